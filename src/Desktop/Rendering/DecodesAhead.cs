namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Picture decodes started early on the thread pool, by file. Taking a file waits for its decode, or decodes it on the
/// spot when none was started; a decode that failed ahead throws when taken, just as it would have on the spot.
/// </summary>
internal sealed class DecodesAhead
{
    private readonly Dictionary<string, Task<DecodedPicture>> started = new(StringComparer.Ordinal);

    public void Start(string file)
    {
        if (!started.ContainsKey(file))
            started[file] = Task.Run(() => DecodedPicture.FromFile(file));
    }

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidOperationException">The bytes are not a picture the decoder knows.</exception>
    public DecodedPicture Take(string file) =>
        started.Remove(file, out var decoding) ? decoding.GetAwaiter().GetResult() : DecodedPicture.FromFile(file);
}
