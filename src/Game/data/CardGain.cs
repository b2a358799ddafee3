using Talvor.Database.Schema;

/// <summary>What receiving a reward card did: the level rows before and after, and whether it was new.</summary>
public sealed record CardGain(MstUnit unit, MstUnitLevelParameter before, MstUnitLevelParameter after, bool isNew);
