/*
 * Plays the configured sound on channel 4 when OnDeath arrives, the message UnitLifeComponent
 * sends once life runs out.
 */
using LaneCross.Engine;

/// <summary>The unit's death voice.</summary>
public sealed class UnitSoundOnDeathComponent : Component
{
    public SoundManager.SEData se = SoundManager.SEData.None;

    private const int VoiceChannel = 4;

    public void OnDeath()
    {
        if (se != SoundManager.SEData.None) SoundManager.instance.PlaySE(se, VoiceChannel);
    }
}
