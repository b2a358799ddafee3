using LaneCross.Engine;
using R3;

/// <summary>
/// The battle's time scale (0 stopped, 1 normal, 2 double) kept equal to the engine's, the speed to come back to
/// after a pause, the double-speed toggle, and the battle clock.
/// </summary>
public sealed class TimeControl : SingletonMonoBehavibour<TimeControl>
{
    /// <summary>The double-speed switch; on means normal speed.</summary>
    public Toggle? FastFoward;
    public Sprite? IsOnTexture;
    public Sprite? IsOFFTexture;
    public float timeScaleWhenStop;
    public float _timescale;
    [NotCopied] public readonly ReactiveProperty<float> currentTime = new(0f);

    /// <summary>From <see cref="Stop"/> to <see cref="Restart"/>: the pause overlay is up.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The battle's time control, found again after a scene change.</summary>
    public static TimeControl? Instance => instance;

    public float timeScale
    {
        get => _timescale;
        set
        {
            _timescale = value;
            Time.Scale = value;
        }
    }

    /// <summary>This frame's length in battle time: 0 while stopped, doubled at double speed.</summary>
    public float GetDeltaTime() => Time.DeltaTime;

    protected override void Awake() => timeScale = Time.Scale;

    protected override void Update() => currentTime.Value += Time.DeltaTime;

    protected override void OnDestroy()
    {
        currentTime.Dispose();
        // The scale outlives the scene: whichever way the battle is left, the next scene must not start frozen.
        if (World.Current is not null) Time.Scale = 1f;
    }

    /// <summary>Stops the battle, keeping the speed to resume with, and opens the pause overlay.</summary>
    public void Stop()
    {
        if (IsPaused) return;
        timeScaleWhenStop = _timescale;
        timeScale = 0f;
        IsPaused = true;
        UIManager.instance?.ShowOverlay(ScreenNames.Pause);
    }

    /// <summary>Brings back the speed from before the pause.</summary>
    public void Restart()
    {
        IsPaused = false;
        timeScale = timeScaleWhenStop;
    }

    /// <summary>
    /// Runs the battle at <paramref name="speed"/>, or while paused makes it the speed the pause resumes with, so that
    /// nothing started under the pause overlay sets the battle running behind it.
    /// </summary>
    public void RunAt(float speed)
    {
        if (IsPaused) timeScaleWhenStop = speed;
        else timeScale = speed;
    }

    public void ToggleFastForward(bool valueChanged)
    {
        var normal = FastFoward?.IsOn ?? true;
        if (FastFoward?.GetComponent<Image>() is { } image) image.Sprite = normal ? IsOnTexture : IsOFFTexture;
        RunAt(normal ? 1f : 2f);
    }

    public void OnClickFastForward(bool valued)
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        Instance?.ToggleFastForward(valued);
    }
}
