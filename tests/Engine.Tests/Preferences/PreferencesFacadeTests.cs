/*
 * Checks the static preferences facade, which passes its calls to one current store. Either the
 * test puts a store in place with Use, or passing null makes the facade fall back to
 * preferences.json in the data folder. The store is shared static state, so the constructor resets
 * the engine first.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Preferences;

public sealed class PreferencesFacadeTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public PreferencesFacadeTests() => EngineState.Reset();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_default_store_is_preferences_json_in_the_data_folder()
    {
        Application.SetDataDirectory(scratch.Path);
        // Null drops any store in place, so the next call builds the default one from the data
        // folder set just above.
        Engine.Preferences.Use(null);

        Engine.Preferences.SetString("APP_VERSION", "1.7.0");

        Assert.Equal(scratch.File("preferences.json"), Engine.Preferences.Store.FilePath);
        Assert.Equal("1.7.0", new PreferenceStore(scratch.File("preferences.json")).GetString("APP_VERSION"));
    }

    [Fact]
    public void A_store_put_in_place_answers_every_call()
    {
        var store = new PreferenceStore(scratch.File("other.json"));
        Engine.Preferences.Use(store);

        Engine.Preferences.SetInt("DECK_INDEX", 2);
        Engine.Preferences.SetFloat("BGM_VOLUME", 0.25f);

        // Asking the store itself, and not the facade, proves that the call arrived there.
        Assert.Equal(2, store.GetInt("DECK_INDEX"));
        Assert.Equal(0.25f, Engine.Preferences.GetFloat("BGM_VOLUME"));
        Assert.True(Engine.Preferences.HasKey("DECK_INDEX"));
        Engine.Preferences.DeleteKey("DECK_INDEX");
        // The key was deleted, so the caller's default of 1 comes back in place of the stored 2.
        Assert.Equal(1, Engine.Preferences.GetInt("DECK_INDEX", 1));
    }
}
