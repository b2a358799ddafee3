/*
 * Turns the .rig files of the rigs and effects folders into atlas content. RenderRigs parses them
 * in a fixed order, and RenderRig places the parts, draws each one from its SVG group and builds a
 * Rig with a RigPoser. From there a rig goes one of two ways: Bake draws one clip into frame
 * sprites, or the parts stay separate sprites with a RigEntry and perhaps a portrait. Sprites are
 * queued through AddSprite and entries through Index, so nothing reaches the disk until
 * WriteAtlases runs.
 */
using System.Numerics;
using LaneCross.Engine;
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

internal sealed partial class ArtRenderer
{
    public const string CardPrefix = "Textures/card/";

    private void RenderRigs()
    {
        var files = new List<string>();
        foreach (var folder in new[] { "rigs", "effects" }.Select(f => Path.Combine(art, f)).Where(Directory.Exists))
            files.AddRange(Directory.GetFiles(folder, "*.rig", SearchOption.AllDirectories));
        // Files of both folders are sorted together by full path, which fixes the order of Posers
        // and of the rig entries.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var shown = ArtManifest.Relative(assets, file);
            var source = RigSource.Parse(File.ReadAllText(file), shown);
            RenderRig(source, Path.GetDirectoryName(file)!);
        }
    }

    /// <summary>
    /// Computes two positions for each part, in world units: shift holds the summed at= offsets,
    /// and world adds the part's own pivot. Parents must come before their children in
    /// source.Parts, because both are looked up by the parent's name.
    /// </summary>
    private void RenderRig(RigSource source, string folder)
    {
        var pieces = new Dictionary<string, VectorPiece>(StringComparer.Ordinal);
        var world = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        // A part's at= moves its children too, so a rider can be lifted onto a horse by one joint.
        var shift = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        var parts = new List<RigPart>();
        var entries = new List<RigPartEntry>();
        foreach (var part in source.Parts)
        {
            // Layout units become world units here: at= (32, 0) at scale 1 is 0.5 world units,
            // added to whatever the parent has already moved.
            var moved = new Vector2(part.AtX, part.AtY) * source.Scale / ArtUnits.LayoutPerWorld
                + (part.Parent is null ? Vector2.Zero : shift[part.Parent]);
            shift[part.Name] = moved;
            var at = moved;
            string? spriteName = null;
            Sprite? sprite = null;
            if (part.File is not null)
            {
                var svg = Svg(FindPartFile(source, part, folder));
                var group = svg.Group(part.Group!, source.File, part.Line);
                var pivot = svg.PivotOf(group);
                // The rig's roles are copied before the part's own colours replace some of them,
                // so one part's override does not reach the next part.
                var roles = new Dictionary<string, string>(source.Roles, StringComparer.Ordinal);
                foreach (var (role, colour) in part.Roles) roles[role] = colour;
                // The part's scale enlarges its drawing only. The joint positions above and below
                // use the rig's scale alone, so resizing a part leaves its joint in place.
                var scale = source.Scale * part.Scale;
                var picture = Raster.Picture(svg.Document([group], roles, palette, strict: true, strokeDivisor: scale), svg.File);
                spriteName = source.Name + "/" + part.Name;
                var piece = new VectorPiece(spriteName, picture, pivot.X, pivot.Y, svg.Width, svg.Height, scale, part.Flip);
                pieces[spriteName] = piece;
                // The joint sits where the pivot lies relative to the SVG's origin, with y flipped
                // because SVG y runs down. With the origin at (64, 120), a pivot at (64, 56) and
                // scale 1, the part moves up 64 / 64 = 1 world unit.
                at += new Vector2(pivot.X - svg.Origin.X, svg.Origin.Y - pivot.Y) * source.Scale / ArtUnits.LayoutPerWorld;
                if (source.Bake is null)
                {
                    var image = piece.Rasterize(ArtUnits.PixelsPerLayout, svg.File);
                    AddSprite(source.Atlas, image);
                    sprite = new Sprite(new Texture(spriteName, null, image.Bitmap.Width, image.Bitmap.Height),
                        new PixelRect(0, 0, image.Bitmap.Width, image.Bitmap.Height), new Vector2(image.Pivot.X, image.Pivot.Y), ArtUnits.PixelsPerWorld, spriteName);
                }
                else
                {
                    // A baked rig's parts do not go into the atlas, only its finished frames do.
                    // The part still needs a sprite bearing the name its piece is stored under, so
                    // a 1 by 1 one is used.
                    sprite = new Sprite(new Texture(spriteName, null, 1, 1), new PixelRect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1, spriteName);
                }
            }
            world[part.Name] = at;
            // The rig stores each part relative to its parent. Only this offset is rounded, while
            // world keeps the exact value, so rounding errors do not add up along a chain of
            // parts.
            var rest = at - (part.Parent is null ? Vector2.Zero : world[part.Parent]);
            var rounded = new Vector2(MathF.Round(rest.X, 5), MathF.Round(rest.Y, 5));
            parts.Add(new RigPart(part.Name, part.Parent, sprite, rounded, part.Layer));
            entries.Add(new RigPartEntry(part.Name, part.Parent, spriteName, rounded, part.Layer));
        }
        var unit = source.Scale / ArtUnits.LayoutPerWorld;
        var rig = new Rig(source.Name, source.ClipSet, source.Controller, unit, parts);
        var faceLeft = false;
        var animation = RigAnimation.For(rig, faceLeft);
        var poser = new RigPoser(rig, animation, pieces, faceLeft);
        // Added before the bake branch returns, so baked effects reach the contact sheet as well.
        Posers.Add(poser);
        if (source.Bake is { } bake)
        {
            Bake(source, poser, bake);
            // A baked rig ends here with a clip entry only: it gets no RigEntry and no portrait.
            return;
        }
        Index(source.Atlas).Rigs.Add(new RigEntry(source.Name, source.ClipSet, source.Controller, unit, entries));
        // The portrait goes into the shared "cards" atlas under the last part of the rig's name,
        // so "Units/Infantry" gives "Textures/card/Infantry". Two portrait rigs with the same last
        // part would make AddSprite throw.
        if (source.Portrait) AddSprite("cards", Portrait.Render(poser, CardPrefix + source.Name[(source.Name.LastIndexOf('/') + 1)..], palette));
    }

    private string FindPartFile(RigSource source, PartSource part, string folder)
    {
        // The rig's own folder is tried first, so a file there wins over a shared part of the same
        // name.
        foreach (var candidate in new[] { Path.Combine(folder, part.File!), Path.Combine(art, "parts", part.File!) })
            if (File.Exists(candidate)) return candidate;
        throw new ArtFormatException(source.File, part.Line, $"no part file \"{part.File}\" beside the rig or in assets/art/parts");
    }

    // The clip is drawn frame by frame about the rig's own point, which becomes every frame's pivot.
    private void Bake(RigSource source, RigPoser poser, string clipName)
    {
        var clip = RigAnimation.LoadClipSet(source.ClipSet).Find(clipName)
            ?? throw new ArtFormatException(source.File, 1, $"the clip set {source.ClipSet} has no clip \"{clipName}\" to bake");
        // The canvas reaches 160 layout units from the rig's point in each direction: at scale 1
        // half is 320 and the bitmap 640 by 640. A pose has to stay within that to be drawn whole.
        var half = (int)MathF.Ceiling(160 * source.Scale * ArtUnits.PixelsPerLayout);
        var frames = new List<string>();
        for (var i = 0; i < clip.Frames; i++)
        {
            using var full = Raster.NewBitmap(half * 2, half * 2);
            using (var canvas = new SKCanvas(full))
                poser.Draw(canvas, poser.Pose(clipName, i / RigClipSet.FramesPerSecond), new SKPoint(half, half), ArtUnits.PixelsPerWorld);
            var rect = Raster.Opaque(full);
            // A frame with nothing drawn keeps one pixel at the rig's point, so the clip does not
            // lose a frame.
            if (rect.IsEmpty) rect = new SKRectI(half, half, half + 1, half + 1);
            var name = $"{source.Name}/{i:00}";
            // The pivot is the rig's point as a fraction of the cropped frame, from the bottom
            // left, and may fall outside 0 to 1. With half 320, left 300 and width 40 it is 0.5
            // across; with top 260 and height 80 it is 1 - 60 / 80 = 0.25 up.
            AddSprite(source.Atlas, new SpriteImage(name, Raster.Crop(full, rect),
                new SKPoint((half - rect.Left) / (float)rect.Width, 1f - (half - rect.Top) / (float)rect.Height)));
            frames.Add(name);
        }
        // An event beyond the clip is pulled back to its end: frame 12 of a 10 frame clip becomes
        // 10.
        var events = clip.Events.Select(e => new AtlasClipEvent(Math.Min(e.Frame, clip.Frames), e.Method)).ToList();
        Index(source.Atlas).Clips.Add(new AtlasClipEntry(source.Name, RigClipSet.FramesPerSecond, clip.Loop, frames, events));
    }
}
