using System.Text;

namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>Writes every quest's stage file, and the default file the battle reads without a quest, from the plan.</summary>
public static class StageFilesBuilder
{
    /// <summary>The file read when the battle starts without a quest: the first drill of the fort.</summary>
    public const string DefaultScript = "stage_1";
    public const string Extension = ".txt";

    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>File name (script plus ".txt") to text, for every file the plan makes.</summary>
    public static SortedDictionary<string, string> Build(string dataDir)
    {
        var plan = CampaignPlan.Read(dataDir);
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var quest in plan.Quests)
        {
            var stage = plan.StageOf(quest);
            var count = plan.Quests.Count(q => q.Stage == quest.Stage);
            var text = TimelineComposer.Compose(quest, stage, count).ToText();
            if (!files.TryAdd(quest.Script + Extension, text))
                throw new SourceException(Path.Combine(dataDir, CampaignPlan.QuestsFile), quest.Line, $"the script {quest.Script} is used twice");
            if (quest.Stage == 1 && quest.Quest == 1) files[DefaultScript + Extension] = text;
        }
        return files;
    }

    /// <summary>Writes the files that changed and removes stage files the plan no longer makes; returns how many it wrote.</summary>
    public static int Write(string dataDir, string stageDir)
    {
        var files = Build(dataDir);
        Directory.CreateDirectory(stageDir);
        var written = 0;
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(stageDir, name);
            if (File.Exists(path) && File.ReadAllText(path, utf8) == text) continue;
            File.WriteAllText(path, text, utf8);
            written++;
        }
        foreach (var stale in Directory.GetFiles(stageDir, "stage_*" + Extension).Where(f => !files.ContainsKey(Path.GetFileName(f))))
            File.Delete(stale);
        return written;
    }
}
