/*
 * Plays short stretches of the real campaign and checks the files and messages that come out. Run
 * calls the tool within the test process, while RunTool starts the built executable, which is
 * needed for a process per seed and for a different working folder. The reports go under one
 * temporary folder that the constructor leaves uncreated, because some tests check that the tool
 * did not create it. Comparisons are byte for byte, so anything that varies between runs, such as
 * a clock time in the page, would fail them.
 */
using System.Diagnostics;
using LaneCross.Tools.Battle;
using LaneCross.Tools.Battle.Campaign;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Campaign;

/// <summary>A short walk of the real campaign (its first two quests, one seed), through the tool's command line.</summary>
public sealed class CampaignWalkTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"lanecross-balance-{Guid.NewGuid():N}");

    public void Dispose()
    {
        // A refused command may leave no folder behind, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static (int code, string output, string errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = BattleTool.Run(["--campaign", .. args], output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void A_short_walk_writes_the_same_report_every_time()
    {
        var first = Path.Combine(folder, "first");
        var second = Path.Combine(folder, "second");

        // The two runs differ only in their report folder, so the report must not mention that
        // path.
        var (code, output, errors) = Run("--seeds", "1", "--through", "1-2", "--report", first);
        // Passing the error text as the message shows what the tool said when it fails.
        Assert.True(code == 0, errors);
        Assert.Equal(0, Run("--seeds", "1", "--through", "1-2", "--report", second).code);

        Assert.Contains("2 quests × 1 seeds walked", output);
        foreach (var file in ReportPlots.Files.Select(f => f.file).Append(ReportWriter.ReportFile).Append(ReportWriter.WalkFile))
            Assert.Equal(File.ReadAllBytes(Path.Combine(first, file)), File.ReadAllBytes(Path.Combine(second, file)));
        // The walk file has one line per quest and seed: two quests on one seed make two.
        var walked = File.ReadAllLines(Path.Combine(first, ReportWriter.WalkFile));
        Assert.Equal(2, walked.Length);
        Assert.Contains("| 1-2 |", File.ReadAllText(Path.Combine(first, ReportWriter.ReportFile)));
    }

    [Fact]
    public void Seeds_walked_in_processes_of_their_own_write_the_report_of_one_process()
    {
        var alone = Path.Combine(folder, "alone");
        var apart = Path.Combine(folder, "apart");
        // Seeds 5 and 6, one quest each. Starting away from the default shows that the child
        // processes receive the right seed.
        string[] walk = ["--seeds", "2", "--first-seed", "5", "--through", "1-1"];

        Assert.Equal(0, Run([.. walk, "--report", alone]).code);
        // With --jobs 2 the seeds may finish in either order, yet the merged files must equal
        // those of the single process.
        var (code, errors) = RunTool(["--campaign", .. walk, "--jobs", "2", "--report", apart]);

        Assert.True(code == 0, errors);
        // The page and the walked records, byte for byte. The plots are compared between two runs of one build above:
        // this test host draws them through another version of the native drawing library than the tool's own build.
        foreach (var file in new[] { ReportWriter.ReportFile, ReportWriter.WalkFile })
            Assert.Equal(File.ReadAllBytes(Path.Combine(alone, file)), File.ReadAllBytes(Path.Combine(apart, file)));
        // Only checks that the plots were drawn, since their bytes cannot be compared here.
        foreach (var file in ReportPlots.Files.Select(f => f.file))
            Assert.True(new FileInfo(Path.Combine(apart, file)).Length > 0, file);
    }

    /// <summary>The tool's own executable, which starts a process per seed (a test host walks the seeds itself).</summary>
    private static (int code, string errors) RunTool(string[] args, string? workingFolder = null)
    {
        var tool = ToolExecutable();
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (workingFolder is not null) start.WorkingDirectory = workingFolder;
        // ArgumentList quotes each argument itself, so a temp path with spaces arrives whole.
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The tool did not start.");
        // The error stream is read in the background while the output is read to its end. Reading
        // one after the other could hang: a child that fills the unread pipe stops, and the test
        // would wait for it for good.
        var errors = child.StandardError.ReadToEndAsync();
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, errors.Result);
    }

    /// <summary>
    /// The executable in the tool's own build folder: the tool is built for this machine's platform, so the copy beside
    /// the tests lacks the native libraries laid out as its dependency list expects them.
    /// </summary>
    private static string ToolExecutable()
    {
        var name = OperatingSystem.IsWindows() ? "LaneCross.Battle.exe" : "LaneCross.Battle";
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // The tests run from bin, configuration, framework, so the last two folder names tell
        // which build of the tool to look for. Testing a Debug build thus picks the tool's Debug
        // build.
        string framework = here.Name, configuration = here.Parent!.Name;
        // Climbs until a folder holds the solution file, and ends with null at the top of the
        // drive.
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "LaneCross.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var output = Path.Combine(root.FullName, "tools", "Battle", "bin", configuration, framework);
        // Searches below the framework folder because a build for one platform puts its output a
        // level deeper. Published copies are passed over, and the newest of the rest wins when
        // several platforms were built.
        var found = Directory.GetFiles(output, name, SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}publish{Path.DirectorySeparatorChar}"))
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault();
        return found ?? throw new FileNotFoundException($"{output}: the battle tool is not built there.");
    }

    [Theory]
    [InlineData("--campaign", "--seeds", "1", "--through", "1-1")]
    [InlineData("--quest", "1-1")]
    public void Outside_the_repository_the_tool_says_so_and_plays_nothing(params string[] args)
    {
        // The process needs an existing working folder, and one under the temp folder has no
        // repository above it.
        Directory.CreateDirectory(folder);

        var (code, errors) = RunTool(args, folder);

        Assert.Equal(BattleTool.Usage, code);
        Assert.Equal($"{folder}: not inside the repository; run the tool inside it or pass its root folder.", errors.Trim());
    }

    [Fact]
    public void A_report_folder_that_cannot_be_made_is_told_before_the_walk()
    {
        Directory.CreateDirectory(folder);
        var blocker = Path.Combine(folder, "a-file");
        // A plain file stands where the parent folder would have to be, so creating the report
        // folder fails on any system.
        File.WriteAllText(blocker, "");
        var report = Path.Combine(blocker, "report");

        var (code, output, errors) = Run("--seeds", "1", "--through", "1-1", "--report", report);

        Assert.Equal(BattleTool.Usage, code);
        // Empty output shows that the folder is tried before any quest is played.
        Assert.Equal("", output);
        Assert.StartsWith($"{report}: the report folder cannot be made", errors);
    }

    [Fact]
    public void The_walk_starts_from_the_starting_collection_and_keeps_what_its_clears_earn()
    {
        var walk = CampaignWalk.Run(seed: 4, through: (1, 2));

        Assert.Equal(["1-1", "1-2"], walk.Select(w => w.Name));
        Assert.All(walk, w => Assert.True(w.FirstPlanner.IsClear));
        // A clear always earns its card; the deck going into 1-2 is built from a collection that holds it.
        Assert.NotEmpty(walk[0].CardsGained);
        // Equal strength is allowed because a gained card need not be better than those already in
        // the deck.
        Assert.True(walk[1].DeckStrength >= walk[0].DeckStrength);
        Assert.All(walk, w => Assert.False(w.Idle.IsClear));
    }

    [Theory]
    [InlineData(new[] { "--seeds", "0" }, "--seeds takes a number above 0")]
    [InlineData(new[] { "--through", "9-99" }, "There is no quest 9-99 to walk to")]
    [InlineData(new[] { "--through", "last" }, "\"last\" is not a quest")]
    [InlineData(new[] { "--fast" }, "Unknown flag \"--fast\"")]
    public void A_bad_command_walks_nothing(string[] args, string message)
    {
        // The report folder is given with each bad command, so its absence below proves the
        // arguments were refused before anything was written.
        var (code, output, errors) = Run([.. args, "--report", folder]);

        Assert.Equal(BattleTool.Usage, code);
        Assert.Equal("", output);
        Assert.Contains(message, errors);
        Assert.False(Directory.Exists(folder));
    }
}
