using LaneCross.Engine;

namespace Talvor.Story;

/// <summary>
/// Plays a story script line by line: pictures fade and tint, music starts, dialogue waits for a tap (a click,
/// Enter or Space). At the script's finish, or at skip (the button or Esc), the next scene is loaded: the battle when
/// a battle follows the story, else the title. A script that cannot be read ends the story as a skip does; a line that
/// breaks the format stops the script where it stands, and skip still leaves.
/// </summary>
public sealed partial class StorySceneController : Component
{
    private static readonly Part<Image> BackgroundPart = new("Background");
    private static readonly Part<Image> LeftPart = new("Left");
    private static readonly Part<Image> RightPart = new("Right");
    private static readonly Part<Image> MessageBoxPart = new("MessageBox");
    private static readonly Part<Image> NamePlatePart = new("NamePlate");
    private static readonly Part<Text> NameTextPart = new("NameText");
    private static readonly Part<Text> MessageTextPart = new("MessageText");
    private static readonly Part<SceneObject> ArrowPart = new("NextArrow");
    private static readonly Part<Button> TapAreaPart = new("TapArea");
    private static readonly Part<Button> SkipPart = new("Skip");

    public const float ArrowBlinkSeconds = 0.8f;

    /// <summary>The script played when no state holder names one.</summary>
    public string filePath = "";
    public Image background = null!;
    public Image left = null!;
    public Image right = null!;
    /// <summary>The text box: the message box, then the name plate.</summary>
    public List<Image> textImageList = [];
    public Text nameText = null!;
    public Text messageText = null!;
    public SceneObject arrow = null!;
    public float waitTime = 0.2f;

    protected override void Awake()
    {
        background = BackgroundPart.Of(this);
        left = LeftPart.Of(this);
        right = RightPart.Of(this);
        textImageList = [MessageBoxPart.Of(this), NamePlatePart.Of(this)];
        nameText = NameTextPart.Of(this);
        messageText = MessageTextPart.Of(this);
        arrow = ArrowPart.Of(this);
        TapAreaPart.Of(this).OnClick.AddListener(OnTextNext);
        SkipPart.Of(this).OnClick.AddListener(OnSkip);
    }

    protected override void Start()
    {
        var name = ScriptName();
        try
        {
            script = StoryScript.Load(name);
        }
        catch (ResourceException e)
        {
            Log.Error($"The story \"{name}\" cannot be played, so it is skipped: {e.Message}");
            Leave();
            return;
        }
        lines = script.Lines;
        Next();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) OnSkip();
        else if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) OnTextNext();
    }

    // The texts and the arrow belong to their plates: they fade with them, so a hidden box leaves no words behind.
    protected override void LateUpdate()
    {
        var box = textImageList[0].Color.A;
        nameText.Color = nameText.Color.WithAlpha(textImageList[1].Color.A);
        messageText.Color = messageText.Color.WithAlpha(box);
        if (arrow.GetComponent<Image>() is { } arrowImage) arrowImage.Color = arrowImage.Color.WithAlpha(box);
    }

    /// <summary>The tap area: after <see cref="waitTime"/>, finish the running fade or go on with the script.</summary>
    public void OnTextNext()
    {
        if (IsWait || leaving) return;
        StartCoroutine(StartWait());
    }

    /// <summary>The skip button: leave the story now.</summary>
    public void OnSkip() => Leave();

    // A tap answers what was on screen when it came: the fade then running, or the line then waiting. A fade that
    // ends by itself during the delay has already gone on, so the tap must not also pass the line it led to unread.
    private IEnumerator<Wait?> StartWait()
    {
        IsWait = true;
        var tappedFade = disposable;
        var tappedLine = index;
        yield return new WaitForSeconds(waitTime);
        IsWait = false;
        if (tappedFade is not null ? disposable != tappedFade : index != tappedLine) yield break;
        StopArrowBlink();
        if (tappedFade is not null)
        {
            // Cleared first: the fade's finishing step goes on with the script, and a fade it starts keeps its handle.
            disposable = null;
            tappedFade.Stop();
        }
        else Next();
    }

    private string ScriptName() =>
        GameDataManager.instance is { storyFile: { Length: > 0 } file } ? file : filePath;

    private void Leave() => LoadOnce(GameDataManager.instance is { moveType: GameDataManager.MoveType.Battle } ? GameScenes.Card : GameScenes.Title);

    private void LoadOnce(string scene)
    {
        if (leaving) return;
        leaving = true;
        SceneManager.LoadScene(scene);
    }
}
