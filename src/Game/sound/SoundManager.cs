using LaneCross.Engine;

/// <summary>
/// Plays all music and effects. Music runs on a pair of sources so one piece can fade out while the
/// next fades in; effects run on numbered channels, where a new effect replaces the one playing.
/// Created from its template on first use and kept across scene loads.
/// </summary>
public partial class SoundManager : Component
{
    private static SoundManager? _instance;

    public AudioClip?[] SeList = [];
    public AudioClip?[] BGMList = [];
    public AudioSource[] seSources = [];
    public AudioSource[] bgmSource = [];
    public int playBGMIndex;
    public float[] time = new float[2];
    public float fadeTime = 1.0f;
    public BGMData currentBGM = BGMData.None;

    private Coroutine? fadeOut;
    private Coroutine? fadeIn;

    public static SoundManager instance
    {
        get
        {
            if (_instance.Exists() && _instance!.SceneObject.World == World.Current) return _instance;
            SoundManagerTemplate.Register();
            var made = SceneObject.Instantiate(Resources.LoadTemplate(SoundManagerTemplate.Path));
            _instance = made.GetComponent<SoundManager>()
                ?? throw new InvalidOperationException($"The template \"{SoundManagerTemplate.Path}\" carries no SoundManager.");
            return _instance;
        }
    }

    /// <summary>True while a fade-out or a fade-in is running.</summary>
    public bool IsFading => (fadeOut?.IsRunning ?? false) || (fadeIn?.IsRunning ?? false);

    protected override void Awake()
    {
        SceneObject.DontDestroyOnLoad(SceneObject);
        SetBGMVolume(OptionData.GetBGMVolume());
        SetSEVolume(OptionData.GetSEVolume());
    }

    public void PlaySE(SEData index, int channel)
    {
        if (index == SEData.None) return;
        if (channel < 0 || channel >= seSources.Length)
        {
            Log.Warning($"Effect {index} asked for channel {channel}; there are channels 0 to {seSources.Length - 1}.");
            return;
        }
        var source = seSources[channel];
        source.Clip = Lookup(SeList, (int)index, "effect");
        source.Play();
    }

    public void PlayBGM(BGMData index, bool crossfade, bool loop)
    {
        if (index == currentBGM) return;
        currentBGM = index;
        if (!crossfade)
        {
            Cut(index, loop);
            return;
        }
        StopCoroutine(fadeOut);
        fadeOut = StartCoroutine(StartFadeOut());
        if (index == BGMData.None)
        {
            FadeToSilence();
            return;
        }
        StopCoroutine(fadeIn);
        var source = bgmSource[playBGMIndex];
        source.Volume = OptionData.GetBGMVolume();
        source.Clip = Lookup(BGMList, (int)index, "music");
        source.Loop = loop;
        fadeIn = StartCoroutine(StartFadeIn());
    }

    public void ResetBGM() => bgmSource[playBGMIndex].Time = 0f;

    public void SetBGMVolume(float vol)
    {
        foreach (var source in bgmSource) source.Volume = vol;
    }

    public void SetSEVolume(float vol)
    {
        foreach (var source in seSources) source.Volume = vol;
    }

    // Nothing comes in: a piece still fading in turns round from where it got to, and one left
    // half-faded by the fade-out just stopped would otherwise play on forever.
    private void FadeToSilence()
    {
        StopCoroutine(fadeIn);
        fadeIn = null;
        bgmSource[playBGMIndex].Stop();
    }

    private void Cut(BGMData index, bool loop)
    {
        StopCoroutine(fadeIn);
        StopCoroutine(fadeOut);
        fadeIn = fadeOut = null;
        var current = bgmSource[playBGMIndex];
        // The music table has no entry for None: a cut to it is a cut to silence.
        if (index == BGMData.None) current.Stop();
        else
        {
            current.Clip = Lookup(BGMList, (int)index, "music");
            current.Volume = OptionData.GetBGMVolume();
            current.Play();
            current.Loop = loop;
        }
        bgmSource[1 - playBGMIndex].Stop();
    }

    private static AudioClip? Lookup(AudioClip?[] table, int index, string kind)
    {
        if (index >= 0 && index < table.Length && table[index] is { } clip) return clip;
        Log.Warning($"There is no {kind} clip number {index}; nothing plays.");
        return null;
    }
}
