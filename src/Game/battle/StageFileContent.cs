/// <summary>
/// What a stage file holds: the enemy base's life, the spawn records in file order, and every problem found.
/// The battle stops loading at the first problem and keeps the records before it; the checker reports them all.
/// </summary>
public sealed record StageFileContent(
    string File,
    float? BaseLife,
    int LifeLine,
    IReadOnlyList<string> LifeLineFields,
    IReadOnlyList<StageSpawnRecord> Spawns,
    IReadOnlyList<StageFileProblem> Problems)
{
    public StageFileProblem? FirstProblem => Problems.Count > 0 ? Problems[0] : null;

    /// <summary>The records a load that stops at the first problem keeps.</summary>
    public IEnumerable<StageSpawnRecord> SpawnsBeforeFirstProblem =>
        FirstProblem is { } first ? Spawns.Where(s => s.Line < first.Line) : Spawns;
}
