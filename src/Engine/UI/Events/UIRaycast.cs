using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Pointer hit tests over the raycast-target graphics of screen-space canvases, topmost first: higher canvas
/// sorting order, then later in drawing order (children over parents, later siblings over earlier ones).
/// Graphics under a canvas group that does not block raycasts are skipped; world-space canvases take no pointers.
/// </summary>
public static class UIRaycast
{
    private static readonly List<Canvas> canvases = [];
    private static readonly List<Graphic> graphics = [];

    public static void CollectTargets(List<Graphic> results)
    {
        canvases.Clear();
        Canvas.GetRootCanvasesInDrawOrder(canvases);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].RenderMode != CanvasRenderMode.ScreenSpace) continue;
            graphics.Clear();
            canvases[i].GetGraphicsInDrawOrder(graphics);
            for (int g = graphics.Count - 1; g >= 0; g--)
            {
                var graphic = graphics[g];
                if (graphic.RaycastTarget && CanvasGroup.EffectiveBlocksRaycasts(graphic.SceneObject)) results.Add(graphic);
            }
        }
        // Static scratch lists: left filled, they would keep a dropped world alive.
        canvases.Clear();
        graphics.Clear();
    }

    public static Graphic? HitTest(IReadOnlyList<Graphic> targets, Vector2 canvasPoint)
    {
        // Indexed: a foreach through the interface would box the list's enumerator on every hit test.
        for (int i = 0; i < targets.Count; i++)
            if (targets[i] is { IsActiveAndEnabled: true } g && g.IsHit(canvasPoint)) return g;
        return null;
    }
}
