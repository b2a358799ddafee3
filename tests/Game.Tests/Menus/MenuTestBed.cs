using System.Numerics;
using LaneCross.Engine;
using LaneCross.Game.Tests.Screens;
using LaneCross.Game.Tests.Support;
using SQLite;
using Talvor.Database.Schema;

namespace LaneCross.Game.Tests.Menus;

/// <summary>
/// The game's own title scene over a fresh save, reading the shipped art, with a silent sound manager. It starts from
/// the boot scene, as the game does, unless asked to build the title alone (no state holder). "Card" and "Story" are
/// stand-in scenes, so a test sees which one a quest tap loads. Buttons are pressed through the pointer.
/// </summary>
public sealed class MenuTestBed : IDisposable
{
    public const string StandIn = "stand-in";

    private readonly DataTestBed data = new();

    public MenuTestBed(bool boot = true, Action? prepare = null)
    {
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        GameTemplates.Register();
        SilentSoundManager.Register();
        GameScenes.Register();
        SceneManager.Register(GameScenes.Card, () => new SceneObject(StandIn));
        SceneManager.Register(GameScenes.Story, () => new SceneObject(StandIn));
        prepare?.Invoke();
        if (boot)
        {
            Host.LoadScene(GameScenes.Boot);
            Host.Step(3);
        }
        else
        {
            Host.LoadScene(GameScenes.Title);
            Host.Step(2);
        }
    }

    public HeadlessHost Host => data.Host;

    public DataTestBed Data => data;

    public SQLiteConnection Db => DataService.instance.connection;

    public UIManager Manager => UIManager.instance!;

    public GameDataManager? Holder => GameDataManager.instance;

    public string Scene => SceneManager.ActiveSceneName;

    public AudioSource InterfaceChannel => SoundManager.instance.seSources[0];

    /// <summary>The name of the effect the interface channel played last.</summary>
    public string? LastSound => InterfaceChannel.Clip?.Name;

    public SceneObject Page(string name) => Child(Manager.root, name);

    public SceneObject Overlay(string name) => Child(Manager.overlayRoot, name);

    public T PageController<T>(string name) where T : class => Page(name).GetComponent<T>()!;

    public SceneObject At(SceneObject screen, string path) =>
        screen.Transform.Find(path)?.Owner ?? throw new InvalidOperationException($"No \"{path}\" under \"{screen.Name}\".");

    public string TextAt(SceneObject screen, string path) => At(screen, path).GetComponent<Text>()!.Content;

    /// <summary>The dialog's message, when "Dialog" is the current overlay.</summary>
    public string? DialogText =>
        Manager.overlay is { Name: ScreenNames.Dialog } dialog ? dialog.GetComponent<DialogOverlayComponent>()!.text!.Content : null;

    public Vector2 CentreOf(SceneObject element) =>
        Canvas.CanvasToScreen(UILayout.GetCanvasRect(element.RectTransform!).Center);

    /// <summary>Presses and releases the pointer over the middle of <paramref name="element"/> (two frames).</summary>
    public void Click(SceneObject element) => Host.Tap(CentreOf(element));

    public void Click(SceneObject screen, string path) => Click(At(screen, path));

    /// <summary>Presses over <paramref name="element"/>, holds for <paramref name="seconds"/> and releases.</summary>
    public void Hold(SceneObject element, float seconds)
    {
        var at = CentreOf(element);
        Host.PointerDown(at);
        Host.StepSeconds(seconds);
        Host.PointerUp(at);
    }

    /// <summary>A right-click over <paramref name="element"/>.</summary>
    public void RightClick(SceneObject element)
    {
        var at = CentreOf(element);
        Host.Feed(InputEvent.PointerMove(at), InputEvent.PointerDown(at, 0, 1));
        Host.Feed(InputEvent.PointerUp(at, 0, 1));
    }

    /// <summary>Long enough for an overlay's animation and the loader's fades to end.</summary>
    public void Settle() => Host.StepSeconds(0.6f);

    /// <summary>Until the page load under the loader has ended (one frame per unit template on a first visit) and the loader is gone.</summary>
    public void SettleLoading()
    {
        for (var i = 0; i < 300 && (Manager.IsLoadingPage || Manager.LoadCanvas.ActiveSelf); i++) Host.Step();
    }

    /// <summary>Goes back to the title scene as a return from the battle flow does, with the state holder's fields set.</summary>
    public void ReturnFromBattle(int stageId, int questId, GameDataManager.BattleStatus status)
    {
        var holder = Holder!;
        holder.quest = Quest(stageId, questId);
        holder.previousBattleStatus = status;
        holder.showQuestSelectd = true;
        Host.LoadScene(GameScenes.Title);
        Host.Step(2);
    }

    public MenuTestBedData Progress { get; } = new();

    public MstQuest Quest(int stageId, int questId) => Progress.Quest(stageId, questId);

    public void Clear(int stageId, int lastQuest, int status = 1, float bestTime = 60f) => Progress.Clear(stageId, lastQuest, status, bestTime);

    public void OpenStages(int lastStage) => Progress.OpenStages(lastStage);

    /// <summary>The live (not removed) components of type T below <paramref name="root"/>.</summary>
    public static List<T> Below<T>(SceneObject root) where T : Component
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found);
        return found.Where(c => c.SceneObject.Exists()).ToList();
    }

    public void Dispose() => data.Dispose();

    private static SceneObject Child(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Transform.ChildCount; i++)
            if (parent.Transform.GetChild(i).Owner.Name == name) return parent.Transform.GetChild(i).Owner;
        throw new InvalidOperationException($"No \"{name}\" under \"{parent.Name}\".");
    }
}
