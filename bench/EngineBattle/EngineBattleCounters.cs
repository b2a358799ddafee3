namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// What the battle has created so far, and the bytes those creations took: the unit copies, the shot copies with
/// their removal sequences, and the attack sequence each new unit starts. The survey subtracts these to see what a
/// frame allocates besides its new objects.
/// </summary>
internal static class EngineBattleCounters
{
    public static int UnitsCreated { get; set; }

    public static int ShotsCreated { get; set; }

    public static long UnitBytes { get; set; }

    public static long ShotBytes { get; set; }

    public static long StartBytes { get; set; }

    public static long CreationBytes => UnitBytes + ShotBytes + StartBytes;

    public static long Now => GC.GetAllocatedBytesForCurrentThread();
}
