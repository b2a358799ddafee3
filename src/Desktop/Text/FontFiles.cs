namespace LaneCross.Desktop.Text;

/// <summary>The fonts under assets/fonts, in fallback order: Japanese first, then symbols.</summary>
internal static class FontFiles
{
    public const string Folder = "fonts";

    public static readonly string[] All = ["migmix-2p-regular.ttf", "DejaVuSans.ttf"];
}
