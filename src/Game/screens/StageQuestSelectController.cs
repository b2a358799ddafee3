using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// The stage and quest select page of one difficulty: the stage list, and after a stage is tapped its quest list.
/// A quest tapped becomes the current quest, and its opening story (when due) or its battle is loaded. "New" marks
/// are cleared in the database as soon as they have been shown.
/// </summary>
public sealed partial class StageQuestSelectController : Component, IUIPageController
{
    public const float HintSpacing = -30f;
    public const float HintBottomMargin = -45f;

    public SceneObject stageEntryTemplate = null!;
    public SceneObject questEntryTemplate = null!;
    public SceneObject tapHintTemplate = null!;
    public SceneObject stageContent = null!;
    public SceneObject questContent = null!;
    public SceneObject? stageView;
    public SceneObject? questView;
    public BGMData bgm = BGMData.UI;

    /// <summary>The stage list's spacing between entries when no tap hint is shown.</summary>
    public float listSpacing = 10f;

    /// <summary>The caption over the list: the difficulty's name, or the stage's name over its quests.</summary>
    public Text? header;

    [NotCopied] private StageQuestArguments? shown;

    public void Show(object? data)
    {
        SoundManager.instance.PlayBGM(bgm, false, true);
        stageView ??= SceneObject.Find("StageSelect");
        questView ??= SceneObject.Find("QuestSelect");
        shown = data as StageQuestArguments;
        // The view is shown before it is filled: its entries wake, and find their parts, as they are made.
        stageView?.SetActive(true);
        questView?.SetActive(false);
        Clear(stageContent);
        // Opened without a range (from a handler of the title's), the page lists the first difficulty.
        var range = shown ?? new StageQuestArguments(DifficultyHelper.GetStageRange(Difficulty.Normal).startStageId,
            DifficultyHelper.GetStageRange(Difficulty.Normal).endStageId);
        var stages = MenuData.Read(() => StageQuestDataModel.GetStages(range), []);
        foreach (var stage in stages) AddStage(stage);
        var layout = stageContent.GetComponent<VerticalLayoutGroup>()!;
        if (stages.Count == 1 && stages[0].stage_id == 1)
        {
            SceneObject.Instantiate(tapHintTemplate, parent: stageContent.Transform);
            layout.Spacing = HintSpacing;
            layout.Padding = new RectPadding { Left = layout.Padding.Left, Right = layout.Padding.Right, Top = 0, Bottom = HintBottomMargin };
        }
        else
        {
            layout.Spacing = listSpacing;
            layout.Padding = new RectPadding { Left = layout.Padding.Left, Right = layout.Padding.Right, Top = 0, Bottom = 0 };
        }
        if (header is not null) header.Content = DifficultyName(range.startStageId);
        ScrollToBottom(stageView, OnStageViewScrollChanged);
        CheckVideoAdvertisementStatus();
    }

    public void Hide()
    {
    }

    public void OnBack() => SoundManager.instance.PlayBGM(bgm, false, true);

    public void ShowQuestSelect(List<MstQuest> list)
    {
        stageView?.SetActive(false);
        questView?.SetActive(true);
        Clear(questContent);
        foreach (var quest in list) AddQuest(quest);
        ScrollToBottom(questView, OnQuestViewScrollChanged);
    }

    public void OnClickBack()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Cancel, 0);
        if (questView is { ActiveSelf: true })
        {
            questView.SetActive(false);
            stageView?.SetActive(true);
            if (header is not null && shown is not null) header.Content = DifficultyName(shown.startStageId);
            return;
        }
        UIManager.instance!.Back();
    }

    private void AddStage(MstStage stage)
    {
        var entry = SceneObject.Instantiate(stageEntryTemplate, parent: stageContent.Transform).GetComponent<StageEntry>()!;
        entry.name.Content = stage.name;
        entry.image.Sprite = Resources.LoadSprite("Textures/" + stage.image);
        entry.newMark.SetActive(stage.IsNew);
        if (stage.IsNew)
        {
            stage.IsNew = false;
            DataService.instance.connection.Update(stage);
        }
        entry.Button.OnClick.AddListener(() =>
        {
            SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
            if (header is not null) header.Content = stage.name;
            ShowQuestSelect(StageQuestDataModel.GetQuests(stage));
        });
    }

    private void AddQuest(MstQuest quest)
    {
        var entry = SceneObject.Instantiate(questEntryTemplate, parent: questContent.Transform).GetComponent<QuestEntry>()!;
        entry.name.Content = quest.name;
        entry.icon.Sprite = Resources.LoadSprite("Textures/" + quest.image);
        entry.bestTime.Content = quest.best_time.toTimeString();
        entry.time.Content = quest.target_time.toTimeString();
        entry.newIcon.SetActive(quest.IsNew);
        if (quest.IsNew)
        {
            quest.IsNew = false;
            DataService.instance.connection.InsertOrReplace(quest);
        }
        for (var k = 0; k < 3; k++)
        {
            UISkin.LightStar(entry.Star(k), (quest.clear_status & (1 << k)) != 0);
        }
        entry.Button.OnClick.AddListener(() => StartQuest(quest));
    }

    // Entries leave the layout at once, before they are torn down at the end of the frame.
    private static void Clear(SceneObject content)
    {
        for (var i = content.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = content.Transform.GetChild(i).Owner;
            child.SetActive(false);
            SceneObject.Destroy(child);
        }
    }

    // The hints are set here too: a list shown at the position the last one had reports no change.
    private static void ScrollToBottom(SceneObject? view, Action<System.Numerics.Vector2> showHints)
    {
        if (view?.GetComponentInChildren<ScrollRect>() is not { } scroll) return;
        scroll.VerticalNormalizedPosition = 0f;
        showHints(scroll.NormalizedPosition);
    }

    private static string DifficultyName(int stageId) => DifficultyHelper.GetModeName(DifficultyHelper.GetDifficulty(stageId));
}
