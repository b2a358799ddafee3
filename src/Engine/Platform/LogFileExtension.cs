namespace LaneCross.Engine;

/// <summary>Adds <c>Log.EnableFileLog()</c>: the log copied into "log.txt" under the data folder.</summary>
public static class LogFileExtension
{
    public const string FileName = "log.txt";

    private static FileLogSink? sink;

    extension(Log)
    {
        /// <summary>Starts copying every log line into the data folder's log file; a second call does nothing.</summary>
        public static FileLogSink EnableFileLog()
        {
            if (sink is not null) return sink;
            sink = new FileLogSink(() => Path.Combine(Application.DataDirectory, FileName));
            Log.AddSink(sink.Write);
            return sink;
        }

        public static void DisableFileLog()
        {
            if (sink is null) return;
            Log.RemoveSink(sink.Write);
            sink = null;
        }
    }
}
