using LaneCross.Engine;

/// <summary>
/// The battle scene's driver. It freezes battle time as the scene loads, starts the quest's music and the start
/// banner, lets time run when the banner ends, and ends the battle exactly once: a clear when the enemy base falls
/// (scored and saved), a defeat when the player's base camp falls. Either way the result page gets the outcome.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>The driver's object is found by this name and tag; it also carries the mana store.</summary>
    public const string ObjectName = "GameManager";
    public const string ObjectTag = "GameManager";

    public const string StartTrigger = "Start";
    private const float BannerDelay = 0.1f;

    public SceneObject? playerLife;
    public SceneObject? StartText;

    /// <summary>Set once the battle has ended; units then fight on without their attack sounds.</summary>
    public bool hasFinish;

    /// <summary>Set when the start banner has ended and battle time runs.</summary>
    [NotCopied] public bool hasStarted;

    protected override void Awake()
    {
        if (TimeControl.Instance is { } time) time.timeScale = 0f;
        else Time.Scale = 0f;
    }

    protected override void Start()
    {
        var holder = GameDataManager.instance;
        var sound = SoundManager.instance;
        sound.SetBGMVolume(OptionData.GetBGMVolume());
        sound.PlayBGM(QuestMusic(holder), false, true);
        sound.ResetBGM();
        StartRecording();
        if (SceneObject.FindObjectOfType<EnemySpawnManager>()?.loadError is { } error)
        {
            RefuseStage(error);
            return;
        }
        StartCoroutine(StartAnimation());
    }

    /// <summary>The banner has ended: battle time runs, at double speed when the option says so.</summary>
    public void OnFinishStartAnimation()
    {
        if (hasStarted) return;
        hasStarted = true;
        var time = TimeControl.Instance;
        if (time is null)
        {
            Time.Scale = 1f;
            return;
        }
        // Paused under the banner, the battle keeps still and resumes at this speed.
        time.RunAt(1f);
        time.FastFoward?.OnValueChanged.AddListener(time.OnClickFastForward);
        // The toggle decides: off when the option asked for double speed, or when it was flipped during the banner.
        if (time.FastFoward is { IsOn: false }) time.ToggleFastForward(false);
    }

    // Without a quest (the scene started on its own) the battle plays the common battle music.
    private static BGMData QuestMusic(GameDataManager? holder) =>
        holder?.quest is { } quest && Enum.IsDefined((BGMData)quest.bgm) ? (BGMData)quest.bgm : BGMData.BATTLE;

    private IEnumerator<Wait?> StartAnimation()
    {
        var time = TimeControl.Instance;
        if (OptionData.GetSpeed2x() && time?.FastFoward is { } toggle)
        {
            // Only the toggle's look changes here; time stays frozen until the banner ends.
            toggle.SetIsOnWithoutNotify(false);
            time.ToggleFastForward(false);
            time.timeScale = 0f;
        }
        // Real time: game time is stopped.
        yield return new WaitForSecondsRealtime(BannerDelay);
        if (StartText?.GetComponent<Animator>() is { } banner) banner.SetTrigger(StartTrigger);
        else OnFinishStartAnimation();
    }

    private static void StartRecording()
    {
        if (!OptionData.GetVideoRecording() || Talvor.VideoRecording.VideoRecording.instance is not { } recorder) return;
        if (!recorder.IsSupported()) return;
        if (recorder.IsCapturing()) recorder.StopRecoding();
        recorder.StartRecording();
    }

    // A stage file that cannot be played whole: say which and where, then leave without a score.
    private void RefuseStage(StageLoadError error)
    {
        hasFinish = true;
        if (UIManager.instance is { } screens) screens.ShowDialog(error.Message, BattleExit.QuitToTitle);
        else BattleExit.QuitToTitle();
    }
}
