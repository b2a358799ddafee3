/*
 * Turns text elements into glyph draw calls: BeginFrame counts frames and prunes old layouts, and
 * Draw fetches a layout through LayoutOf, then places and draws its pieces. Layouts are measured
 * at the text's own FontSize, while glyphs come from a font near the drawn pixel size, so a change
 * of zoom alone rebuilds nothing. BeginFrame belongs once before each frame's draws, because a
 * layout's age is counted in its calls.
 */
using System.Numerics;
using FontStashSharp;
using LaneCross.Desktop.Text;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Draws text elements. Each keeps its layout (in canvas units) until its runs, size, rect or alignment change,
/// so a steady frame only issues draw calls; the font is picked at the drawn pixel size so zoomed text stays sharp.
/// </summary>
internal sealed class TextDrawer(FontLibrary fonts)
{
    private const int PruneEvery = 300;

    private readonly Dictionary<Engine.Text, CachedLayout> layouts = [];
    private readonly List<Engine.Text> stale = [];
    private readonly List<string> runTexts = [];
    private int frame;

    public void BeginFrame()
    {
        // A layout last used in frame 299 goes at frame 600, being 301 frames old, while one used
        // in frame 300 is exactly 300 old then and stays until 900.
        if (++frame % PruneEvery != 0)
            return;
        // Texts gone from the scenes drop their layouts now and then.
        foreach (var (text, cached) in layouts)
            if (frame - cached.LastUsed > PruneEvery)
                stale.Add(text);
        foreach (var text in stale)
            layouts.Remove(text);
        stale.Clear();
    }

    public void Draw(SpriteBatch batch, Engine.Text text, in CanvasPlacement placement, in CanvasSpace space,
        XnaColor color, float groupAlpha)
    {
        if (fonts.FontCount == 0 || text.FontSize <= 0)
            return;
        var layout = LayoutOf(text, placement.LocalRect);
        var scale = Vector2.Abs(placement.Scale) * space.PixelsPerUnit;
        float pixelSize = text.FontSize * scale.Y;
        if (pixelSize < 1f)
            return;
        int fontPixels = (int)MathF.Round(pixelSize);
        var font = fonts.Get(fontPixels);
        // Makes up for the rounded font size: FontSize 20 at a scale of 1.53 wants 30.6 pixels,
        // takes the 31 pixel font and shrinks it by 0.987.
        var glyphScale = new XnaVector2(text.FontSize * scale.X / fontPixels, pixelSize / fontPixels);
        var pivot = space.ToFrame(placement.Origin);
        // Minus, because local y runs up and frame y down, which reverses the sense of a turn.
        float turn = -Microsoft.Xna.Framework.MathHelper.ToRadians(placement.Rotation + space.Rotation);
        float cos = MathF.Cos(turn), sin = MathF.Sin(turn);
        var rect = placement.LocalRect;
        var (effect, effectPixels) = text.Outline > 0f
            ? (FontSystemEffect.Stroked, Math.Max(1, (int)MathF.Round(text.Outline * scale.Y)))
            : (FontSystemEffect.None, 0);
        var runs = text.Runs;
        var pieces = layout.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            // The piece's top-left in frame pixels from the pivot, then turned with the element.
            float x = (rect.X + piece.X) * scale.X, y = -(rect.YMax - piece.Y) * scale.Y;
            var at = new XnaVector2(pivot.X + x * cos - y * sin, pivot.Y + x * sin + y * cos);
            var runColor = runs[piece.RunIndex].Color;
            // Group alpha is applied here only to a run's own colour; the shared color is drawn as
            // passed in.
            var c = runColor is { } own ? own.Premultiplied(groupAlpha) : color;
            font.DrawText(batch, new StringSegment(piece.Source, piece.Start, piece.Length), at, c, turn, XnaVector2.Zero, glyphScale,
                effect: effect, effectAmount: effectPixels);
        }
    }

    private TextLayout LayoutOf(Engine.Text text, CanvasRect rect)
    {
        if (!layouts.TryGetValue(text, out var cached))
            layouts[text] = cached = new CachedLayout();
        cached.LastUsed = frame;
        var key = new LayoutKey(text.Runs, text.FontSize, rect.Width, rect.Height, text.Alignment,
            text.HorizontalOverflow, text.VerticalOverflow, text.LineSpacing);
        // A new entry has no key yet, so it always goes on to be built. Runs are compared by the
        // list's own equality, which is by reference for ordinary lists and arrays, so a list
        // edited in place keeps its old layout.
        if (cached.Key == key)
            return cached.Layout;
        cached.Key = key;
        runTexts.Clear();
        foreach (var run in key.Runs)
            runTexts.Add(run.Text);
        var anchor = (int)text.Alignment;
        // Relies on TextAnchor being numbered row by row from the top left: 5 gives 5 % 3 - 1 = 1
        // and 5 / 3 - 1 = 0, right and vertically centred.
        var align = new TextAlign(anchor % 3 - 1, anchor / 3 - 1);
        cached.Layout.Build(runTexts, fonts.Metrics(text.FontSize), rect.Width, rect.Height,
            text.HorizontalOverflow == HorizontalWrapMode.Wrap, align, text.LineSpacing,
            text.VerticalOverflow == VerticalWrapMode.Truncate);
        return cached.Layout;
    }

    private readonly record struct LayoutKey(IReadOnlyList<TextRun> Runs, int FontSize, float Width, float Height,
        TextAnchor Alignment, HorizontalWrapMode Wrap, VerticalWrapMode Overflow, float LineSpacing);

    private sealed class CachedLayout
    {
        public TextLayout Layout { get; } = new();
        public LayoutKey? Key { get; set; }
        public int LastUsed { get; set; }
    }
}
