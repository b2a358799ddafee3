/*
 * Gathers one list of finished problem messages from three separate passes. Run checks the text
 * resources that lie directly in the script folder, then looks up the stories the quest table
 * names, and last converts the sources in memory and compares them with the scripts on disk. The
 * passes share no state, so Run only joins their lines in that order.
 */
using LaneCross.Tools.DataBuilder;
using LaneCross.Tools.DataBuilder.Stages;
using Talvor.Story;

namespace LaneCross.Tools.Battle;

/// <summary>
/// Checks the story scripts of a repository: each file under assets/Story on its own, every story that quests.csv
/// names against the folder, and each script written from a source against what its source writes now.
/// </summary>
public static class StoryFolderCheck
{
    public static readonly string[] StoryColumns = ["start_story", "win_story", "lose_story"];

    public static FolderCheckResult Run(string root) => Run(root, StoryPictures.IsKnown);

    /// <param name="isKnownPicture">Which picture names the art draws.</param>
    public static FolderCheckResult Run(string root, Func<string, bool> isKnownPicture)
    {
        var problems = new List<string>();
        var folder = Path.Combine(root, StorySources.ScriptFolder);
        // A missing folder counts as zero files, and the two later passes still run. The ordinal
        // sort keeps the report in the same order on every machine.
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder).Where(TextResources.IsTextResource).OrderBy(f => f, StringComparer.Ordinal).ToList()
            : [];
        foreach (var path in files) problems.AddRange(CheckFile(root, path, isKnownPicture));
        problems.AddRange(MissingStories(root, folder));
        problems.AddRange(StaleScripts(root));
        return new FolderCheckResult(files.Count, problems);
    }

    private static IEnumerable<string> CheckFile(string root, string path, Func<string, bool> isKnownPicture)
    {
        var file = Path.GetRelativePath(root, path).Replace('\\', '/');
        // A file that is not UTF-8 yields just this one problem, since there is no text to check
        // further.
        if (TextResources.Read(path, file, out var unreadable) is not { } text) return [unreadable];
        var name = Path.GetFileNameWithoutExtension(path);
        var problems = new List<string>();
        if (!StoryNames.IsPlain(name)) problems.Add($"{file}:1: the name \"{name}\" is not plain: letters, digits, \"_\" and \"-\" only");
        problems.AddRange(StoryScriptCheck.Check(file, new StoryScript(name, text), isKnownPicture).Select(p => p.ToString()));
        return problems;
    }

    private static IEnumerable<string> MissingStories(string root, string folder)
    {
        CsvTable quests;
        // A malformed table becomes a single problem line, so the rest of the report survives it.
        try { quests = CsvTable.Read(Path.Combine(root, "assets", "data", CampaignPlan.QuestTableFile)); }
        catch (SourceException e)
        {
            return [TextResources.WithoutRoot(root, e.Message)];
        }
        var file = Path.GetRelativePath(root, quests.File).Replace('\\', '/');
        return quests.Rows.SelectMany(row => StoryColumns
            .Select(column => (column, story: quests.Text(row, column)))
            .Where(s => s.story.Length > 0 && !Exists(folder, s.story))
            .Select(s => $"{file}:{row.line}: quest {quests.Text(row, "stage_id")}-{quests.Text(row, "quest_id")}: its {s.column} Story/{s.story} is missing"));
    }

    /// <summary>
    /// A script that was never written counts as stale too. The comparison is exact, so a script
    /// saved with "\r\n" differs from the "\n" the writer emits.
    /// </summary>
    private static IEnumerable<string> StaleScripts(string root) =>
        StorySources.Convert(root).Scripts
            .Where(s => !File.Exists(s.ScriptFile) || File.ReadAllText(s.ScriptFile) != s.Script)
            .Select(s => $"{StorySources.ScriptFolder}/{s.Name}.txt:1: differs from {StorySources.SourceFolder}/{s.Name}.md: run dotnet run --project tools/Battle -- --write-stories");

    /// <summary>Found as the player finds "Story/" + name: the name itself or with a text extension.</summary>
    private static bool Exists(string folder, string story) =>
        StoryNames.IsPlain(story) && TextResources.Exists(folder, story);
}
