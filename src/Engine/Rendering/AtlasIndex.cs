using System.Globalization;
using System.Text;

namespace LaneCross.Engine;

/// <summary>
/// The text index written beside rendered art: textures with their sprites, flip-book clips and rigs. One statement a
/// line (see <see cref="DataLine"/>):
/// <code>
/// texture Atlases/units 1024 512 ppu=128 scale=2
/// sprite Units/Archer/head 0 0 80 76 0.5 0.1 [border=l,b,r,t]
/// clip Effects/slash fps=30 loop=0 frames=Effects/slash/0,Effects/slash/1 events=1:FinishAnimation
/// rig Units/Archer clips=art/clips/bow.clips controller=art/clips/unit.controller unit=0.015625
/// part head body Units/Archer/head 0 0.45 5
/// </code>
/// </summary>
public sealed partial class AtlasIndex
{
    public List<AtlasTextureEntry> Textures { get; } = new();

    public List<AtlasSpriteEntry> Sprites { get; } = new();

    public List<AtlasClipEntry> Clips { get; } = new();

    public List<RigEntry> Rigs { get; } = new();

    public string Format()
    {
        var text = new StringBuilder("# Rendered by tools/RenderArt from assets/art; do not edit.\n");
        foreach (var texture in Textures)
        {
            text.Append(CultureInfo.InvariantCulture, $"texture {texture.Path} {texture.Width} {texture.Height} ppu={N(texture.PixelsPerUnit)} scale={N(texture.PixelScale)}\n");
            foreach (var s in Sprites.Where(s => s.Texture == texture))
            {
                text.Append(CultureInfo.InvariantCulture, $"sprite {s.Name} {s.Rect.X} {s.Rect.Y} {s.Rect.Width} {s.Rect.Height} {N(s.Pivot.X)} {N(s.Pivot.Y)}");
                if (s.Border != default) text.Append($" border={N(s.Border.X)},{N(s.Border.Y)},{N(s.Border.Z)},{N(s.Border.W)}");
                text.Append('\n');
            }
        }
        foreach (var c in Clips)
        {
            text.Append($"clip {c.Name} fps={N(c.FramesPerSecond)} loop={(c.Loop ? 1 : 0)} frames={string.Join(',', c.Frames)}");
            if (c.Events.Count > 0) text.Append(" events=").AppendJoin(',', c.Events.Select(e => $"{e.Frame}:{e.Method}"));
            text.Append('\n');
        }
        foreach (var rig in Rigs)
        {
            text.Append($"rig {rig.Name} clips={rig.ClipSet} controller={rig.Controller} unit={N(rig.Unit)}\n");
            foreach (var p in rig.Parts)
                text.Append(CultureInfo.InvariantCulture, $"part {p.Name} {p.Parent ?? "."} {p.Sprite ?? "-"} {N(p.Rest.X)} {N(p.Rest.Y)} {p.Layer}\n");
        }
        return text.ToString();
    }

    private static string N(float value) => value.ToString("0.######", CultureInfo.InvariantCulture);
}
