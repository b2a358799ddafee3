namespace Talvor.Story;

/// <summary>
/// Story scripts and their pictures are named plainly (letters, digits, "_" and "-"): a name becomes part of a resource
/// path, so a script or a stored story name can never reach another folder or a file of another kind.
/// </summary>
public static class StoryNames
{
    public const string ScriptFolder = "Story/";
    public const string PictureFolder = "Textures/Story/";
    public const int MaxLength = 64;

    public static bool IsPlain(string name) =>
        name.Length is > 0 and <= MaxLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    public static string ScriptPath(string name) => ScriptFolder + name;

    public static string PicturePath(string name) => PictureFolder + name;
}
