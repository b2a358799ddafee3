using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class BattleBackgroundTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private static SpriteRenderer Picture => SceneObject.Find("Background")!.Transform.Find("Picture")!.Owner.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void The_field_shows_the_background_of_the_quest_across_the_whole_picture_area()
    {
        bed.LoadQuest(2, 1);
        bed.Host.Step();

        Assert.Equal("bg_village", Picture.Sprite!.Name);
        var size = Picture.Sprite.Size * new System.Numerics.Vector2(Picture.Transform.LossyScale.X, Picture.Transform.LossyScale.Y);
        Assert.Equal(BattleBackgroundComponent.WorldSize.X, size.X, 3);
        Assert.Equal(BattleBackgroundComponent.WorldSize.Y, size.Y, 3);
    }

    [Fact]
    public void Without_a_quest_the_field_keeps_its_default_background()
    {
        bed.LoadWithoutQuest();
        Assert.Equal(BattleBackgroundComponent.DefaultPicture, Picture.Sprite!.Name);
    }

    [Fact]
    public void Each_released_enemy_draws_a_hundred_orders_above_the_one_before()
    {
        bed.LoadQuest(1, 1, BattleTestBed.SmallStage.Replace("\n1,foe", "\n0,foe") + "0,foe,TestFoe,5,50,0,1,10,3,0,0\n");
        bed.Host.Step(3);

        var orders = SceneObject.FindAllWithTag("Enemy").Select(e => e.GetComponentInChildren<SpriteRenderer>()!.SortingOrder).Order();
        Assert.Equal([FixtureUnits.LookOrder, FixtureUnits.LookOrder + 100, FixtureUnits.LookOrder + 200], orders);
    }
}
