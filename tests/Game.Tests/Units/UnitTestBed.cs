using System.Numerics;
using LaneCross.Engine;
using LaneCross.Game.Tests.Sound;

namespace LaneCross.Game.Tests.Units;

/// <summary>
/// A headless battle field with the battle's layers, a sound manager and units built in code: each unit has the
/// components a unit template gives it, an animator with the unit parameters and an "AttackRange" box.
/// </summary>
public sealed class UnitTestBed : IDisposable
{
    private readonly SoundTestBed sound = new();

    public UnitTestBed()
    {
        UnitLayers.Apply();
        Physics2D.Gravity = Vector2.Zero;
    }

    public HeadlessHost Host => sound.Host;

    public void Dispose() => sound.Dispose();

    public static AnimatorController UnitController()
    {
        var controller = new AnimatorController("TestUnit")
            .AddBool("walk").AddTrigger("attack").AddTrigger("hit").AddTrigger("death");
        controller.AddState("idle", null);
        foreach (var state in new[] { "attack", "hit", "death" })
        {
            controller.AddState(state, null);
            controller.AddAnyStateTransition(state).WhenTrigger(state);
        }
        return controller;
    }

    /// <summary>A unit standing at <paramref name="x"/>, walking toward the other side, set up by <paramref name="tune"/>.</summary>
    public UnitParts Unit(bool player, float x, UnitAttackController.AttackType kind = UnitAttackController.AttackType.Single,
        float range = 1f, Action<UnitParts>? tune = null)
    {
        UnitParts parts = null!;
        Host.Build(() =>
        {
            parts = UnitParts.Build(player, x, kind, range);
            tune?.Invoke(parts);
        });
        return parts;
    }

    /// <summary>A base camp: a body with a life, tagged "BaseCamp", on its side's layer.</summary>
    public SceneObject Base(bool player, float x, float life = 1000f)
    {
        SceneObject camp = null!;
        Host.Build(() =>
        {
            camp = new SceneObject(player ? "PlayerBase" : "EnemyBase")
            {
                Tag = "BaseCamp",
                Layer = UnitLayers.Index(player ? UnitLayers.Player : UnitLayers.Enemy),
            };
            camp.Transform.Position = new Vector3(x, 0f, 0f);
            camp.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 2f);
            camp.AddComponent<UnitLifeComponent>().maxLife = life;
        });
        return camp;
    }

    /// <summary>A body that only takes hits: a life (and a toughness) on a side's layer, no attack of its own.</summary>
    public UnitLifeComponent Dummy(bool player, float x, float life = 1000f)
    {
        UnitLifeComponent made = null!;
        Host.Build(() =>
        {
            var o = new SceneObject(player ? "AllyDummy" : "FoeDummy")
            {
                Layer = UnitLayers.Index(player ? UnitLayers.Player : UnitLayers.Enemy),
            };
            if (!player) o.Tag = "Enemy";
            o.Transform.Position = new Vector3(x, 0f, 0f);
            o.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
            made = o.AddComponent<UnitLifeComponent>();
            made.maxLife = life;
        });
        return made;
    }

    public SceneObject WorldCanvas()
    {
        SceneObject canvas = null!;
        Host.Build(() => canvas = BattleFieldLayout.WorldCanvas());
        return canvas;
    }

    /// <summary>A text popup or label template, as unit templates carry them.</summary>
    public static SceneObject TextTemplate(string name) => Templates.BuildDetached(() =>
    {
        var root = new SceneObject(name, null, rect: true);
        root.AddComponent<Text>();
        return root;
    });

    /// <summary>An effect template: a root with an animated child that removes the root at its end.</summary>
    public static SceneObject EffectTemplate(string name) => Templates.BuildDetached(() =>
    {
        var root = new SceneObject(name);
        new SceneObject("Animation", root.Transform).AddComponent<AnimationLifeTimeController>();
        return root;
    });

    /// <summary>How many root objects of that name exist now.</summary>
    public static int Count(string name) => World.Current!.Roots.Count(o => o.Name == name && o.Exists());

    /// <summary>The effect last started on <paramref name="channel"/>, or None when it has played nothing.</summary>
    public static SoundManager.SEData PlayedOn(int channel)
    {
        var manager = SoundManager.instance;
        var clip = manager.seSources[channel].Clip;
        if (clip is null || !manager.seSources[channel].IsPlaying) return SoundManager.SEData.None;
        return (SoundManager.SEData)Array.IndexOf(manager.SeList, clip);
    }
}
