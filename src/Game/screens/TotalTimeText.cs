using LaneCross.Engine;

/// <summary>The total clear time of a difficulty, shown once its final quest is cleared.</summary>
public sealed class TotalTimeText : Component
{
    public Difficulty difficulty;

    /// <summary>The element shown and hidden with the time (the text's own object, or a plate holding it).</summary>
    public SceneObject? shownWith;

    public Text text = null!;

    protected override void Start()
    {
        var store = TotalTimeStore.instance;
        MenuData.Read(() => store is null ? 0f : difficulty switch
        {
            Difficulty.Normal => store.UpdateNormalTotalTime(),
            Difficulty.Hard => store.UpdateHardTotalTime(),
            _ => store.UpdateExTotalTime(),
        }, 0f);
        UpdateText();
    }

    public void ChangeDifficulty(Difficulty type)
    {
        difficulty = type;
        UpdateText();
    }

    public void UpdateText()
    {
        var end = DifficultyHelper.GetFinalQuest(difficulty);
        var cleared = MenuData.Read(() => StageQuestDataModel.IsCleard(end.stageId, end.questId), false);
        var shown = shownWith ?? text.SceneObject;
        if (!cleared)
        {
            shown.SetActive(false);
            text.Content = GameUtils.toTimeFormat3(0f);
            return;
        }
        shown.SetActive(true);
        text.Content = GameUtils.toTimeFormat3(TotalTimeStore.Of(difficulty));
    }
}
