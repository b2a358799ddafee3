using LaneCross.Engine;
using LaneCross.Game.Tests.Battle.Flow;

namespace LaneCross.Game.Tests.Battle.Rewards;

/// <summary>
/// Walks a battle's result to its end the way a player does, pressing the forward button of whatever shows, and
/// writes down each screen met: "GetCard クリア報酬！", "VideoAd", "ConfirmDialog", then the scene it leaves for.
/// </summary>
public sealed class ResultRoad
{
    private readonly BattleTestBed bed;
    private readonly List<string> met = new();
    private string? left;

    public ResultRoad(BattleTestBed bed)
    {
        this.bed = bed;
        foreach (var scene in new[] { GameScenes.Title, GameScenes.Story, GameScenes.Card })
            SceneManager.Register(scene, () => left = scene);
    }

    /// <summary>How the confirm dialog is answered: OK (retry) or cancel.</summary>
    public bool RetryAnswer { get; set; }

    /// <summary>Whether the extra-reward page's reward button is pressed before its next button.</summary>
    public bool TakeExtraReward { get; set; }

    public ResultUIComponent Result => bed.Page(ScreenNames.Result).GetComponent<ResultUIComponent>()!;

    /// <summary>Presses on from the result page until a scene loads; the screens met and that scene, in order.</summary>
    public List<string> Walk()
    {
        bed.Click(bed.Page(ScreenNames.Result).Transform.Find("Panel/Next")!.Owner);
        var extraTaken = false;
        for (var guard = 0; left is null && guard < 20; guard++)
        {
            bed.Settle();
            var screens = bed.Screens;
            if (screens.overlay is { ActiveInHierarchy: true } overlay)
            {
                switch (overlay.Name)
                {
                    case ScreenNames.GetCard:
                        var card = overlay.GetComponent<GetCardUIComponent>()!;
                        met.Add("GetCard " + card.title.Content);
                        bed.Click(overlay.Transform.Find("Panel/OK")!.Owner);
                        continue;
                    case ScreenNames.ConfirmDialog:
                        met.Add(ScreenNames.ConfirmDialog);
                        bed.Click(overlay.Transform.Find(RetryAnswer ? "Panel/OK" : "Panel/Cancel")!.Owner);
                        continue;
                    case ScreenNames.Dialog:
                        met.Add(ScreenNames.Dialog);
                        bed.Click(overlay.Transform.Find("Panel/OK")!.Owner);
                        continue;
                }
            }
            if (screens.pageStack[^1] == ScreenNames.VideoAd)
            {
                met.Add(ScreenNames.VideoAd);
                var page = bed.Page(ScreenNames.VideoAd);
                var take = TakeExtraReward && !extraTaken;
                extraTaken |= take;
                bed.Click(page.Transform.Find(take ? "Panel/Reward" : "Panel/Next")!.Owner);
                continue;
            }
            throw new InvalidOperationException($"Stuck after {string.Join(", ", met)}: nothing to press.");
        }
        bed.Host.Step();
        met.Add("scene " + left);
        return met;
    }
}
