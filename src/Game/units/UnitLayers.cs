using LaneCross.Engine;

/// <summary>
/// The battle's physics layers. Bodies sit on "Player" and "Enemy"; an attack area reports the other side's
/// bodies, a healer's area both sides' (an enemy there makes the healer stand, an ally is healed); a projectile
/// touches the other side's bodies only. Nothing else of these layers reports anything.
/// </summary>
public static class UnitLayers
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string PlayerRange = "PlayerRange";
    public const string EnemyRange = "EnemyRange";
    public const string PlayerHealRange = "PlayerHealRange";
    public const string EnemyHealRange = "EnemyHealRange";
    public const string PlayerShot = "PlayerShot";
    public const string EnemyShot = "EnemyShot";

    private static readonly string[] All = [Player, Enemy, PlayerRange, EnemyRange, PlayerHealRange, EnemyHealRange, PlayerShot, EnemyShot];
    private const int FirstIndex = 8;

    /// <summary>Names the layers and sets which report each other. Engine-wide: call it after a host is made.</summary>
    public static void Apply()
    {
        for (var i = 0; i < All.Length; i++) Layers.Define(FirstIndex + i, All[i]);
        foreach (var a in All)
        {
            foreach (var b in All) Physics2D.SetLayerCollision(a, b, false);
        }

        Physics2D.SetLayerCollision(PlayerRange, Enemy, true);
        Physics2D.SetLayerCollision(EnemyRange, Player, true);
        Physics2D.SetLayerCollision(PlayerHealRange, Player, true);
        Physics2D.SetLayerCollision(PlayerHealRange, Enemy, true);
        Physics2D.SetLayerCollision(EnemyHealRange, Enemy, true);
        Physics2D.SetLayerCollision(EnemyHealRange, Player, true);
        Physics2D.SetLayerCollision(PlayerShot, Enemy, true);
        Physics2D.SetLayerCollision(EnemyShot, Player, true);
    }

    public static int Index(string name) => Layers.NameToLayer(name);
}
