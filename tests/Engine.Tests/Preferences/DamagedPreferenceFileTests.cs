/*
 * Puts unreadable content, or something that is no file at all, under the preference file's name
 * and checks how the store recovers when it is constructed. The constructor does the loading,
 * moves what it cannot read to a name with a damaged- suffix, and logs one warning. Each test
 * therefore prepares the folder before it creates the store, and reads results back through a
 * second store to prove that they reached the disk. Clearing of leftover temporary files and the
 * order of steps in a save are covered too.
 */
using System.Text;
using Xunit;

namespace LaneCross.Engine.Tests.Preferences;

/// <summary>Whatever stands under the preference file's name, the store starts with defaults and heals at the next save.</summary>
public sealed class DamagedPreferenceFileTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly string file;

    public DamagedPreferenceFileTests()
    {
        file = scratch.File("preferences.json");
    }

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// Contents are built as bytes because a C# string could not carry the invalid sequences to
    /// disk unchanged. The oversized case holds 2 &lt;&lt; 20, or 2,097,152, filler bytes inside
    /// otherwise well-formed JSON, so its size alone is what makes it unreadable.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedContents => new()
    {
        { "invalid UTF-8 in a value", [.. "{ \"APP_VERSION\": { \"type\": \"string\", \"value\": \""u8, 0xC3, 0x28, .. "\" } }"u8] },
        { "invalid UTF-8 in a key", [.. "{ \""u8, 0xFF, 0xFE, .. "\": { \"type\": \"int\", \"value\": 1 } }"u8] },
        // "音量" saved as Shift-JIS by an editor.
        { "Shift-JIS", [.. "{ \"NAME\": { \"type\": \"string\", \"value\": \""u8, 0x89, 0xB9, 0x97, 0xCA, .. "\" } }"u8] },
        { "a lone continuation byte", [0x80] },
        { "zero bytes", [0, 0, 0, 0] },
        { "nesting deeper than JSON allows", Encoding.ASCII.GetBytes(new string('[', 5000)) },
        { "larger than any preferences", [.. "{ \"A\": { \"type\": \"string\", \"value\": \""u8, .. Enumerable.Repeat((byte)'x', 2 << 20), .. "\" } }"u8] },
    };

    [Theory]
    [MemberData(nameof(DamagedContents))]
    public void A_file_that_cannot_be_read_is_set_aside_whole_with_one_warning(string kind, byte[] content)
    {
        scratch.Write("preferences.json", content);
        using var log = new CapturedLog();

        var store = new PreferenceStore(file);

        Assert.Equal(1, store.GetInt("DECK_INDEX", 1));
        var aside = Assert.Single(Directory.GetFiles(scratch.Path, "preferences.json.damaged-*"));
        // Bytes are compared rather than text, since decoding would replace the invalid sequences
        // and could hide a change.
        Assert.True(content.AsSpan().SequenceEqual(File.ReadAllBytes(aside)), $"the {kind} file was not kept as it was");
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(aside, warning);
        store.SetInt("DECK_INDEX", 2);
        // A fresh store reads the value from disk, which shows that the save made a readable file
        // under the original name.
        Assert.Equal(2, new PreferenceStore(file).GetInt("DECK_INDEX"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("dangling link")]
    [InlineData("named pipe")]
    public void Something_other_than_a_file_under_its_name_is_set_aside_and_the_next_save_works(string kind)
    {
        SpecialFiles.Make(kind, file);
        using var log = new CapturedLog();

        var store = new PreferenceStore(file);
        store.SetInt("DECK_INDEX", 3);

        Assert.Equal(3, new PreferenceStore(file).GetInt("DECK_INDEX"));
        // The log covers both stores, so the single warning also shows that the second one found
        // nothing wrong.
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(file, warning);
        // File system entries are listed instead of files because the thing set aside may be a
        // folder.
        Assert.Single(Directory.GetFileSystemEntries(scratch.Path, "preferences.json.damaged-*"));
    }

    [Fact]
    public void A_byte_order_mark_at_the_start_is_read_past()
    {
        scratch.Write("preferences.json", [0xEF, 0xBB, 0xBF, .. "{ \"DECK_INDEX\": { \"type\": \"int\", \"value\": 4 } }"u8]);
        using var log = new CapturedLog();

        Assert.Equal(4, new PreferenceStore(file).GetInt("DECK_INDEX"));
        Assert.Empty(log.Warnings);
        Assert.Empty(Directory.GetFiles(scratch.Path, "preferences.json.damaged-*"));
    }

    /// <summary>
    /// A leftover goes when its name is the preference file's own, followed by .tmp- and 32 hex
    /// digits, and it is old enough. One just written is kept, as it may belong to a save still
    /// under way; tmp-mine and the leftover of other.json are kept whatever their age.
    /// </summary>
    [Theory]
    [InlineData("preferences.json.tmp-0123456789abcdef0123456789abcdef", 60, false)]
    [InlineData("preferences.json.tmp-0123456789abcdef0123456789abcdef", 0, true)]
    [InlineData("preferences.json.tmp-mine", 60, true)]
    [InlineData("other.json.tmp-0123456789abcdef0123456789abcdef", 60, true)]
    public void Temporary_files_left_by_a_write_that_was_cut_off_are_removed_at_start(string name, int minutesOld, bool kept)
    {
        var leftover = scratch.Write(name, "{ \"half");
        File.SetLastWriteTimeUtc(leftover, DateTime.UtcNow.AddMinutes(-minutesOld));
        using var log = new CapturedLog();

        _ = new PreferenceStore(file);

        Assert.Equal(kept, File.Exists(leftover));
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void The_folder_is_flushed_after_the_new_file_is_renamed_into_place()
    {
        var store = new PreferenceStore(file);
        var seen = new List<string>();
        void Watch(string folder)
        {
            // The file is read at the moment of the flush. Were the folder flushed before the
            // rename, the file would not exist yet, an empty string would be recorded and the
            // check below would fail. The folder is compared because the event is static and may
            // report flushes from elsewhere.
            if (folder == scratch.Path) seen.Add(File.Exists(file) ? File.ReadAllText(file) : "");
        }
        FolderSync.Flushed += Watch;
        try
        {
            store.SetInt("DECK_INDEX", 5);
        }
        finally
        {
            // The event is static, so a handler left behind would outlive this test.
            FolderSync.Flushed -= Watch;
        }

        Assert.Contains("\"DECK_INDEX\"", Assert.Single(seen));
        Assert.Equal([file], Directory.GetFiles(scratch.Path));
    }
}
