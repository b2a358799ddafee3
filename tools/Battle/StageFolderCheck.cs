/*
 * Collects the problems of a repository's stage data as lines of text instead of stopping at the
 * first. Run settles which enemy names count as known, checks each stage file with that test, then
 * looks for the default stage and for the file each quest names. A roster or quest table that
 * cannot be read becomes a problem line itself, and the other checks still run.
 */
using LaneCross.Tools.DataBuilder;
using LaneCross.Tools.DataBuilder.Stages;

namespace LaneCross.Tools.Battle;

/// <summary>
/// Checks the stage files of a repository: each file under assets/Stage on its own, and every quest of
/// quests.csv against the folder. Enemy names are held to the roster of assets/data/enemies.csv.
/// </summary>
public static class StageFolderCheck
{
    public const string StageFolder = "assets/Stage";
    public const string DefaultStage = "stage_1";

    public static FolderCheckResult Run(string root) => Run(root, null);

    /// <param name="isKnownEnemy">Which names resolve; the roster's names when not given.</param>
    public static FolderCheckResult Run(string root, Func<string, bool>? isKnownEnemy)
    {
        var problems = new List<string>();
        var data = Path.Combine(root, "assets", "data");
        if (isKnownEnemy is null)
        {
            try
            {
                var roster = EnemyRoster.Read(data);
                isKnownEnemy = roster.Contains;
            }
            catch (SourceException e)
            {
                problems.Add(TextResources.WithoutRoot(root, e.Message));
                // With no roster to compare against, every name passes: the report holds the one
                // roster problem instead of another for each enemy the stage files name.
                isKnownEnemy = _ => true;
            }
        }

        var folder = Path.Combine(root, StageFolder);
        // Only the folder's top level is listed, in ordinal order so that the report does not
        // depend on how the file system sorts. A missing folder gives an empty list, and the
        // checks below still run.
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder).Where(TextResources.IsTextResource).OrderBy(f => f, StringComparer.Ordinal).ToList()
            : [];
        foreach (var path in files) problems.AddRange(CheckFile(root, path, isKnownEnemy));

        if (!Exists(folder, DefaultStage))
            problems.Add($"{StageFolder}/{DefaultStage}.txt:1: missing: the battle reads Stage/{DefaultStage} when it starts without a quest");
        problems.AddRange(MissingQuestFiles(root, data, folder));
        return new FolderCheckResult(files.Count, problems);
    }

    private static IEnumerable<string> CheckFile(string root, string path, Func<string, bool> isKnownEnemy)
    {
        var name = Path.GetRelativePath(root, path).Replace('\\', '/');
        if (TextResources.Read(path, name, out var problem) is not { } text) return [problem];
        return StageFileCheck.Check(StageFileReader.Read(name, text), isKnownEnemy).Select(p => p.ToString());
    }

    private static IEnumerable<string> MissingQuestFiles(string root, string data, string folder)
    {
        CsvTable quests;
        try { quests = CsvTable.Read(Path.Combine(data, CampaignPlan.QuestTableFile)); }
        catch (SourceException e)
        {
            return [TextResources.WithoutRoot(root, e.Message)];
        }
        var file = Path.GetRelativePath(root, quests.File).Replace('\\', '/');
        return quests.Rows
            .Where(row => !Exists(folder, quests.Text(row, "script")))
            .Select(row => $"{file}:{row.line}: quest {quests.Text(row, "stage_id")}-{quests.Text(row, "quest_id")}: its stage file Stage/{quests.Text(row, "script")} is missing");
    }

    /// <summary>Found as the battle finds "Stage/" + script: the name itself or with a text extension.</summary>
    private static bool Exists(string folder, string script) =>
        script.Length > 0 && !script.Contains('/') && !script.Contains('\\') && TextResources.Exists(folder, script);
}
