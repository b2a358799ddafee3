using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Units;

/// <summary>The measuring crowd of shipped units: it must hold its number on the field, or a benchmark measures less.</summary>
public sealed class BattleCrowdTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public BattleCrowdTests()
    {
        Physics2D.Gravity = Physics2D.DefaultGravity;
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        GameTemplates.Register();
        bed.WorldCanvas();
    }

    public void Dispose()
    {
        var errors = bed.Host.World.CallbackErrorCount;
        bed.Dispose();
        Assert.Equal(0, errors);
    }

    private List<SceneObject> OnField(string layer) => bed.Host.World.Objects.Where(o =>
        o.Exists() && o.GetComponent<UnitAttackController>() is not null && o.Layer == UnitLayers.Index(layer)).ToList();

    [Theory]
    [InlineData(UnitLayers.Player)]
    [InlineData(UnitLayers.Enemy)]
    public void Each_side_holds_its_half_with_every_body_removed_replaced_in_the_next_frame(string side)
    {
        BattleCrowd crowd = null!;
        bed.Host.Build(() => crowd = BattleCrowd.Deploy(40));
        var before = OnField(side);

        for (var frame = 0; frame < 1200; frame++)
        {
            bed.Host.Step();
            var now = OnField(side);
            // Bodies removed at the end of this frame come back in the next one's update.
            var removedNow = before.Count(u => !u.Exists());
            Assert.Equal(20 - removedNow, now.Count);
            before = now;
        }

        Assert.True(crowd.UnitsMade > 50, $"hardly anybody fell in 40 s: {crowd.UnitsMade} units made");
    }
}
