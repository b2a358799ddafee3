using LaneCross.Engine;
using Talvor.Data;
using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle;

/// <summary>
/// "--prepare-save DIR S-Q [root]": a data folder whose save has every quest up to quest Q of stage S cleared with
/// three stars, written by the game's own database code as won battles write it (a boss quest opens the next stage).
/// Best times differ from quest to quest, a minute and more each, so every cleared difficulty totals well over an
/// hour and a half. For looking at what the game shows a player that far on (<c>--data-dir DIR</c>).
/// </summary>
public static class PrepareSaveMode
{
    private const ClearStatus AllStars = ClearStatus.Cleared | ClearStatus.NoDamege | ClearStatus.ClearTargetTime;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length is < 2 or > 3 || StageQuestData.TryParse(args[1]) is not { stageId: var lastStage, questId: var lastQuest })
        {
            errors.WriteLine("Usage: --prepare-save DIR STAGE-QUEST [root]   (such as: --prepare-save /tmp/save 16-10)");
            return BattleTool.Usage;
        }
        var root = args.Length == 3 ? args[2] : RepositoryRoot.Find();
        EngineState.Reset();
        DataService.Close();
        Application.SetAssetsDirectory(Path.Combine(root, "assets"));
        Application.SetDataDirectory(args[0]);

        var connection = DataService.instance.connection;
        var quests = connection.Table<MstQuest>().ToList()
            .Where(q => q.stage_id < lastStage || (q.stage_id == lastStage && q.quest_id <= lastQuest))
            .OrderBy(q => q.stage_id).ThenBy(q => q.quest_id).ToList();
        if (!quests.Any(q => q.stage_id == lastStage && q.quest_id == lastQuest))
        {
            errors.WriteLine($"There is no quest {args[1]}.");
            return 1;
        }
        var failed = quests.Count(q => !QuestClearRecord.Save(q, AllStars, BestTime(q)));
        connection.Execute("UPDATE m_stage SET is_new = 0 WHERE stage_id <= ?", lastStage);
        // Closed as a process exit would, so whatever runs next in this process opens its own save.
        DataService.Close();
        output.WriteLine($"{quests.Count - failed} quests cleared in {Application.DataDirectory}" + (failed > 0 ? $", {failed} failed" : ""));
        return failed > 0 ? 1 : 0;
    }

    private static float BestTime(MstQuest q) => 60f + 3.25f * q.quest_id + q.stage_id;
}
