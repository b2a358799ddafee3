using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Desktop.Hosting;

/// <summary>
/// Checks what the command line names before any window opens, then runs the window; a failed start
/// becomes one line and a non-zero exit.
/// </summary>
internal static class GameLauncher
{
    public const int BadArguments = 2;
    public const int BootFailed = 3;
    public const int ScreenshotFailed = 4;

    public static int Run(HostOptions options)
    {
        EngineState.Reset();
        // Sound renders wait for the first frame: they would take cores and memory from it (HostGame releases them).
        BackgroundClipLoader.HoldBack();
        if (options.DataDirectory is { } data)
            Application.SetDataDirectory(data);
        Log.EnableFileLog();
        // Clip paths under "sound/" resolve from the first frame, not only once the sound manager is made.
        SynthesizedAudio.Register();
        SceneCatalog.RegisterAll();
        if (options.Quest is { } quest) GameScenes.StartAtQuest(quest);
        else if (options.Won is { } won) GameScenes.StartAfterWin(won);
        // --bench-draw times its own crowded frame unless a scene is named (--scene Crowd times 300 animated units);
        // --bench-battle times the battle of 300 shipped units.
        string scene = options.Scene ?? (options.BenchDraw ? Demo.BenchDrawScene.Name
            : options.BenchBattle ? Demo.BattleCrowdScene.Name : SceneCatalog.DefaultScene);
        if (!SceneManager.IsRegistered(scene))
            return Refuse($"no scene is called \"{scene}\"");
        InputScript? script = null;
        if (options.InputFile is { } file)
        {
            try
            {
                script = InputScript.Load(file);
            }
            catch (Exception e) when (e is InputScriptException or IOException or UnauthorizedAccessException)
            {
                return Refuse(e is InputScriptException ? e.Message : $"cannot read input script {file}: {e.Message}");
            }
        }

        HostGame? game = null;
        try
        {
            game = new HostGame(options, scene, script);
            game.Run();
            return game.ScreenshotFailed ? ScreenshotFailed : 0;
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

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine("LaneCross: " + reason);
        return BadArguments;
    }

    private static string FirstLine(string message)
    {
        int end = message.IndexOfAny(['\r', '\n']);
        return end < 0 ? message : message[..end];
    }
}
