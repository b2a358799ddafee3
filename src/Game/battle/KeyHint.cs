using LaneCross.Engine;

/// <summary>The small key labels that tell a desktop player which key does what a button does.</summary>
public static class KeyHint
{
    public const int Size = 16;
    public static readonly Color Tint = new(0.85f, 0.88f, 0.95f, 0.85f);

    /// <summary>A hint just under <paramref name="control"/>.</summary>
    public static Text Under(SceneObject control, string keys) =>
        Label(control, new Place(new(0, 0), new(1, 0), new(0.5f, 1f), new(0, -2), new(0, 20)), keys);

    /// <summary>A hint in the bottom-right corner of <paramref name="button"/>.</summary>
    public static Text Corner(SceneObject button, string keys) =>
        Label(button, Place.BottomRight(-4, 4, 80, 20), keys, TextAnchor.LowerRight);

    public static Text Label(SceneObject parent, Place place, string keys, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var hint = parent.Label("Key", place, keys, Size, alignment);
        hint.Color = Tint;
        return hint;
    }
}
