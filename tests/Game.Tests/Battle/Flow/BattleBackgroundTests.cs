/*
 * Checks which background picture a battle shows, with a quest and without one, in a battle loaded
 * by BattleTestBed. Both tests read the picture from the scene after loading.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class BattleBackgroundTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Looks the object up on each use, so it finds the one in the scene loaded last.
    /// </summary>
    private static SpriteRenderer Picture => SceneObject.Find("Background")!.Transform.Find("Picture")!.Owner.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void The_field_shows_the_background_of_the_quest_across_the_whole_picture_area()
    {
        bed.LoadQuest(2, 1);
        bed.Host.Step();

        Assert.Equal("bg_village", Picture.Sprite!.Name);
        // The sprite's own size times its world scale is the area it covers, which must equal
        // WorldSize to three decimals.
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
}
