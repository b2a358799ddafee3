using LaneCross.Engine;
using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>Every component of the engine, the game and the desktop says how each of its fields is copied.</summary>
public class ComponentCopyAuditTests
{
    public static TheoryData<string> Assemblies => ["LaneCross.Engine", "LaneCross.Game", "LaneCross"];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void Every_component_type_can_be_copied(string assembly)
    {
        var types = System.Reflection.Assembly.Load(assembly).GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !t.ContainsGenericParameters)
            .ToList();

        var problems = types.SelectMany(TemplateChecks.CopyProblems).ToList();

        Assert.NotEmpty(types);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
