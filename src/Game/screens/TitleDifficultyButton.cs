using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// A difficulty button of the title page: open when the difficulty's first stage is, and then it opens that
/// difficulty's stage list; a closed one wears <see cref="offImage"/> and does nothing.
/// </summary>
public sealed class TitleDifficultyButton : Component
{
    public StageQuestSelectController.StageQuestArguments stageInfo = new(1, 8);
    public Sprite? offImage;

    /// <summary>The captions greyed on a closed difficulty.</summary>
    public Text? caption;
    public Text? subtitle;

    public bool IsOpen { get; private set; }

    protected override void Start()
    {
        var first = stageInfo.startStageId;
        var count = MenuData.Read(() => DataService.instance.connection.Table<MstStage>().Count(s => s.stage_id == first && s.is_show == 1), 0);
        var button = GetComponent<Button>()!;
        button.OnClick.RemoveAllListeners();
        IsOpen = count != 0;
        if (IsOpen)
        {
            button.OnClick.AddListener(OpenStageList);
            return;
        }
        GetComponent<Image>()!.Sprite = offImage;
        if (caption is not null) caption.Color = UISkin.Greyed;
        if (subtitle is not null) subtitle.Color = UISkin.Greyed;
    }

    private void OpenStageList()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        UIManager.instance!.ShowPage(ScreenNames.StageQuestSelect, stageInfo);
    }
}
