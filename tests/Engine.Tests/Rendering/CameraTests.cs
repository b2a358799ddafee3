/*
 * Checks how an orthographic camera converts between world, viewport and screen coordinates, and
 * which camera counts as the main one. xUnit builds a new instance for each test case, so a new
 * HeadlessHost exists before the body runs and is disposed after it. MakeCamera places the
 * cameras, and expected values follow from the view being twice OrthographicSize high and that
 * height times the aspect wide. Camera.Main is read only after host.Step has run a frame over the
 * new cameras.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static Camera MakeCamera(Vector3 position, float size = 5f, string tag = Camera.MainCameraTag)
    {
        var camera = new SceneObject("Main Camera") { Tag = tag }.AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.OrthographicSize = size;
        return camera;
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    [InlineData(-8.875f, -5f, 0f, 0f)]
    [InlineData(8.875f, 5f, 1f, 1f)]
    [InlineData(3f, 2.5f, 0.5f + 3f / 17.75f, 0.75f)]
    public void World_points_map_to_the_viewport_around_the_camera(float x, float y, float vx, float vy)
    {
        // 1136x640 at size 5: the view is 17.75 by 10 units, centred on (-1, 1).
        var camera = MakeCamera(new Vector3(-1f, 1f, -10f));
        // Shifting by the camera's own place makes x and y offsets from the view centre: (3, 2.5)
        // gives 0.5 + 3/17.75 across and 0.5 + 2.5/10 = 0.75 up. The depth of 2 must survive the
        // round trip too.
        var world = new Vector3(x - 1f, y + 1f, 2f);

        var viewport = camera.WorldToViewportPoint(world);

        Assert.Equal(vx, viewport.X, 5);
        Assert.Equal(vy, viewport.Y, 5);
        Assert.Equal(world, camera.ViewportToWorldPoint(viewport), new Vector3Tolerance(1e-5f));
    }

    [Fact]
    public void Screen_points_are_pixels_from_the_bottom_left_of_the_screen_size()
    {
        Screen.Width = 800;
        Screen.Height = 400;
        var camera = MakeCamera(new Vector3(10f, 0f, -10f), size: 2f);

        // Size 2 on 800x400 shows 8 by 4 units, so one unit is 100 pixels. World x 14 is 4 units
        // right of the camera at 10: 400 + 400 = 800, the right edge. Z comes back as given, not
        // as a distance from the camera.
        Assert.Equal(new Vector3(400f, 200f, 0f), camera.WorldToScreenPoint(new Vector3(10f, 0f, 0f)));
        Assert.Equal(new Vector3(800f, 400f, 0f), camera.WorldToScreenPoint(new Vector3(14f, 2f, 0f)));
        Assert.Equal(new Vector3(6f, -2f, 0f), camera.ScreenToWorldPoint(new Vector3(0f, 0f, 0f)));
        Assert.Equal(new Vector3(12f, 1f, 0f), camera.ScreenToWorldPoint(new Vector3(600f, 300f, 0f)));
    }

    [Fact]
    public void A_set_aspect_overrides_the_screen_until_reset()
    {
        var camera = MakeCamera(Vector3.Zero, size: 1f);
        camera.Aspect = 1f;
        Assert.Equal(new Vector2(2f, 2f), camera.ViewSize);

        camera.ResetAspect();
        // Relies on a new host starting with a 1136x640 screen.
        Assert.Equal(2f * 1136f / 640f, camera.ViewSize.X, 5);
    }

    [Fact]
    public void The_main_camera_is_the_first_enabled_one_tagged_MainCamera()
    {
        var untagged = MakeCamera(Vector3.Zero, tag: "Untagged");
        var disabled = MakeCamera(Vector3.Zero);
        disabled.Enabled = false;
        var main = MakeCamera(Vector3.Zero);
        // A second valid candidate, made later, so that creation order has to decide.
        MakeCamera(Vector3.Zero);
        host.Step();

        Assert.Same(main, Camera.Main);
        main.SceneObject.SetActive(false);
        Assert.NotSame(main, Camera.Main);
        Assert.NotSame(untagged, Camera.Main);
    }

    [Fact]
    public void No_tagged_camera_means_no_main_camera()
    {
        MakeCamera(Vector3.Zero, tag: "Untagged");
        host.Step();

        Assert.Null(Camera.Main);
    }
}
