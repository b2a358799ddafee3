using LaneCross.Engine;

namespace LaneCross.Game.Tests.Support;

/// <summary>
/// A game start in its own process that stops dead at one step of the migration, so a test can kill it
/// there: "migrate-and-hang DATA_DIR ASSETS_DIR STEP". For the reward card's save step it goes on, once started,
/// to receive one card (unit <see cref="RewardUnit"/>), and stops in the middle of saving it.
/// </summary>
public static class MigrationChild
{
    public const string Command = "migrate-and-hang";
    public const string Reached = "REACHED";
    public const int RewardUnit = 1;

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
        if (args[3] == DataFaults.RewardSave)
        {
            var unit = DataService.instance.connection.Find<Talvor.Database.Schema.MstUnit>(RewardUnit);
            GetCardUIComponent.GetCardData.CreateGetCardDataAndSave(new GameUtils.GetCardData { unit = unit, num = 1 }, "", null, false);
        }
        Console.Out.WriteLine("FINISHED");
        return 0;
    }
}
