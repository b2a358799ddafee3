namespace LaneCross.Engine;

/// <summary>One definition file as read: the root object's block and the base it extends, if any.</summary>
internal sealed class DefinitionFile(string path, ObjectSyntax root)
{
    /// <summary>The resource path without extension ("Prefabs/Unit/Knight").</summary>
    public string Path { get; } = path;

    public ObjectSyntax Root { get; } = root;

    public string? BasePath { get; set; }

    public SourceSpot BaseSpot { get; set; }

    /// <summary>A base ("Prefabs/Unit/_Soldier") is laid under other definitions and is no template itself.</summary>
    public static bool IsBase(string path) => path[(path.LastIndexOf('/') + 1)..].StartsWith('_');

    /// <summary>The file as messages name it, relative to the assets folder.</summary>
    public static string FileName(string path) => path + ".txt";
}
