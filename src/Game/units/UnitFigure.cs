using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// Puts a unit's rendered rig on its object when it wakes, with an animator on the object itself. A rig that has
/// not been drawn yet gives a stand-in instead of a failure: the missing picture (magenta, logged once) with the
/// unit controller's parameters, so the unit still walks, fights and dies.
/// </summary>
public sealed class UnitFigure : Component
{
    public const string UnitController = "art/clips/unit.controller";

    private static readonly Vector2 StandInSize = new(0.6f, 1.4f);

    /// <summary>The rig's resource name: "Units/Archer", "Enemies/Goblin", "Bosses/Borg".</summary>
    public string rig = "";

    /// <summary>Enemies face left: the rig is mirrored.</summary>
    public bool faceLeft;

    /// <summary>Added to every part's layer; units released later are raised further by the battle.</summary>
    public int sortingBase;

    public Animator? Animator { get; private set; }

    protected override void Awake()
    {
        if (Animator is not null || rig.Length == 0) return;
        Rig? drawn;
        try { drawn = Resources.LoadRig(rig); }
        catch (ResourceException) { drawn = null; }
        Animator = drawn is not null ? RigBuilder.Build(SceneObject, drawn, faceLeft, sortingBase) : StandIn();
    }

    private Animator StandIn()
    {
        var figure = new SceneObject("figure", Transform);
        var look = figure.AddComponent<SpriteRenderer>();
        look.Sprite = Resources.LoadSprite(rig);
        look.SortingOrder = sortingBase;
        // Sized as a soldier stands, so the gap is plain without hiding its neighbours.
        var size = look.Sprite.Size;
        if (size.X > 0f && size.Y > 0f) figure.Transform.LocalScale = new Vector3(StandInSize.X / size.X, StandInSize.Y / size.Y, 1f);
        figure.Transform.LocalPosition = new Vector3(0f, StandInSize.Y / 2f, 0f);
        var animator = AddComponent<Animator>();
        // Each state plays an empty clip of the stand-in's own: the states change, nothing moves.
        animator.Controller = AnimatorControllerReader.Parse(Resources.LoadText(UnitController), UnitController,
            name => new AnimationClip(name, 0.5f, loop: name is "idle" or "walk"));
        return animator;
    }
}
