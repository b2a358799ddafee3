using LaneCross.Engine;

/// <summary>
/// The small key labels that tell a desktop player which key does what a button does: white on a dark plate, so
/// that they read over the sky, the field and the light dialog windows alike.
/// </summary>
public static class KeyHint
{
    public const int Size = 15;
    public const float Height = 20f;
    public static readonly Color Plate = new(0.1f, 0.11f, 0.2f, 0.82f);
    public static readonly Color Ink = Color.White;

    /// <summary>A hint centred just under <paramref name="control"/>.</summary>
    public static Image Under(SceneObject control, string keys) =>
        OnPlate(control, new Place(new(0.5f, 0), new(0.5f, 0), new(0.5f, 1f), new(0, -3), new(WidthOf(keys), Height)), keys);

    /// <summary>A hint in the bottom-right corner of <paramref name="button"/>.</summary>
    public static Image Corner(SceneObject button, string keys) =>
        OnPlate(button, Place.BottomRight(-4, 4, WidthOf(keys), Height), keys);

    /// <summary>A hint centred on (<paramref name="x"/>, <paramref name="y"/>) from the bottom left of <paramref name="parent"/>.</summary>
    public static Image At(SceneObject parent, float x, float y, string keys)
    {
        var width = WidthOf(keys);
        return OnPlate(parent, Place.BottomLeft(x - width / 2, y - Height / 2, width, Height), keys);
    }

    /// <summary>Room for the keys' letters (about six tenths of the size each) and a margin either side.</summary>
    public static float WidthOf(string keys) => 12f + 0.6f * Size * keys.Length;

    // The plate, named "Key", with the keys' text as its child "Text".
    private static Image OnPlate(SceneObject parent, Place place, string keys)
    {
        var plate = parent.Image("Key", place, Plate);
        plate.RaycastTarget = false;
        plate.SceneObject.Label("Text", Place.Stretch, keys, Size).Color = Ink;
        return plate;
    }
}
