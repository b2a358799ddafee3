using LaneCross.Engine;

namespace LaneCross.Game.Tests.Support;

/// <summary>
/// A game start in its own process that stops dead at one step of the migration, so a test can kill it
/// there: "migrate-and-hang DATA_DIR ASSETS_DIR STEP".
/// </summary>
public static class MigrationChild
{
    public const string Command = "migrate-and-hang";
    public const string Reached = "REACHED";

    public static int Run(string[] args)
    {
        Application.SetDataDirectory(args[1]);
        Application.SetAssetsDirectory(args[2]);
        Log.WriteToConsole = false;
        DataFaults.OnStep = step =>
        {
            if (step != args[3]) return;
            Console.Out.WriteLine(Reached);
            Console.Out.Flush();
            Thread.Sleep(Timeout.Infinite);
        };
        _ = DataService.instance;
        Console.Out.WriteLine("FINISHED");
        return 0;
    }
}
