namespace LaneCross.Bench.Messages;

/// <summary>Stands in for the game's effect numbers: an enum argument, as "OnShot" carries.</summary>
internal enum BenchSound
{
    None = -1,
    Arrow = 0,
}
