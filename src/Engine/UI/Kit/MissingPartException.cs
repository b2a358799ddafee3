/*
 * Reports a failed part lookup by walking the part's path again from the screen's transform, one
 * child name at a time, to find the step that broke.
 */
namespace LaneCross.Engine;

/// <summary>A controller asked for a part its screen does not have; the message names the screen, the path and the first step that failed.</summary>
public sealed class MissingPartException : Exception
{
    public MissingPartException(SceneObject screen, Part part, Type? controller = null)
        : base(Describe(screen, part, controller))
    {
        Screen = screen.Name;
        Path = part.Path;
    }

    public string Screen { get; }

    public string Path { get; }

    public static string Describe(SceneObject screen, Part part, Type? controller = null)
    {
        var asker = controller is null ? "" : $" (asked for by {controller.Name})";
        var current = screen.Transform;
        var walked = "";
        // Empty steps are dropped, so "A//B" walks as "A/B". For "Panel/Ok" with no "Ok", the
        // message ends: "Panel" has no child "Ok".
        foreach (var name in part.Path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var next = current.Find(name);
            if (next is null)
            {
                var where = walked.Length == 0 ? "it" : $"\"{walked}\"";
                return $"Screen \"{screen.Name}\" has no \"{part.Path}\"{asker}: {where} has no child \"{name}\".";
            }
            walked = walked.Length == 0 ? name : walked + "/" + name;
            current = next;
        }
        // Reached when the whole path resolves, so the missing piece is taken to be the component
        // of the part's kind.
        return $"Screen \"{screen.Name}\" has \"{part.Path}\", but no {part.Kind.Name} on it{asker}.";
    }
}
