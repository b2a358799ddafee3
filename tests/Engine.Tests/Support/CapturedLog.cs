/*
 * Hooks a sink into the static Log when created and collects each line it is handed, until Dispose
 * unhooks it and puts back the console setting found at the start.
 */
namespace LaneCross.Engine.Tests;

/// <summary>Records log lines while it lives and keeps them off the console.</summary>
public sealed class CapturedLog : IDisposable
{
    private readonly bool wroteToConsole;

    public CapturedLog()
    {
        wroteToConsole = Log.WriteToConsole;
        Log.WriteToConsole = false;
        Log.AddSink(Record);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    private void Record(LogLevel level, string message) => Lines.Add((level, message));

    public void Dispose()
    {
        // This delegate equals the one given to AddSink, being the same method on the same
        // instance.
        Log.RemoveSink(Record);
        Log.WriteToConsole = wroteToConsole;
    }
}
