/*
 * Each test builds a small canvas in a headless host, changes a button or an image, steps one
 * frame and reads the caption's colour or text back. The step comes before every check because the
 * caption is expected to catch up in a frame, not at the moment the property is set.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Menus;

public sealed class CaptionColourTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_caption_greys_in_the_frame_after_its_button_is_disabled_and_darkens_after_it_is_enabled()
    {
        Button button = null!;
        Text caption = null!;
        host.Build(() =>
        {
            button = UIKit.ScreenCanvas().Button("OK", Place.Centre(0, 0, 200, 60), "OK");
            // The caption is the button's own child named "Text", and the colour component goes on
            // that child, not on the button.
            caption = button.SceneObject.Transform.Find("Text")!.Owner.GetComponent<Text>()!;
            caption.AddComponent<ButtonTextColor>();
        });
        host.Step();
        Assert.Equal(new Color(0, 0, 0, 1), caption.Color);

        button.Interactable = false;
        host.Step();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), caption.Color);

        button.Interactable = true;
        host.Step();
        Assert.Equal(new Color(0, 0, 0, 1), caption.Color);
    }

    [Fact]
    public void A_caption_follows_its_image_s_colour_and_is_emptied_once_the_image_has_faded_out()
    {
        Image image = null!;
        Text caption = null!;
        host.Build(() =>
        {
            var canvas = UIKit.ScreenCanvas();
            image = canvas.Image("Back", Place.Centre(0, 0, 200, 60), Color.White);
            caption = canvas.Label("Text", Place.Centre(0, 0, 200, 60), "カード獲得！");
            caption.AddComponent<SetParentColor>().image = image;
        });
        // Alpha 0.4 is faint but not zero, so the text must survive; the comparison covers alpha
        // as well as the colour.
        image.Color = new Color(1, 0.5f, 0.5f, 0.4f);
        host.Step();
        Assert.Equal(image.Color, caption.Color);
        Assert.Equal("カード獲得！", caption.Content);

        image.Color = image.Color.WithAlpha(0f);
        host.Step();
        Assert.Equal("", caption.Content);
    }
}
