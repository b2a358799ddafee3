/// <summary>
/// Named points inside the first copy, the migration, the salvage of a damaged file and a deck's save and a reward card's save where tests make the work fail or stop the process.
/// Nothing listens in the game.
/// </summary>
internal static class DataFaults
{
    public const string CopyWrite = "copy.write";
    public const string CopyRename = "copy.rename";
    public const string MigrateCarry = "migrate.carry";
    public const string MigrateReplace = "migrate.replace";
    public const string MigrateVersion = "migrate.version";
    public const string SalvageRead = "salvage.read";
    public const string SalvageReplace = "salvage.replace";
    public const string DeckInsert = "deck.insert";
    public const string RewardSave = "reward.save";

    public static Action<string>? OnStep { get; set; }

    public static void Step(string name) => OnStep?.Invoke(name);
}
