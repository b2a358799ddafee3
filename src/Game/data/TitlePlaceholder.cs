/*
 * Builds a plain title canvas in code and fills its status line from the stage table. Build lays
 * out background, title and status through Element and Label, then hands the status text to the
 * component it adds. Start later counts the stages, shows and logs the result, and starts the
 * title music.
 */
using System.Numerics;
using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// Stands in for the title scene until the menus exist: it names the game, opens the database (the first
/// start copies it here) and says how far the player has come.
/// </summary>
public sealed class TitlePlaceholder : Component
{
    public const string GameName = "レーンクロス";

    public Text? status;

    public static void Build()
    {
        var canvas = new SceneObject("Canvas", null, rect: true);
        canvas.AddComponent<Canvas>();
        var background = Element(canvas, "Background", Vector2.Zero, Vector2.One);
        background.AddComponent<Image>().Color = new Color(0.08f, 0.1f, 0.18f);
        Label(canvas, "Title", GameName, 96, new Vector2(0, 0.5f), new Vector2(1, 0.8f));
        var placeholder = canvas.AddComponent<TitlePlaceholder>();
        // Set only after AddComponent returns; a Start that finds it null still logs the line but
        // shows nothing.
        placeholder.status = Label(canvas, "Status", "", 28, new Vector2(0, 0.2f), new Vector2(1, 0.45f));
    }

    private static SceneObject Element(SceneObject canvas, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var o = new SceneObject(name, canvas.Transform, rect: true);
        var rect = o.RectTransform!;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        // With no size added to the anchors, they alone set the extent: the title's 0.5 to 0.8 is
        // 30% of the canvas height.
        rect.SizeDelta = Vector2.Zero;
        return o;
    }

    private static Text Label(SceneObject canvas, string name, string content, int size, Vector2 anchorMin, Vector2 anchorMax)
    {
        var text = Element(canvas, name, anchorMin, anchorMax).AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        return text;
    }

    protected override void Start()
    {
        var connection = DataService.instance.connection;
        var open = connection.Table<MstStage>().Count(s => s.is_show == 1);
        // Counts the rows of every difficulty, so 3 open stages of 21 read "3 / 21".
        var total = connection.Table<MstStage>().Count();
        var line = $"開放済みステージ {open} / {total}";
        // The notice goes on a second line, both on screen and in the log.
        if (DataService.DamagedFileNotice is { } notice) line += "\n" + notice;
        if (status is not null) status.Content = line;
        Log.Info($"{GameName}: {line}");
        SoundManager.instance.PlayBGM(BGMData.TITLE, false, true);
    }
}
