using Talvor.Database.Schema;

/// <summary>Everything of the player's progress read from an old or damaged file, table by table.</summary>
internal sealed record OldProgress(
    OldProgressTable<TblUserDeck> Decks,
    OldProgressTable<TblUserUnit> Units,
    OldProgressTable<MstStage> Stages,
    OldProgressTable<MstQuest> Quests)
{
    public static OldProgress Of(List<TblUserDeck> decks, List<TblUserUnit> units, List<MstStage> stages, List<MstQuest> quests) =>
        new(new(decks), new(units), new(stages), new(quests));

    /// <summary>A file none of whose progress could be read.</summary>
    public static OldProgress Unreadable => new(OldProgressTable<TblUserDeck>.Absent(true), OldProgressTable<TblUserUnit>.Absent(true),
        OldProgressTable<MstStage>.Absent(true), OldProgressTable<MstQuest>.Absent(true));

    /// <summary>True when any table came back only in part.</summary>
    public bool IsPartial => !Decks.WholeTable || !Units.WholeTable || !Stages.WholeTable || !Quests.WholeTable;

    public bool IsEmpty => Decks.Rows.Count + Units.Rows.Count + Stages.Rows.Count + Quests.Rows.Count == 0;
}
