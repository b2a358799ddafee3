using LaneCross.Engine;

/// <summary>
/// The pages and overlays of one scene. Exactly one page is on screen; the names of the pages shown so far are kept
/// so that a page can go back to the one before it. Overlays lie over the page and stack: closing one makes the one
/// below current again. Pages are the direct children of <see cref="root"/>, overlays of <see cref="overlayRoot"/>,
/// each found by its object name; the manager never makes or removes them, it activates, deactivates and tells
/// their controllers. It also owns the loading indicator and the keyboard rules of the screens (Esc, Enter).
/// </summary>
public sealed partial class UIManager : SingletonMonoBehavibour<UIManager>
{
    private static readonly Part<SceneObject> Pages = new(UIManagerLayout.PagesName);
    private static readonly Part<SceneObject> Overlays = new(UIManagerLayout.OverlaysName);
    private static readonly Part<CanvasGroup> Loader = new(LoadingLayout.Name);

    public SceneObject root = null!;
    public SceneObject overlayRoot = null!;
    public SceneObject LoadCanvas = null!;

    /// <summary>The overlay shown last and not yet hidden.</summary>
    public SceneObject? overlay;

    /// <summary>Names of the overlays that were current when another was shown over them.</summary>
    public readonly Stack<string> overlayStack = new();

    /// <summary>Names of the pages shown, oldest first; the last is the page on screen.</summary>
    public readonly List<string> pageStack = new();

    protected override void Awake()
    {
        root = Pages.Of(this);
        overlayRoot = Overlays.Of(this);
        loaderGroup = Loader.Of(this);
        LoadCanvas = loaderGroup.SceneObject;
    }

    public void Initialize()
    {
        pageStack.Clear();
        overlayStack.Clear();
        overlay = null;
    }

    /// <summary>Shows the page <paramref name="name"/> and hides every other; "DeckEdit" is preloaded first.</summary>
    public void ShowPage(string name, object? data = null)
    {
        if (IsLoadingPage)
        {
            // The loader covers the screen while a page loads; a request that slipped through waits for nothing.
            Log.Warning($"Page \"{name}\" was asked for while a page was loading; the request is ignored.");
            return;
        }
        if (name == ScreenNames.DeckEdit)
        {
            LoadPage(name, data);
            return;
        }
        ShowPageNow(name, data);
    }

    /// <summary>Returns to the page shown before the current one.</summary>
    public void Back()
    {
        if (pageStack.Count < 2)
        {
            Log.Warning($"Back was asked for with {pageStack.Count} page(s) shown; there is no page to go back to.");
            return;
        }
        var previous = pageStack[^2];
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var page = root.Transform.GetChild(i).Owner;
            if (page.Name == previous)
            {
                page.SetActive(true);
                PageController(page)?.OnBack();
            }
            else
            {
                // Every other page hears Hide, shown or not: the deck page clears its "new" marks on it.
                PageController(page)?.Hide();
                page.SetActive(false);
            }
        }
        pageStack.RemoveAt(pageStack.Count - 1);
        RefreshFocus();
    }

    private void ShowPageNow(string name, object? data)
    {
        if (!root.ActiveSelf) root.SetActive(true);
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var page = root.Transform.GetChild(i).Owner;
            if (page.Name == name)
            {
                page.SetActive(true);
                PageController(page)?.Show(data);
            }
            else
            {
                if (page.ActiveSelf) PageController(page)?.Hide();
                page.SetActive(false);
            }
        }
        pageStack.Add(name);
        RefreshFocus();
    }

    /// <summary>The page on screen: the last one shown, while it is active.</summary>
    private SceneObject? CurrentPage()
    {
        if (pageStack.Count == 0) return null;
        var page = ChildNamed(root, pageStack[^1]);
        return page is { ActiveInHierarchy: true } ? page : null;
    }

    private static SceneObject? ChildNamed(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Transform.ChildCount; i++)
            if (parent.Transform.GetChild(i).Owner is { } child && child.Name == name && child.Exists()) return child;
        return null;
    }

    private static IUIPageController? PageController(SceneObject page) => page.GetComponent<IUIPageController>();
}
