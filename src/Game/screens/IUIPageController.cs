/// <summary>The controller on each page object; the page manager calls it as it shows and hides the page.</summary>
public interface IUIPageController
{
    /// <summary>The page becomes visible; <paramref name="data"/> is its argument record, or none.</summary>
    void Show(object? data);

    /// <summary>The page is being hidden (by <see cref="UIManager.Back"/> even when it was not on screen).</summary>
    void Hide();

    /// <summary>The page is visible again because the page shown after it went back.</summary>
    void OnBack();
}
