/*
 * Converts all sources in memory first and touches the disk only when none of them has a problem,
 * so a faulty source cannot leave part of the scripts renewed.
 */
namespace LaneCross.Tools.Battle;

/// <summary>"--write-stories [root]": writes every story script from its source; problems as "file:line: problem".</summary>
public static class StoryWriteMode
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length > 1)
        {
            errors.WriteLine("Usage: --write-stories [root]");
            return BattleTool.Usage;
        }
        var root = args.Length == 1 ? args[0] : RepositoryRoot.Find();
        var result = StorySources.Convert(root);
        foreach (var problem in result.Problems) output.WriteLine(problem);
        // One problem in any source holds back every script, including those that converted well.
        if (result.Problems.Count > 0)
        {
            errors.WriteLine($"{result.Problems.Count} problems in the story sources; nothing written");
            return 1;
        }
        // Existing scripts are overwritten, so edits made by hand in them are lost.
        foreach (var script in result.Scripts) File.WriteAllText(script.ScriptFile, script.Script);
        output.WriteLine($"{result.Scripts.Count} story scripts written");
        return 0;
    }
}
