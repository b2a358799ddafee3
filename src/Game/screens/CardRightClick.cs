using LaneCross.Engine;

/// <summary>
/// The desktop's quick look: a right-click on a card tile opens its detail at once, as a one-second hold does. What
/// covers the tiles (an overlay, the loader) takes the click first.
/// </summary>
public sealed class CardRightClick : Component
{
    public const int SecondaryButton = 1;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(SecondaryButton)) return;
        var hit = EventSystem.Current.Raycast(Input.MousePosition);
        if (hit?.SceneObject.GetComponentInParent<ExtButton>() is { } tile) tile.LongPress();
    }
}
