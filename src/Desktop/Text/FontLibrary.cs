using FontStashSharp;
using LaneCross.Engine;

namespace LaneCross.Desktop.Text;

/// <summary>
/// Our fonts as one FontStashSharp system: the Japanese font first and the symbol font behind it,
/// so a character missing from the first is taken from the next.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const int GlyphPageSide = 1024;

    private readonly FontSystem system;
    private readonly Dictionary<int, FontGlyphMetrics> metrics = [];

    public FontLibrary(string assetsFolder)
    {
        // Glyph pages are added as they fill, so a small first page costs the title only the glyphs it shows.
        system = new FontSystem(new FontSystemSettings { TextureWidth = GlyphPageSide, TextureHeight = GlyphPageSide });
        foreach (string file in FontFiles.All)
        {
            string path = Path.Combine(assetsFolder, FontFiles.Folder, file);
            if (File.Exists(path))
            {
                system.AddFont(File.ReadAllBytes(path));
                FontCount++;
            }
            else
                Log.Error($"Font file missing: {path}");
        }
    }

    /// <summary>Fonts that loaded; with none, texts are not drawn.</summary>
    public int FontCount { get; }

    /// <summary>The font at a whole pixel size (sizes are rounded so the glyph cache stays small).</summary>
    public SpriteFontBase Get(int pixelSize) => system.GetFont(Math.Clamp(pixelSize, 1, 512));

    public IGlyphMetrics Metrics(int size)
    {
        size = Math.Clamp(size, 1, 512);
        if (!metrics.TryGetValue(size, out var m))
            metrics[size] = m = new FontGlyphMetrics(Get(size));
        return m;
    }

    public void Dispose() => system.Dispose();
}
