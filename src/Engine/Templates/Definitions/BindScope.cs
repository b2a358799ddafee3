namespace LaneCross.Engine;

/// <summary>Reading a definition's values: the merged tree that references point into, and where faults go.</summary>
internal sealed class BindScope(ObjectPlan root, List<DefinitionProblem> problems)
{
    public ObjectPlan Root { get; } = root;

    /// <summary>Records the fault; the value is left out (null), which stops the definition from being registered.</summary>
    public BoundValue? Fail(SourceSpot spot, string message)
    {
        problems.Add(spot.Problem(message));
        return null;
    }
}
