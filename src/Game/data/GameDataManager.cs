using LaneCross.Engine;
using Talvor.Data;
using Talvor.Database.Schema;

/// <summary>
/// The state carried from scene to scene. It sits in the boot scene; at its first update it opens the
/// database, survives every later scene load and moves on to the title.
/// </summary>
public sealed class GameDataManager : SingletonMonoBehavibour<GameDataManager>
{
    public const string ObjectTag = "GameDataManager";

    public enum BattleStatus
    {
        None = 0,
        Win = 1,
        Lose = 2,
    }

    public enum MoveType
    {
        Battle = 0,
        Title = 1,
    }

    public MstQuest? quest;
    public BattleStatus previousBattleStatus = BattleStatus.None;
    public bool showQuestSelectd;
    public string? storyFile;
    public MoveType moveType = MoveType.Battle;

    /// <summary>A quest to start at once instead of the title (the desktop's --quest); none in normal play.</summary>
    [NotCopied] public StageQuestData? directQuest;

    /// <summary>
    /// A quest to have just won (the desktop's --won): the title opens as on a return from that battle, with what
    /// follows a win of it, over whatever the save holds. None in normal play.
    /// </summary>
    [NotCopied] public StageQuestData? wonQuest;

    private bool booted;

    protected override void Update()
    {
        if (booted) return;
        booted = true;
        DataService.Init();
        SceneObject.DontDestroyOnLoad(SceneObject);
        if (directQuest is { } asked && FindQuest(asked) is { } row)
        {
            quest = row;
            SceneManager.LoadScene(GameScenes.Card);
            return;
        }
        if (wonQuest is { } won && FindQuest(won) is { } winner)
        {
            quest = winner;
            previousBattleStatus = BattleStatus.Win;
            showQuestSelectd = true;
        }
        SceneManager.LoadScene(GameScenes.Title);
    }

    private static MstQuest? FindQuest(StageQuestData asked)
    {
        var row = DataService.instance.connection.Table<MstQuest>()
            .Where(q => q.stage_id == asked.stageId && q.quest_id == asked.questId).FirstOrDefault();
        if (row is null) Log.Error($"There is no quest {asked} to start; the game opens on the title.");
        return row;
    }

    public bool IsSameQuest(StageQuestData data) =>
        quest is not null && data.stageId == quest.stage_id && data.questId == quest.quest_id;
}
