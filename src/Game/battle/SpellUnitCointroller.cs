using LaneCross.Engine;

/// <summary>A spell card: once released it hits every enemy on the field with magic, then leaves.</summary>
public sealed class SpellUnitCointroller : Component
{
    public float damage;

    private const float RemoveDelay = 1.5f;

    protected override void Start()
    {
        foreach (var enemy in SceneObject.FindAllWithTag("Enemy"))
        {
            // An enemy in its death delay has no life component any more: it is past hitting.
            enemy.GetComponent<UnitLifeComponent>()?.ChangeLife(0f, damage);
        }
        SceneObject.Destroy(SceneObject, RemoveDelay);
    }
}
