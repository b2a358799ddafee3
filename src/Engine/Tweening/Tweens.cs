using System.Numerics;

namespace LaneCross.Engine;

/// <summary>Starts tweens in the current world. Transform tweens are linked to the moved object.</summary>
public static class Tweens
{
    /// <summary>The easing a new tween gets unless it sets its own. Global: changing it affects every later tween.</summary>
    public static Ease DefaultEase { get; set; } = InitialEase;

    public const Ease InitialEase = Ease.OutQuad;

    public static Tween MoveAnchored(RectTransform target, Vector2 to, float seconds) =>
        Start(target.Owner, () => new Vector3(target.AnchoredPosition, 0f), v => target.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(to, 0f), seconds);

    public static Tween MoveLocal(Transform target, Vector3 to, float seconds) =>
        Start(target.Owner, () => target.LocalPosition, v => target.LocalPosition = v, to, seconds);

    public static Tween MoveLocalX(Transform target, float to, float seconds) =>
        Start(target.Owner, () => new Vector3(target.LocalPosition.X, 0f, 0f), v => target.LocalPosition = target.LocalPosition with { X = v.X }, new Vector3(to, 0f, 0f), seconds);

    public static Tween MoveLocalY(Transform target, float to, float seconds) =>
        Start(target.Owner, () => new Vector3(target.LocalPosition.Y, 0f, 0f), v => target.LocalPosition = target.LocalPosition with { Y = v.X }, new Vector3(to, 0f, 0f), seconds);

    /// <summary>Turns the local rotation about z to <paramref name="toDegrees"/> (by it, when relative).</summary>
    public static Tween RotateZ(Transform target, float toDegrees, float seconds, RotateMode mode = RotateMode.Fast) =>
        Start(target.Owner, () => new Vector3(target.LocalRotation, 0f, 0f), v => target.LocalRotation = v.X, new Vector3(toDegrees, 0f, 0f), seconds, mode == RotateMode.Fast);

    /// <summary>Feeds a value running from <paramref name="from"/> to <paramref name="to"/> to <paramref name="onUpdate"/>;
    /// link it to an object with <see cref="Tween.SetLink"/> to stop it with that object.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> onUpdate) =>
        Start(null, () => new Vector3(from, 0f, 0f), v => onUpdate(v.X), new Vector3(to, 0f, 0f), seconds);

    /// <summary>Kills the tweens linked to <paramref name="target"/>; returns how many.</summary>
    public static int Kill(SceneObject target, bool complete = false) => CurrentWorld().FindSystem<TweenSystem>()?.Kill(target, complete) ?? 0;

    private static Tween Start(SceneObject? link, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds, bool shortWay = false)
    {
        if (link is { IsTemplate: true }) throw new InvalidOperationException($"{link} is a template; tween its copies instead.");
        var world = link?.World ?? CurrentWorld();
        var tween = new Tween(read, write, to, seconds, link, world.Clock.FrameCount) { TurnsShortWay = shortWay };
        world.GetSystem<TweenSystem>().Add(tween);
        return tween;
    }

    private static World CurrentWorld() => World.Current ?? throw new InvalidOperationException("No engine world is running.");
}
