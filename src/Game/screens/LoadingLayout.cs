using LaneCross.Engine;

/// <summary>
/// The loading indicator "LoadCanvas": a full-screen layer that dims everything and takes every press, with a turning
/// spinner and a line of text. Built hidden; the page manager fades its group in and out.
/// </summary>
public sealed class LoadingLayout : IScreenLayout
{
    public const string Name = "LoadCanvas";
    public const string Caption = "読み込み中…";

    public static SceneObject Build(SceneObject? parent)
    {
        var loader = UIKit.Page(parent, Name);
        UISkin.LoaderDim(loader);
        var plate = UISkin.LoaderPlate(loader, "Plate", Place.Centre(0, 0, 320, 210));
        UISkin.Spinner(plate, "Spinner", Place.Centre(0, 28, 96, 96));
        plate.Label("Text", Place.Centre(0, -62, 300, 40), Caption, UISkin.CaptionSize).Color = UISkin.Mist;
        loader.AddComponent<LoadingIndicator>();
        return loader;
    }
}
