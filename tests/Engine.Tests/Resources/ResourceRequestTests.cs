/*
 * Checks the life of a background load: LoadAsync returns a request, the request waits for the
 * rest of that frame, and after Host.Step it is finished with either an asset or an error.
 * Failures never escape from the frame itself; they are kept in Error and thrown when Asset is
 * read. Template builds follow the same path as files.
 */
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

        // Must hold even for a tiny file, so callers can count on at least one frame passing.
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

        // Without a type argument the path is taken as a template's, and GetAsset gives the typed
        // result.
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

        // A failed request also stops waiting, otherwise its waiter would hang.
        Assert.False(request.KeepWaiting);
        Assert.Contains("\"Stage/missing\"", request.Error!.Message);
        Assert.Throws<ResourceException>(() => request.Asset);
    }

    /// <summary>
    /// Pairs a fragment of the expected message with the exception the template throws. The first
    /// shows that a definition problem is reported as file, line and text.
    /// </summary>
    public static TheoryData<string, Exception> BrokenTemplates => new()
    {
        { "Prefabs/Unit/Typo.txt:2: FixtureLife has no tunable", new DefinitionException([new DefinitionProblem("Prefabs/Unit/Typo.txt", 2, "FixtureLife has no tunable \"maxLif\"")]) },
        { "Template \"Prefabs/Unit/Typo\" is broken", new TemplateException("Template \"Prefabs/Unit/Typo\"", ["no receiver"]) },
    };

    [Theory]
    [MemberData(nameof(BrokenTemplates))]
    public void A_template_that_fails_to_build_in_the_background_reports_why_instead_of_failing_every_frame(string reported, Exception failure)
    {
        var builds = 0;
        Templates.Register("Prefabs/Unit/Typo", () =>
        {
            builds++;
            throw failure;
        });

        var request = Engine.Resources.LoadAsync("Prefabs/Unit/Typo");
        Host.Step();

        Assert.False(request.KeepWaiting);
        // Asked twice on purpose: together with the build count below it shows that polling a
        // failed request does not run the template again.
        Assert.False(request.KeepWaiting);
        Assert.Contains(reported, request.Error!.Message, StringComparison.Ordinal);
        // The builder threw another type, so the request has to wrap it in a ResourceException.
        Assert.Throws<ResourceException>(() => request.Asset);
        Assert.Equal(1, builds);
    }
}
