/*
 * Draws the review pages as PNG files from the Posers and Loose lists of a renderer, so
 * ArtRenderer.Run has to come first. Write opens the font, sorts the rigs into common ones, bosses
 * and effects, and adds up the page counts its helpers return. The helpers share one pattern: work
 * out a grid, take a blank bitmap from Page, draw and label each cell, and save. Rigs are posed
 * and drawn afresh at the size each page needs, not taken from the packed atlases.
 */
using LaneCross.Engine;
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// Review pages: every rig at battle size in colour and greyscale side by side, every clip's frames of every rig,
/// every baked effect and every plain picture or loose sprite, each labelled with its resource name.
/// </summary>
internal static partial class ContactSheet
{
    private static readonly SKColor Paper = new(0xEE, 0xEC, 0xE6);
    /// <summary>
    /// Each row makes one output channel from red, green, blue, alpha and an offset. The three
    /// colour rows are equal and their weights add up to 1, so white stays white and pure red
    /// becomes 0.3 of full brightness. The last row keeps alpha, so transparent edges still blend.
    /// </summary>
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0]);

    public static int Write(ArtRenderer renderer, string folder)
    {
        Directory.CreateDirectory(folder);
        using var typeface = SKTypeface.FromFile(Path.Combine(Application.AssetsDirectory, "fonts", "DejaVuSans.ttf"));
        using var font = new SKFont(typeface, 13);
        // Effects are held back for a page of their own. Enemies and bosses are mirrored here
        // because the renderer builds every rig facing the same way.
        var posers = renderer.Posers.Where(p => !p.Rig.Name.StartsWith("Effects/", StringComparison.Ordinal))
            .Select(p => FacesLeft(p.Rig.Name) ? p.Mirrored() : p).ToList();
        var pages = 0;
        pages += Overview(posers.Where(p => !IsBoss(p)).ToList(), folder, font);
        pages += Bosses(posers, folder, font);
        // Common rigs are enlarged by half so small poses can be read, while bosses stay at one
        // pixel per layout unit.
        foreach (var poser in posers) pages += Clips(poser, Path.Combine(folder, "rigs"), font, IsBoss(poser) ? 1f : 1.5f);
        pages += Clips(renderer.Posers.Where(p => p.Rig.Name.StartsWith("Effects/", StringComparison.Ordinal)).ToList(), Path.Combine(folder, "effects.png"), font);
        pages += Pictures(renderer, folder, font);
        return pages;
    }

    private static bool FacesLeft(string rig) => rig.StartsWith("Enemies/", StringComparison.Ordinal) || rig.StartsWith("Bosses/", StringComparison.Ordinal);

    // All rigs standing at battle size (one pixel per layout unit), then the same in grey, then at 2x.
    private static int Overview(List<RigPoser> posers, string folder, SKFont font)
    {
        const int cell = 150, perRow = 9;
        // Rounds up, so 10 rigs at 9 to a row take 2 rows.
        var rows = (posers.Count + perRow - 1) / perRow;
        // Two passes of rows with 20 pixels of label under each cell, plus 40 for the headings: 2
        // rows give 2 * 170 * 2 + 40 = 720.
        var height = rows * (cell + 20) * 2 + 40;
        using var bitmap = Page(perRow * cell, height);
        using var canvas = new SKCanvas(bitmap);
        for (var pass = 0; pass < 2; pass++)
        {
            var top = pass * rows * (cell + 20) + 20;
            Label(canvas, font, pass == 0 ? "battle size (1 px per layout unit)" : "the same in greyscale", 6, top - 4, SKColors.DimGray);
            for (var i = 0; i < posers.Count; i++)
            {
                // Fills the grid row by row: the rig with index 10 stands in the second column of
                // the second row, at x = 150 and y = top + 170.
                float x = i % perRow * cell, y = top + i / perRow * (cell + 20);
                var poser = posers[i];
                poser.Draw(canvas, poser.Pose("idle", 0), new SKPoint(x + cell / 2f, y + cell - 20), ArtUnits.LayoutPerWorld, pass == 1 ? Grey : null);
                Label(canvas, font, poser.Rig.Name, x + 4, y + cell - 2, SKColors.Black);
            }
        }
        Save(bitmap, Path.Combine(folder, "overview.png"));
        return 1;
    }

    /// <summary>
    /// The slash is replaced so that the pages lie in one folder: "Units/Infantry" is saved as
    /// Units_Infantry.png.
    /// </summary>
    private static int Clips(RigPoser poser, string folder, SKFont font, float zoom) =>
        Clips([poser], Path.Combine(folder, poser.Rig.Name.Replace('/', '_') + ".png"), font, zoom);

    // One row per clip, every frame (or every second one of a long clip), the strike frame marked.
    private static int Clips(List<RigPoser> posers, string file, SKFont font, float zoom = 1f)
    {
        if (posers.Count == 0) return 0;
        var rows = posers.SelectMany(p => p.Animation.Clips.Values.Select(c => (Poser: p, Clip: c))).ToList();
        var ppw = ArtUnits.LayoutPerWorld * zoom;
        // All cells of a page share one size, taken from its largest rig, so frames can be
        // compared across rows.
        var cell = Math.Max(80, posers.Max(p => Measure(p, ppw)) + 24);
        const int perRow = 16;
        using var bitmap = Page(perRow * cell + 10, rows.Count * (cell + 24) + 10);
        using var canvas = new SKCanvas(bitmap);
        for (var r = 0; r < rows.Count; r++)
        {
            var (poser, clip) = rows[r];
            var frames = (int)MathF.Round(clip.Length * RigClipSet.FramesPerSecond);
            // Picks the smallest step that fits the clip into 16 columns: 40 frames give (40 + 15)
            // / 16 = 3, so frames 0, 3, 6 up to 39 are shown in 14 columns.
            var step = Math.Max(1, (frames + perRow - 1) / perRow);
            float top = r * (cell + 24) + 18;
            Label(canvas, font, $"{poser.Rig.Name} · {clip.Name} ({frames} frames{(clip.Loop ? ", loop" : "")}, every {step})", 6, top, SKColors.Black);
            // Null for a clip without a strike event, and then no cell is marked.
            var strike = clip.Events.FirstOrDefault(e => e.MethodName == RigAnimationSet.AttackHitEvent)?.Time;
            // A clip shorter than a frame still gets one cell, with its pose at time 0.
            for (int f = 0, c = 0; f < Math.Max(frames, 1) && c < perRow; f += step, c++)
            {
                float x = c * cell + 5;
                var time = f / RigClipSet.FramesPerSecond;
                // A cell stands for all frames up to the next one shown, so a strike on a skipped
                // frame is still marked. With a step of 3, a strike on frame 7 marks the cell of
                // frame 6.
                var marked = strike is { } s && s >= time && s < time + step / RigClipSet.FramesPerSecond;
                using (var box = new SKPaint { Color = marked ? new SKColor(255, 220, 220) : new SKColor(0xF8, 0xF7, 0xF3) })
                    canvas.DrawRect(x, top + 4, cell - 4, cell, box);
                canvas.Save();
                // Keeps a pose that outgrows its cell from covering its neighbours. The Restore
                // below lifts the clip again, so the label is not cut.
                canvas.ClipRect(new SKRect(x, top + 4, x + cell - 4, top + 4 + cell));
                var origin = new SKPoint(x + cell / 2f, top + cell - 12);
                poser.Draw(canvas, poser.Pose(clip.Name, time), origin, ppw);
                canvas.Restore();
                Label(canvas, font, marked ? $"{f} hit" : f.ToString(), x + 3, top + cell, marked ? SKColors.Red : SKColors.Gray);
            }
        }
        Save(bitmap, file);
        return 1;
    }

    // The larger side of the rig's idle and attack poses at this size, measured from its feet both ways, so a horse
    // or a boss's swing gets a wider cell than a soldier.
    private static int Measure(RigPoser poser, float ppw)
    {
        var largest = 0;
        // A rig without one of these clips is measured by the other alone. Three moments of each
        // clip are sampled, so a reach that occurs only between them or later is not counted.
        foreach (var clip in new[] { "idle", "attack" }.Select(poser.Animation.Clips.GetValueOrDefault).OfType<AnimationClip>())
            foreach (var share in new[] { 0f, 0.3f, 0.6f })
            {
                using var scratch = Raster.NewBitmap(1600, 1200);
                using (var canvas = new SKCanvas(scratch))
                    poser.Draw(canvas, poser.Pose(clip.Name, clip.Length * share), new SKPoint(800, 900), ppw);
                var r = Raster.Opaque(scratch);
                if (r.IsEmpty) continue;
                // The rig is centred in its cell, so the farther side counts twice: 30 pixels left
                // and 50 right need 100. Height adds 12 for the room left under the feet, so 80
                // becomes 92 and the result is 100.
                largest = Math.Max(largest, Math.Max(2 * Math.Max(800 - r.Left, r.Right - 800), (900 - r.Top) + 12));
            }
        // At least 1 even if no pose draws anything.
        return Math.Max(largest, 1);
    }

    private static int Pictures(ArtRenderer renderer, string folder, SKFont font)
    {
        const int cell = 240, perRow = 6, perPage = 36;
        var pages = 0;
        for (var start = 0; start < renderer.Loose.Count; start += perPage, pages++)
        {
            var items = renderer.Loose.Skip(start).Take(perPage).ToList();
            // The last page is only as tall as its rows: 8 items take 2 rows of 260, which is 520
            // pixels.
            using var bitmap = Page(perRow * cell, (items.Count + perRow - 1) / perRow * (cell + 20));
            using var canvas = new SKCanvas(bitmap);
            for (var i = 0; i < items.Count; i++)
            {
                var (name, piece, width, height) = items[i];
                float x = i % perRow * cell, y = i / perRow * (cell + 20);
                // Shrinks to fit 230 pixels but enlarges by 1.5 at most: a picture 460 wide and
                // 100 high is drawn at 0.5, one of 64 by 64 at 1.5. For a sheet's sprite the size
                // is that of the whole sheet, so sprites of one sheet are shown at the same scale.
                var fit = MathF.Min(1.5f, MathF.Min((cell - 10) / width, (cell - 10) / height));
                canvas.Save();
                canvas.ClipRect(new SKRect(x, y, x + cell, y + cell));
                canvas.Translate(x + 5, y + 5);
                canvas.Scale(fit);
                canvas.DrawPicture(piece.Picture);
                canvas.Restore();
                Label(canvas, font, name, x + 4, y + cell + 14, SKColors.Black);
            }
            Save(bitmap, Path.Combine(folder, $"pictures-{pages + 1}.png"));
        }
        return pages;
    }

    /// <summary>
    /// A side of 0 is raised to 1, so an empty list still gives a valid bitmap. The caller disposes
    /// it.
    /// </summary>
    private static SKBitmap Page(int width, int height)
    {
        var bitmap = Raster.NewBitmap(Math.Max(1, width), Math.Max(1, height));
        bitmap.Erase(Paper);
        return bitmap;
    }

    private static void Label(SKCanvas canvas, SKFont font, string text, float x, float y, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }

    private static void Save(SKBitmap bitmap, string file) => Raster.SavePng(bitmap, file);
}
