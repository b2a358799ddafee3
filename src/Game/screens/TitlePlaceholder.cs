using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// Stands in for the title page until the menus exist: it opens the database (the first start copies it here), says
/// how far the player has come and plays the title music. It opens the scene's page manager as the title start
/// sequence will: the lists emptied, then this page shown.
/// </summary>
public sealed class TitlePlaceholder : Component, IUIPageController
{
    public const string GameName = "レーンクロス";

    private static readonly Part<Text> StatusLine = new("Status");

    public Text? status;

    protected override void Awake() => status = StatusLine.Of(this);

    protected override void Start()
    {
        var line = ProgressLine();
        if (DataService.DamagedFileNotice is { } notice) line += "\n" + notice;
        status!.Content = line;
        Log.Info($"{GameName}: {line}");
        SoundManager.instance.PlayBGM(BGMData.TITLE, false, true);
        UIManager.instance?.Initialize();
        UIManager.instance?.ShowPage(ScreenNames.Title);
    }

    public void Show(object? data)
    {
    }

    public void Hide()
    {
    }

    public void OnBack() => SoundManager.instance.PlayBGM(BGMData.TITLE, false, true);

    /// <summary>How far the player has come, or why the save data cannot be opened.</summary>
    private static string ProgressLine()
    {
        try
        {
            var connection = DataService.instance.connection;
            var open = connection.Table<MstStage>().Count(s => s.is_show == 1);
            var total = connection.Table<MstStage>().Count();
            return $"開放済みステージ {open} / {total}";
        }
        catch (DatabaseUnavailableException e)
        {
            return e.PlayerMessage;
        }
    }
}
