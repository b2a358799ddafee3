/*
 * Checks the JSON-backed preference store: typed values, deletion, failed writes and damaged
 * files. Setting or deleting a key saves at once, without a call to Save, and the constructor
 * loads the file. The tests rely on this by opening a second store on the same path to see what is
 * really on disk, apart from what the first store holds in memory. Each case works in its own
 * scratch folder, so counting the files there also reveals leftovers.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly string file;

    public PreferenceStoreTests()
    {
        file = scratch.File("preferences.json");
    }

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Values_of_every_type_survive_a_new_store_on_the_same_file()
    {
        var store = new PreferenceStore(file);
        store.SetInt("DECK_INDEX", 3);
        store.SetFloat("BGM_VOLUME", 0.1f);
        // JSON has no number for NaN, so this value needs a form of its own in the file.
        store.SetFloat("ODD", float.NaN);
        store.SetString("APP_VERSION", "1.7.0");
        store.SetString("JAPANESE", "レーンクロス \"引用\"");

        var reopened = new PreferenceStore(file);

        Assert.Equal(3, reopened.GetInt("DECK_INDEX"));
        Assert.Equal(0.1f, reopened.GetFloat("BGM_VOLUME"));
        Assert.True(float.IsNaN(reopened.GetFloat("ODD")));
        Assert.Equal("1.7.0", reopened.GetString("APP_VERSION"));
        Assert.Equal("レーンクロス \"引用\"", reopened.GetString("JAPANESE"));
    }

    [Fact]
    public void Missing_keys_and_keys_of_another_type_read_as_the_default()
    {
        var store = new PreferenceStore(file);
        store.SetFloat("BGM_VOLUME", 0.5f);
        store.SetInt("SPEED_2X", 1);

        Assert.Equal(1f, store.GetFloat("SE_VOLUME", 1f));
        // Reading does not convert: the key holds the float 0.5, so asking for an int gives the
        // caller's default of 7. HasKey below ignores the type and answers true.
        Assert.Equal(7, store.GetInt("BGM_VOLUME", 7));
        Assert.Equal(0f, store.GetFloat("SPEED_2X"));
        Assert.Equal("", store.GetString("SPEED_2X"));
        Assert.True(store.HasKey("SPEED_2X"));
    }

    [Fact]
    public void Setting_a_key_with_another_type_replaces_it()
    {
        var store = new PreferenceStore(file);
        store.SetInt("KEY", 1);
        store.SetString("KEY", "one");

        // A key has one value of one type. After the string replaced it, the int 1 is gone and the
        // read falls back to 0.
        Assert.Equal(0, store.GetInt("KEY"));
        Assert.Equal("one", new PreferenceStore(file).GetString("KEY"));
    }

    [Fact]
    public void Deleting_keys_is_written_through()
    {
        var store = new PreferenceStore(file);
        store.SetInt("A", 1);
        store.SetInt("B", 2);

        store.DeleteKey("A");
        // Each check opens a new store, so it sees the file and not the memory of the store that
        // did the deleting.
        Assert.False(new PreferenceStore(file).HasKey("A"));
        Assert.True(new PreferenceStore(file).HasKey("B"));

        store.DeleteAll();
        Assert.False(new PreferenceStore(file).HasKey("B"));
    }

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_old_file_whole_and_no_temporary_file()
    {
        var store = new PreferenceStore(file);
        store.SetInt("DECK_INDEX", 2);
        var before = File.ReadAllText(file);
        using var log = new CapturedLog();

        // Ten bytes are fewer than the JSON for one entry needs, so the save fails after part of
        // the text has been written.
        store.WrapWriteStream = stream => new FailingStream(stream, bytesBeforeFailure: 10);
        store.SetInt("DECK_INDEX", 5);

        // The old text is intact because the new text goes to a temporary file first, and the next
        // check shows that this file is removed after the failure.
        Assert.Equal(before, File.ReadAllText(file));
        Assert.Equal([file], Directory.GetFiles(scratch.Path));
        // The value 5 stays in memory and is marked as unsaved, which lets the later call to Save
        // write it without setting it again.
        Assert.True(store.HasUnsavedChanges);
        Assert.Contains(log.Warnings, w => w.Contains(file));

        store.WrapWriteStream = null;
        Assert.True(store.Save());
        Assert.Equal(5, new PreferenceStore(file).GetInt("DECK_INDEX"));
    }

    /// <summary>
    /// The cases are a file cut off in the middle, text that is not JSON, valid JSON whose root is
    /// an array rather than an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ \"DECK_INDEX\": { \"type\": \"int\", \"val")]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_with_one_warning_and_defaults_are_used(string content)
    {
        scratch.Write("preferences.json", content);
        using var log = new CapturedLog();

        var store = new PreferenceStore(file);

        Assert.Equal(1, store.GetInt("DECK_INDEX", 1));
        var aside = Assert.Single(Directory.GetFiles(scratch.Path, "preferences.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // Loading moves the damaged file away and writes no replacement; a new one appears with
        // the next save.
        Assert.False(File.Exists(file));
        var warning = Assert.Single(log.Warnings);
        Assert.Contains(file, warning);
        Assert.Contains(aside, warning);
    }

    [Fact]
    public void A_damaged_file_names_the_line_of_the_fault()
    {
        // The first two lines are well formed and the stray word stands on the third, so the
        // reported line counts from 1.
        scratch.Write("preferences.json", "{\n  \"A\": { \"type\": \"int\", \"value\": 1 },\n  oops\n}");
        using var log = new CapturedLog();

        _ = new PreferenceStore(file);

        Assert.Contains("line 3", Assert.Single(log.Warnings));
    }

    [Fact]
    public void Malformed_entries_are_dropped_while_the_readable_ones_are_kept()
    {
        // Each bad entry fails in its own way: text where a float is declared, a bare number
        // without a type, and a fraction declared as an int.
        scratch.Write("preferences.json", """
            {
              "DECK_INDEX": { "type": "int", "value": 4 },
              "BGM_VOLUME": { "type": "float", "value": "loud" },
              "SE_VOLUME": 0.5,
              "REVIEW": { "type": "int", "value": 1.5 }
            }
            """);
        using var log = new CapturedLog();

        var store = new PreferenceStore(file);

        Assert.Equal(4, store.GetInt("DECK_INDEX"));
        Assert.False(store.HasKey("BGM_VOLUME"));
        Assert.False(store.HasKey("SE_VOLUME"));
        Assert.False(store.HasKey("REVIEW"));
        // The file is set aside even though one entry was readable, so the dropped entries can
        // still be looked up there.
        Assert.Single(Directory.GetFiles(scratch.Path, "preferences.json.damaged-*"));
        Assert.Contains("\"BGM_VOLUME\"", Assert.Single(log.Warnings));
    }
}
