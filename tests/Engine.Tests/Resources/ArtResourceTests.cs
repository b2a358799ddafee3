/*
 * Checks art loaded through text indexes: atlas sprites, single pictures, flip-book clips and
 * rigs. Tests write an index, and usually a PNG header beside it, into the scratch assets folder
 * before the first load, then ask Engine.Resources by name. Absent or damaged sprites come back
 * flagged as missing with a log entry, while an unknown rig throws.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Resources;

public sealed class ArtResourceTests : ResourceTestBase
{
    /// <summary>
    /// The default size matches the 64 by 32 that the index texts declare on their texture line.
    /// </summary>
    private void WriteAtlas(string text, int width = 64, int height = 32)
    {
        Assets.Write("Atlases/units.png", TestAssets.PngHeader(width, height));
        Assets.Write("Atlases/units.atlas", text);
    }

    [Fact]
    public void A_sprite_of_an_atlas_is_found_by_name_with_its_rectangle_pivot_and_scales()
    {
        WriteAtlas("texture Atlases/units 64 32 ppu=128 scale=2\nsprite Units/A/head 8 4 32 16 0.25 0.5 border=2,2,2,2\n");

        var sprite = Engine.Resources.LoadSprite("Units/A/head");

        Assert.False(sprite.Texture.IsMissing);
        // The sprite line gives x, y, width, height and pivot; ppu and scale are inherited from
        // the texture line above it.
        Assert.Equal((new PixelRect(8, 4, 32, 16), new Vector2(0.25f, 0.5f), 128f, 2f), (sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, sprite.PixelScale));
        // Size divides pixels by ppu, 32/128 = 0.25 and 16/128 = 0.125, while CanvasSize divides
        // them by scale, 32/2 = 16 and 16/2 = 8.
        Assert.Equal(new Vector2(0.25f, 0.125f), sprite.Size);
        Assert.Equal(new Vector2(16, 8), sprite.CanvasSize);
        Assert.Equal(new Vector4(2, 2, 2, 2), sprite.Border);
        Assert.True(Engine.Resources.HasArtSprite("Units/A/head"));
    }

    [Fact]
    public void A_plain_picture_listed_in_an_index_keeps_the_picture_path_and_gets_the_index_scale()
    {
        Assets.Write("Textures/bg/bg_fort.png", TestAssets.PngHeader(2272, 1280));
        Assets.Write("Atlases/pictures.atlas", "texture Textures/bg/bg_fort 2272 1280 ppu=128 scale=2\nsprite Textures/bg/bg_fort 0 0 2272 1280 0.5 0.5\n");

        var sprite = Engine.Resources.LoadSprite("Textures/bg/bg_fort");

        // 2272/128 = 17.75 and 1280/128 = 10. At the 100 pixels per unit of an unlisted picture
        // the width would be 22.72, so this shows that the index was used.
        Assert.Equal(new Vector2(17.75f, 10f), sprite.Size);
    }

    [Fact]
    public void A_name_no_index_knows_is_the_magenta_stand_in_with_one_log_line()
    {
        WriteAtlas("texture Atlases/units 64 32\nsprite Units/A/head 0 0 8 8 0.5 0.5\n");
        using var log = new CapturedLog();

        var sprite = Engine.Resources.LoadSprite("Units/B/head");
        // The second load of the same name must not add another warning.
        Engine.Resources.LoadSprite("Units/B/head");

        Assert.True(sprite.Texture.IsMissing);
        Assert.Single(log.Warnings, w => w.Contains("Units/B/head"));
    }

    [Fact]
    public void A_damaged_index_is_logged_with_its_file_and_line_and_its_pictures_show_as_missing()
    {
        WriteAtlas("texture Atlases/units 64 32\nsprite Units/A/head 0 0 8 8 0.5\n");
        using var log = new CapturedLog();

        var sprite = Engine.Resources.LoadSprite("Units/A/head");

        Assert.True(sprite.Texture.IsMissing);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Atlases/units.atlas:2:"));
    }

    [Fact]
    public void An_atlas_whose_picture_is_gone_leaves_its_sprites_missing()
    {
        // Only the index is written, with no PNG, so the name is known but has nothing to show.
        Assets.Write("Atlases/units.atlas", "texture Atlases/units 64 32\nsprite Units/A/head 0 0 8 8 0.5 0.5\n");
        using var log = new CapturedLog();

        Assert.True(Engine.Resources.LoadSprite("Units/A/head").Texture.IsMissing);
    }

    [Fact]
    public void A_flip_book_clip_shows_its_frames_in_turn_and_fires_its_events_at_their_frames()
    {
        WriteAtlas("texture Atlases/units 64 32\nsprite F/0 0 0 8 8 0.5 0.5\nsprite F/1 8 0 8 8 0.5 0.5\n"
            + "clip Effects/f fps=10 loop=0 frames=F/0,F/1 events=2:FinishAnimation\n");

        var clip = Engine.Resources.LoadSpriteClip("Effects/f");

        Assert.Equal(0.2f, clip.Length, 4);
        var track = Assert.Single(clip.SpriteTracks);
        // At 10 frames per second frame 0 covers 0 to 0.1 s and frame 1 covers 0.1 to 0.2 s, so
        // both samples fall mid-frame, away from rounding at the borders.
        Assert.Equal(("F/0", "F/1"), (track.Evaluate(0.05f).Name, track.Evaluate(0.15f).Name));
        // Event frame 2 lies one past the last picture, at 2/10 = 0.2 s, which is exactly the
        // clip's end.
        Assert.Equal(new AnimationEvent(0.2f, "FinishAnimation"), Assert.Single(clip.Events));
    }

    [Fact]
    public void An_unknown_rig_is_refused_by_name()
    {
        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadRig("Units/Nobody"));

        Assert.Contains("Units/Nobody", error.Message);
    }
}
