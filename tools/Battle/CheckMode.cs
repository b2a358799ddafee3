namespace LaneCross.Tools.Battle;

/// <summary>"--check [root]": every problem of the stage files as "file:line: problem"; exit code 1 when there is any.</summary>
public static class CheckMode
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length > 1)
        {
            errors.WriteLine("Usage: --check [root]");
            return BattleTool.Usage;
        }
        var root = args.Length == 1 ? args[0] : RepositoryRoot.Find();
        var result = StageFolderCheck.Run(root);
        foreach (var problem in result.Problems) output.WriteLine(problem);
        var summary = $"{result.FilesChecked} stage files checked, {result.Problems.Count} problems";
        if (result.Problems.Count > 0) errors.WriteLine(summary);
        else output.WriteLine(summary);
        return result.Problems.Count > 0 ? 1 : 0;
    }
}
