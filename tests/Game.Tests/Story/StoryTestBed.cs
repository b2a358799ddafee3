using System.Numerics;
using LaneCross.Engine;
using LaneCross.Game.Tests.Screens;
using LaneCross.Game.Tests.Support;
using Talvor.Story;

namespace LaneCross.Game.Tests.Story;

/// <summary>
/// The story scene over a data test bed: scripts are written into its assets folder, the sound manager is silent,
/// and "Card" is a bare scene, so a test reads where a story leads from the active scene's name. With a state holder
/// the boot scene runs first, as in the game; without one the story is loaded on its own.
/// </summary>
public sealed class StoryTestBed : IDisposable
{
    private readonly DataTestBed data = new();

    public StoryTestBed()
    {
        SilentSoundManager.Register();
        GameScenes.Register();
        SceneManager.Register(GameScenes.Card, () => _ = new SceneObject("Battlefield"));
        Directory.CreateDirectory(Path.Combine(data.AssetsDir, "Story"));
    }

    public HeadlessHost Host => data.Host;

    public DataTestBed Data => data;

    public StorySceneController Player => SceneObject.FindObjectOfType<StorySceneController>()!;

    public string Scene => SceneManager.ActiveSceneName;

    public string Message => Player.messageText.Content;

    public string Name => Player.nameText.Content;

    public void Write(string name, string text) => File.WriteAllText(Path.Combine(data.AssetsDir, "Story", name + ".txt"), text);

    /// <summary>Plays <paramref name="text"/> as the story "test": with a state holder when a move type is given.</summary>
    public void Play(string text, GameDataManager.MoveType? moveType = null)
    {
        Write("test", text);
        Start("test", moveType);
    }

    /// <summary>Starts the story scene (its first frame runs) on the script <paramref name="name"/>.</summary>
    public void Start(string name, GameDataManager.MoveType? moveType = null)
    {
        if (moveType is { } move)
        {
            Host.LoadScene(GameScenes.Boot);
            Host.Step(2);
            var holder = GameDataManager.instance!;
            holder.storyFile = name;
            holder.moveType = move;
            Host.LoadScene(GameScenes.Story);
        }
        else
        {
            Host.LoadScene(GameScenes.Story);
            Player.filePath = name;
        }
        Host.Step();
    }

    /// <summary>A click on the tap area (two frames), then the tap's delay.</summary>
    public void Tap()
    {
        Host.Tap(Canvas.CanvasToScreen(new Vector2(568, 250)));
        Host.StepSeconds(Player.waitTime + 0.05f);
    }

    public void Skip() => Host.Tap(Canvas.CanvasToScreen(SkipButton.GetComponent<Image>()!.CanvasRect.Center));

    public Button SkipButton => Player.SceneObject.Transform.Find("Skip")!.Owner.GetComponent<Button>()!;

    public void Dispose() => data.Dispose();
}
