namespace LaneCross.Desktop.Tests;

/// <summary>
/// A fresh folder under the system temp folder for one test, removed with everything in it when the test
/// is done, passed or failed (a run's output is in the failure message; a render cache alone is 150 MB).
/// </summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder(string prefix) => Path = Directory.CreateTempSubdirectory(prefix).FullName;

    public string Path { get; }

    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
