namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// One rendered note or hit placed in a piece: the frame it starts at and how much of it goes to each side
/// and to each of the mix bus's effects.
/// </summary>
internal readonly record struct PlacedSound(float[] Samples, int Start, float Left, float Right, float EchoLeft, float EchoRight,
    float Reverb, float Chorus)
{
    public int End => Start + Samples.Length;

    public PlacedSound Shifted(int frames) => this with { Start = Start + frames };
}
