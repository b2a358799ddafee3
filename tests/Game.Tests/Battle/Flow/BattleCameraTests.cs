/*
 * Drives the battle camera with simulated input and reads back its position and zoom. The
 * constructor starts quest 1-1, keeps the camera and its controller, and centres the view; tests
 * then feed pointers, keys or wheel turns to bed.Host, which steps the game. Input points are
 * given in canvas units and converted by At. The expected values depend on the view starting at x
 * 0, so a test that needs another battle or position sets it up first.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class BattleCameraTests : IDisposable
{
    /// <summary>One world unit in canvas units at the opening zoom (the canvas is as tall as the screen).</summary>
    private const float UnitInCanvas = Screen.DefaultHeight / (2f * BattleField.CameraSize);

    private readonly BattleTestBed bed = new();
    private readonly Camera view;
    private readonly CameraMoveController controller;

    public BattleCameraTests()
    {
        bed.StartQuest(1, 1);
        view = Camera.Main!;
        controller = view.GetComponent<CameraMoveController>()!;
        // From the middle of the field, so that a drag either way is free of the limits.
        MoveTo(0f);
    }

    public void Dispose() => bed.Dispose();

    private float X => view.Transform.Position.X;

    private static Vector2 At(float x, float y) => Canvas.CanvasToScreen(new Vector2(x, y));

    /// <summary>
    /// Changes x alone and steps once, so the controller can apply its limits before the position
    /// is read.
    /// </summary>
    private void MoveTo(float x)
    {
        var p = view.Transform.Position;
        view.Transform.Position = p with { X = x };
        bed.Host.Step();
    }

    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_battle_opens_on_the_camp_near_the_left_with_the_field_ahead_up_to_its_middle(int width, int height)
    {
        // The size is set before the battle starts, because the opening position depends on the
        // width of the view. The camera is then fetched again, since the one from the constructor
        // belongs to the earlier battle.
        Screen.Width = width;
        Screen.Height = height;
        bed.StartQuest(1, 1);
        var camera = Camera.Main!;

        Assert.Equal(BattleField.CameraSize, camera.OrthographicSize);
        Assert.Equal(0.14f, camera.WorldToViewportPoint(BattleField.PlayerBase).X, 3);
        Assert.True(camera.WorldToViewportPoint(Vector3.Zero).X < 0.9f, "the middle of the field is out of view");
        // The limits leave the opening alone: it shows no more than the margin beyond the field's end.
        Assert.True(camera.WorldToViewportPoint(new Vector3(-BattleField.LimitX, 0, 0)).X <= 0.2f);
        // The ground the units walk on stands above the card hand.
        var ground = camera.WorldToViewportPoint(Vector3.Zero).Y * Screen.DefaultHeight;
        Assert.True(ground > BattleHudLayout.HandHeight, $"ground at {ground:F0} under the hand's {BattleHudLayout.HandHeight}");
    }

    [Fact]
    public void A_drag_over_the_field_moves_it_twice_as_far_the_other_way()
    {
        bed.Host.PointerDown(At(600, 400));
        // Moves one world unit to the right and slightly up. The camera answers with 2 units to
        // the left, and the vertical part has no effect on x.
        bed.Host.PointerMove(At(600 + UnitInCanvas, 430));
        bed.Host.PointerUp(At(600 + UnitInCanvas, 430));

        Assert.Equal(-2f, X, 3);
    }

    [Fact]
    public void A_drag_from_the_hand_pans_from_its_second_sample_off_the_hand()
    {
        var card = UILayout.GetCanvasRect(bed.Hand.CardInSlot(2)!.Transform).Center;
        bed.Host.PointerDown(At(card.X, card.Y));
        bed.Host.PointerMove(At(card.X + UnitInCanvas, card.Y));
        Assert.Equal(0f, X, 3);
        // The first sample off the hand only sets the point to measure from. It lies one unit back
        // from the previous sample, so counting it would move the camera by +2. The next sample,
        // one unit to the right, gives the -2.
        bed.Host.PointerMove(At(card.X, 400));
        Assert.Equal(0f, X, 3);
        bed.Host.PointerMove(At(card.X + UnitInCanvas, 400));
        bed.Host.PointerUp(At(card.X + UnitInCanvas, 400));

        Assert.Equal(-2f, X, 3);
        // Letting go over the field after such a drag must not bring out a unit.
        Assert.Equal(0, bed.Hand.instanceUnitCount);
    }

    [Fact]
    public void A_gesture_that_starts_on_a_button_leaves_the_camera_alone()
    {
        var stop = UILayout.GetCanvasRect(SceneObject.Find(BattleHudLayout.CanvasName)!.Transform.Find("Speed")!).Center;
        bed.Host.PointerDown(At(stop.X, stop.Y));
        // Both moves go far from the button, so it is the place of the press that decides, not
        // where the pointer is now.
        bed.Host.PointerMove(At(stop.X - 300, stop.Y - 200));
        bed.Host.PointerMove(At(stop.X - 500, stop.Y - 200));
        bed.Host.PointerUp(At(stop.X - 500, stop.Y - 200));

        Assert.Equal(0f, X, 3);
    }

    [Fact]
    public void Neither_a_drag_nor_the_wheel_nor_the_arrows_move_the_camera_under_the_pause_menu()
    {
        // Space opens the pause menu. The right arrow is never released, so it is still held
        // during the ten steps.
        bed.Host.PressKey(Key.Space);
        bed.Host.PointerDown(At(600, 400));
        bed.Host.PointerMove(At(700, 400));
        bed.Host.PointerUp(At(700, 400));
        bed.Host.Feed(InputEvent.Wheel(1));
        bed.Host.Feed(InputEvent.KeyDown(Key.Right));
        bed.Host.Step(10);

        Assert.Equal(0f, X, 3);
        Assert.Equal(BattleField.CameraSize, view.OrthographicSize);
    }

    [Fact]
    public void The_result_page_keeps_the_camera_still()
    {
        // Ends the battle with a win. The drag and the held arrow would otherwise both move the
        // view.
        bed.BreakEnemyBase();
        bed.Host.PointerDown(At(300, 560));
        bed.Host.PointerMove(At(200, 560));
        bed.Host.PointerUp(At(200, 560));
        bed.Host.Feed(InputEvent.KeyDown(Key.Left));
        bed.Host.Step(10);

        Assert.Equal(0f, X, 3);
    }

    [Fact]
    public void A_pinch_of_four_frames_does_not_zoom_and_a_longer_one_stops_at_the_limits()
    {
        // The fingers are 100, 220, 340 and 460 apart: a wide spread, but too few frames to count
        // as a pinch.
        Pinch(frames: 4, from: 100, step: 120);
        Assert.Equal(BattleField.CameraSize, view.OrthographicSize);

        // Moving apart zooms in, towards the smaller size. Twelve frames reach a distance of 1370,
        // enough to hit the limit.
        Pinch(frames: 12, from: 50, step: 120);
        Assert.Equal(controller.cameraSizeMin, view.OrthographicSize);

        // Starts at the minimum the last pinch left and closes from 1000 to 160, so it has to
        // cross the whole zoom range.
        Pinch(frames: 8, from: 1000, step: -120);
        Assert.Equal(controller.cameraSizeMax, view.OrthographicSize);
    }

    [Fact]
    public void A_third_finger_stops_both_pan_and_zoom()
    {
        // The three fingers go down in one feed, so there is no moment with only one or two. The
        // first two then spread apart for long enough to zoom if they were alone.
        bed.Host.Feed(InputEvent.PointerDown(At(300, 400), 0), InputEvent.PointerDown(At(400, 400), 1), InputEvent.PointerDown(At(500, 400), 2));
        for (var i = 1; i < 8; i++)
            bed.Host.Feed(InputEvent.PointerMove(At(300 - 40 * i, 400), 0), InputEvent.PointerMove(At(400 + 40 * i, 400), 1));
        bed.Host.Feed(InputEvent.PointerUp(At(0, 400), 0), InputEvent.PointerUp(At(700, 400), 1), InputEvent.PointerUp(At(500, 400), 2));

        Assert.Equal(0f, X, 3);
        Assert.Equal(BattleField.CameraSize, view.OrthographicSize);
    }

    [Fact]
    public void The_wheel_zooms_in_steps_within_four_and_nine_but_not_over_the_interface()
    {
        // The wheel acts according to what lies under the pointer, so the pointer is put over the
        // field first.
        bed.Host.Feed(InputEvent.PointerMove(At(600, 400), 0));
        bed.Host.Feed(InputEvent.Wheel(1));
        Assert.Equal(BattleField.CameraSize - controller.wheelZoomStep, view.OrthographicSize);
        // Twenty turns are more than the range needs, so the result is the limit itself: 4 zoomed
        // in and 9 zoomed out.
        for (var i = 0; i < 20; i++) bed.Host.Feed(InputEvent.Wheel(1));
        Assert.Equal(4f, view.OrthographicSize);
        for (var i = 0; i < 20; i++) bed.Host.Feed(InputEvent.Wheel(-1));
        Assert.Equal(9f, view.OrthographicSize);

        var card = UILayout.GetCanvasRect(bed.Hand.CardInSlot(0)!.Transform).Center;
        // Over a card the wheel must change nothing. Zooming in is tried because the view is at 9,
        // where zooming out could not show a difference.
        bed.Host.Feed(InputEvent.PointerMove(At(card.X, card.Y), 0));
        bed.Host.Feed(InputEvent.Wheel(1));
        Assert.Equal(9f, view.OrthographicSize);
    }

    [Fact]
    public void The_arrow_keys_pan_the_field_while_held()
    {
        bed.Host.Feed(InputEvent.KeyDown(Key.Right));
        bed.Host.StepSeconds(0.5f);
        bed.Host.Feed(InputEvent.KeyUp(Key.Right));
        // Remembers where the view was on release. The later comparison is exact, so the camera
        // must stop at once and not glide.
        var moved = X;
        Assert.True(moved > 4f);
        bed.Host.Step(5);
        Assert.Equal(moved, X);
    }

    [Fact]
    public void The_view_never_shows_more_than_the_margin_beyond_either_end()
    {
        // Asks for a place far outside the field, so the position read back is the limit. The
        // field's end then stands a fifth of the view from its edge, at 0.2 on the left and 0.8 on
        // the right.
        MoveTo(-100f);
        Assert.Equal(0.2f, view.WorldToViewportPoint(new Vector3(-BattleField.LimitX, 0, 0)).X, 3);
        MoveTo(100f);
        Assert.Equal(0.8f, view.WorldToViewportPoint(new Vector3(BattleField.LimitX, 0, 0)).X, 3);
    }

    [Fact]
    public void A_field_narrower_than_the_view_stays_centred_whatever_the_drag()
    {
        // The limits are 8 units apart, less than the view shows, so no position satisfies both.
        // The camera takes their middle, (-3 + 5) / 2 = 1, and the drag changes nothing.
        controller.leftLimit!.Transform.Position = new Vector3(-3f, 0f, 0f);
        controller.rightLimit!.Transform.Position = new Vector3(5f, 0f, 0f);
        bed.Host.PointerDown(At(600, 400));
        bed.Host.PointerMove(At(900, 400));
        bed.Host.PointerUp(At(900, 400));

        Assert.Equal(1f, X, 3);
    }

    // Two fingers moving apart (step > 0) or together, symmetric about the middle of the field.
    private void Pinch(int frames, float from, float step)
    {
        // 568 is the middle of a canvas 1136 wide. From 100 with step 120, the fingers start at
        // 518 and 618 and are at 458 and 678 one frame later.
        float Left(int i) => 568 - (from + step * i) / 2;
        float Right(int i) => 568 + (from + step * i) / 2;
        // Pressing counts as the first frame, so the loop starts at 1 and the gesture has exactly
        // the given number of samples.
        bed.Host.Feed(InputEvent.PointerDown(At(Left(0), 400), 0), InputEvent.PointerDown(At(Right(0), 400), 1));
        for (var i = 1; i < frames; i++)
            bed.Host.Feed(InputEvent.PointerMove(At(Left(i), 400), 0), InputEvent.PointerMove(At(Right(i), 400), 1));
        // Releases at the last positions, so letting go adds no movement. The step after it lets
        // the release take effect before another pinch begins.
        bed.Host.Feed(InputEvent.PointerUp(At(Left(frames - 1), 400), 0), InputEvent.PointerUp(At(Right(frames - 1), 400), 1));
        bed.Host.Step();
    }
}
