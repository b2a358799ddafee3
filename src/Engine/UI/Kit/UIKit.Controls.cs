using System.Numerics;

namespace LaneCross.Engine;

public static partial class UIKit
{
    public static readonly Color ButtonColor = new(0.2f, 0.3f, 0.9f);
    public static readonly Color TrackColor = new(0.15f, 0.15f, 0.2f);
    public static readonly Color MarkColor = new(1f, 0.8f, 0.2f);

    /// <summary>A button on its own image; a caption, when given, is a child "Text" over the whole button.</summary>
    public static Button Button(this SceneObject parent, string name, Place place, string? caption = null, int fontSize = 32,
        Color? color = null, Sprite? sprite = null)
    {
        var image = parent.Image(name, place, color ?? ButtonColor, sprite);
        var button = image.SceneObject.AddComponent<Button>();
        if (caption is not null) image.SceneObject.Label("Text", Place.Stretch, caption, fontSize);
        return button;
    }

    /// <summary>A toggle: its own image as the box, and a child "Checkmark" shown while it is on.</summary>
    public static Toggle Toggle(this SceneObject parent, string name, Place place, bool isOn = false, Color? color = null,
        Sprite? box = null, Sprite? checkmark = null)
    {
        var image = parent.Image(name, place, color ?? TrackColor, box);
        var mark = image.SceneObject.Image("Checkmark", Place.Between(new(0.15f, 0.15f), new(0.85f, 0.85f)), MarkColor, checkmark);
        mark.RaycastTarget = false;
        var toggle = image.SceneObject.AddComponent<Toggle>();
        toggle.Graphic = mark;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>
    /// A left-to-right slider with the children "Background", "Fill Area/Fill" and "Handle Slide Area/Handle"; the handle
    /// is as wide as the slider is tall (a fixed-size place) so it stays inside at both ends.
    /// </summary>
    public static Slider Slider(this SceneObject parent, string name, Place place, float min = 0f, float max = 1f, float value = 0f,
        bool wholeNumbers = false)
    {
        float knob = place.Size.Y > 0 ? place.Size.Y : 30f;
        var root = parent.Element(name, place);
        var track = new Place(new(0, 0.3f), new(1, 0.7f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        root.Image("Background", track, TrackColor);
        var fillArea = root.Element("Fill Area", track with { Size = new(-knob, 0) });
        var fill = fillArea.Image("Fill", Place.Stretch, ButtonColor);
        fill.RaycastTarget = false;
        var slideArea = root.Element("Handle Slide Area", Place.Fill(knob / 2, 0, knob / 2, 0));
        var handle = slideArea.Image("Handle", new Place(Vector2.Zero, new(0, 1), new(0.5f, 0.5f), Vector2.Zero, new(knob, 0)));

        var slider = root.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        slider.SetValueWithoutNotify(value);
        return slider;
    }
}
