using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.DataBuilder.Stages;
using Xunit;

namespace LaneCross.Game.Tests.Art;

public sealed class BossArtTests : ShippedAssetsTest
{
    [Fact]
    public void Every_boss_of_the_roster_has_a_rig_one_and_a_half_to_three_times_a_soldier_the_demon_god_the_largest()
    {
        var bosses = RosterBosses();
        Assert.Equal(21, bosses.Count);
        var rigs = Resources.ArtNames(ArtKind.Rig);
        Assert.All(bosses, b => Assert.Contains("Bosses/" + b, rigs));
        Assert.Empty(rigs.Where(r => r.StartsWith("Bosses/", StringComparison.Ordinal)).Except(bosses.Select(b => "Bosses/" + b)));

        // A rig's unit is world units per layout unit, 1/64 at a soldier's size; crowns, wings, banners and fire may
        // rise above the 3 soldiers' height of the largest body, but not so far that a boss fills the field.
        var scales = bosses.ToDictionary(b => b, b => Resources.LoadRig("Bosses/" + b).Unit * 64f);
        var tops = bosses.ToDictionary(b => b, b => RigBounds.Of(Resources.LoadRig("Bosses/" + b)).Top / SoldierHeight);
        Assert.All(scales, s => Assert.InRange(s.Value, 1.5f, 3f));
        Assert.All(tops, t => Assert.InRange(t.Value, 1.5f, 3.8f));
        Assert.Equal("DemonGod", scales.MaxBy(s => s.Value).Key);
        Assert.Equal("DemonGod", tops.MaxBy(t => t.Value).Key);
    }

    [Fact]
    public void Every_boss_stands_on_the_foe_marker_without_the_friends_pennant()
    {
        Assert.All(RosterBosses(), boss =>
        {
            var source = File.ReadAllText(Path.Combine(RepositoryFiles.Assets, "art", "rigs", "Bosses", boss + ".rig"));
            var parts = source.Split('\n').Where(l => l.StartsWith("part ", StringComparison.Ordinal)).ToList();
            Assert.Contains(parts, p => p.Contains("markers.svg#foe", StringComparison.Ordinal));
            Assert.DoesNotContain(parts, p => p.Contains("markers.svg#ally", StringComparison.Ordinal) || p.Contains("#pennant", StringComparison.Ordinal));
        });
    }

    // A common soldier stands 90 layout units, 64 to a world unit.
    private const float SoldierHeight = 90f / 64f;

    private static List<string> RosterBosses() =>
        [.. EnemyRoster.Read(RepositoryFiles.DataSources).Kinds.Where(k => k.IsBoss).Select(k => k.Name)];
}
