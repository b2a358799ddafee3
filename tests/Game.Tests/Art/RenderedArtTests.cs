/*
 * Holds the shipped pictures, rigs and clips against what the game asks for by name. The first two
 * tests work on files through ArtManifest.Check: one on the repository's own assets, one on a
 * temporary copy that is damaged on purpose. The remaining tests load art through Resources, which
 * the base class ShippedAssetsTest is there to prepare, and compare it with units.csv or with name
 * lists written out here. New art or a new unit therefore usually needs a change in these lists
 * and counts too.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.RenderArt;
using Xunit;

namespace LaneCross.Game.Tests.Art;

public sealed class RenderedArtTests : ShippedAssetsTest
{
    [Fact]
    public void The_rendered_pictures_are_the_ones_their_sources_make()
    {
        // Run tools/RenderArt after editing assets/art and commit the rendered files with the sources.
        Assert.Empty(ArtManifest.Check(RepositoryFiles.Assets));
    }

    [Fact]
    public void A_hand_edit_or_a_new_source_is_noticed()
    {
        // A fresh Guid keeps runs apart, so the damaged files are never the repository's own and
        // CopyFolder meets no leftovers.
        var copy = Path.Combine(Path.GetTempPath(), $"lanecross-art-{Guid.NewGuid():N}");
        try
        {
            CopyFolder(Path.Combine(RepositoryFiles.Assets, "art"), Path.Combine(copy, "art"));
            CopyFolder(Path.Combine(RepositoryFiles.Assets, "Atlases"), Path.Combine(copy, "Atlases"));
            // One appended line is enough to make a rendered file differ, and the file below is a
            // source that no rendering has recorded. The copy must already hold art/rigs/Units,
            // because WriteAllText creates no folders.
            File.AppendAllText(Path.Combine(copy, "Atlases", "characters.atlas"), "# touched\n");
            File.WriteAllText(Path.Combine(copy, "art", "rigs", "Units", "New.rig"), "rig Units/New\n");

            var problems = ArtManifest.Check(copy);

            Assert.Contains(problems, p => p.StartsWith("Atlases/characters.atlas differs", StringComparison.Ordinal));
            Assert.Contains(problems, p => p.StartsWith("art/rigs/Units/New.rig is new", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    [Fact]
    public void Every_card_has_a_rig_and_a_card_picture()
    {
        // Skips the header and blank lines and takes the second column. The plain split knows no
        // quotes, so a quoted comma in the first two columns would shift the name.
        var prefabs = File.ReadAllLines(Path.Combine(RepositoryFiles.DataSources, "units.csv")).Skip(1)
            .Where(l => l.Length > 0).Select(l => l.Split(',')[1]).ToList();
        // Guards the loop below: Assert.All passes on an empty list, so a misread file would
        // otherwise look fine. Adding a unit means raising this count.
        Assert.Equal(25, prefabs.Count);
        var rigs = Resources.ArtNames(ArtKind.Rig);

        Assert.All(prefabs, prefab =>
        {
            Assert.Contains("Units/" + prefab, rigs);
            Assert.True(Resources.HasArtSprite("Textures/card/" + prefab), $"no card picture Textures/card/{prefab}");
        });
    }

    [Fact]
    public void Every_rig_builds_with_its_clips_and_strikes_inside_its_attack()
    {
        foreach (var name in Resources.ArtNames(ArtKind.Rig))
        {
            var rig = Resources.LoadRig(name);
            // A part without a sprite passes; only a sprite whose texture is missing fails.
            Assert.All(rig.Parts, p => Assert.False(p.Sprite?.Texture.IsMissing ?? false, $"{name}/{p.Name} has no picture"));
            var animation = RigAnimation.For(rig, faceLeft: true);
            // The portrait clip is optional and is left out before comparing. The other names are
            // sorted, so the expected list has to stay in alphabetical order.
            Assert.Equal(["attack", "death", "hit", "idle", "walk"], animation.Clips.Keys.Where(k => k != "portrait").Order());
            var strike = animation.AttackHitTime ?? throw new Xunit.Sdk.XunitException($"{name}: its attack clip has no OnAttackHit");
            // Both ends are allowed: a strike at exactly 0.1 or on the clip's last moment passes.
            Assert.InRange(strike, 0.1f, animation.Clips["attack"].Length);
            Assert.True(animation.Clips["death"].Length <= 1.5f, $"{name}: death must be over before the unit is removed");
        }
    }

    [Fact]
    public void Every_effect_removes_itself_at_its_end_and_every_projectile_and_base_look_is_there()
    {
        string[] effects = ["slash", "blunt", "arrow_hit", "fire_burst", "thunder", "heal", "summon", "guard_physical", "guard_magic", "death_puff", "base_hit"];
        // Equality works both ways, so an effect missing from the art and an effect missing from
        // this list both fail. Only the expected side is sorted, so ArtNames has to return its
        // names in that order.
        Assert.Equal(effects.Select(e => "Effects/" + e).Order(), Resources.ArtNames(ArtKind.Clip).Where(c => c.StartsWith("Effects/", StringComparison.Ordinal)));
        Assert.All(effects, effect =>
        {
            var clip = Resources.LoadSpriteClip("Effects/" + effect);
            // The finishing event must be the last one and sit exactly at the clip's length.
            Assert.Equal(new AnimationEvent(clip.Length, "FinishAnimation"), clip.Events[^1]);
        });
        string[] sprites = ["Projectiles/arrow", "Projectiles/bolt", "Projectiles/cannonball", "Projectiles/fireball", "Projectiles/magic_orb",
            "Bases/camp_1", "Bases/camp_2", "Bases/camp_3", "Bases/camp_4", "Bases/camp_damage_1", "Bases/camp_damage_2",
            "Bases/enemy", "Bases/enemy_damage_1", "Bases/enemy_damage_2"];
        Assert.All(sprites, s => Assert.True(Resources.HasArtSprite(s), $"no sprite {s}"));
    }

    private static void CopyFolder(string from, string to)
    {
        // Copies files only, so an empty folder does not appear in the copy. The relative path
        // keeps the tree, and File.Copy throws if a target already exists.
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
