using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>Life as the game keeps it: a hit sends "OnDamage" with its damage, the first check at 0 sends "OnDeath".</summary>
internal sealed class EngineLife : Component
{
    public float maxLife = 100f;
    public float life;
    public float defense;

    public void ChangeLife(float attack)
    {
        var damage = Math.Max(0f, attack - defense);
        life -= damage;
        if (Enabled)
        {
            SendMessage("OnDamage", damage, SendMessageOptions.DontRequireReceiver);
        }
    }

    protected internal override void Start() => life = maxLife;

    protected internal override void Update()
    {
        if (life > 0f)
        {
            return;
        }

        SendMessage("OnDeath", null, SendMessageOptions.DontRequireReceiver);
        SceneObject.Destroy(this);
    }
}
