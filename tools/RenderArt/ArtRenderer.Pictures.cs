/*
 * Renders the two kinds of art that need no rig. RenderPictures writes each SVG as its own PNG and
 * lists it in pictureIndex, while RenderSheets turns each group of a sheet into a sprite and hands
 * it to AddSprite for packing. Both also put the vector form into Loose, which the contact sheet
 * draws from. They have to run before WriteAtlases, because that step writes out pictureIndex and
 * the queued sprites. Border serves both and reads the nine-slice margins.
 */
using LaneCross.Engine;
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

internal sealed partial class ArtRenderer
{
    private static readonly IReadOnlyDictionary<string, string> NoRoles = new Dictionary<string, string>();

    // assets/art/pictures/Textures/bg/bg_fort.svg becomes assets/Textures/bg/bg_fort.png, named "Textures/bg/bg_fort".
    private void RenderPictures()
    {
        var folder = Path.Combine(art, "pictures");
        if (!Directory.Exists(folder)) return;
        // The file system promises no order, so sorting keeps the index entries the same from run
        // to run.
        foreach (var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var source = Svg(file);
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            var picture = Raster.Picture(source.Document(source.Root.Elements().Where(e => e.Name.LocalName != "defs"), NoRoles, palette, strict: false), source.File);
            // Sizes are rounded to whole pixels: 10.3 layout units at 2 pixels each are 20.6, so
            // the bitmap is 21 pixels wide.
            int width = (int)MathF.Round(source.Width * ArtUnits.PixelsPerLayout), height = (int)MathF.Round(source.Height * ArtUnits.PixelsPerLayout);
            using var bitmap = Raster.NewBitmap(width, height);
            using (var canvas = new SKCanvas(bitmap))
            {
                // The scale comes from the rounded size, not from PixelsPerLayout, so the drawing
                // fills the bitmap to its edge. For the 10.3 unit picture it is 21 / 10.3,
                // slightly above 2.
                canvas.Scale(width / source.Width, height / source.Height);
                canvas.DrawPicture(picture);
            }
            Save(bitmap, name + ".png");
            var texture = new AtlasTextureEntry(name, width, height, ArtUnits.PixelsPerWorld, ArtUnits.PixelsPerLayout);
            pictureIndex.Textures.Add(texture);
            // A picture without data-pivot turns about its centre.
            var pivot = source.Root.Attribute("data-pivot") is not null ? source.PivotOf(source.Root) : (source.Width / 2, source.Height / 2);
            // SVG y runs down while the sprite's pivot is a fraction measured from the bottom,
            // hence the 1 minus. A pivot at (16, 48) in a 64 by 64 picture becomes (0.25, 0.25).
            pictureIndex.Sprites.Add(new AtlasSpriteEntry(name, texture, new PixelRect(0, 0, width, height),
                new System.Numerics.Vector2(pivot.Item1 / source.Width, 1f - pivot.Item2 / source.Height), Border(source, source.Root) * ArtUnits.PixelsPerLayout));
            Loose.Add((name, new VectorPiece(name, picture, 0, 0, source.Width, source.Height, 1f, false), source.Width, source.Height));
        }
    }

    // Each named group of a sheet is one sprite "<data-prefix>/<id>" in the atlas "data-atlas".
    private void RenderSheets()
    {
        var folder = Path.Combine(art, "sheets");
        if (!Directory.Exists(folder)) return;
        // Only the folder itself is searched, unlike pictures, because a sheet's sprite names come
        // from its attributes and not from its path.
        foreach (var file in Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal))
        {
            var source = Svg(file);
            var atlas = (string?)source.Root.Attribute("data-atlas") ?? throw source.Fail(source.Root, "a sheet names its atlas in data-atlas");
            var prefix = (string?)source.Root.Attribute("data-prefix") ?? throw source.Fail(source.Root, "a sheet names its sprites' prefix in data-prefix");
            foreach (var group in source.Groups)
            {
                var name = prefix + "/" + (string)group.Attribute("id")!;
                var pivot = source.PivotOf(group);
                var picture = Raster.Picture(source.Document([group], NoRoles, palette, strict: false), source.File);
                var piece = new VectorPiece(name, picture, pivot.X, pivot.Y, source.Width, source.Height, 1f, false);
                // The border is multiplied by the same factor the piece is rasterized at, so a
                // data-border of 4 layout units covers 8 pixels of the sprite.
                AddSprite(atlas, piece.Rasterize(ArtUnits.PixelsPerLayout, source.File) with
                {
                    Border = Border(source, group) * ArtUnits.PixelsPerLayout,
                });
                Loose.Add((name, piece, source.Width, source.Height));
            }
        }
    }

    // data-border="l,b,r,t" in layout units, for nine-slice interface pictures; written in pixels.
    private static System.Numerics.Vector4 Border(SvgSource source, System.Xml.Linq.XElement element)
    {
        // Without the attribute the border is all zeros.
        if (element.Attribute("data-border") is not { } attribute) return default;
        var parts = attribute.Value.Split(',');
        // The invariant culture makes the decimal sign a point on every machine, which also keeps
        // it apart from the separating commas. A short list such as "8,8" is refused with its
        // place in the source.
        if (parts.Length != 4 || !parts.All(p => float.TryParse(p, System.Globalization.CultureInfo.InvariantCulture, out _)))
            throw source.Fail(attribute, $"data-border \"{attribute.Value}\" must be four numbers: left,bottom,right,top");
        var v = parts.Select(p => float.Parse(p, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return new System.Numerics.Vector4(v[0], v[1], v[2], v[3]);
    }
}
