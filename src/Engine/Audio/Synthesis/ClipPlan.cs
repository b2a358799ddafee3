namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A clip source read and parsed but not rendered: enough to know the clip's shape, and to render it
/// (or find its render in the cache) later.
/// </summary>
public sealed record ClipPlan(string Name, ClipSource Source, string Text, int Frames, int Frequency, int Channels)
{
    /// <summary>The frame a looping play goes back to: the first after the piece's introduction.</summary>
    public int LoopStart => ClipRenderer.LoopStart(Source);
}
