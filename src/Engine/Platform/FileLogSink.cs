using System.Globalization;
using System.Text;

namespace LaneCross.Engine;

/// <summary>Appends log lines to one text file. A log that cannot be written is dropped, never thrown.</summary>
public sealed class FileLogSink
{
    private readonly Func<string> resolvePath;
    private readonly object gate = new();
    private string? path;
    private bool broken;

    /// <param name="resolvePath">Asked once, at the first line, so the folder can still be moved before that.</param>
    public FileLogSink(Func<string> resolvePath)
    {
        this.resolvePath = resolvePath;
    }

    /// <summary>The file written to, once the first line has been written.</summary>
    public string? Path => path;

    public bool IsBroken => broken;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (broken) return;
            try
            {
                path ??= resolvePath();
                var directory = System.IO.Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
                var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                File.AppendAllText(path, $"{stamp} [{level}] {message}\n", Encoding.UTF8);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                // One complaint on the console; a log that fails every line would only make things worse.
                broken = true;
                Console.Error.WriteLine($"[Warning] Log file \"{path}\" cannot be written: {e.Message}");
            }
        }
    }
}
