/*
 * Turns the text of a definition into a tree of syntax objects by keeping a stack of open blocks.
 * Read walks the lines; ReadLine closes the blocks a line has left, then passes it to the method
 * for the innermost one, which fills that block's syntax object and may push a frame for the lines
 * below. All of them share index: a text block moves it past the lines it takes, so the loop
 * resumes after them. Faults go into the caller's list, and component type names and values stay
 * plain text here.
 */
namespace LaneCross.Engine;

/// <summary>
/// Reads one definition file into its blocks. Indentation is two spaces per level; a block's lines sit one level
/// under the line that opens it ("object Name" or a component's type name); lines starting with "#" are comments.
/// Each fault is reported with its line and reading goes on, so one pass finds them all.
/// </summary>
internal sealed partial class DefinitionReader
{
    private readonly DefinitionFile result;
    private readonly string file;
    private readonly string[] lines;
    private readonly List<DefinitionProblem> problems;
    /// <summary>
    /// Open blocks, outermost first. The root's frame has depth 0 and no line can be shallower, so
    /// it is never popped and Top always has a frame to return.
    /// </summary>
    private readonly List<Frame> frames = new();
    /// <summary>
    /// Zero-based, so Spot adds 1 to get the line number used in messages.
    /// </summary>
    private int index;
    private bool seenContent;

    private DefinitionReader(string path, string text, List<DefinitionProblem> problems)
    {
        file = DefinitionFile.FileName(path);
        lines = text.Split('\n').Select(line => line.TrimEnd('\r')).ToArray();
        this.problems = problems;
        result = new DefinitionFile(path, new ObjectSyntax(null, new SourceSpot(file, 1)));
        frames.Add(Frame.ForObject(0, result.Root));
    }

    public static DefinitionFile Read(string path, string text, List<DefinitionProblem> problems)
    {
        var reader = new DefinitionReader(path, text, problems);
        for (reader.index = 0; reader.index < reader.lines.Length; reader.index++) reader.ReadLine();
        return reader.result;
    }

    private Frame Top => frames[^1];

    private SourceSpot Spot => new(file, index + 1);

    private void ReadLine()
    {
        var raw = lines[index];
        var content = raw.TrimStart(' ', '\t');
        // Blank and comment lines return before the stack is touched, so they may stand at any
        // indent without closing a block.
        if (content.Length == 0 || content[0] == '#') return;
        var lead = raw.Length - content.Length;
        if (raw.AsSpan(0, lead).Contains('\t'))
        {
            Report("indented with a tab; indent by two spaces per level");
            return;
        }
        if (lead % 2 != 0)
        {
            Report($"indented by {lead} space{(lead == 1 ? "" : "s")}; indent by two spaces per level");
            return;
        }
        // With frames at depths 0, 1 and 2 open, a line indented by two spaces has depth 1: the
        // loop drops the last frame and the line belongs to the middle one.
        var depth = lead / 2;
        while (depth < Top.Depth) frames.RemoveAt(frames.Count - 1);
        if (depth > Top.Depth)
        {
            if (Top.Kind == FrameKind.Skip) return;
            Report($"indented by {lead} spaces, deeper than its block ({Top.Depth * 2}); only \"object Name\" and component lines open a block");
            // The frame sits at this line's own depth, so its neighbours at that depth are
            // swallowed with it until a shallower line pops the frame.
            frames.Add(Frame.Skip(depth));
            return;
        }
        content = content.TrimEnd();
        // A Skip frame has no case here, so its lines are dropped without a second report.
        switch (Top.Kind)
        {
            case FrameKind.Object: ReadObjectLine(Top.Object!, depth, content); break;
            case FrameKind.Component: ReadComponentLine(Top.Component!, depth, content); break;
            case FrameKind.List: ReadListItem(Top.List!, depth, content); break;
        }
    }

    private void ReadObjectLine(ObjectSyntax owner, int depth, string content)
    {
        // The "=" test comes first, so "object A=B" is refused as a property name and does not
        // open a child called "A=B".
        if (TrySplit(content, out var key, out var value))
        {
            if (key == "base") ReadBase(owner, depth, value);
            else AddSetting(owner.Properties, key, value, depth, "property", key);
            // Must follow ReadBase, which refuses a base line once this is set; set earlier, it
            // would make the first base line refuse itself.
            seenContent = true;
            return;
        }
        seenContent = true;
        if (content == "object" || content.StartsWith("object ", StringComparison.Ordinal))
        {
            ReadChild(owner, depth, content["object".Length..].Trim());
            return;
        }
        if (!IsTypeName(content))
        {
            Report($"cannot read \"{content}\": expected \"name = value\", a component's type name or \"object Name\"");
            frames.Add(Frame.Skip(depth + 1));
            return;
        }
        // Compares the names as written, since types are not looked up at this stage.
        if (owner.Components.Find(c => c.TypeName == content) is { } twin)
        {
            Report($"component {content} is written twice on this object (first on line {twin.Spot.Line})");
            frames.Add(Frame.Skip(depth + 1));
            return;
        }
        var component = new ComponentSyntax(content, Spot);
        owner.Components.Add(component);
        frames.Add(Frame.ForComponent(depth + 1, component));
    }

    private void ReadChild(ObjectSyntax owner, int depth, string name)
    {
        if (name.Length == 0 || name.Contains('/') || name.Contains(':'))
        {
            Report($"\"object {name}\": an object needs a name without \"/\" or \":\"");
            frames.Add(Frame.Skip(depth + 1));
            return;
        }
        if (owner.Children.Find(c => c.Name == name) is { } twin)
        {
            Report($"object \"{name}\" is written twice here (first on line {twin.Spot.Line}); write its lines in one block");
            frames.Add(Frame.Skip(depth + 1));
            return;
        }
        var child = new ObjectSyntax(name, Spot);
        owner.Children.Add(child);
        frames.Add(Frame.ForObject(depth + 1, child));
    }

    private void ReadComponentLine(ComponentSyntax component, int depth, string content)
    {
        if (TrySplit(content, out var key, out var value))
        {
            AddSetting(component.Fields, key, value, depth, "field", $"{component.TypeName}.{key}");
            return;
        }
        Report($"\"{content}\" inside component {component.TypeName}: a component holds only \"field = value\" lines; is it indented too far?");
        frames.Add(Frame.Skip(depth + 1));
    }

    private void ReadListItem(SettingSyntax list, int depth, string content)
    {
        // "- -5" gives the item "-5" and a lone "-" gives an empty item, but "-5" is refused
        // because no space follows the dash.
        if (content == "-" || content.StartsWith("- ", StringComparison.Ordinal))
        {
            list.Items.Add((content[1..].Trim(), Spot));
            return;
        }
        Report($"expected a list item \"- value\" under {list.Key}");
        frames.Add(Frame.Skip(depth + 1));
    }

    private void ReadBase(ObjectSyntax owner, int depth, string value)
    {
        if (owner != result.Root || depth != 0 || seenContent || result.BasePath is not null)
            Report("\"base = …\" must be the first line of the file, and come once");
        else if (value.Length == 0)
            Report("base needs the path of a definition: base = Prefabs/Unit/_Soldier");
        else
        {
            result.BasePath = value;
            result.BaseSpot = Spot;
        }
    }

    private void Report(string message) => problems.Add(Spot.Problem(message));
}
