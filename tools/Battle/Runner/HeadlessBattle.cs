using System.Diagnostics;
using LaneCross.Engine;
using LaneCross.Tools.Battle.Players;
using Talvor.Data;
using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// One quest played without a window, through the game's own boot, battle scene and templates, on the engine's
/// headless host: fixed 1/30 s frames, stepped as fast as the machine goes, and every random source the battle
/// uses seeded, so the same options give the same battle frame for frame. The player acts between frames.
/// </summary>
public static class HeadlessBattle
{
    /// <summary>A battle still undecided after this much battle time is called off as a timeout.</summary>
    public const float MaxBattleTime = 1200f;

    private const int FramesToReachBattle = 10;
    private const int FramesForBanner = 600;

    /// <param name="prepare">Run on the sandbox's database before the battle (the campaign walk puts its collection there); the deck is set after it.</param>
    /// <param name="after">Run on the sandbox's database once the battle has ended and the result page has granted its rewards (the campaign walk reads its collection back).</param>
    /// <param name="problems">Told every error the game logs during the run (a card that could not be made, a missing picture), one a line.</param>
    /// <param name="poses">Whether clips set the poses and colours they animate and layouts are arranged again after each frame, which only drawing needs (a test checks the outcome does not depend on them).</param>
    /// <exception cref="RunnerException">An unknown quest, an unplayable deck or stage file, or a battle that failed.</exception>
    public static BattleRecord Run(QuestOptions options, IBattlePlayer player, Action? prepare = null, Action<BattleRecord, MstQuest>? after = null,
        TextWriter? problems = null, bool poses = false)
    {
        var assets = Path.Combine(RepositoryRoot.Find(), "assets");
        using var sandbox = BattleSandbox.Create(options.Deck, options.DataDir);
        var errors = new List<string>();
        void Sink(LogLevel level, string message)
        {
            if (level != LogLevel.Error) return;
            errors.Add(message);
            problems?.WriteLine(message);
        }
        var console = Log.WriteToConsole;
        using var host = new HeadlessHost();
        // Nothing is drawn: clips keep their states and events, and set no poses or colours; layouts are arranged once a frame, before it runs.
        host.World.GetSystem<AnimatorSystem>().SamplesClips = poses;
        host.World.GetSystem<EventSystem>().ArrangesAfterFrame = poses;
        Log.WriteToConsole = false;
        Log.AddSink(Sink);
        try
        {
            Start(sandbox, assets, options.Seed);
            var quest = FindQuest(options);
            prepare?.Invoke();
            DeckSetup.Prepare(options.Deck);
            var record = Play(host, options, quest, player, errors);
            CheckTemplates();
            after?.Invoke(record, quest);
            return record;
        }
        finally
        {
            DataService.Close();
            Preferences.Use(null);
            Log.RemoveSink(Sink);
            Log.WriteToConsole = console;
        }
    }

    private static void Start(BattleSandbox sandbox, string assets, int seed)
    {
        Application.SetAssetsDirectory(assets);
        Application.SetDataDirectory(sandbox.Folder);
        Preferences.Use(new PreferenceStore(Path.Combine(sandbox.Folder, Preferences.FileName)));
        // The runner sets the speed itself once time runs; a fresh sandbox already holds the default, and costs no write.
        if (OptionData.GetSpeed2x()) OptionData.SetSpeed2x(false);
        StackList.ShuffleRandom = new Random(seed);
        GameUtils.CardRandom = new Random(seed);
        ResultUIComponent.OfferRandom = new Random(seed);
        SilentSound.Register();
        // Every definition is read and checked before the battle: read on first use instead, the few a quest needs
        // cost its battle more time than reading them all costs the set-up (most of either is first-use work).
        try { GameTemplates.Register(); }
        catch (Exception e) when (e is DefinitionException or ResourceException)
        {
            throw new RunnerException($"The game's definitions cannot be used: {e.Message}", RunnerException.BattleFailed);
        }
        GameScenes.Register();
    }

    /// <exception cref="RunnerException">A template the battle used could not be built (its check failed): the battle went without it.</exception>
    private static void CheckTemplates()
    {
        var failures = Templates.Failures;
        if (failures.Count == 0) return;
        throw new RunnerException("The battle used templates that could not be built:" + string.Concat(failures.Select(f => $"{Environment.NewLine}  {f.Key}: {f.Value.Message}")),
            RunnerException.BattleFailed);
    }

    private static MstQuest FindQuest(QuestOptions options)
    {
        var quests = DataService.instance.connection.Table<MstQuest>().ToList();
        return quests.Find(q => q.stage_id == options.Stage && q.quest_id == options.Quest)
            ?? throw new RunnerException($"There is no quest {options.QuestName}: the campaign runs from 1-1 to " +
                $"{quests.Max(q => q.stage_id)}-{quests.Where(q => q.stage_id == quests.Max(r => r.stage_id)).Max(q => q.quest_id)}.");
    }

    private static BattleRecord Play(HeadlessHost host, QuestOptions options, MstQuest quest, IBattlePlayer player, List<string> errors)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        GameScenes.StartAtQuest(new StageQuestData(quest.stage_id, quest.quest_id));
        host.LoadScene(GameScenes.Boot);
        while (SceneManager.ActiveSceneName != GameScenes.Card && frames < FramesToReachBattle) Step(host, ref frames, errors);
        var driver = SceneObject.FindObjectOfType<GameManager>()
            ?? throw new RunnerException($"The battle of {options.QuestName} did not start: {string.Join(" ", errors)}", RunnerException.BattleFailed);
        while (!driver.hasStarted && !driver.hasFinish && frames < FramesForBanner) Step(host, ref frames, errors);
        if (SceneObject.FindObjectOfType<EnemySpawnManager>()?.loadError is { } stageError)
            throw new RunnerException(stageError.ToString(), RunnerException.BattleFailed);
        if (!driver.hasStarted) throw new RunnerException("The start banner never ended.", RunnerException.BattleFailed);
        if (options.Speed != 1f) TimeControl.Instance!.RunAt(options.Speed);

        var battle = new LiveBattle(PlayerCardDataModel.LoadMstUnit(), PlayerCardDataModel.LoadHaveCards());
        while (!driver.hasFinish && battle.Time < MaxBattleTime)
        {
            try { player.Act(battle, battle); }
            catch (Exception e) when (e is not RunnerException)
            {
                throw new RunnerException($"The player {options.PlayerName} failed in frame {frames}: {e}", RunnerException.BattleFailed);
            }
            Step(host, ref frames, errors);
            battle.AfterFrame();
        }
        clock.Stop();
        var result = Result();
        var outcome = !driver.hasFinish ? BattleRecord.Timeout : result is { isWin: true } ? BattleRecord.Clear : BattleRecord.Defeat;
        return new BattleRecord(options.QuestName, outcome, result?.time ?? battle.Time, (int)(result?.clearStatus ?? ClearStatus.NotClear),
            Math.Max(0f, battle.CampLife), Math.Max(0f, battle.EnemyBaseLife), battle.UnitsSummoned, battle.CardsPlayed, frames,
            Math.Round(clock.Elapsed.TotalSeconds, 4), options.PlayerName, DeckName(options.Deck), options.Seed);
    }

    /// <summary>The units the result page granted for the battle just ended, in the order it drew them; call from the run's after step.</summary>
    public static List<int> GrantedCards() => Result()?.grantedCards?.Select(card => card.unit.unit_id).ToList() ?? [];

    private static ResultUIComponent.ResultData? Result() => SceneObject.FindObjectOfType<ResultUIComponent>(includeInactive: true)?.resultData;

    private static void Step(HeadlessHost host, ref int frames, List<string> errors)
    {
        try { host.Step(); }
        catch (InvalidOperationException e)
        {
            throw new RunnerException($"The battle failed in frame {frames}: {e.InnerException?.Message ?? e.Message}", RunnerException.BattleFailed);
        }
        frames++;
    }

    public static string DeckName(DeckChoice deck) => deck switch
    {
        DeckChoice.Current => "current",
        DeckChoice.AllMax => "all-max",
        DeckChoice.Built => "built",
        _ => "initial",
    };
}
