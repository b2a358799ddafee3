namespace LaneCross.Engine;

/// <summary>
/// Plays one clip at a time. Headless it only keeps time (see <see cref="AudioSystem"/>); the desktop host
/// mirrors every source to real output and starts its instance over whenever <see cref="Revision"/> changes.
/// Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private float time;
    // The frame whose audio step must not move this source: it started (or jumped) earlier in that frame.
    private int heldFrame = -1;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            // A new clip never continues the old one's position.
            clip = value;
            IsPlaying = false;
            IsPaused = false;
            time = 0f;
            Revision++;
        }
    }

    /// <summary>0..1; read by the host every frame, so changing it needs no restart.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Play position in seconds, within the clip.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, clip?.Length ?? 0f);
            Hold();
            Revision++;
        }
    }

    /// <summary>Counts every jump the host cannot follow by playing on: play, stop, pause, resume, seek, new clip.</summary>
    public int Revision { get; private set; }

    /// <summary>Starts the clip; from the beginning when it was already playing or paused. No clip, no sound.</summary>
    public void Play()
    {
        if (clip is null) return;
        if (IsPlaying || IsPaused) time = 0f;
        IsPlaying = true;
        IsPaused = false;
        Hold();
        Revision++;
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        time = 0f;
        Revision++;
    }

    /// <summary>Holds the position; <see cref="UnPause"/> goes on from it.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
        Revision++;
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        IsPlaying = true;
        Hold();
        Revision++;
    }

    /// <summary>
    /// Moves a playing source on by real seconds: a looping clip wraps to its loop start (past any introduction),
    /// any other stops at its end.
    /// </summary>
    internal void Advance(float seconds)
    {
        if (!IsPlaying || clip is null || heldFrame == CurrentFrame) return;
        var length = clip.Length;
        time += seconds;
        if (time < length) return;
        float loopStart = clip.LoopStart;
        if (Loop && length > loopStart) time = loopStart + (time - loopStart) % (length - loopStart);
        else
        {
            IsPlaying = false;
            time = 0f;
        }
    }

    /// <summary>
    /// A sound started from a Start or a physics step runs before this frame's audio step, and no time has
    /// passed for it yet; moving it on would cut its first frame, the attack of every hit.
    /// </summary>
    private void Hold() => heldFrame = CurrentFrame;

    private int CurrentFrame => SceneObject.World?.Clock.FrameCount ?? -1;

    protected internal override void OnEnable() => SceneObject.World?.GetSystem<AudioSystem>().Add(this);

    protected internal override void OnDisable()
    {
        if (IsPlaying || IsPaused) Stop();
        SceneObject.World?.GetSystem<AudioSystem>().Remove(this);
    }
}
