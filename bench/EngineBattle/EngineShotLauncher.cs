/*
 * Turns the "OnShot" message that EngineAttack sends on the same unit into a flying copy of the
 * weapon template. OnShot hands the copy its force, damage and sound, then starts HideLater to
 * limit its lifetime.
 */
using LaneCross.Bench.Messages;
using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>The archer's launcher: "OnShot" copies the shot above the unit, pushes it, and removes it if it is still there later.</summary>
internal sealed class EngineShotLauncher : Component
{
    public SceneObject? weapon;
    public float hiddenTime = 1f;
    public float yOffset = 0.3f;
    public Vector2 shotForce = new(1000f, 100f);

    private void OnShot(BenchSound se)
    {
        var position = Transform.Position;
        var begun = EngineBattleCounters.Now;
        var shot = SceneObject.Instantiate(weapon!, new Vector3(position.X, position.Y + yOffset, 0f));
        EngineBattleCounters.ShotsCreated++;
        shot.GetComponent<Rigidbody2D>()!.AddForce(shotForce);
        var hit = shot.GetComponent<EngineWeapon>()!;
        hit.attack = GetComponent<EngineAttack>()!.attack;
        hit.se = se;
        StartCoroutine(HideLater(shot));
        // The bytes cover the copy, its set-up and the removal coroutine together, which is what
        // the survey reports per shot.
        EngineBattleCounters.ShotBytes += EngineBattleCounters.Now - begun;
    }

    private IEnumerator<Wait?> HideLater(SceneObject shot)
    {
        yield return WaitForSeconds.Of(hiddenTime);
        // EngineWeapon destroys the shot on a hit, so it may be gone when the wait ends.
        if (shot.Exists() && shot.ActiveInHierarchy)
        {
            SceneObject.Destroy(shot);
        }
    }
}
