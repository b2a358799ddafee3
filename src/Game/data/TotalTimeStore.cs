using LaneCross.Engine;
using Talvor.Data;

/// <summary>Caches each difficulty's total clear time; computed on first read, refreshed only on request.</summary>
public sealed class TotalTimeStore : SingletonMonoBehavibour<TotalTimeStore>
{
    private const float NotComputed = -1f;

    private float _normalTotalTime = NotComputed;
    private float _hardTotalTime = NotComputed;
    private float _exTotalTime = NotComputed;

    public float normalTotalTime => _normalTotalTime == NotComputed ? UpdateNormalTotalTime() : _normalTotalTime;

    public float hardTotalTime => _hardTotalTime == NotComputed ? UpdateHardTotalTime() : _hardTotalTime;

    public float exTotalTime => _exTotalTime == NotComputed ? UpdateExTotalTime() : _exTotalTime;

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public float UpdateNormalTotalTime() => _normalTotalTime = Compute(StageQuestDataConstants.startNormalStageQuestData, StageQuestDataConstants.endNormalStageQuestData);

    public float UpdateHardTotalTime() => _hardTotalTime = Compute(StageQuestDataConstants.startHardStageQuestData, StageQuestDataConstants.endHardStageQuestData);

    public float UpdateExTotalTime() => _exTotalTime = Compute(StageQuestDataConstants.startExStageQuestData, StageQuestDataConstants.endExStageQuestData);

    public void UpdateTotalTime(int stageId)
    {
        switch (DifficultyHelper.GetDifficulty(stageId))
        {
            case Difficulty.Normal: UpdateNormalTotalTime(); break;
            case Difficulty.Hard: UpdateHardTotalTime(); break;
            default: UpdateExTotalTime(); break;
        }
    }

    private static float Compute(StageQuestData start, StageQuestData end) => StageQuestDataModel.GetTotalTime(start.stageId, end.stageId);
}
