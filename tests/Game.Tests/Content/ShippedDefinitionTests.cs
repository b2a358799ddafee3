using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Content;

public sealed class ShippedDefinitionTests : IDisposable
{
    public ShippedDefinitionTests()
    {
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        Resources.ClearCache();
        ComponentTypes.Register(typeof(GameDataManager).Assembly);
    }

    public void Dispose()
    {
        Application.SetAssetsDirectory(null);
        Resources.ClearCache();
    }

    [Fact]
    public void Every_shipped_template_definition_loads_and_builds()
    {
        var problems = DefinitionCheck.Run("Prefabs");

        Assert.True(problems.Count == 0, "Template definitions with problems:\n" + string.Join('\n', problems));
    }
}
