using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Art;

public sealed class BossArtTests : IDisposable
{
    public BossArtTests()
    {
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        Resources.ClearCache();
    }

    public void Dispose()
    {
        Application.SetAssetsDirectory(null);
        Resources.ClearCache();
    }

    [Fact]
    public void Every_boss_of_the_roster_has_a_rig_one_and_a_half_to_three_times_a_soldier_the_demon_god_the_largest()
    {
        var bosses = RosterBosses();
        Assert.Equal(21, bosses.Count);
        var rigs = Resources.ArtNames(ArtKind.Rig);

        var scales = bosses.ToDictionary(b => b, b =>
        {
            Assert.Contains("Bosses/" + b, rigs);
            // A rig's unit is world units per layout unit: 1/64 at a soldier's size.
            return Resources.LoadRig("Bosses/" + b).Unit * 64f;
        });

        Assert.All(scales, s => Assert.InRange(s.Value, 1.5f, 3f));
        Assert.Equal("DemonGod", scales.MaxBy(s => s.Value).Key);
        Assert.Empty(rigs.Where(r => r.StartsWith("Bosses/", StringComparison.Ordinal)).Except(bosses.Select(b => "Bosses/" + b)));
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

    private static List<string> RosterBosses()
    {
        var lines = File.ReadAllLines(Path.Combine(RepositoryFiles.DataSources, "enemies.csv"));
        var header = lines[0].Split(',');
        int name = Array.IndexOf(header, "name"), role = Array.IndexOf(header, "role");
        return lines.Skip(1).Where(l => l.Length > 0).Select(l => l.Split(',')).Where(f => f[role] == "boss").Select(f => f[name]).ToList();
    }
}
