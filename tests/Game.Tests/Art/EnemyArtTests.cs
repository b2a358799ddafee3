using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Art;

/// <summary>The ordinary enemy kinds of the roster (assets/data/enemies.csv) against their rigs under art/rigs/Enemies.</summary>
public sealed class EnemyArtTests : ShippedAssetsTest
{
    private static readonly string RigFolder = Path.Combine(RepositoryFiles.Assets, "art", "rigs", "Enemies");

    [Fact]
    public void Every_ordinary_kind_has_a_rig_of_its_name_and_every_enemy_rig_is_one_of_them()
    {
        var ordinary = OrdinaryKinds();
        var enemyRigs = Resources.ArtNames(ArtKind.Rig).Where(r => r.StartsWith("Enemies/", StringComparison.Ordinal))
            .Select(r => r["Enemies/".Length..]).ToList();

        Assert.True(ordinary.Count >= 40, $"the roster has only {ordinary.Count} ordinary kinds");
        Assert.Empty(ordinary.Except(enemyRigs));
        // A boss or a misspelt kind under Enemies/ would never be loaded by its template.
        Assert.Empty(enemyRigs.Except(ordinary));
    }

    [Fact]
    public void Enemy_rigs_stand_on_the_foe_marker_without_a_pennant_in_the_shared_characters_atlas()
    {
        Assert.All(Directory.GetFiles(RigFolder, "*.rig"), file =>
        {
            // Comment lines start with "#"; a part's source holds one too ("markers.svg#foe"), so lines are split on spaces only.
            var lines = File.ReadAllLines(file).Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Where(w => w.Length > 0).ToList();
            var name = Path.GetFileName(file);
            var parts = lines.Where(w => w[0] == "part" && w.Length > 2).ToList();

            Assert.Contains(parts, w => w[1] == "marker" && w[2] == "markers.svg#foe");
            Assert.DoesNotContain(parts, w => w[2] is "markers.svg#pennant" or "markers.svg#ally");
            Assert.True(lines.Any(w => w is ["atlas", "characters"]), $"{name}: ordinary enemies share the units' atlas, so a battle draws them without texture switches");
        });
    }

    private static List<string> OrdinaryKinds()
    {
        var rows = File.ReadAllLines(Path.Combine(RepositoryFiles.DataSources, "enemies.csv"));
        var header = rows[0].Split(',');
        int name = Array.IndexOf(header, "name"), role = Array.IndexOf(header, "role");
        return rows.Skip(1).Where(r => r.Length > 0).Select(r => r.Split(','))
            .Where(c => c[role] != "boss").Select(c => c[name]).ToList();
    }
}
