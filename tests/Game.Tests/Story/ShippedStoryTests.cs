/*
 * Plays the shipped story scripts through the running game with simulated taps, checking which
 * scene each leads to and how many messages it shows. It goes through the boot scene first to get
 * the GameDataManager, which hands the story's name and destination to the story scene. One world
 * serves the whole run, so the error log checked at the end covers all the stories. The second
 * test reads the same files as text and checks their first command.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Story;
using Xunit;

namespace LaneCross.Game.Tests.Story;

public sealed class ShippedStoryTests : IDisposable
{
    private readonly StoryTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Every_shipped_story_plays_to_its_end_by_taps_and_leads_where_its_quest_goes()
    {
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        bed.Host.LoadScene(GameScenes.Boot);
        bed.Host.Step(2);
        var holder = GameDataManager.instance!;
        var names = Directory.GetFiles(Path.Combine(RepositoryFiles.Assets, "Story"), "*.txt")
            .Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal).ToList();
        // A fixed count keeps the loop from passing on an empty or partly filled folder.
        Assert.Equal(100, names.Count);

        foreach (var name in names)
        {
            // A quest's opening story leads into its battle; a win or lose story back to the title.
            var opening = name.EndsWith("_start", StringComparison.Ordinal);
            holder.storyFile = name;
            holder.moveType = opening ? GameDataManager.MoveType.Battle : GameDataManager.MoveType.Title;
            bed.Host.LoadScene(GameScenes.Story);
            bed.Host.Step();
            // Watched every frame: a line may come and go between two taps' looks.
            var shown = 0;
            var last = "";
            // Counts a message when it differs from the last one seen, so two equal lines in a row
            // count once.
            void Watch()
            {
                if (bed.Scene != GameScenes.Story || bed.Message == last) return;
                shown++;
                last = bed.Message;
            }
            var point = Canvas.CanvasToScreen(new(568, 250));
            // The limit of 200 taps lets a story that never ends fall through to the scene check
            // and fail there by name.
            for (var tap = 0; tap < 200 && bed.Scene == GameScenes.Story; tap++)
            {
                Watch();
                bed.Host.PointerDown(point);
                Watch();
                bed.Host.PointerUp(point);
                // Up to eight frames run between taps, and they stop as soon as the story scene is
                // left, so no further tap lands in the next scene.
                for (var frame = 0; frame < 8 && bed.Scene == GameScenes.Story; frame++)
                {
                    Watch();
                    bed.Host.Step();
                }
            }
            bed.Host.StepSeconds(2f);

            Assert.True(bed.Scene == (opening ? GameScenes.Card : GameScenes.Title), $"{name} ended in \"{bed.Scene}\"");
            Assert.True(shown >= StoryScriptCheck.MinimumDialogueLines, $"{name} showed {shown} messages");
        }
        Assert.Empty(bed.Data.Errors);
    }

    [Fact]
    public void The_ending_plays_the_staff_roll_and_every_other_story_starts_with_its_music()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryFiles.Assets, "Story"), "*.txt"))
        {
            var first = StoryCommand.Parse(File.ReadAllLines(file)[StoryScript.FirstCommandLine]);
            Assert.Equal((int)Target.BGM, first.Target);
            var ending = Path.GetFileNameWithoutExtension(file) == "s21_05_win";
            // Comparing two booleans checks both directions: the ending must have the staff roll,
            // and no other story may start with it.
            Assert.Equal(ending, first.Music == (int)BGMData.STAFFROLL);
        }
    }
}
