using System.Numerics;
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Data;
using Talvor.Database.Schema;

namespace LaneCross.Game.Tests.Battle.Flow;

/// <summary>
/// The battle scene as the game builds it, over a private copy of the database and an assets folder of its own
/// (stage files written by the test), with plain fixture units and a silent sound manager. A battle starts either
/// from a quest, through the boot scene as the desktop's --quest does, or on its own as --scene Card does.
/// </summary>
public sealed class BattleTestBed : IDisposable
{
    /// <summary>A small timeline: one foe at once, one a second later.</summary>
    public const string SmallStage = "500\ntime,note,name,attack,maxLife,defense,agility,toughnes,decreaseToughness,magicDefense,magicAttack\n" +
        "0,foe,TestFoe,5,50,0,1,10,3,0,0\n1,foe,TestFoe,5,50,0,1,10,3,0,0\n";

    public const int Seed = 7;

    private readonly DataTestBed data = new();

    public BattleTestBed()
    {
        SilentBattleSound.Register();
        // The same hand every run: a failure shows again when run again.
        StackList.ShuffleRandom = new Random(Seed);
        UnitLayers.Apply();
        FixtureUnits.Register(data.Db);
        GameScenes.Register();
        WriteStage(EnemySpawnManager.DefaultFile["Stage/".Length..], SmallStage);
    }

    public HeadlessHost Host => data.Host;

    public DataTestBed Data => data;

    public GameManager Driver => SceneObject.FindObjectOfType<GameManager>()!;

    public TimeControl Time => TimeControl.Instance!;

    public CoinData Coin => Driver.GetComponent<CoinData>()!;

    public CardManager Hand => CardManager.instance!;

    public EnemySpawnManager Spawner => SceneObject.FindObjectOfType<EnemySpawnManager>()!;

    public UnitLifeComponent Camp => SceneObject.Find(BattleFieldLayout.PlayerBaseName)!.GetComponent<UnitLifeComponent>()!;

    public UnitLifeComponent EnemyBase => SceneObject.Find(BattleFieldLayout.EnemyBaseName)!.GetComponent<UnitLifeComponent>()!;

    public UIManager Screens => UIManager.instance!;

    public MstQuest Quest(int stage, int quest) =>
        data.Db.Table<MstQuest>().Where(q => q.stage_id == stage && q.quest_id == quest).First();

    /// <summary>Writes the stage file "Stage/<paramref name="script"/>" of the test's assets.</summary>
    public void WriteStage(string script, string text)
    {
        var folder = Path.Combine(data.AssetsDir, "Stage");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, script + ".txt"), text);
    }

    /// <summary>Boots into the battle of a quest, its timeline <paramref name="stageText"/> (the small one unless given).</summary>
    public void LoadQuest(int stage, int quest, string? stageText = null)
    {
        WriteStage(Quest(stage, quest).script, stageText ?? SmallStage);
        GameScenes.StartAtQuest(new StageQuestData(stage, quest));
        Host.LoadScene(GameScenes.Boot);
        Host.Step(2);
        if (SceneManager.ActiveSceneName != GameScenes.Card) throw new InvalidOperationException("The boot did not reach the battle.");
    }

    /// <summary>The battle scene started on its own, with no state holder and no quest.</summary>
    public void LoadWithoutQuest()
    {
        Host.LoadScene(GameScenes.Card);
        Host.Step();
    }

    /// <summary>Steps until the start banner has ended and battle time runs.</summary>
    public void RunBanner()
    {
        for (var i = 0; i < 300 && !Driver.hasStarted; i++) Host.Step();
        if (!Driver.hasStarted) throw new InvalidOperationException("The start banner never ended.");
    }

    public void StartQuest(int stage, int quest, string? stageText = null)
    {
        LoadQuest(stage, quest, stageText);
        RunBanner();
    }

    /// <summary>Brings the enemy base down; the clear follows on the next frame's death check.</summary>
    public void BreakEnemyBase()
    {
        EnemyBase.ChangeLife(1e7f, 0f);
        Host.Step(2);
    }

    public void BreakCamp()
    {
        Camp.ChangeLife(1e7f, 0f);
        Host.Step(2);
    }

    /// <summary>Presses and releases the pointer over the middle of an interface element (two frames).</summary>
    public void Click(SceneObject element) => Host.Tap(Canvas.CanvasToScreen(UILayout.GetCanvasRect(element.Transform).Center));

    public Button ButtonAt(SceneObject root, string path) => root.Transform.Find(path)!.Owner.GetComponent<Button>()!;

    public SceneObject Overlay(string name) => Child(Screens.overlayRoot, name);

    public SceneObject Page(string name) => Child(Screens.root, name);

    /// <summary>Long enough for a dialog to open or close.</summary>
    public void Settle() => Host.StepSeconds(0.5f);

    public void Dispose()
    {
        StackList.ShuffleRandom = new Random();
        data.Dispose();
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Transform.ChildCount; i++)
            if (parent.Transform.GetChild(i).Owner.Name == name) return parent.Transform.GetChild(i).Owner;
        throw new InvalidOperationException($"No \"{name}\" under \"{parent.Name}\".");
    }

    public static Vector2 Screen(Vector2 canvas) => Canvas.CanvasToScreen(canvas);
}
