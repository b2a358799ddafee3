using Xunit;

namespace LaneCross.Engine.Tests.Resources;

public sealed class ResourceRequestTests : ResourceTestBase
{
    [Fact]
    public void A_background_load_keeps_waiting_in_its_own_frame_and_is_done_on_the_next()
    {
        Assets.Write("Stage/stage1.txt", "timeline");
        Host.Step();

        var request = Engine.Resources.LoadAsync<string>("Stage/stage1");

        Assert.True(request.KeepWaiting);
        Assert.False(request.IsDone);
        Host.Step();
        Assert.False(request.KeepWaiting);
        Assert.True(request.IsDone);
        Assert.Equal("timeline", request.Asset);
    }

    [Fact]
    public void A_template_loads_in_the_background_by_default()
    {
        Templates.Register("Prefabs/Unit/Test", () => new SceneObject("Test"));

        var request = Engine.Resources.LoadAsync("Prefabs/Unit/Test");
        Host.Step();

        Assert.False(request.KeepWaiting);
        Assert.Equal("Test", request.GetAsset<SceneObject>().Name);
    }

    [Fact]
    public void A_failed_background_load_reports_its_error_and_throws_it_from_the_asset()
    {
        var request = Engine.Resources.LoadAsync<string>("Stage/missing");
        Host.Step();

        Assert.False(request.KeepWaiting);
        Assert.Contains("\"Stage/missing\"", request.Error!.Message);
        Assert.Throws<ResourceException>(() => request.Asset);
    }
}
