using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.DataBuilder.Stages;
using Xunit;

namespace LaneCross.Game.Tests.Content;

/// <summary>
/// A boss is drawn one and a half to three times a soldier's size; its template's body, attack area and labels
/// must follow the picture, or units strike the air in front of it, walk into it, and its life is written over it.
/// </summary>
public sealed class BossTemplateSizeTests : ShippedAssetsTest
{
    private readonly HeadlessHost host = new();

    public BossTemplateSizeTests() => GameTemplates.Register();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    private static EnemyRoster Roster() => EnemyRoster.Read(RepositoryFiles.DataSources);

    public static TheoryData<string> Bosses() => [.. Roster().Kinds.Where(k => k.IsBoss).Select(k => k.Name)];

    public static TheoryData<string> ShootingBosses() => [.. Roster().Kinds.Where(k => k.IsBoss && k.AttackKind == "archer").Select(k => k.Name)];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_bosss_body_fills_most_of_its_picture_without_leaving_it(string boss)
    {
        var picture = PictureOf(boss);
        var body = BodyOf(boss);

        Assert.InRange(body.Left, picture.Left, picture.Right);
        Assert.InRange(body.Right, picture.Left, picture.Right);
        Assert.InRange(body.Top, 0.55f * picture.Top, picture.Top + 0.01f);
        Assert.True(body.Width >= 0.15f * picture.Width, $"{boss}: body {body.Width:F2} wide in a picture {picture.Width:F2} wide");
        Assert.Equal(0f, body.Bottom, 0.01f);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_bosss_life_stands_just_over_its_picture_and_its_numbers_rise_from_its_body_below_that(string boss)
    {
        var picture = PictureOf(boss);
        var body = BodyOf(boss);
        var template = Templates.Get("Prefabs/Enemy/" + boss);
        var life = template.GetComponent<UnitLifeUIComponent>()!.yOffset;
        var numbers = template.GetComponent<UnitDamageUIController>()!.yOffset;

        Assert.InRange(life, picture.Top, picture.Top + 0.5f);
        Assert.InRange(numbers, body.Top - 0.3f, life - 0.2f);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_reaches_past_the_front_of_its_body_to_the_units_that_stop_there(string boss)
    {
        var body = BodyOf(boss);
        var template = Templates.Get("Prefabs/Enemy/" + boss);
        var area = Box(template.Transform.Find("AttackRange")!.Owner.GetComponent<BoxCollider2D>()!);
        var attack = template.GetComponent<UnitAttackController>()!;

        // Facing left: the area runs from the boss's feet to a unit's length beyond its body's front.
        Assert.Equal(0f, area.Right, 0.01f);
        Assert.True(area.Left <= body.Left - 0.9f, $"{boss}: area to {area.Left:F2}, body front at {body.Left:F2}");
        // An area attack starts on distance, measured from the boss's feet to the target's.
        if (attack.attackType == UnitAttackController.AttackType.Range)
            Assert.True(attack.AttackStartRange >= -body.Left + 1.5f, $"{boss}: starts at {attack.AttackStartRange}, body front {-body.Left:F2} away");
    }

    [Theory]
    [MemberData(nameof(ShootingBosses))]
    public void A_boss_that_shoots_reaches_as_far_past_its_front_as_the_ordinary_archers_do(string boss)
    {
        var ordinary = Roster().Kinds.Where(k => k.AttackKind == "archer" && !k.IsBoss).Min(k => ReachPastFront(k.Name));

        Assert.True(ReachPastFront(boss) >= ordinary - 0.01f, $"{boss}: shoots {ReachPastFront(boss):F2} past its front, ordinary archers {ordinary:F2}");
    }

    // Facing left, the front of the body is its left edge.
    private static float ReachPastFront(string enemy)
    {
        var template = Templates.Get("Prefabs/Enemy/" + enemy);
        return Box(template.GetComponent<BoxCollider2D>()!).Left - Box(template.Transform.Find("AttackRange")!.Owner.GetComponent<BoxCollider2D>()!).Left;
    }

    private readonly record struct Bounds(float Left, float Right, float Bottom, float Top)
    {
        public float Width => Right - Left;
    }

    private static Bounds Box(BoxCollider2D box) =>
        new(box.Offset.X - box.Size.X / 2, box.Offset.X + box.Size.X / 2, box.Offset.Y - box.Size.Y / 2, box.Offset.Y + box.Size.Y / 2);

    private static Bounds BodyOf(string boss) => Box(Templates.Get("Prefabs/Enemy/" + boss).GetComponent<BoxCollider2D>()!);

    // The rest pose as it stands on the field: built facing right, mirrored about the feet; the marker under it is
    // not part of the figure.
    private static Bounds PictureOf(string boss)
    {
        var rest = RigBounds.Of(Resources.LoadRig("Bosses/" + boss), except: "marker");
        return new Bounds(-rest.Right, -rest.Left, 0f, rest.Top);
    }
}
