/*
 * Checks the log sink that appends lines to a file, first on its own and then as Log switches it
 * on. The sink receives a function for its path rather than the path, which lets the tests see
 * when and how often the path is asked for.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Platform;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public FileLogSinkTests() => EngineState.Reset();

    public void Dispose()
    {
        // Log is static, so the file log is turned off here for the next test, and before the
        // folder it writes to is removed.
        Log.DisableFileLog();
        scratch.Dispose();
    }

    [Fact]
    public void Lines_are_appended_to_a_file_created_only_when_the_first_line_comes()
    {
        var file = scratch.File("logs/log.txt");
        var resolved = 0;
        var sink = new FileLogSink(() => { resolved++; return file; });
        Assert.False(File.Exists(file));

        sink.Write(LogLevel.Info, "first");
        sink.Write(LogLevel.Error, "second");

        var lines = File.ReadAllLines(file);
        Assert.Equal(2, lines.Length);
        // Only the end of the line is compared, since the sink may put text of its own before the
        // level.
        Assert.EndsWith("[Info] first", lines[0]);
        Assert.EndsWith("[Error] second", lines[1]);
        // Two lines were written but the path was resolved once, so the sink keeps the first
        // answer.
        Assert.Equal(1, resolved);
    }

    [Fact]
    public void An_unwritable_log_folder_drops_lines_without_throwing()
    {
        var blocker = scratch.Write("blocker", "a file where a folder should be");
        var sink = new FileLogSink(() => Path.Combine(blocker, "log.txt"));

        sink.Write(LogLevel.Warning, "lost");
        sink.Write(LogLevel.Warning, "lost again");

        // Both writes returned normally, so this flag is how a caller learns that the lines were
        // lost.
        Assert.True(sink.IsBroken);
    }

    [Fact]
    public void The_file_log_writes_log_txt_in_the_data_folder()
    {
        using var quiet = new CapturedLog();
        Application.SetDataDirectory(scratch.File("data"));

        Log.EnableFileLog();
        Log.Warning("written down");

        Assert.Contains("[Warning] written down", File.ReadAllText(scratch.File("data/log.txt")));
    }
}
