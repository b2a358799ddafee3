using LaneCross.Game.Tests.Support;
using LaneCross.Tools.Battle.Players;
using LaneCross.Tools.Battle.Runner;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Runner;

/// <summary>What a bot is shown of a real battle of 1-1, frame by frame, against the quest's own stage file.</summary>
public sealed class BattleViewTests
{
    private sealed record Glance(float Time, string[] Released, int EnemiesOnField, int AlliesOnField);

    /// <summary>Plays as greedy does and notes what the view showed before each move.</summary>
    private sealed class Watcher : IBattlePlayer
    {
        private readonly GreedyPlayer greedy = new();

        public List<Glance> Glances { get; } = new();

        public void Act(IBattleView view, IBattleControls controls)
        {
            Glances.Add(new Glance(view.Time, [.. view.Released.Select(r => r.Name)],
                view.Field.Count(u => u.IsEnemy), view.Field.Count(u => !u.IsEnemy)));
            greedy.Act(view, controls);
        }
    }

    private static (List<Glance> glances, IReadOnlyList<StageSpawnRecord> timeline) Watch()
    {
        var watcher = new Watcher();
        var record = HeadlessBattle.Run(new QuestOptions(1, 1, DeckChoice.Initial, "greedy", null, 1, 1f, null), watcher);
        Assert.Equal(BattleRecord.Clear, record.Outcome);
        var file = Path.Combine(RepositoryFiles.Assets, "Stage", "stage_1_1.txt");
        return (watcher.Glances, StageFileReader.Read(file, File.ReadAllText(file)).Spawns);
    }

    [Fact]
    public void The_timeline_is_shown_only_as_far_as_it_has_released()
    {
        var (glances, timeline) = Watch();

        Assert.Empty(glances[0].Released);
        foreach (var glance in glances)
        {
            // The lines released so far, in file order, each one only once its time has come.
            Assert.Equal(timeline.Take(glance.Released.Length).Select(s => s.Name), glance.Released);
            Assert.All(timeline.Take(glance.Released.Length), s => Assert.True(s.Time <= glance.Time, $"{s.Name} of {s.Time} s shown at {glance.Time} s"));
            Assert.True(glance.EnemiesOnField <= glance.Released.Length);
        }
        // Not a battle so short it shows nothing: both sides stood on the field together.
        Assert.Contains(glances, g => g.EnemiesOnField > 0 && g.AlliesOnField > 0);
    }
}
