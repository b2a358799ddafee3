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
    public void A_broken_definition_at_the_start_is_logged_with_its_file_and_line_and_the_game_goes_on()
    {
        File.WriteAllText(Path.Combine(assets, "Prefabs", "Unit", "Knight.txt"), "UnitLifeComponent\n  maxLif = 10\n");

        var registered = GameTemplates.RegisterAtStart();

        Assert.False(registered);
        Assert.Contains(logged, m => m.Contains("Prefabs/Unit/Knight.txt:2", StringComparison.Ordinal));
        Assert.False(Templates.Exists("Prefabs/Unit/Knight"));
    }
}
