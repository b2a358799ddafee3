using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// Where things stand on the battlefield: the ground line at y 0, the limit markers at the field's ends, the two
/// bases a little inside them, the summoning point in front of the camp, and the camera's height and zoom.
/// </summary>
public static class BattleField
{
    public const float LimitX = 20f;
    public const float BaseX = 15f;
    public const float SummonX = -14f;
    public const float CameraY = 2f;

    /// <summary>
    /// The opening zoom: a little wider than the pictures' reference size 5, so that the field ahead of the camp is in
    /// view and the ground line stands clear above the card hand.
    /// </summary>
    public const float CameraSize = 6f;
    public const float BackgroundY = 2f;

    public const float PlayerCampLife = 1000f;

    public static Vector3 PlayerBase => new(-BaseX, 0f, 0f);
    public static Vector3 EnemyBase => new(BaseX, 0f, 0f);
    public static Vector3 SummonPoint => new(SummonX, 0f, 0f);

    /// <summary>The body a base is hit on: as wide as its gate, as tall as a unit's reach.</summary>
    public static readonly Vector2 BaseBody = new(2.4f, 3f);

    /// <summary>The camp's mana: the cap and what it starts with.</summary>
    public const float StartCoin = 100f;
    public const float StartMaxCoin = 300f;

    /// <summary>Three upgrades, raising the cap to 400 (the dearest card), 550 and 750, and the income step by step.</summary>
    public static List<BaseCampLevelUpComponent.LevelUpData> LevelUpSteps() =>
    [
        new(200, 15f, 100f),
        new(300, 30f, 150f),
        new(400, 50f, 200f),
    ];
}
