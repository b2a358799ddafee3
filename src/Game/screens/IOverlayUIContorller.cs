/// <summary>The controller on each overlay object; the page manager calls it as it shows and removes the overlay.</summary>
public interface IOverlayUIContorller
{
    /// <summary>The overlay becomes visible; <paramref name="data"/> is its argument record, or none.</summary>
    void Show(object? data);

    /// <summary>The overlay is being removed.</summary>
    void Hide();
}
