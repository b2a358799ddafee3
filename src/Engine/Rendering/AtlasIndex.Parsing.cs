/*
 * Turns the text of an atlas index into textures, sprites, clips and rigs. Parse walks the
 * statements once, top to bottom, and hands sprite, clip and part lines to the Read helpers, which
 * check and build one entry each. Order carries meaning: a sprite belongs to the latest texture, a
 * part to the latest rig, and names in clips and parts resolve only against sprites already read.
 * The first fault throws, so a caller gets a whole index or none.
 */
using System.Numerics;

namespace LaneCross.Engine;

public sealed partial class AtlasIndex
{
    /// <summary>Reads an index; a fault throws <see cref="ArtFormatException"/> naming <paramref name="file"/> and the line.</summary>
    public static AtlasIndex Parse(string text, string file)
    {
        var index = new AtlasIndex();
        var sprites = new Dictionary<string, AtlasSpriteEntry>(StringComparer.Ordinal);
        var rigNames = new HashSet<string>(StringComparer.Ordinal);
        AtlasTextureEntry? texture = null;
        (string Name, string ClipSet, string Controller, float Unit, List<RigPartEntry> Parts)? rig = null;

        // Moves the open rig, if there is one, into the index. Only a following rig statement or
        // the end of the text closes a rig, so texture, sprite or clip lines may stand between its
        // parts.
        void EndRig()
        {
            if (rig is { } r) index.Rigs.Add(new RigEntry(r.Name, r.ClipSet, r.Controller, r.Unit, r.Parts));
            rig = null;
        }

        foreach (var line in DataLine.Read(text, file))
        {
            switch (line.Keyword)
            {
                case "texture":
                    line.ExpectCount(3, 3, "a path, a width and a height");
                    line.AllowOptions("ppu", "scale");
                    texture = new AtlasTextureEntry(line.Word(1, "the texture's path"), Positive(line, line.Int(2, "the width")),
                        Positive(line, line.Int(3, "the height")), Positive(line, line.FloatOption("ppu", Sprite.DefaultPixelsPerUnit)),
                        Positive(line, line.FloatOption("scale", 1f)));
                    index.Textures.Add(texture);
                    break;
                case "sprite":
                    var sprite = ReadSprite(line, texture ?? throw line.Fail("a sprite comes after its texture"));
                    // Names are unique across the whole index, not per texture, because clips and
                    // parts refer to a sprite by name alone.
                    if (!sprites.TryAdd(sprite.Name, sprite)) throw line.Fail($"sprite \"{sprite.Name}\" is listed twice");
                    index.Sprites.Add(sprite);
                    break;
                case "clip":
                    index.Clips.Add(ReadClip(line, sprites));
                    break;
                case "rig":
                    EndRig();
                    line.ExpectCount(1, 1, "a name");
                    line.AllowOptions("clips", "controller", "unit");
                    var name = line.Word(1, "the rig's name");
                    if (!rigNames.Add(name)) throw line.Fail($"rig \"{name}\" is listed twice");
                    rig = (name, line.Option("clips") ?? throw line.Fail("a rig needs clips=<clip set>"),
                        line.Option("controller") ?? throw line.Fail("a rig needs controller=<file>"),
                        Positive(line, line.FloatOption("unit", 1f / 64f)), new List<RigPartEntry>());
                    break;
                case "part":
                    // The tuple is copied out of the nullable, but Parts is a reference, so parts
                    // added here reach the list EndRig hands to the RigEntry.
                    var parts = rig?.Parts ?? throw line.Fail("a part comes after its rig");
                    parts.Add(ReadPart(line, parts, sprites));
                    break;
                default:
                    throw line.Fail($"unknown statement \"{line.Keyword}\" (texture, sprite, clip, rig or part)");
            }
        }
        // No rig statement follows the last rig, so without this call it would be lost.
        EndRig();
        return index;
    }

    private static AtlasSpriteEntry ReadSprite(DataLine line, AtlasTextureEntry texture)
    {
        line.ExpectCount(7, 7, "a name, x, y, width, height and the pivot's x and y");
        line.AllowOptions("border");
        var rect = new PixelRect(line.Int(2, "x"), line.Int(3, "y"), line.Int(4, "the width"), line.Int(5, "the height"));
        // Touching the far edge is allowed: in a texture 1024 wide, x 944 with width 80 ends at
        // 1024 and passes, while x 945 fails.
        if (rect.X < 0 || rect.Y < 0 || rect.Width <= 0 || rect.Height <= 0
            || rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height)
            throw line.Fail($"{rect} does not lie inside {texture.Path} ({texture.Width}x{texture.Height})");
        var border = line.Option("border") is { } b ? line.FloatList(b, "border", 4) : [0, 0, 0, 0];
        return new AtlasSpriteEntry(line.Word(1, "the sprite's name"), texture, rect,
            new Vector2(line.Float(6, "the pivot's x"), line.Float(7, "the pivot's y")), new Vector4(border[0], border[1], border[2], border[3]));
    }

    private static AtlasClipEntry ReadClip(DataLine line, Dictionary<string, AtlasSpriteEntry> sprites)
    {
        line.ExpectCount(1, 1, "a name");
        line.AllowOptions("fps", "loop", "frames", "events");
        var frames = (line.Option("frames") ?? throw line.Fail("a clip needs frames=<sprite>,<sprite>...")).Split(',');
        // An empty "frames=" splits into one empty name, which no sprite can have, so it fails
        // here and a clip has at least one frame.
        foreach (var frame in frames)
            if (!sprites.ContainsKey(frame)) throw line.Fail($"frame \"{frame}\" is not a sprite listed before it");
        var events = new List<AtlasClipEvent>();
        if (line.Option("events") is { } list)
        {
            foreach (var item in list.Split(','))
            {
                var parts = item.Split(':');
                // A frame equal to the frame count marks the clip's end: with 2 frames at 30 fps,
                // frame 2 falls at 2/30 s, the clip's full length.
                if (parts.Length != 2 || !int.TryParse(parts[0], out var frame) || frame < 0 || frame > frames.Length || parts[1].Length == 0)
                    throw line.Fail($"event \"{item}\" must be <frame>:<method> with a frame from 0 to {frames.Length} (the end)");
                events.Add(new AtlasClipEvent(frame, parts[1]));
            }
        }
        // Only "loop=1" loops; a missing option or any other value plays once.
        return new AtlasClipEntry(line.Word(1, "the clip's name"), Positive(line, line.FloatOption("fps", 30f)),
            line.Option("loop") == "1", frames, events);
    }

    private static RigPartEntry ReadPart(DataLine line, List<RigPartEntry> parts, Dictionary<string, AtlasSpriteEntry> sprites)
    {
        line.ExpectCount(6, 6, "a name, a parent, a sprite, x, y and a layer");
        line.AllowOptions();
        var name = line.Word(1, "the part's name");
        if (parts.Any(p => p.Name == name)) throw line.Fail($"part \"{name}\" is listed twice");
        var parent = line.Word(2, "the parent");
        // A part joins the list after this check, so it cannot name itself or a later part:
        // parents come before children and no cycle can form.
        if (parent != "." && parts.All(p => p.Name != parent)) throw line.Fail($"parent \"{parent}\" is not a part listed before \"{name}\"");
        var sprite = line.Word(3, "the sprite");
        if (sprite != "-" && !sprites.ContainsKey(sprite)) throw line.Fail($"sprite \"{sprite}\" is not listed in this index");
        var layer = line.Int(6, "the layer");
        if (layer is < 0 or > 9) throw line.Fail($"layer {layer} must lie from 0 to 9: a unit keeps its parts within ten sorting orders");
        return new RigPartEntry(name, parent == "." ? null : parent, sprite == "-" ? null : sprite,
            new Vector2(line.Float(4, "x"), line.Float(5, "y")), layer);
    }

    /// <summary>
    /// Returns the value so a check can sit inside an argument list; one method serves both int
    /// sizes and float scales.
    /// </summary>
    private static T Positive<T>(DataLine line, T value) where T : INumber<T> =>
        value > T.Zero ? value : throw line.Fail($"{value} must be above 0");
}
