using System.Globalization;
using LaneCross.Engine;

/// <summary>
/// The congratulation after a difficulty's final quest: the difficulty and its total clear time, and buttons that
/// post the clear with a capture of the screen through the share service. Only a post that went through is called
/// posted; a cancelled one says nothing, a failed one says so.
/// </summary>
public sealed partial class SharingUIComponent : Component, IOverlayUIContorller
{
    public const string Congratulation = "{0}モードクリアおめでとう！！\n合計タイム: {1}";
    public const string PostText = "レーンクロス{0}モードクリア！ Time: {1} #レーンクロス";
    public const string Posted = "投稿しました";
    public const string NotPosted = "投稿できませんでした";

    public Text messgae = null!;
    public Button twitter = null!;
    public Button facebook = null!;
    public Text explanation = null!;
    public Toast toast = null!;

    [NotCopied] public SharingArgument? args;
    [NotCopied] public string postMessage = "";

    private static IShareService Service => ShareService.current;

    public void Show(object? data)
    {
        args = data as SharingArgument;
        SoundManager.instance.PlaySE(SoundManager.SEData.CardGet, 0);
        toast.Clear();
        if (args?.data is null)
        {
            StartCoroutine(CloseUnshown());
            return;
        }
        UpdateView();
    }

    // The manager calls Show before it makes this overlay current, so a close from inside Show would remove the one below.
    private IEnumerator<Wait?> CloseUnshown()
    {
        yield return null;
        UIManager.instance?.HideOverlay(SceneObject);
    }

    public void Hide()
    {
    }

    public void UpdateView()
    {
        var difficulty = DifficultyHelper.GetDifficulty(args!.data.stage_id);
        var time = GameUtils.toTimeFormat3(TotalTimeStore.Of(difficulty));
        var mode = DifficultyHelper.GetModeName(difficulty);
        messgae.Content = string.Format(CultureInfo.InvariantCulture, Congratulation, mode, time);
        postMessage = string.Format(CultureInfo.InvariantCulture, PostText, mode, time);
        twitter.SceneObject.SetActive(Service.IsAvailable(ShareType.Twitter));
        facebook.SceneObject.SetActive(Service.IsAvailable(ShareType.Facebook));
        explanation.Content = Service.Explanation ?? "";
    }

    /// <summary>A post button, with the <see cref="ShareType"/> value it stands for.</summary>
    public void Share(int type)
    {
        if (!Enum.IsDefined((ShareType)type)) return;
        var network = (ShareType)type;
        if (!Service.IsAvailable(network)) return;
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        Service.Post(network, postMessage, FinishSharing);
    }

    /// <summary>The end of a post: the player hears that it was posted only when it was.</summary>
    public void FinishSharing(ShareOutcome outcome)
    {
        // The player may have closed the overlay while the share view was up.
        if (!SceneObject.ActiveInHierarchy) return;
        switch (outcome.Result)
        {
            case ShareResult.Posted: toast.Show(outcome.Message ?? Posted); break;
            case ShareResult.Failed: toast.Show(outcome.Message ?? NotPosted); break;
        }
    }

    /// <summary>The close button (Esc).</summary>
    public void Close()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        SoundManager.instance.PlaySE(SoundManager.SEData.Cancel, 0);
        UIManager.instance!.HideOverlay(SceneObject);
        args?.next?.Invoke();
    }
}
