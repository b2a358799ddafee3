/*
 * Draws the page that compares the bosses' sizes. Extent measures each idle pose first, the boxes
 * are then broken into rows, and the rows are drawn twice, in colour and below that in grey. Write
 * passes in all non-effect posers, not just bosses, because the reference soldier is looked up
 * among them. The result is the number of pages, 0 when there is no boss.
 */
using LaneCross.Engine;
using SkiaSharp;

namespace LaneCross.Tools.RenderArt;

internal static partial class ContactSheet
{
    private const string ReferenceSoldier = "Units/Infantry";

    private static bool IsBoss(RigPoser poser) => poser.Rig.Name.StartsWith("Bosses/", StringComparison.Ordinal);

    // Every boss at battle size beside a common soldier for scale, in colour and then in greyscale.
    private static int Bosses(List<RigPoser> posers, string folder, SKFont font)
    {
        var bosses = posers.Where(IsBoss).ToList();
        if (bosses.Count == 0) return 0;
        // Without this rig the bosses are drawn alone, with the soldier's room left empty.
        var soldier = posers.FirstOrDefault(p => p.Rig.Name == ReferenceSoldier);
        const float ppw = ArtUnits.LayoutPerWorld;
        const int pageWidth = 1900, gap = 16, soldierRoom = 56;
        var boxes = bosses.Select(b => Extent(b, ppw)).ToList();
        var rows = new List<List<int>>();
        var x = 0;
        for (var i = 0; i < bosses.Count; i++)
        {
            var width = boxes[i].Width + soldierRoom + gap;
            // A row is closed when the next boss would pass the page's edge. At 700 pixels each
            // takes 772 with the soldier and the gap, so two reach 1544 and the third starts a new
            // row. A boss wider than the page gets a row to itself.
            if (rows.Count == 0 || x + width > pageWidth)
            {
                rows.Add([]);
                x = 0;
            }
            rows[^1].Add(i);
            x += width;
        }
        // The 30 extra pixels leave 24 below the ground line for the name and 6 above the tallest
        // boss.
        var rowHeights = rows.Select(r => r.Max(i => boxes[i].Height) + 30).ToList();
        var passHeight = rowHeights.Sum() + 24;
        using var bitmap = Page(pageWidth, passHeight * 2);
        using var canvas = new SKCanvas(bitmap);
        for (var pass = 0; pass < 2; pass++)
        {
            float top = pass * passHeight + 18;
            Label(canvas, font, pass == 0 ? $"bosses at battle size (1 px per layout unit), each beside {ReferenceSoldier}" : "the same in greyscale", 6, top - 2, SKColors.DimGray);
            for (var r = 0; r < rows.Count; r++)
            {
                float left = 6, ground = top + rowHeights[r] - 24;
                foreach (var i in rows[r])
                {
                    var filter = pass == 1 ? Grey : null;
                    // Places the feet so that the leftmost drawn pixel falls on left: with a reach
                    // of 90 and left at 6 the feet stand at 96.
                    var feet = new SKPoint(left + boxes[i].Left, ground);
                    bosses[i].Draw(canvas, bosses[i].Pose("idle", 0), feet, ppw, filter);
                    if (soldier is not null)
                        soldier.Draw(canvas, soldier.Pose("idle", 0), new SKPoint(left + boxes[i].Width + soldierRoom / 2f, ground), ppw, filter);
                    Label(canvas, font, bosses[i].Rig.Name, left, ground + 18, SKColors.Black);
                    left += boxes[i].Width + soldierRoom + gap;
                }
                top += rowHeights[r];
            }
        }
        Save(bitmap, Path.Combine(folder, "bosses.png"));
        return 1;
    }

    // The idle pose's reach left of the feet, its width and its height, in pixels at this size.
    private static (int Left, int Width, int Height) Extent(RigPoser poser, float ppw)
    {
        // Draws the pose on a scratch bitmap and reads back the opaque area. The feet at (800,
        // 1000) leave 800 pixels to each side and 1000 above.
        using var scratch = Raster.NewBitmap(1600, 1200);
        using (var canvas = new SKCanvas(scratch))
            poser.Draw(canvas, poser.Pose("idle", 0), new SKPoint(800, 1000), ppw);
        var r = Raster.Opaque(scratch);
        // Height counts from the feet up, so anything below them is left out. An empty pose counts
        // as 1 by 1, which keeps the layout working.
        return r.IsEmpty ? (0, 1, 1) : (800 - r.Left, r.Width, 1000 - r.Top);
    }
}
