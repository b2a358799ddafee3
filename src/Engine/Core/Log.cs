namespace LaneCross.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log: the console, plus any sinks a host adds (a file, a test recorder).</summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = new();
    private static readonly object gate = new();

    /// <summary>Console output can be silenced by tests that expect errors.</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (gate) { sinks.Add(sink); }
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (gate) { sinks.Remove(sink); }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (WriteToConsole)
        {
            var writer = level == LogLevel.Info ? Console.Out : Console.Error;
            writer.WriteLine($"[{level}] {message}");
        }

        Action<LogLevel, string>[] current;
        lock (gate) { current = sinks.ToArray(); }
        foreach (var sink in current)
        {
            try { sink(level, message); }
            catch (Exception) { /* a broken sink must never take the game down */ }
        }
    }
}
