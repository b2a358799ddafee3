/*
 * Checks how an AudioSource keeps its playback position as frames pass, and how AudioSystem lists
 * the sources that are live. Each test builds sources through MakeSource, changes them, and moves
 * time on with host.Step, which adds 0.1 s to a playing source. Positions are therefore multiples
 * of 0.1 s, wrapped or reset at the 0.25 s end of the shared clip. The host and clip are fields,
 * and xUnit builds a new instance of the class for each test, so no position carries over from one
 * test to another. PlaysOnce is a helper component that starts a sound from inside a chosen frame
 * callback.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    // 0.1 s frames and a 0.25 s clip at 1 kHz keep the sums exact enough to compare.
    private readonly HeadlessHost host = new(frameTime: 0.1f);
    private readonly AudioClip clip = new("beep", new short[250], 1000, 1);

    public void Dispose() => host.Dispose();

    private AudioSource MakeSource(bool loop = false)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    [Fact]
    public void A_playing_source_advances_by_real_time_even_when_game_time_stands_still()
    {
        var source = MakeSource();
        host.Step();
        // With game time stopped, only real frame time can move the source, so reaching 0.1 and
        // then 0.2 shows which clock it follows.
        Time.Scale = 0f;
        source.Play();

        host.Step();
        Assert.Equal(0.1f, source.Time, 4);
        host.Step();
        Assert.Equal(0.2f, source.Time, 4);
    }

    [Fact]
    public void A_source_that_is_not_playing_keeps_its_time()
    {
        var source = MakeSource();
        source.Time = 0.05f;

        host.Step(2);

        Assert.Equal(0.05f, source.Time, 4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_at_its_end_and_rewinds()
    {
        var source = MakeSource();
        source.Play();

        // Two steps reach 0.2 s, still inside the 0.25 s clip. The third would reach 0.3 s, so the
        // source stops and goes back to 0 instead of resting at the end.
        host.Step(2);
        Assert.True(source.IsPlaying);
        host.Step();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void A_looping_clip_wraps_around_and_keeps_playing()
    {
        var source = MakeSource(loop: true);
        source.Play();

        // Three steps make 0.3 s, which is 0.05 s past the end. The overshoot is kept on wrapping,
        // so a loop does not lose time at its seam.
        host.Step(3);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.05f, source.Time, 4);
    }

    [Fact]
    public void A_looping_clip_with_an_introduction_wraps_to_its_loop_start_and_plays_the_introduction_once()
    {
        // 0.25 s with its loop from 0.1 s: 0.3 s in is 0.05 s past the end, so 0.15 s.
        var source = MakeSource(loop: true);
        source.Clip = new AudioClip("intro", new short[250], 1000, 1, loopStartFrame: 100);
        source.Play();

        host.Step(3);
        Assert.Equal(0.15f, source.Time, 4);
        // Two more steps take 0.15 s to 0.35 s, 0.1 s past the end, which lands 0.1 s after the
        // loop start at 0.2 s.
        host.Step(2);
        Assert.Equal(0.2f, source.Time, 4);
        // An explicit Play goes back to 0 and not to the loop start, so the introduction is heard
        // again.
        source.Play();
        Assert.Equal(0f, source.Time);
    }

    /// <summary>
    /// The clip has frames 0 to 249, so these are the nearest values outside the range on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(250)]
    public void A_loop_start_outside_the_clip_is_refused(int frame) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("intro", new short[250], 1000, 1, loopStartFrame: frame));

    [Fact]
    public void Stop_rewinds_pause_holds_and_play_restarts_from_the_beginning()
    {
        var source = MakeSource();
        source.Play();
        host.Step();

        source.Pause();
        // This step passes while the source is paused and must add nothing; UnPause then goes on
        // from 0.1 s.
        host.Step();
        Assert.Equal(0.1f, source.Time, 4);
        source.UnPause();
        host.Step();
        Assert.Equal(0.2f, source.Time, 4);

        source.Play();
        Assert.Equal(0f, source.Time);
        host.Step();
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Every_play_and_seek_changes_the_revision_the_host_restarts_on()
    {
        var source = MakeSource();
        // Entries 0 to 3 are the new source, the first Play, a second Play while already playing,
        // and the seek; all four must differ. Entry 4 follows a volume change, which must leave
        // the revision as it was, or turning the volume would restart the sound.
        var revisions = new List<int> { source.Revision };

        source.Play();
        revisions.Add(source.Revision);
        source.Play();
        revisions.Add(source.Revision);
        source.Time = 0.1f;
        revisions.Add(source.Revision);
        source.Volume = 0.5f;
        revisions.Add(source.Revision);

        Assert.Equal(revisions[3], revisions[4]);
        Assert.Equal(4, revisions.Take(4).Distinct().Count());
    }

    [Fact]
    public void A_new_clip_stops_the_old_one_and_starts_at_zero()
    {
        var source = MakeSource();
        source.Play();
        host.Step();

        source.Clip = new AudioClip("other", new short[100], 1000, 1);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Volume_and_time_stay_in_range()
    {
        var source = MakeSource();

        source.Volume = 3f;
        Assert.Equal(1f, source.Volume);
        source.Volume = -1f;
        Assert.Equal(0f, source.Volume);
        // A seek past the end is held to the clip's length of 0.25 s rather than wrapped or
        // refused.
        source.Time = 9f;
        Assert.Equal(clip.Length, source.Time);
    }

    [Fact]
    public void The_system_lists_live_sources_and_drops_disabled_or_removed_ones()
    {
        var kept = MakeSource();
        var disabled = MakeSource();
        var removed = MakeSource();
        disabled.Play();
        host.Step();
        // The list is fetched once and read again after the next step, so it has to follow later
        // changes. Its order is the order in which the sources were made.
        var sources = host.World.GetSystem<AudioSystem>().Sources;
        Assert.Equal([kept, disabled, removed], sources);

        disabled.Enabled = false;
        SceneObject.Destroy(removed.SceneObject);
        host.Step();

        Assert.Equal([kept], sources);
        Assert.False(disabled.IsPlaying);
    }

    /// <summary>
    /// Whichever callback starts the sound, the first frame must end with it at 0 and the second at
    /// 0.1 s. The FixedUpdate case needs a fixed step to fall within the first frame.
    /// </summary>
    [Theory]
    [InlineData(nameof(Component.Start))]
    [InlineData(nameof(Component.FixedUpdate))]
    [InlineData(nameof(Component.Update))]
    public void A_sound_started_during_a_frame_has_played_none_of_it_by_the_frames_end(string callback)
    {
        var source = MakeSource();
        source.SceneObject.AddComponent<PlaysOnce>().Callback = callback;

        host.Step();
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        host.Step();
        Assert.Equal(0.1f, source.Time, 4);
    }

    /// <summary>Plays its object's source from one callback, the first time it runs.</summary>
    private sealed class PlaysOnce : Component
    {
        /// <summary>
        /// Must be set before the first step; while it is empty it matches no callback name and
        /// nothing plays.
        /// </summary>
        public string Callback = "";
        private bool played;

        protected internal override void Start() => PlayFrom(nameof(Start));
        protected internal override void FixedUpdate() => PlayFrom(nameof(FixedUpdate));
        protected internal override void Update() => PlayFrom(nameof(Update));

        private void PlayFrom(string callback)
        {
            // Update runs again on the second step, and a second Play would rewind the source to 0
            // and break the 0.1 s check.
            if (played || callback != Callback) return;
            played = true;
            SceneObject.GetComponent<AudioSource>()!.Play();
        }
    }

    [Fact]
    public void Play_without_a_clip_does_nothing()
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();

        source.Play();
        host.Step();

        Assert.False(source.IsPlaying);
    }
}
