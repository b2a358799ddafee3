using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

/// <summary>The battle's layer set-up: areas see the other side's bodies, shots the other side's bodies.</summary>
internal static class BattleLayers
{
    public const int Player = 8;
    public const int Enemy = 9;
    public const int PlayerRange = 10;
    public const int EnemyRange = 11;
    public const int PlayerShot = 12;
    public const int EnemyShot = 13;

    /// <summary>Defines the layers on a fresh engine (after its host is made: a new host resets them).</summary>
    public static void Apply()
    {
        Layers.Define(Player, "Player");
        Layers.Define(Enemy, "Enemy");
        Layers.Define(PlayerRange, "PlayerRange");
        Layers.Define(EnemyRange, "EnemyRange");
        Layers.Define(PlayerShot, "PlayerShot");
        Layers.Define(EnemyShot, "EnemyShot");
        int[] all = [Player, Enemy, PlayerRange, EnemyRange, PlayerShot, EnemyShot];
        foreach (var a in all)
        {
            foreach (var b in all)
            {
                Physics2D.SetLayerCollision(a, b, false);
            }
        }

        Physics2D.SetLayerCollision(PlayerRange, Enemy, true);
        Physics2D.SetLayerCollision(EnemyRange, Player, true);
        Physics2D.SetLayerCollision(PlayerShot, Enemy, true);
        Physics2D.SetLayerCollision(EnemyShot, Player, true);
    }
}
