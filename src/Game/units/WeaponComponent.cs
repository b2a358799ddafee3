using LaneCross.Engine;

/// <summary>A projectile: the first object with a life that it touches takes the hit, and it is gone.</summary>
public sealed class WeaponComponent : Component, ITriggerHandler2D
{
    public float attack;
    public float magicAttack;
    public SceneObject? effect;
    public SoundManager.SEData se = SoundManager.SEData.None;

    private const int HitChannel = 3;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.Exists() || IsRemovalRequested || !SceneObject.Exists()) return;
        if (other.GetComponent<UnitLifeComponent>() is not { } life) return;
        SoundManager.instance.PlaySE(se, HitChannel);
        life.ChangeLife(attack, magicAttack);
        if (effect is not null) SceneObject.Instantiate(effect, other.Transform.Position, null, 0f);
        SceneObject.Destroy(SceneObject);
    }

    public void OnTriggerStay2D(Collider2D other) { }

    public void OnTriggerExit2D(Collider2D other) { }
}
