using LaneCross.Engine;

namespace LaneCross.Game.Tests.Units;

/// <summary>Records the life component's messages and defence hook calls on its object, in order.</summary>
public sealed class MessageRecorder : Component
{
    [NotCopied] public readonly List<string> Heard = [];

    public void OnDamage(float data) => Heard.Add($"OnDamage {data:0.###}");

    public void OnHeal(float value) => Heard.Add($"OnHeal {value:0.###}");

    public void OnDeath() => Heard.Add("OnDeath");

    public void Defended(UnitLifeComponent.DamageType type, float damage) => Heard.Add($"{type} {damage:0.###}");
}
