using LaneCross.Engine;

/// <summary>The parts of the battle screen the scene wires to the battle's components.</summary>
public sealed record BattleHud(
    SceneObject Canvas,
    SceneObject Hand,
    RectTransform CardFrame,
    SceneObject DeckCount,
    Text CoinText,
    Button LevelUp,
    Text LevelText,
    Text CostText,
    Button Stop,
    Toggle Speed);
