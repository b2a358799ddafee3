using LaneCross.Engine;

namespace LaneCross.Desktop.Hosting;

/// <summary>Starts the window and turns a failed start into one line and a non-zero exit.</summary>
internal static class GameLauncher
{
    public const int BootFailed = 3;

    public static int Run(HostOptions options)
    {
        if (options.DataDirectory is { } data)
            Application.SetDataDirectory(data);
        Log.EnableFileLog();
        HostGame? game = null;
        try
        {
            game = new HostGame(options);
            game.Run();
            return game.ExitCode;
        }
        catch (Exception e) when (game is null || !game.HasStarted)
        {
            Console.Error.WriteLine($"LaneCross: could not open the game window ({e.GetType().Name}: {FirstLine(e.Message)})");
            return BootFailed;
        }
        finally
        {
            game?.Dispose();
        }
    }

    private static string FirstLine(string message)
    {
        int end = message.IndexOfAny(['\r', '\n']);
        return end < 0 ? message : message[..end];
    }
}
