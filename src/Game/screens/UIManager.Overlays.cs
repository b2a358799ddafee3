using LaneCross.Engine;

public sealed partial class UIManager
{
    /// <summary>Shows the overlay <paramref name="name"/> over everything shown so far; the one under it stays active.</summary>
    public void ShowOverlay(string name, object? data = null)
    {
        var shown = ChildNamed(overlayRoot, name)
            ?? throw new ArgumentException($"There is no overlay \"{name}\" under \"{overlayRoot.Name}\" in this scene.", nameof(name));
        var again = shown == overlay;
        shown.SetActive(true);
        // The newest overlay draws over the others and takes the presses before them, whatever their child order.
        shown.Transform.SetAsLastSibling();
        OverlayController(shown)?.Show(data);
        if (!again)
        {
            // An overlay shown again from lower in the stack moves to the top rather than being there twice.
            RemoveFromStack(name);
            if (overlay.Exists()) overlayStack.Push(overlay!.Name);
            overlay = shown;
        }
        RefreshFocus();
    }

    /// <summary>Shows "Dialog" with a message and the action its OK runs.</summary>
    public void ShowDialog(string? text, Action? callback) =>
        ShowOverlay(ScreenNames.Dialog, new DialogOverlayComponent.DialogArguments { text = text, callback = callback });

    /// <summary>Shows "ConfirmDialog" as it stands: its own text, and buttons that only close it.</summary>
    public void ShowConfirmDialog() => ShowOverlay(ScreenNames.ConfirmDialog, new DialogOverlayComponent.DialogArguments());

    /// <summary>Removes the current overlay, whichever it is; the one under it becomes current without a second Show.</summary>
    public void HideOverlay()
    {
        if (!overlay.Exists()) return;
        var hidden = overlay!;
        OverlayController(hidden)?.Hide();
        hidden.SetActive(false);
        overlay = null;
        if (overlayStack.Count > 0) overlay = ChildNamed(overlayRoot, overlayStack.Pop());
        RefreshFocus();
    }

    /// <summary>
    /// Removes <paramref name="shown"/> wherever it is: as the current overlay like <see cref="HideOverlay()"/>; from
    /// lower in the stack, leaving the overlays over it as they are; not shown at all, nothing. An animated overlay
    /// removes itself this way at the end of its closing animation, so an overlay its button opened meanwhile stays.
    /// </summary>
    public void HideOverlay(SceneObject shown)
    {
        if (shown == overlay)
        {
            HideOverlay();
            return;
        }
        if (!RemoveFromStack(shown.Name)) return;
        OverlayController(shown)?.Hide();
        shown.SetActive(false);
    }

    /// <summary>Whether an overlay still shown is playing its closing animation.</summary>
    public bool IsOverlayClosing()
    {
        if (IsClosing(overlay)) return true;
        foreach (var name in overlayStack)
            if (IsClosing(ChildNamed(overlayRoot, name))) return true;
        return false;
    }

    private static bool IsClosing(SceneObject? shown) =>
        shown.Exists() && shown!.GetComponent<BaseOverlayComponent>() is { IsClosing: true };

    private bool RemoveFromStack(string name)
    {
        if (!overlayStack.Contains(name)) return false;
        // A stack enumerates from its top; pushing the others back bottom first keeps their order.
        var kept = overlayStack.Where(n => n != name).Reverse().ToList();
        overlayStack.Clear();
        foreach (var n in kept) overlayStack.Push(n);
        return true;
    }

    private static IOverlayUIContorller? OverlayController(SceneObject shown) => shown.GetComponent<IOverlayUIContorller>();
}
