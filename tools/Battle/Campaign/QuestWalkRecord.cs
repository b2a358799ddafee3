namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// One quest of one seed's walk: the planner's attempts with the walk's deck (until a clear, at most
/// <see cref="CampaignWalk.Attempts"/>), greedy and idle with the starting deck, the deck's strength going in, and
/// the cards the planner's clear earned.
/// </summary>
public sealed record QuestWalkRecord(
    int Seed,
    int Stage,
    int Quest,
    int Difficulty,
    bool IsBoss,
    float TargetTime,
    float DeckStrength,
    List<BotResult> Planner,
    BotResult Greedy,
    BotResult Idle,
    List<int> CardsGained)
{
    public string Name => $"{Stage}-{Quest}";

    public BotResult FirstPlanner => Planner[0];
}
