using System.Text;
using SQLite;
using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>
/// A new player's first quest in the real window, by script: the title, Normal, stage 1, quest 1-1, its opening
/// story, a battle won with a hand of strong cards, the result, the reward cards and the extra reward, and back on
/// the stage list. Each step is captured with what the scene shows written beside it.
/// </summary>
public class PlayThroughTests
{
    private const int LastFrame = 1370;

    // Canvas units of the 1136×640 layout, origin bottom-left, so the same script serves every window size.
    private static readonly string Script = BuildScript();

    private static readonly (int Frame, string Name)[] Steps =
    [
        (80, "title"), (150, "stages"), (220, "quests"), (300, "story"), (600, "battle"), (1080, "result"),
        (1130, "clear-card"), (1180, "perfect-card"), (1230, "bonus"), (1280, "bonus-card"), (1360, "back"),
    ];

    private static string BuildScript()
    {
        var s = new StringBuilder();
        void Tap(int frame, int x, int y) => s.Append($"{frame} pointer down {x} {y}\n{frame + 2} pointer up {x} {y}\n");
        void Press(int frame, string key) => s.Append($"{frame} key down {key}\n{frame + 1} key up {key}\n");
        Tap(100, 568, 350);  // Normal
        Tap(170, 560, 450);  // stage 1
        Tap(240, 560, 450);  // quest 1-1: its opening story is due
        Tap(320, 568, 300);  // the story's next line
        Press(350, "Escape"); // skip the rest: on to the battle
        Press(440, "F");      // double speed
        for (int frame = 450, k = 0; frame < 800; frame += 15, k++) Press(frame, "Digit" + (k % 5 + 1));
        // Won at about frame 950; then OK through the result, the two cards, the bonus page and its card.
        foreach (int frame in new[] { 1100, 1150, 1200, 1250, 1300 }) Press(frame, "Enter");
        return s.ToString();
    }

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void A_new_player_plays_quest_one_one_from_the_title_through_its_rewards_back_to_the_stage_list(string window)
    {
        using var scratch = new TempFolder("lanecross-playthrough");
        string data = Path.Combine(scratch.Path, "data");
        using (SnapshotRun.Start(data, window, "", 3)) { }
        ScriptTheHand(Path.Combine(data, "gamedata.db"));

        using var run = SnapshotRun.Start(data, window, Script, LastFrame, TimeSpan.FromMinutes(4), Steps);

        Assert.DoesNotContain("[Error]", run.Output);
        run.Expect("title", "scene Title", "page Title", "text Normal");
        run.Expect("stages", "page StageQuestSelect", "text 国境の砦", "text ステージをタップしてクエストを選ぼう！");
        run.Expect("quests", "page StageQuestSelect", "text 初陣の号令");
        run.Expect("story", "scene Story", "text スキップ");
        run.Expect("battle", "scene Card", "page -", "overlay -");
        run.Expect("result", "page Result", "overlay -", "text 勝利", "text 目標 01'05\"00");
        Assert.Contains(run.State("result"), l => l.StartsWith("text Time: 00'", StringComparison.Ordinal));
        run.Expect("clear-card", "overlay GetCard", "text クリア報酬！");
        run.Expect("perfect-card", "overlay GetCard", "text ★★★クリア報酬！");
        run.Expect("bonus", "page VideoAd", "overlay -");
        run.Expect("bonus-card", "overlay GetCard", "text 動画広告報酬！");
        run.Expect("back", "scene Title", "page StageQuestSelect", "text 国境の砦");
        foreach (var card in new[] { "clear-card", "perfect-card", "bonus-card" })
            Assert.Contains(run.State(card), l => l is "text カード獲得！！" or "text カード獲得！レベルアップ！");

        foreach (var (_, name) in Steps) run.AssertNoMissingPicture(name);
        AssertStarsLit(run.Shot("result"));
        using var db = new SQLiteConnection(Path.Combine(data, "gamedata.db"));
        Assert.Equal(7, db.ExecuteScalar<int>("SELECT clear_status FROM m_quest WHERE stage_id = 1 AND quest_id = 1"));
    }

    // Level 99 for every card owned, and a deck of twenty of one card, so the shuffle cannot change the hand: the
    // battle is won the same way every run (about frame 950), with no damage, well inside the target time. With the
    // starting deck's mix the win came anywhere from frame 970 to past 1090, after the result's snapshot.
    private static void ScriptTheHand(string database)
    {
        using var db = new SQLiteConnection(database);
        db.Execute("UPDATE t_user_unit SET num = 99");
        db.Execute("INSERT INTO t_user_deck (deck_id, unit_id, num) VALUES (1, ?, 20)", HandUnit);
    }

    // Infantry: owned in a new save, and cheap enough to be played on most presses.
    private const int HandUnit = 19;

    // The three stars of the result stand at (450, 259), (568, 259) and (686, 259) of the layout; lit, they are gold.
    private static void AssertStarsLit(Screenshot shot)
    {
        float scale = Math.Min(shot.Width / 1136f, shot.Height / 640f);
        float left = (shot.Width - 1136 * scale) / 2, top = (shot.Height - 640 * scale) / 2;
        foreach (int x in new[] { 450, 568, 686 })
        {
            int px = (int)(left + x * scale), py = (int)(top + 259 * scale);
            Assert.True(shot.CountNear(px - 6, py - 6, px + 6, py + 6, StarGold, 40) > 100, "star at " + shot.Describe(px, py));
        }
    }

    private static readonly (int R, int G, int B) StarGold = (250, 190, 50);
}
