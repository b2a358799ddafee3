/// <summary>Every name under which code shows a page or an overlay, and which of them each scene holds.</summary>
public static class ScreenNames
{
    public const string Title = "Title";
    public const string StageQuestSelect = "StageQuestSelect";
    public const string DeckEdit = "DeckEdit";
    public const string Result = "Result";
    /// <summary>
    /// The result page moves on to this page from OnBackGetCard, so it has to be in the same
    /// scene's list as Result.
    /// </summary>
    public const string VideoAd = "VideoAd";

    public const string Dialog = "Dialog";
    public const string ConfirmDialog = "ConfirmDialog";
    public const string Message = "Message";
    public const string GetCard = "GetCard";
    /// <summary>
    /// SharingLayout gives this same name to the window it builds.
    /// </summary>
    public const string Sharing = "Sharing";
    public const string Options = "Options";
    public const string CardDetail = "CardDetail";
    public const string Pause = "Pause";

    public static readonly IReadOnlyList<string> TitlePages = [Title, StageQuestSelect, DeckEdit];
    /// <summary>
    /// Dialog and ConfirmDialog stand in both overlay lists because SceneScreens.Build puts these
    /// two into the frame of either scene.
    /// </summary>
    public static readonly IReadOnlyList<string> TitleOverlays = [Options, Message, Sharing, CardDetail, ConfirmDialog, Dialog];
    public static readonly IReadOnlyList<string> CardPages = [Result, VideoAd];
    /// <summary>
    /// GetCard belongs here since the Result page opens it for its reward cards.
    /// </summary>
    public static readonly IReadOnlyList<string> CardOverlays = [Pause, GetCard, ConfirmDialog, Dialog];
}
