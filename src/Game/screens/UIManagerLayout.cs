using LaneCross.Engine;

/// <summary>
/// The frame of a scene's screens: the page root "Pages", the overlay root "Overlays" over it and the loader over
/// both, with the <see cref="UIManager"/> on their parent. Pages go under "Pages", overlays under "Overlays".
/// </summary>
public sealed class UIManagerLayout : IScreenLayout
{
    public const string Name = "UIManager";
    public const string PagesName = "Pages";
    public const string OverlaysName = "Overlays";

    public static SceneObject Build(SceneObject? parent)
    {
        var frame = parent.Element(Name, Place.Stretch);
        frame.Element(PagesName, Place.Stretch);
        frame.Element(OverlaysName, Place.Stretch);
        LoadingLayout.Build(frame);
        frame.AddComponent<UIManager>();
        return frame;
    }
}
