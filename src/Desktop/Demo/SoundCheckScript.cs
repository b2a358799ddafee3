using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>Plays the sound check's music, effect and cut at their times, counted in frame time from the first frame.</summary>
internal sealed class SoundCheckScript : Component
{
    private float elapsed;
    private bool effectPlayed;
    private bool musicCut;

    protected override void Start() => SoundManager.instance.PlayBGM(SoundCheckScene.Music, false, true);

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (!effectPlayed && elapsed >= SoundCheckScene.EffectAt)
        {
            effectPlayed = true;
            SoundManager.instance.PlaySE(SoundCheckScene.Effect, 0);
        }
        if (!musicCut && elapsed >= SoundCheckScene.SilenceAt)
        {
            musicCut = true;
            SoundManager.instance.PlayBGM(BGMData.None, false, true);
        }
    }
}
