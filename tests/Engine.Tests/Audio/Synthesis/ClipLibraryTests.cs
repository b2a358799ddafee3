/*
 * Checks that ClipLibrary turns source texts into clips, keeps its renders in a cache folder, and
 * distrusts cache files that do not fit. Each test writes sources into a scratch folder and loads
 * them by name, without the extension. Library() makes a fresh instance on each call, so a second
 * load meets the files the first one left on disk. Problems go to a shared list through the
 * callback instead of being thrown. The last test covers WavFile, the format of the cached
 * renders.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class ClipLibraryTests : IDisposable
{
    private const string Beep = "effect interface\nlayer\nwave square\nfreq 880\nenv 0.002 0.05 0.05\n";
    private readonly ScratchFolder scratch = new();
    private readonly List<string> problems = [];

    public void Dispose() => scratch.Dispose();

    private ClipLibrary Library() => new(scratch.File("sound"), scratch.File("cache"), problems.Add);

    [Fact]
    public void A_rendered_clip_is_cached_and_an_edited_source_renders_afresh_replacing_the_old_render()
    {
        scratch.Write("sound/se/Beep.txt", Beep);
        var first = Library().Load("se/Beep")!;
        var cached = Directory.GetFiles(scratch.File("cache"));
        Assert.Single(cached);

        var again = Library().Load("se/Beep")!;
        Assert.Equal(first.Samples, again.Samples);

        // The same note an octave lower: the name stays, but the text differs, so the old render
        // must not be used.
        scratch.Write("sound/se/Beep.txt", Beep.Replace("880", "440"));
        var edited = Library().Load("se/Beep")!;
        Assert.NotEqual(first.Samples, edited.Samples);
        // The paths are compared, so the edited source must be cached under a different file name,
        // and the single file left shows that the old one was deleted.
        Assert.NotEqual(cached, Directory.GetFiles(scratch.File("cache")));
        Assert.Single(Directory.GetFiles(scratch.File("cache")));
        Assert.Empty(problems);
    }

    [Fact]
    public void A_damaged_cache_file_is_rendered_again()
    {
        scratch.Write("sound/se/Beep.txt", Beep);
        var first = Library().Load("se/Beep")!;
        // Three bytes are too few for a WAV header, so decoding fails and the source has to be
        // rendered again.
        File.WriteAllBytes(Directory.GetFiles(scratch.File("cache"))[0], [1, 2, 3]);

        Assert.Equal(first.Samples, Library().Load("se/Beep")!.Samples);
    }

    [Fact]
    public void A_plan_has_the_shape_of_the_render_and_touches_no_cache()
    {
        scratch.Write("sound/se/Beep.txt", Beep);
        var library = Library();

        var plan = library.Plan("se/Beep")!;
        // Planning must work out the shape without even creating the cache folder; the render is
        // written only by the Load below.
        Assert.False(Directory.Exists(scratch.File("cache")));

        var clip = library.Load(plan);
        Assert.Equal((plan.Frames, plan.Frequency, plan.Channels), (clip.Frames, clip.Frequency, clip.Channels));
        Assert.Single(Directory.GetFiles(scratch.File("cache")));
    }

    [Fact]
    public void A_cached_render_of_another_length_is_not_played_but_rendered_again()
    {
        scratch.Write("sound/se/Beep.txt", Beep);
        var first = Library().Load("se/Beep")!;
        string cached = Directory.GetFiles(scratch.File("cache"))[0];
        // This is a valid WAV that decodes without trouble, so only its length of 100 samples
        // gives it away.
        File.WriteAllBytes(cached, WavFile.Encode(first.Samples.AsSpan(0, 100), first.Frequency, first.Channels));

        Assert.Equal(first.Samples, Library().Load("se/Beep")!.Samples);
        // The wrong file must also be replaced on disk, or every later load would render again.
        Assert.Equal(first.Samples.Length, WavFile.Decode(File.ReadAllBytes(cached))!.Value.Samples.Length);
    }

    [Fact]
    public void A_broken_or_missing_source_is_reported_with_its_file_and_line_and_gives_no_clip()
    {
        scratch.Write("sound/se/Broken.txt", "effect interface\nlayer\nfreq high\n");
        var library = Library();

        Assert.Null(library.Load("se/Broken"));
        Assert.Null(library.Load("se/Nowhere"));

        Assert.Contains(problems, p => p.Contains("Broken.txt:3:") && p.Contains("'high'") && p.Contains("silence"));
        Assert.Contains(problems, p => p.Contains("Nowhere"));
    }

    [Fact]
    public void The_names_are_the_sources_under_the_folder()
    {
        scratch.Write("sound/se/Beep.txt", Beep);
        // A bare music line does not parse, yet it is listed: names come from the files alone,
        // with forward slashes and in sorted order.
        scratch.Write("sound/bgm/Theme.txt", "music\n");
        Assert.Equal(["bgm/Theme", "se/Beep"], Library().Names());
    }

    [Fact]
    public void A_wav_written_reads_back_and_anything_else_reads_as_nothing()
    {
        // Six samples make three stereo frames, with both extremes of the 16-bit range among them.
        short[] samples = [0, 1000, -1000, short.MaxValue, short.MinValue, 7];
        var bytes = WavFile.Encode(samples, 22050, 2);

        var read = WavFile.Decode(bytes);
        Assert.NotNull(read);
        Assert.Equal(samples, read.Value.Samples);
        Assert.Equal(22050, read.Value.Rate);
        Assert.Equal(2, read.Value.Channels);
        // Two bytes short is one sample missing, so a truncated file is refused whole rather than
        // read in part.
        Assert.Null(WavFile.Decode(bytes[..^2]));
        Assert.Null(WavFile.Decode("RIFF not a wave at all, really not"u8.ToArray()));
    }
}
