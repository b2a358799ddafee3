using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class StageQuestSelectController
{
    /// <summary>
    /// Makes <paramref name="quest"/> the current quest and loads its opening story when one is due (never cleared,
    /// or stories always shown), else its battle. Without a state holder nothing can carry the quest or the story,
    /// so the battle is loaded as it stands.
    /// </summary>
    public void StartQuest(MstQuest quest)
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        var holder = GameDataManager.instance;
        if (holder is null)
        {
            Log.Warning($"Quest {quest.stage_id}-{quest.quest_id} was chosen with no state holder to carry it.");
            Load(GameScenes.Card);
            return;
        }
        holder.quest = quest;
        holder.storyFile = quest.start_story;
        if (IsStoryDue(quest))
        {
            holder.moveType = GameDataManager.MoveType.Battle;
            Load(GameScenes.Story);
            return;
        }
        Load(GameScenes.Card);
    }

    /// <summary>Whether the quest's opening story plays before its battle.</summary>
    public static bool IsStoryDue(MstQuest quest) =>
        !string.IsNullOrEmpty(quest.start_story)
        && (quest.clear_status == 0 || Preferences.GetInt(OptionData.ALWAYS_STORY_SHOW_KEY, OptionData.FALSE) == OptionData.TRUE);

    private static void Load(string scene)
    {
        if (!SceneManager.IsRegistered(scene))
        {
            Log.Error($"The scene \"{scene}\" is not part of this build; the quest cannot be started.");
            return;
        }
        SceneManager.LoadScene(scene);
    }
}
