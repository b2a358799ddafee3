using LaneCross.Engine;
using R3;

/// <summary>
/// The battle's time scale (0 stopped, 1 normal, 2 double) kept equal to the engine's, and the battle clock.
/// </summary>
public sealed class TimeControl : Component
{
    private static TimeControl? instance;

    /// <summary>The double-speed switch; on means normal speed.</summary>
    public Toggle? FastFoward;
    public Sprite? IsOnTexture;
    public Sprite? IsOFFTexture;
    public float timeScaleWhenStop;
    public float _timescale;
    [NotCopied] public readonly ReactiveProperty<float> currentTime = new(0f);

    public static TimeControl? Instance
    {
        get
        {
            if (instance.Exists() && instance!.SceneObject.World == World.Current) return instance;
            instance = SceneObject.FindObjectOfType<TimeControl>();
            return instance;
        }
    }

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

    protected override void OnDestroy() => currentTime.Dispose();

    public void Stop()
    {
        timeScaleWhenStop = _timescale;
        timeScale = 0f;
    }

    public void Restart() => timeScale = timeScaleWhenStop;

    public void ToggleFastForward(bool valueChanged)
    {
        var normal = FastFoward?.IsOn ?? true;
        if (FastFoward?.GetComponent<Image>() is { } image) image.Sprite = normal ? IsOnTexture : IsOFFTexture;
        timeScale = normal ? 1f : 2f;
    }

    public void OnClickFastForward(bool valued)
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        Instance?.ToggleFastForward(valued);
    }
}
