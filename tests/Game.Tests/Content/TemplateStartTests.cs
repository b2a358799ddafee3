/*
 * Checks how broken or absent unit definitions affect the start, when
 * GameTemplates.RegisterAtStart reads them from the assets directory. Each test gets its own
 * folder under the temp path, already holding an empty Prefabs/Unit, and the engine is pointed at
 * it before anything is registered. Error messages are collected through a log sink, which Dispose
 * takes out again before the folder is deleted.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Content;

public sealed class TemplateStartTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly string assets = Path.Combine(Path.GetTempPath(), "lanecross-defs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> logged = [];

    public TemplateStartTests()
    {
        Directory.CreateDirectory(Path.Combine(assets, "Prefabs", "Unit"));
        Application.SetAssetsDirectory(assets);
        Log.AddSink(Record);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) logged.Add(message);
    }

    public void Dispose()
    {
        Log.RemoveSink(Record);
        host.Dispose();
        Directory.Delete(assets, recursive: true);
    }

    [Fact]
    public void A_broken_definition_does_not_stop_the_start_and_fails_at_its_first_use_with_its_file_and_line()
    {
        // The field that does not match maxLife stands on the second line, which is where the
        // expected Knight.txt:2 comes from.
        File.WriteAllText(Path.Combine(assets, "Prefabs", "Unit", "Knight.txt"), "UnitLifeComponent\n  maxLif = 10\n");
        File.WriteAllText(Path.Combine(assets, "Prefabs", "Unit", "Squire.txt"), "UnitLifeComponent\n  maxLife = 10\n");

        var registered = GameTemplates.RegisterAtStart();

        Assert.True(registered);
        // Registering reports success and logs no error although Knight is broken; its fault
        // surfaces only in the Get below.
        Assert.Empty(logged);
        Assert.Equal(10f, Templates.Get("Prefabs/Unit/Squire").GetComponent<UnitLifeComponent>()!.maxLife);
        var error = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Unit/Knight"));
        Assert.Contains("Prefabs/Unit/Knight.txt:2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_definition_folder_at_the_start_is_logged_and_the_game_goes_on()
    {
        Directory.Delete(Path.Combine(assets, "Prefabs"), recursive: true);

        var registered = GameTemplates.RegisterAtStart();

        Assert.False(registered);
        Assert.Contains(logged, m => m.Contains("Prefabs", StringComparison.Ordinal));
        // Templates that do not come from the missing folder must still be registered.
        Assert.True(Templates.Exists(SoundManagerTemplate.Path));
    }
}
