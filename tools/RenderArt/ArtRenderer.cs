/*
 * Runs the whole rendering and holds the state its steps share. The picture, sheet and rig steps
 * fill atlasSprites, atlasIndexes and pictureIndex, and WriteAtlases then packs and writes them.
 * Save and WriteText record each path they write in outputs, from which Run finds stale files and
 * writes the manifest. Posers and Loose are complete only after Run, and since no collection is
 * cleared, an instance is good for one Run.
 */
using LaneCross.Engine;
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// Renders every source of assets/art: plain pictures one to one, sheets, rigs, portraits and baked effects into
/// atlases with their indexes under assets/Atlases, then writes the manifest. A source fault stops it with file and line.
/// </summary>
internal sealed partial class ArtRenderer
{
    private readonly string assets;
    private readonly string art;
    private readonly Palette palette;
    /// <summary>
    /// Keyed by full path, so an SVG used by several parts or rigs is loaded once.
    /// </summary>
    private readonly Dictionary<string, SvgSource> svgs = new(StringComparer.Ordinal);
    /// <summary>
    /// Sorted by name, so atlases are written in the same order whatever order the rigs asked for
    /// them.
    /// </summary>
    private readonly SortedDictionary<string, List<SpriteImage>> atlasSprites = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, AtlasIndex> atlasIndexes = new(StringComparer.Ordinal);
    private readonly AtlasIndex pictureIndex = new();
    private readonly List<string> outputs = new();

    public ArtRenderer(string assets)
    {
        this.assets = assets;
        art = Path.Combine(assets, "art");
        palette = Palette.Load(Path.Combine(art, "palette.txt"), "art/palette.txt");
        // This setting is shared by the whole process. ContactSheet finds its font through
        // Application.AssetsDirectory.
        Application.SetAssetsDirectory(assets);
    }

    /// <summary>Rigs as the engine will build them, with their pieces, for the contact sheet.</summary>
    public List<RigPoser> Posers { get; } = new();

    /// <summary>Plain pictures and loose sprites, for the contact sheet.</summary>
    public List<(string Name, VectorPiece Piece, float Width, float Height)> Loose { get; } = new();

    public void Run()
    {
        RenderPictures();
        RenderSheets();
        RenderRigs();
        WriteAtlases();
        // Files the last manifest lists but this run did not make are deleted, such as the PNG of
        // a picture whose SVG was removed. The old manifest has to be read before Write replaces
        // it. A source fault throws before this point, so the old manifest then stays.
        foreach (var stale in ArtManifest.Outputs(assets).Except(outputs))
            File.Delete(Path.Combine(assets, stale));
        ArtManifest.Write(assets, outputs);
    }

    public IReadOnlyList<string> Outputs => outputs;

    /// <summary>
    /// Names must be unique within an atlas because the packer stores places by name, and a second
    /// sprite would take over the first one's place. The same name in two atlases is allowed.
    /// </summary>
    private void AddSprite(string atlas, SpriteImage sprite)
    {
        if (!atlasSprites.TryGetValue(atlas, out var list)) atlasSprites[atlas] = list = new List<SpriteImage>();
        if (list.Any(s => s.Name == sprite.Name)) throw new InvalidOperationException($"sprite \"{sprite.Name}\" is made twice in atlas \"{atlas}\"");
        list.Add(sprite);
    }

    /// <summary>
    /// Created on first use, by a rig step or by WriteAtlases, so the rigs, clips and sprites of
    /// one atlas end up in one index.
    /// </summary>
    private AtlasIndex Index(string atlas)
    {
        if (!atlasIndexes.TryGetValue(atlas, out var index)) atlasIndexes[atlas] = index = new AtlasIndex();
        return index;
    }

    private void WriteAtlases()
    {
        foreach (var (atlas, sprites) in atlasSprites)
        {
            var (width, height, places) = AtlasPacker.Pack(atlas, sprites);
            var texture = new AtlasTextureEntry($"{ArtCatalogFolder}/{atlas}", width, height, ArtUnits.PixelsPerWorld, ArtUnits.PixelsPerLayout);
            var index = Index(atlas);
            index.Textures.Add(texture);
            // The index lists sprites by name, whatever order they were added or packed in.
            foreach (var s in sprites.OrderBy(s => s.Name, StringComparer.Ordinal))
            {
                var at = places[s.Name];
                index.Sprites.Add(new AtlasSpriteEntry(s.Name, texture, new PixelRect(at.X, at.Y, s.Bitmap.Width, s.Bitmap.Height),
                    new System.Numerics.Vector2(Round(s.Pivot.X), Round(s.Pivot.Y)), s.Border));
            }
            using var bitmap = AtlasPacker.Compose(width, height, sprites, places);
            Save(bitmap, texture.Path + ".png");
            WriteText(texture.Path + ".atlas", index.Format());
        }
        // Written even when there are no pictures, in which case it lists none.
        WriteText($"{ArtCatalogFolder}/pictures.atlas", pictureIndex.Format());
    }

    private const string ArtCatalogFolder = "Atlases";

    private static float Round(float v) => MathF.Round(v, 5);

    /// <summary>
    /// Paths in outputs are relative to assets with forward slashes, the form the manifest uses, so
    /// the comparison in Run matches them as plain text.
    /// </summary>
    private void Save(SKBitmap bitmap, string relative)
    {
        Raster.SavePng(bitmap, Path.Combine(assets, relative));
        outputs.Add(relative);
    }

    private void WriteText(string relative, string text)
    {
        var path = Path.Combine(assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        outputs.Add(relative);
    }

    private SvgSource Svg(string path)
    {
        if (!svgs.TryGetValue(path, out var source))
            svgs[path] = source = SvgSource.Load(path, ArtManifest.Relative(assets, path));
        return source;
    }
}
