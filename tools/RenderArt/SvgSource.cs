/*
 * Loads one SVG file, checks it and answers questions about its groups, pivots and size. Load is
 * the only way to an instance: it parses the file, reads size and origin, and runs CheckElements
 * before it returns, so code holding a SvgSource can count on those checks having passed. Group
 * and PivotOf then serve the lookups, and Document writes selected elements out. Problems surface
 * as ArtFormatException with a file and a line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using LaneCross.Engine;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// One SVG source read with its line numbers: size, origin, definitions and its top-level named groups. Refuses what the
/// style forbids (bitmaps, text, filters, outside references) and resolves "@name" colours, naming file and line.
/// </summary>
internal sealed partial class SvgSource
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Compared by local name and case-sensitively, as XML names are.
    /// </summary>
    private static readonly string[] ForbiddenElements = ["image", "text", "filter", "foreignObject", "script", "tspan", "textPath"];

    private SvgSource(string file, XElement root)
    {
        File = file;
        Root = root;
    }

    /// <summary>The path shown in messages, relative to the repository.</summary>
    public string File { get; }

    public XElement Root { get; }

    public float Width { get; private init; }

    public float Height { get; private init; }

    /// <summary>The point between the feet, from data-origin; the centre of the bottom edge without one.</summary>
    public (float X, float Y) Origin { get; private init; }

    public static SvgSource Load(string path, string shownName)
    {
        XDocument document;
        try
        {
            document = XDocument.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            // Translated so that malformed XML reaches the caller as the same exception type as
            // other faults in the art, with the parser's line.
            throw new ArtFormatException(shownName, e.LineNumber, $"the SVG does not parse: {e.Message}");
        }
        var root = document.Root!;
        if (root.Name != Svg + "svg") throw Fail(shownName, root, "the root element must be <svg> in the SVG namespace");
        var width = Size(shownName, root, "width");
        var height = Size(shownName, root, "height");
        // Without data-origin, a 100 by 80 file gets the origin (50, 80), since y grows downwards.
        var source = new SvgSource(shownName, root)
        {
            Width = width,
            Height = height,
            Origin = root.Attribute("data-origin") is { } o ? Point(shownName, root, o.Value, "data-origin") : (width / 2, height),
        };
        source.CheckElements();
        return source;
    }

    /// <summary>The top-level groups with an id, in file order.</summary>
    public IEnumerable<XElement> Groups => Root.Elements(Svg + "g").Where(g => g.Attribute("id") is not null);

    /// <summary>
    /// The first match wins if an id occurs twice. A missing group is blamed on the file and line
    /// that asked for it, because the reference there is what has to be corrected; the message
    /// lists the ids that do exist.
    /// </summary>
    public XElement Group(string id, string wantedBy, int line) =>
        Groups.FirstOrDefault(g => (string?)g.Attribute("id") == id)
        ?? throw new ArtFormatException(wantedBy, line, $"{File} has no top-level group with id \"{id}\" (it has {string.Join(", ", Groups.Select(g => (string)g.Attribute("id")!))})");

    /// <summary>The group's data-pivot, in file coordinates; the origin when it has none.</summary>
    public (float X, float Y) PivotOf(XElement group) =>
        group.Attribute("data-pivot") is { } p ? Point(File, group, p.Value, "data-pivot") : Origin;

    /// <summary>
    /// Falls back to 1 for nodes without a position, such as those built in code.
    /// </summary>
    public static int LineOf(XObject o) => o is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;

    public ArtFormatException Fail(XObject at, string problem) => new(File, LineOf(at), problem);

    /// <summary>
    /// The static form serves Load and its helpers, which can fail before an instance exists.
    /// </summary>
    private static ArtFormatException Fail(string file, XObject at, string problem) => new(file, LineOf(at), problem);

    private void CheckElements()
    {
        // Covers the root, the definitions and groups without an id, so forbidden content is
        // refused even where nothing draws it.
        foreach (var element in Root.DescendantsAndSelf())
        {
            // Elements that drawing programs add in their own namespace are refused too;
            // attributes in other namespaces are not tested for this.
            if (element.Name.Namespace != Svg) throw Fail(element, $"<{element.Name.LocalName}> is not an SVG element");
            if (ForbiddenElements.Contains(element.Name.LocalName))
                throw Fail(element, $"<{element.Name.LocalName}> is not allowed in art sources (no bitmaps, text or filters)");
            foreach (var attribute in element.Attributes())
            {
                // The local name matches both "href" and the older "xlink:href".
                if (attribute.Name.LocalName == "href" && !attribute.Value.StartsWith('#'))
                    throw Fail(attribute, $"\"{attribute.Value}\" points outside the file; only \"#id\" references are allowed");
                if (attribute.Name.LocalName == "filter") throw Fail(attribute, "filters are not allowed in art sources");
            }
        }
    }

    private static float Size(string file, XElement root, string name)
    {
        // "64" and "64px" both give 64. Zero, negative numbers and other units such as "10mm" are
        // refused, so Width and Height are above 0.
        var text = (string?)root.Attribute(name) ?? throw Fail(file, root, $"the <svg> needs a {name} in layout units");
        return float.TryParse(text.Replace("px", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value : throw Fail(file, root, $"{name} \"{text}\" is not a positive number of layout units");
    }

    private static (float, float) Point(string file, XObject at, string text, string what)
    {
        // "12.5, 40" gives (12.5, 40), as the number style accepts white space around a number;
        // one or three values fail.
        var parts = text.Split(',', ' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
            return (x, y);
        throw Fail(file, at, $"{what} \"{text}\" must be \"x,y\"");
    }

    [GeneratedRegex(@"@([a-z][a-z0-9-]*)")]
    private static partial Regex ColourName();
}
