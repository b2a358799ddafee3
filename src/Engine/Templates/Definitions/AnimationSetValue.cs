namespace LaneCross.Engine;

/// <summary>An animator controller by its registered name; looked up when the template is built, as it may be registered later.</summary>
internal sealed class AnimationSetValue(SourceSpot spot, string name, string subject) : BoundValue(spot)
{
    public override object? Resolve(BuildScope scope)
    {
        if (!AnimatorControllers.Exists(name))
        {
            var hint = NearestName.Hint(name, AnimatorControllers.Names);
            return scope.Fail(Spot, $"{subject}: no animation set is registered as \"{name}\"{hint}");
        }
        return AnimatorControllers.Get(name);
    }
}
