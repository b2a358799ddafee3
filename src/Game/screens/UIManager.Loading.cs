using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class UIManager
{
    public const float LoadingFadeSeconds = 0.3f;
    public const string UnitTemplateFolder = "Prefabs/Unit/";

    private CanvasGroup loaderGroup = null!;
    private Coroutine? loaderFade;
    private Coroutine? pageLoad;
    private Action? afterLoaderHidden;

    /// <summary>Whether a page is being preloaded; further page requests are ignored until it is shown.</summary>
    public bool IsLoadingPage => pageLoad is { IsRunning: true };

    /// <summary>Activates the loading indicator and fades it in over 0.3 s of real time.</summary>
    public void ShowLoading()
    {
        LoadCanvas.SetActive(true);
        loaderGroup.Alpha = 0f;
        Fade(1f, then: null);
        RefreshFocus();
    }

    /// <summary>Fades the indicator out over 0.3 s of real time, then deactivates it and runs <paramref name="closeAction"/>.</summary>
    public void HideLoading(Action? closeAction = null)
    {
        // A hide cut short by a new ShowLoading keeps its action for the next hide to run: it is never lost.
        afterLoaderHidden += closeAction;
        Fade(0f, then: FinishHidingLoader);
    }

    /// <summary>Shows <paramref name="name"/> under the loading indicator once every unit template is cached.</summary>
    public void LoadPage(string name, object? data = null)
    {
        if (IsLoadingPage)
        {
            Log.Warning($"Page \"{name}\" was asked for while a page was loading; the request is ignored.");
            return;
        }
        pageLoad = StartCoroutine(Preload(name, data));
    }

    private IEnumerator<Wait?> Preload(string name, object? data)
    {
        LoadCanvas.SetActive(true);
        ShowLoading();
        var cache = DataService.instance.prefabCache;
        foreach (var unit in DataService.instance.connection.Table<MstUnit>().ToList())
        {
            if (cache.ContainsKey(unit.prefab)) continue;
            var path = UnitTemplateFolder + unit.prefab;
            ResourceRequest request;
            try
            {
                request = Resources.LoadAsync(path);
            }
            catch (ResourceException e)
            {
                Log.Error($"Unit {unit.unit_id} names the template \"{path}\", which cannot be loaded: {e.Message}");
                continue;
            }
            yield return request;
            if (request.Error is { } error)
            {
                // The page still opens: the deck can be edited, only this unit's figure is missing.
                Log.Error($"Unit {unit.unit_id} names the template \"{path}\", which cannot be loaded: {error.Message}");
                continue;
            }
            cache[unit.prefab] = request.GetAsset<SceneObject>();
        }
        ShowPageNow(name, data);
        HideLoading();
    }

    private void Fade(float to, Action? then)
    {
        StopCoroutine(loaderFade);
        loaderFade = StartCoroutine(FadeLoader(to, then));
    }

    // Real time: the loader also fades over a stopped battle.
    private IEnumerator<Wait?> FadeLoader(float to, Action? then)
    {
        var from = loaderGroup.Alpha;
        var start = Time.UnscaledElapsed;
        var done = 0.0;
        // A hair short of the length, so that frames summing to it in floating point end the fade on that frame.
        while (done < LoadingFadeSeconds - 1e-4)
        {
            yield return null;
            done = Time.UnscaledElapsed - start;
            loaderGroup.Alpha = from + (to - from) * (float)Math.Min(1.0, done / LoadingFadeSeconds);
        }
        loaderGroup.Alpha = to;
        loaderFade = null;
        then?.Invoke();
    }

    private void FinishHidingLoader()
    {
        LoadCanvas.SetActive(false);
        var action = afterLoaderHidden;
        afterLoaderHidden = null;
        RefreshFocus();
        action?.Invoke();
    }
}
