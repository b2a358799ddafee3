/*
 * Launches a copy of the weapon object from a coroutine: the copy gets a push and the unit's
 * attack values, and is removed after a set time unless something removed it sooner.
 */
using System.Numerics;
using LaneCross.Engine;

/// <summary>An archer's launcher: at the hit moment it fires a projectile that flies in an arc.</summary>
public sealed class UnitWeaponShotComponent : Component
{
    public SceneObject? weapon;
    public float hiddenTime = 1f;
    public float yOffset = 1f;
    public Vector3 shotForce = new(1000f, 100f, 0f);

    public void OnShot(SoundManager.SEData se) => StartCoroutine(Shot(se));

    private IEnumerator<Wait?> Shot(SoundManager.SEData se)
    {
        if (weapon is null) yield break;
        var position = Transform.Position;
        var shot = SceneObject.Instantiate(weapon, new Vector3(position.X, position.Y + yOffset, 0f));
        shot.GetComponent<Rigidbody2D>()?.AddForce(new Vector2(shotForce.X, shotForce.Y));
        if (shot.GetComponent<WeaponComponent>() is { } hit)
        {
            var attacker = GetComponent<UnitAttackController>();
            // Without an attack controller on the unit the shot still flies, but carries 0 for
            // both attack values.
            hit.attack = attacker?.attack ?? 0f;
            hit.magicAttack = attacker?.magicAttack ?? 0f;
            hit.effect = attacker?.HitEffect;
            hit.se = se;
        }
        yield return new WaitForSeconds(hiddenTime);
        // WeaponComponent destroys the shot on a hit, which may come before this wait ends.
        if (shot.Exists() && shot.ActiveSelf) SceneObject.Destroy(shot);
    }
}
