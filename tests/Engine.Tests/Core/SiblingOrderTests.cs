/*
 * Checks sibling ordering for the children of one parent and for objects at the world's root,
 * feeding both theories the same table of moves. Apply turns a move such as "D at 1" into a call
 * on a Transform, and AssertIndices confirms that SiblingIndex agrees with the resulting order.
 * Both take a lookup function, which lets them serve children and roots alike. A separate test
 * covers an object that turns from child into root.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>Sibling order moves children within their parent and root objects within the world's roots alike.</summary>
public sealed class SiblingOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The index is the place the object holds after the move. For "A at 2", taking A out of A, B,
    /// C, D leaves B, C, D, and putting it in at 2 gives B, C, A, D. Indices out of range are
    /// clamped, so 99 means last and -3 means first.
    /// </summary>
    public static TheoryData<string, string[]> Moves => new()
    {
        { "B last", ["A", "C", "D", "B"] },
        { "C first", ["C", "A", "B", "D"] },
        { "D at 1", ["A", "D", "B", "C"] },
        { "A at 2", ["B", "C", "A", "D"] },
        { "A at 99", ["B", "C", "D", "A"] },
        { "D at -3", ["D", "A", "B", "C"] },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Children_of_one_parent_are_reordered(string move, string[] expected)
    {
        SceneObject parent = null!;
        host.Build(() =>
        {
            parent = new SceneObject("Parent");
            foreach (var name in new[] { "A", "B", "C", "D" }) _ = new SceneObject(name, parent.Transform);
        });

        Apply(move, name => parent.Transform.Find(name)!);

        Assert.Equal(expected, Enumerable.Range(0, parent.Transform.ChildCount).Select(i => parent.Transform.GetChild(i).Owner.Name));
        AssertIndices(expected, name => parent.Transform.Find(name)!);
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void Root_objects_are_reordered_in_the_world(string move, string[] expected)
    {
        var roots = new Dictionary<string, SceneObject>();
        host.Build(() =>
        {
            foreach (var name in new[] { "A", "B", "C", "D" }) roots[name] = new SceneObject(name);
        });

        Apply(move, name => roots[name].Transform);

        Assert.Equal(expected, host.World.Roots.Select(r => r.Name));
        AssertIndices(expected, name => roots[name].Transform);
    }

    [Fact]
    public void An_object_that_leaves_its_parent_becomes_the_last_root()
    {
        SceneObject a = null!, child = null!;
        host.Build(() =>
        {
            a = new SceneObject("A");
            child = new SceneObject("Child", a.Transform);
            _ = new SceneObject("B");
        });
        // Moving A makes the roots B, A, so the expected result shows that Child is appended to
        // the current order and not to the creation order A, B.
        a.Transform.SetAsLastSibling();

        child.Transform.SetParent(null);

        Assert.Equal(["B", "A", "Child"], host.World.Roots.Select(r => r.Name));
    }

    private static void Apply(string move, Func<string, Transform> find)
    {
        var parts = move.Split(' ');
        var target = find(parts[0]);
        switch (parts[1])
        {
            case "last": target.SetAsLastSibling(); break;
            case "first": target.SetAsFirstSibling(); break;
            default: target.SetSiblingIndex(int.Parse(parts[2])); break;
        }
    }

    private static void AssertIndices(string[] expected, Func<string, Transform> find)
    {
        for (var i = 0; i < expected.Length; i++) Assert.Equal(i, find(expected[i]).SiblingIndex);
    }
}
