/*
 * Reads the settings of a merged object tree into typed values, going from an object's properties
 * to its components' fields and then to its children. It runs once all files of the chain are laid
 * over each other, since a reference is bound against the whole tree. Object properties must come
 * out as constants and land on the plan, while a component field keeps its bound value to be
 * resolved at build time. Faults are gathered in the scope, so one bad value does not stop the
 * rest from being read.
 */
using System.Numerics;

namespace LaneCross.Engine;

internal sealed partial class DefinitionBinder
{
    private static void BindValues(ObjectPlan plan, BindScope scope)
    {
        foreach (var (key, setting) in plan.Settings) BindProperty(plan, key, setting, scope);
        foreach (var component in plan.Components)
        {
            foreach (var field in component.Fields)
                field.Value = field.Member.Shape.Bind(field.Setting, scope, $"{component.Name}.{field.Member.Name}");
        }
        foreach (var child in plan.Children) BindValues(child, scope);
    }

    private static void BindProperty(ObjectPlan plan, string key, SettingSyntax setting, BindScope scope)
    {
        // ApplyProperty has already refused unknown keys, and "name" on a child, so no default
        // case is needed.
        switch (key)
        {
            case "name":
                if (Read<string>(setting, scope) is not { } name) break;
                if (name.Length == 0 || name.Contains('/')) scope.Fail(setting.Spot, "name: a template's name is not empty and has no \"/\"");
                else plan.Name = name;
                break;
            case "tag": plan.Tag = Read<string>(setting, scope); break;
            case "layer": plan.Layer = Layer(setting, scope); break;
            case "position": plan.Position = ReadValue<Vector3>(setting, scope); break;
            case "rotation": plan.Rotation = ReadValue<float>(setting, scope); break;
            case "scale": plan.Scale = ReadValue<Vector3>(setting, scope); break;
            case "active": plan.Active = ReadValue<bool>(setting, scope); break;
        }
    }

    /// <summary>Layers are named, as the physics settings name them; an index would silently change meaning.</summary>
    private static int? Layer(SettingSyntax setting, BindScope scope)
    {
        if (Read<string>(setting, scope) is not { } name) return null;
        var index = Layers.NameToLayer(name);
        if (index >= 0) return index;
        // Unnamed layers are left out, so the hint can only suggest a usable name.
        var known = Enumerable.Range(0, Layers.Count).Select(Layers.LayerToName).Where(n => n.Length > 0);
        scope.Fail(setting.Spot, $"layer: no layer is named \"{name}\"{NearestName.Hint(name, known)}");
        return null;
    }

    private static T? Read<T>(SettingSyntax setting, BindScope scope) where T : class =>
        ValueShape.Of(typeof(T)).Bind(setting, scope, setting.Key) is ConstantValue { Value: T value } ? value : null;

    /// <summary>
    /// Null leaves the property unset and the builder skips it, whereas a written rotation of 0 is
    /// applied.
    /// </summary>
    private static T? ReadValue<T>(SettingSyntax setting, BindScope scope) where T : struct =>
        ValueShape.Of(typeof(T)).Bind(setting, scope, setting.Key) is ConstantValue { Value: T value } ? value : null;
}
