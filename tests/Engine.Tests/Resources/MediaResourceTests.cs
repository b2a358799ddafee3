/*
 * Checks loading of pictures and sounds from plain files, without an index. Tests write small
 * generated PNG or WAV data into the scratch assets folder and load it by path without the
 * extension. Two kinds of failure are kept apart: an absent file gives a flagged, empty asset and
 * one warning, while a file that exists but can't be read throws a ResourceException naming the
 * path. Sounds have one more source, a registered provider, which is asked when no file matches.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Resources;

public sealed class MediaResourceTests : ResourceTestBase
{
    [Fact]
    public void A_texture_keeps_its_path_and_the_size_from_the_PNG_header()
    {
        var file = Assets.Write("Textures/bg/bg01.png", TestAssets.PngHeader(1136, 640));

        var texture = Engine.Resources.LoadTexture("Textures/bg/bg01");

        Assert.Equal(("Textures/bg/bg01", file, 1136, 640, false),
            (texture.Path, texture.FilePath, texture.Width, texture.Height, texture.IsMissing));
        // A repeated load returns the same object, so callers share one texture per path.
        Assert.Same(texture, Engine.Resources.LoadTexture("Textures/bg/bg01"));
    }

    [Fact]
    public void A_sprite_covers_the_whole_texture_with_a_centred_pivot_at_100_pixels_per_unit()
    {
        Assets.Write("Textures/card.png", TestAssets.PngHeader(200, 50));

        var sprite = Engine.Resources.LoadSprite("Textures/card");

        Assert.Equal(new PixelRect(0, 0, 200, 50), sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        // 200/100 = 2 and 50/100 = 0.5 units; the name is the last part of the path.
        Assert.Equal(new System.Numerics.Vector2(2f, 0.5f), sprite.Size);
        Assert.Equal("card", sprite.Name);
    }

    [Fact]
    public void A_missing_texture_is_a_flagged_stand_in_logged_once_by_path()
    {
        using var log = new CapturedLog();

        var first = Engine.Resources.LoadTexture("Textures/nothing");
        // Loading the same path as a sprite goes through the texture already known to be missing,
        // so the count stays at one warning.
        Engine.Resources.LoadSprite("Textures/nothing");

        Assert.True(first.IsMissing);
        Assert.Null(first.FilePath);
        Assert.Contains("\"Textures/nothing\"", Assert.Single(log.Warnings));
    }

    [Fact]
    public void A_preload_hint_reaches_the_host_for_found_pictures_only_and_a_new_host_drops_the_listener()
    {
        var told = new List<string>();
        // The listener is static state on Application, so it would outlive this test if a new host
        // did not clear it.
        Application.PicturePreloader = t => told.Add(t.Path);
        Assets.Write("Textures/title.png", TestAssets.PngHeader(64, 32));
        using (new CapturedLog())
        {
            var sprite = Engine.Resources.LoadSprite("Textures/title");
            // Preload hands back the sprite it was given, so it can wrap a load in place. The
            // missing sprite below passes through as well but must not reach the listener.
            Assert.Same(sprite, Engine.Resources.Preload(sprite));
            Engine.Resources.Preload(Engine.Resources.LoadSprite("Textures/nothing"));
        }
        Assert.Equal(["Textures/title"], told);

        using var next = new HeadlessHost();
        Assert.Null(Application.PicturePreloader);
    }

    [Fact]
    public void A_file_that_is_not_a_PNG_is_an_error_naming_the_path()
    {
        // At 35 bytes the text reaches past the width and height fields of a PNG, which end at
        // byte 24, so it is the wrong signature that must be noticed and not a short file.
        Assets.Write("Textures/fake.png", "GIF89a and more bytes than a header");

        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadTexture("Textures/fake"));
        Assert.Contains("\"Textures/fake\"", error.Message);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_16_bit_WAV_decodes_into_interleaved_samples(int channels, bool extraChunk)
    {
        // Includes both ends of the 16-bit range, so clipping or a lost sign would show.
        short[] samples = [0, 1000, -1000, short.MaxValue, short.MinValue, 7];
        Assets.Write("Sound/hit.wav", TestAssets.Wav(samples, channels, 22050, extraChunk));

        var clip = Engine.Resources.LoadAudioClip("Sound/hit");

        Assert.Equal(samples, clip.Samples);
        Assert.Equal((channels, 22050, "hit", false), (clip.Channels, clip.Frequency, clip.Name, clip.IsMissing));
        // Samples counts values over all channels, so the length divides by the channel count
        // first: six values are 6 frames in mono but 3 in stereo.
        Assert.Equal(6f / channels / 22050f, clip.Length, 6);
    }

    [Fact]
    public void A_WAV_of_another_sample_size_is_an_error_naming_the_path()
    {
        // Only 16-bit data is decoded in these tests; another width must be named in the error
        // instead of being read as wrong samples.
        Assets.Write("Sound/wide.wav", TestAssets.Wav([1, 2], 1, 44100, bits: 24));

        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadAudioClip("Sound/wide"));
        Assert.Contains("\"Sound/wide\"", error.Message);
        Assert.Contains("24-bit", error.Message);
    }

    [Fact]
    public void A_provider_answers_sounds_without_a_file_and_a_file_wins_over_it()
    {
        var rendered = new AudioClip("synth", new short[441], 44100, 1);
        // Answers for Sound/real too, so the test can tell that the file's 5 and 6 win over the
        // rendered clip.
        Func<string, AudioClip?> synthesizer = path => path == "Sound/se/Hit" || path == "Sound/real" ? rendered : null;
        Assets.Write("Sound/real.wav", TestAssets.Wav([5, 6], 1, 8000));
        Engine.Resources.RegisterAudioProvider(synthesizer);
        try
        {
            Assert.Same(rendered, Engine.Resources.LoadAudioClip("Sound/se/Hit"));
            // Also needs the provider to be registered, since only then is there a choice between
            // the two sources.
            Assert.Equal([5, 6], Engine.Resources.LoadAudioClip("Sound/real").Samples);
        }
        finally { Engine.Resources.UnregisterAudioProvider(synthesizer); }
    }

    [Fact]
    public void A_missing_sound_is_a_silent_flagged_clip_logged_once_by_path()
    {
        using var log = new CapturedLog();

        var clip = Engine.Resources.LoadAudioClip("Sound/none");
        Engine.Resources.LoadAudioClip("Sound/none");

        Assert.True(clip.IsMissing);
        // A length of zero lets callers treat the missing sound like any other clip, with nothing
        // to play.
        Assert.Equal(0f, clip.Length);
        Assert.Contains("\"Sound/none\"", Assert.Single(log.Warnings));
    }
}
