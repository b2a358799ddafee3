using Talvor.Database.Schema;

public sealed partial class VideoAdUIController
{
    /// <summary>What the extra-reward page is shown with: the quest fought and the result page that goes on after it.</summary>
    public sealed record VideoAdUIArgument(MstQuest? quest, ResultUIComponent instance);
}
