/*
 * Keeps one sum of best times per difficulty so that repeated reads need no query. A getter
 * computes its sum on first use through the matching Update method, which stores and returns it.
 * Later reads return the stored value, so a newly saved best time shows only after UpdateTotalTime
 * or an Update method runs.
 */
using LaneCross.Engine;
using Talvor.Data;

/// <summary>Caches each difficulty's total clear time; computed on first read, refreshed only on request.</summary>
public sealed class TotalTimeStore : SingletonMonoBehavibour<TotalTimeStore>
{
    /// <summary>
    /// Cannot be mistaken for a difficulty without clears, whose sum is 0 and counts as computed.
    /// Exact comparison works because the fields hold this same constant until first assigned.
    /// </summary>
    private const float NotComputed = -1f;

    private float _normalTotalTime = NotComputed;
    private float _hardTotalTime = NotComputed;
    private float _exTotalTime = NotComputed;

    public float normalTotalTime => _normalTotalTime == NotComputed ? UpdateNormalTotalTime() : _normalTotalTime;

    public float hardTotalTime => _hardTotalTime == NotComputed ? UpdateHardTotalTime() : _hardTotalTime;

    public float exTotalTime => _exTotalTime == NotComputed ? UpdateExTotalTime() : _exTotalTime;

    /// <summary>
    /// Keeps the object across scene loads, and the cached totals with it.
    /// </summary>
    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public float UpdateNormalTotalTime() => _normalTotalTime = Compute(StageQuestDataConstants.startNormalStageQuestData, StageQuestDataConstants.endNormalStageQuestData);

    public float UpdateHardTotalTime() => _hardTotalTime = Compute(StageQuestDataConstants.startHardStageQuestData, StageQuestDataConstants.endHardStageQuestData);

    public float UpdateExTotalTime() => _exTotalTime = Compute(StageQuestDataConstants.startExStageQuestData, StageQuestDataConstants.endExStageQuestData);

    /// <summary>
    /// Recomputes only the difficulty the stage belongs to, even if its total was never read; the
    /// other two keep their cached values.
    /// </summary>
    public void UpdateTotalTime(int stageId)
    {
        switch (DifficultyHelper.GetDifficulty(stageId))
        {
            case Difficulty.Normal: UpdateNormalTotalTime(); break;
            case Difficulty.Hard: UpdateHardTotalTime(); break;
            default: UpdateExTotalTime(); break;
        }
    }

    /// <summary>
    /// The total of <paramref name="difficulty"/>: the store's, computed first if it never was, or without a store
    /// (the title started on its own) read straight from the progress.
    /// </summary>
    public static float Of(Difficulty difficulty)
    {
        if (instance is not { } store)
        {
            // Nothing is cached on this path, so each call queries the database.
            var (start, end) = DifficultyHelper.GetStageRange(difficulty);
            return StageQuestDataModel.GetTotalTime(start, end);
        }
        return difficulty switch
        {
            Difficulty.Normal => store.normalTotalTime,
            Difficulty.Hard => store.hardTotalTime,
            _ => store.exTotalTime,
        };
    }

    /// <summary>
    /// Only the stage ids count, not the quest ids: 1-1 to 8-10 sums the cleared quests of stages 1
    /// to 8, both included.
    /// </summary>
    private static float Compute(StageQuestData start, StageQuestData end) => StageQuestDataModel.GetTotalTime(start.stageId, end.stageId);
}
