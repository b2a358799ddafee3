using LaneCross.Engine;

/// <summary>On the animated child of an effect: its animation's last frame removes the whole effect.</summary>
public sealed class AnimationLifeTimeController : Component
{
    public void FinishAnimation()
    {
        var root = Transform.Parent?.Owner ?? SceneObject;
        SceneObject.Destroy(root);
    }
}
