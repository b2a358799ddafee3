/*
 * Makes two copies of one registered button template and changes each copy, to show that
 * Instantiate gives them separate listeners and separate padding objects.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class TemplateCopyTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Each_copy_of_a_button_template_has_its_own_click_listeners_and_layout_padding()
    {
        Templates.Register("Tests/CardButton", () =>
        {
            var o = UIKit.Element(null, "Card", Place.BottomLeft(0, 0, 100, 100));
            o.AddComponent<Image>();
            o.AddComponent<Button>();
            o.AddComponent<VerticalLayoutGroup>().Padding.Top = 7;
            return o;
        });
        var clicked = new List<string>();
        SceneObject a = null!, b = null!;
        ui.Host.Build(() =>
        {
            a = SceneObject.Instantiate(Templates.Get("Tests/CardButton"), parent: ui.Canvas.Transform);
            b = SceneObject.Instantiate(Templates.Get("Tests/CardButton"), parent: ui.Canvas.Transform);
        });
        // The copies are 100 wide and placed 200 apart, so the tap at x = 250 falls within b's
        // span of 200 to 300 and outside a's.
        a.RectTransform!.AnchoredPosition = new(0, 0);
        b.RectTransform!.AnchoredPosition = new(200, 0);
        a.GetComponent<Button>()!.OnClick.AddListener(() => clicked.Add("a"));
        b.GetComponent<Button>()!.OnClick.AddListener(() => clicked.Add("b"));
        // Only b's padding is changed. If the copies shared one Padding object, a would read 0
        // below and not the template's 7.
        b.GetComponent<VerticalLayoutGroup>()!.Padding.Top = 0;

        ui.Tap(250, 50);
        Assert.Equal(["b"], clicked);
        Assert.Equal(7f, a.GetComponent<VerticalLayoutGroup>()!.Padding.Top);
    }
}
