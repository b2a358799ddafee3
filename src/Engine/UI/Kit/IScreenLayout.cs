namespace LaneCross.Engine;

/// <summary>
/// The layout of a page, an overlay or a piece of one (a list entry's template): one file that builds the tree and puts
/// the controllers on it. Every implementing type is found by <see cref="ScreenLayoutCheck"/>, so a new page is checked
/// as soon as it exists.
/// </summary>
public interface IScreenLayout
{
    /// <summary>Builds the tree under <paramref name="parent"/> (none: as a root, such as a template) and returns its root.</summary>
    static abstract SceneObject Build(SceneObject? parent);
}
