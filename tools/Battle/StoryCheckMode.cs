namespace LaneCross.Tools.Battle;

/// <summary>"--check-stories [root]": every problem of the story scripts as "file:line: problem"; exit code 1 when there is any.</summary>
public static class StoryCheckMode
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length > 1)
        {
            errors.WriteLine("Usage: --check-stories [root]");
            return BattleTool.Usage;
        }
        var root = args.Length == 1 ? args[0] : RepositoryRoot.Find();
        var result = StoryFolderCheck.Run(root);
        foreach (var problem in result.Problems) output.WriteLine(problem);
        var summary = $"{result.FilesChecked} story scripts checked, {result.Problems.Count} problems";
        if (result.Problems.Count > 0) errors.WriteLine(summary);
        else output.WriteLine(summary);
        return result.Problems.Count > 0 ? 1 : 0;
    }
}
