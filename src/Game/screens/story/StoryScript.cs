using LaneCross.Engine;

namespace Talvor.Story;

/// <summary>
/// A story script as text lines: line 0 the pictures to preload, line 1 a heading for the author, then one command a
/// line. Lines end at a line feed alone, so a carriage return stays in a line's last column.
/// </summary>
public sealed class StoryScript
{
    public const int PreloadLine = 0;
    public const int HeadingLine = 1;
    public const int FirstCommandLine = 2;

    public StoryScript(string name, string text)
    {
        Name = name;
        Lines = text.Split('\n');
    }

    public string Name { get; }

    public string[] Lines { get; }

    /// <summary>Where a line is, for messages: "Story/s01_01_start:5" (lines counted from 1).</summary>
    public string Where(int index) => $"{StoryNames.ScriptPath(Name)}:{index + 1}";

    /// <summary>The preload list: each entry trimmed, empty ones skipped, in order (repeats kept).</summary>
    public static IEnumerable<string> PreloadNames(string line) =>
        line.Split(',').Select(n => n.Trim()).Where(n => n.Length > 0);

    /// <summary>The script resource "Story/&lt;name&gt;".</summary>
    /// <exception cref="ResourceException">The name is not plain, or the resource is missing or unreadable.</exception>
    public static StoryScript Load(string name)
    {
        if (!StoryNames.IsPlain(name))
            throw new ResourceException(name, $"Story name \"{name}\" is refused: a story is named with letters, digits, \"_\" and \"-\" only.");
        return new StoryScript(name, Resources.LoadText(StoryNames.ScriptPath(name)));
    }
}
