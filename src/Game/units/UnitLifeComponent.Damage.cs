using LaneCross.Engine;

public sealed partial class UnitLifeComponent
{
    private const float MaxDamage = 2147483648f;
    private const float DefenseEffectThreshold = 3f;

    /// <summary>
    /// One hit (attack 0 or more: each part less its defence, never below 0) or one heal (a negative attack,
    /// clamped to 0..maxLife). Messages go out only while the component is enabled.
    /// </summary>
    public void ChangeLife(float attack, float magicAttack)
    {
        if (attack < 0f)
        {
            life = Math.Max(Math.Min(life - attack, maxLife), 0f);
            if (Enabled) SendMessage("OnHeal", attack, SendMessageOptions.DontRequireReceiver);
            return;
        }

        var physical = Math.Clamp(attack - defense, 0f, MaxDamage);
        var magic = Math.Clamp(magicAttack - magicDefense, 0f, MaxDamage);
        var total = physical + magic;
        life -= total;
        if (attack >= DefenseEffectThreshold && defense > 0f) onDefense?.Invoke(DamageType.Normal, physical);
        if (magicAttack >= DefenseEffectThreshold && magicDefense > 0f) onDefense?.Invoke(DamageType.Magick, magic);
        if (Enabled) SendMessage("OnDamage", total, SendMessageOptions.DontRequireReceiver);
    }

    /// <summary>At 0 or below: tell the object once, then leave it (the object stays for its death animation).</summary>
    private void CheckDeath()
    {
        if (life > 0f) return;
        SendMessage("OnDeath", null, SendMessageOptions.DontRequireReceiver);
        SceneObject.RemoveComponent(this);
    }
}
