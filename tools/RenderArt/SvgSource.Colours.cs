using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace LaneCross.Tools.RenderArt;

internal sealed partial class SvgSource
{
    /// <summary>
    /// In strict mode these are checked both as attributes and as declarations inside style.
    /// </summary>
    private static readonly string[] ColourAttributes = ["fill", "stroke", "stop-color", "color", "flood-color"];

    /// <summary>
    /// A standalone SVG of the file's definitions and the given elements, colours resolved through the roles and the
    /// palette. <paramref name="strict"/> refuses literal colours (character parts); strokes are divided by
    /// <paramref name="strokeDivisor"/> so that a part drawn larger keeps the authored line width.
    /// </summary>
    public string Document(IEnumerable<XElement> elements, IReadOnlyDictionary<string, string> roles, Palette palette, bool strict,
        float strokeDivisor = 1f)
    {
        var svg = new XElement(Svg + "svg",
            new XAttribute("width", F(Width)), new XAttribute("height", F(Height)),
            new XAttribute("viewBox", (string?)Root.Attribute("viewBox") ?? $"0 0 {F(Width)} {F(Height)}"));
        // All definitions go along, whichever elements are chosen, so that "url(#id)" references
        // to them still resolve.
        foreach (var defs in Root.Elements(Svg + "defs")) svg.Add(Resolve(defs, roles, palette, strict, strokeDivisor));
        foreach (var element in elements) svg.Add(Resolve(element, roles, palette, strict, strokeDivisor));
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Resolve(XElement element, IReadOnlyDictionary<string, string> roles, Palette palette, bool strict, float strokeDivisor)
    {
        var copy = new XElement(element.Name);
        foreach (var attribute in element.Attributes())
        {
            // data- attributes such as data-pivot are notes for this tool and have no meaning in
            // the output.
            if (attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)) continue;
            var value = ResolveColours(attribute, attribute.Value, roles, palette);
            var name = attribute.Name.LocalName;
            if (strict && ColourAttributes.Contains(name)) CheckNamed(attribute, attribute.Value);
            if (name == "style")
            {
                if (strict) CheckStyle(attribute);
                // With a divisor of 2, "stroke-width:3" becomes "stroke-width:1.5"; drawn twice as
                // large, the line is 3 wide again.
                if (strokeDivisor != 1f) value = StyleStroke().Replace(value, m => "stroke-width:" + F(float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) / strokeDivisor));
            }
            // Only plain numbers are divided; other text stays as written.
            if (name == "stroke-width" && strokeDivisor != 1f
                && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var width))
                value = F(width / strokeDivisor);
            copy.SetAttributeValue(attribute.Name, value);
        }
        // Add clones a text or comment node that already has a parent, so the source keeps its
        // own.
        foreach (var node in element.Nodes())
            copy.Add(node is XElement child ? Resolve(child, roles, palette, strict, strokeDivisor) : node);
        return copy;
    }

    private string ResolveColours(XAttribute at, string value, IReadOnlyDictionary<string, string> roles, Palette palette) =>
        ColourName().Replace(value, m => Colour(at, m.Groups[1].Value, roles, palette));

    private string Colour(XAttribute at, string name, IReadOnlyDictionary<string, string> roles, Palette palette)
    {
        var shade = name.EndsWith("-shade", StringComparison.Ordinal);
        var baseName = shade ? name[..^"-shade".Length] : name;
        if (roles.TryGetValue(baseName, out var mapped)) name = shade ? mapped + "-shade" : mapped;
        return palette.Find(name) ?? throw Fail(at, $"colour \"@{name}\" is neither a role of this rig nor in the palette");
    }

    private void CheckNamed(XAttribute at, string value)
    {
        var v = value.Trim();
        if (v.StartsWith('@') || v is "none" or "transparent" or "currentColor" || v.StartsWith("url(#", StringComparison.Ordinal)) return;
        throw Fail(at, $"{at.Name.LocalName}=\"{value}\": character parts take palette colours only (\"@name\")");
    }

    private void CheckStyle(XAttribute at)
    {
        foreach (var declaration in at.Value.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = declaration.IndexOf(':');
            if (colon > 0 && ColourAttributes.Contains(declaration[..colon].Trim())) CheckNamed(at, declaration[(colon + 1)..]);
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every machine, as SVG requires; at
    /// most four decimals are written.
    /// </summary>
    private static string F(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"stroke-width\s*:\s*([0-9.]+)")]
    private static partial Regex StyleStroke();
}
