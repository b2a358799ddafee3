using LaneCross.Engine;

public partial class SoundManager
{
    /// <summary>Fades the current music source to silence and hands the current slot to the other source.</summary>
    public IEnumerator<Wait?> StartFadeOut()
    {
        int slot = playBGMIndex;
        var source = bgmSource[slot];
        time[slot] = 0f;
        float startVolume = source.Volume;
        playBGMIndex = 1 - slot;
        yield return null;
        while (true)
        {
            // Scaled frame time: a paused battle holds the fade, double speed hurries it.
            time[slot] += Time.DeltaTime;
            source.Volume = Lerp(startVolume, 0f, Progress(slot));
            yield return null;
            if (time[slot] >= fadeTime)
            {
                source.Volume = 0f;
                source.Stop();
                fadeOut = null;
                yield break;
            }
        }
    }

    /// <summary>Starts the current music source and raises it to the stored music volume.</summary>
    public IEnumerator<Wait?> StartFadeIn()
    {
        int slot = playBGMIndex;
        var source = bgmSource[slot];
        time[slot] = 0f;
        // Silent until the first fade step: starting at the stored volume would blare for a frame.
        source.Volume = 0f;
        source.Play();
        yield return null;
        while (true)
        {
            float volume = OptionData.GetBGMVolume();
            time[slot] += Time.DeltaTime;
            source.Volume = Lerp(0f, volume, Progress(slot));
            yield return null;
            if (time[slot] >= fadeTime)
            {
                source.Volume = volume;
                fadeIn = null;
                yield break;
            }
        }
    }

    private float Progress(int slot) => fadeTime > 0f ? time[slot] / fadeTime : 1f;

    private static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0f, 1f);
}
