using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// A character made of parts: pictures on joints in a tree, drawn back to front, posed by a clip set that moves the
/// joints relative to their rest positions. Built onto a scene object by <see cref="RigBuilder"/>.
/// </summary>
public sealed class Rig
{
    public Rig(string name, string clipSet, string controller, float unit, IReadOnlyList<RigPart> parts)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(unit);
        Name = name;
        ClipSet = clipSet;
        Controller = controller;
        Unit = unit;
        Parts = parts;
    }

    public string Name { get; }

    /// <summary>Resource path of the clip set, e.g. "art/clips/melee.clips".</summary>
    public string ClipSet { get; }

    /// <summary>Resource path of the animator controller, e.g. "art/clips/unit.controller".</summary>
    public string Controller { get; }

    /// <summary>World units per layout unit of the clips: 1/64 for a soldier, more for a rig drawn larger.</summary>
    public float Unit { get; }

    /// <summary>In drawing order; a parent always comes before its children.</summary>
    public IReadOnlyList<RigPart> Parts { get; }

    public RigPart? FindPart(string name) => Parts.FirstOrDefault(p => p.Name == name);

    /// <summary>The object path of a part below the rig's own object, such as "figure/body/arm_front".</summary>
    public string PathOf(RigPart part)
    {
        var path = part.Name;
        for (var parent = part.Parent; parent is not null; parent = FindPart(parent)?.Parent)
            path = parent + "/" + path;
        return path;
    }

    public override string ToString() => $"Rig \"{Name}\" ({Parts.Count} parts)";
}

/// <summary>One part of a rig: null parent for the rig's own object, null sprite for an empty joint; the rest position
/// is relative to the parent in world units, facing right.</summary>
public sealed record RigPart(string Name, string? Parent, Sprite? Sprite, Vector2 Rest, int Layer);
