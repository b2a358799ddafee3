using BenchmarkDotNet.Attributes;
using LaneCross.Tools.Battle.Players;
using LaneCross.Tools.Battle.Runner;

namespace LaneCross.Bench.Quest;

/// <summary>
/// A whole quest through the headless runner, from the battle scene's load to its end, as the campaign walk plays
/// them one after another in a warmed-up process. The quest's battle time over the mean is how many times faster
/// than real time it runs: 1-1 greedy lasts 49.5 battle seconds, 21-5 greedy with the starting deck 55.4.
/// </summary>
[Config(typeof(ShortInProcessConfig))]
public class HeadlessQuestBenchmark
{
    [Params("1-1", "21-5")]
    public string Quest { get; set; } = "1-1";

    [Benchmark]
    public BattleRecord Greedy()
    {
        var (stage, quest) = QuestOptions.ParseQuest(Quest);
        return HeadlessBattle.Run(new QuestOptions(stage, quest, DeckChoice.Initial, "greedy", null, 1, 1f, null), new GreedyPlayer());
    }
}
