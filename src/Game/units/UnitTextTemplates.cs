using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// The texts units put on the world canvas: the rising number of a hit or heal, and the life label. They are
/// interface elements, so they are built here rather than written as definitions.
/// </summary>
public static class UnitTextTemplates
{
    public const string DamagePopup = "Prefabs/UI/DamagePopup";
    public const string LifeLabel = "Prefabs/UI/LifeLabel";

    /// <summary>The enemies' label: tinted, so that in a crowd the numbers still say whose they are.</summary>
    public const string EnemyLifeLabel = "Prefabs/UI/EnemyLifeLabel";

    /// <summary>The dark rim round the numbers' letters, in canvas units.</summary>
    public const float Outline = 1.5f;

    public static readonly Color EnemyLifeColor = new(1f, 0.78f, 0.74f);

    public static void Register()
    {
        Templates.Register(DamagePopup, () => Build("DamagePopup", 22, new Vector2(160f, 32f)));
        Templates.Register(LifeLabel, () => Build("LifeLabel", 14, new Vector2(160f, 20f)));
        Templates.Register(EnemyLifeLabel, () =>
        {
            var label = Build("EnemyLifeLabel", 14, new Vector2(160f, 20f));
            label.GetComponent<Text>()!.Color = EnemyLifeColor;
            return label;
        });
    }

    /// <summary>A centred line of text of <paramref name="size"/> canvas units that takes no pointer.</summary>
    public static SceneObject Build(string name, int fontSize, Vector2 size)
    {
        var root = new SceneObject(name, null, rect: true);
        root.RectTransform!.SizeDelta = size;
        var text = root.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.RaycastTarget = false;
        // Numbers stand over every background of the field, light or dark.
        text.Outline = Outline;
        return root;
    }
}
