using System.Text.Json;
using LaneCross.Engine;
using Talvor.Data;

namespace Talvor.Services.Ranking;

/// <summary>
/// The seam to the online ranking of total clear times. No service is present: the ranking reports
/// itself uninitialised, so the title never sends and never waits.
/// </summary>
public sealed partial class TalvorRanking : SingletonMonoBehavibour<TalvorRanking>
{
    private static readonly JsonSerializerOptions jsonOptions = new() { IncludeFields = true };

    /// <summary>The last request has been answered.</summary>
    public bool IsDone;

    /// <summary>The last answer, or none.</summary>
    [NotCopied] // the answer to this object's own request
    public RankingJsonData? res;

    protected override void Awake()
    {
        if (instance is { } serving && serving != this)
        {
            SceneObject.Destroy(this);
            return;
        }
        SceneObject.DontDestroyOnLoad(SceneObject);
    }

    public bool IsInitialized() => false;

    public bool EnableSendNormalScore() => IsCleared(StageQuestDataConstants.endNormalStageQuestData);

    public bool EnableSendHardScore() => IsCleared(StageQuestDataConstants.endHardStageQuestData);

    public bool EnableSendExStageScore() => IsCleared(StageQuestDataConstants.endExStageQuestData);

    public void SendNormalScore(float time) => IsDone = false;

    public void SendHardScore(float time) => IsDone = false;

    public void SendExStageScore(float time) => IsDone = false;

    public void ShowRankingList()
    {
    }

    /// <summary>
    /// The service's answer, sent by name. An answer that is not a JSON object leaves no answer at all,
    /// rather than the previous one, which would read as this request's result.
    /// </summary>
    public void OnFinishApi(string message)
    {
        IsDone = true;
        try
        {
            res = JsonSerializer.Deserialize<RankingJsonData>(message ?? "", jsonOptions);
        }
        catch (JsonException problem)
        {
            res = null;
            Log.Warning($"The ranking answer is not valid JSON ({problem.Message}); it is ignored.");
        }
    }

    private static bool IsCleared(StageQuestData last) => StageQuestDataModel.IsCleard(last.stageId, last.questId);
}
