/// <summary>
/// What a stage file holds: the enemy base's life, the spawn records in file order, and every problem found. A
/// line with a problem gives no record.
/// </summary>
public sealed record StageFileContent(
    string File,
    float? BaseLife,
    int LifeLine,
    IReadOnlyList<string> LifeLineFields,
    IReadOnlyList<StageSpawnRecord> Spawns,
    IReadOnlyList<StageFileProblem> Problems);
