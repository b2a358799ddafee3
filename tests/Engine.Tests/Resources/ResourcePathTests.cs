using Xunit;

namespace LaneCross.Engine.Tests.Resources;

public sealed class ResourcePathTests : ResourceTestBase
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("Stage/../../secret")]
    [InlineData("Stage/..")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("c:secret")]
    [InlineData("Stage\\stage1")]
    [InlineData("Stage/stage1.txt:hidden")]
    [InlineData("")]
    [InlineData("Stage/\0stage1")]
    public void A_path_that_could_leave_the_assets_folder_is_refused_by_every_loader(string path)
    {
        var loads = new Action[]
        {
            () => Engine.Resources.LoadText(path),
            () => Engine.Resources.LoadTexture(path),
            () => Engine.Resources.LoadAudioClip(path),
            () => Engine.Resources.Exists(path),
            () => Engine.Resources.LoadTemplate(path),
            () => Engine.Resources.LoadAsync(path),
        };
        foreach (var load in loads)
        {
            var error = Assert.Throws<ResourceException>(load);
            Assert.Contains($"\"{path}\"", error.Message);
            Assert.Contains("refused", error.Message);
        }
    }

    [Fact]
    public void Names_with_dots_that_are_not_parent_segments_are_fine()
    {
        Assets.Write("Story/..hidden..txt", "ok");
        Assets.Write("Story/a.b.txt", "ok");

        Assert.Equal("ok", Engine.Resources.LoadText("Story/..hidden..txt"));
        Assert.Equal("ok", Engine.Resources.LoadText("Story/a.b"));
    }
}
