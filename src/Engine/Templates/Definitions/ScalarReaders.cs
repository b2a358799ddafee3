/*
 * Chooses by field type how a definition's text becomes a bound value. For returns a delegate and
 * parses nothing itself; the delegate later gets the text, its spot, the scope and a subject that
 * opens each message. Plain values are parsed at once into a ConstantValue, while pictures,
 * animation sets and references become values that do their work when resolved. Every reader
 * reports a fault through scope.Fail instead of throwing it.
 */
using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// The readers of single values by field type: text, true/false, numbers (invariant, finite), enums by name,
/// vectors and colours, pictures, animation sets, and references to objects, components and templates.
/// </summary>
internal static partial class ScalarReaders
{
    /// <summary>Clears a reference, picture, animation set or optional value that a base has set.</summary>
    public const string None = "none";

    /// <summary>The reader for values of <paramref name="type"/>, or null when a definition cannot write one.</summary>
    public static ScalarReader? For(Type type)
    {
        // An int? field uses the int reader with "none" added in front; if the inner type has no
        // reader, neither has the nullable one. A plain int has no such step, so "none" fails
        // there as a number.
        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            if (For(inner) is not { } read) return null;
            return (text, spot, scope, subject) => text == None ? new ConstantValue(spot, null) : read(text, spot, scope, subject);
        }
        // Strings have no "none" case: the word is kept as ordinary text.
        if (type == typeof(string)) return Text;
        if (type == typeof(bool)) return Bool;
        if (type == typeof(float)) return Constant<float>(TryFloat);
        if (type == typeof(double)) return Constant<double>(TryDouble);
        if (IntegerReader(type) is { } integer) return integer;
        if (type.IsEnum) return (text, spot, scope, subject) => Enum(type, text, spot, scope, subject);
        if (type == typeof(Vector2)) return Constant<Vector2>(TryVector2);
        if (type == typeof(Vector3)) return Constant<Vector3>(TryVector3);
        if (type == typeof(Vector4)) return Constant<Vector4>(TryVector4);
        if (type == typeof(Color)) return Constant<Color>(TryColor);
        if (type == typeof(Sprite) || type == typeof(Texture)) return (text, spot, scope, subject) => Picture(type == typeof(Sprite), text, spot, scope, subject);
        if (type == typeof(AnimatorController)) return AnimationSet;
        // Accepts Component and whatever derives from it; the exact type travels on to Reference,
        // which matches it against the target's components.
        if (type == typeof(SceneObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
            return (text, spot, scope, subject) => Reference(type, text, spot, scope, subject);
        return null;
    }

    /// <summary>
    /// The shape shared by the parsers that Constant wraps: value counts only after true, and
    /// problem only after false.
    /// </summary>
    private delegate bool TryRead<T>(string text, out T value, out string problem);

    private static ScalarReader Constant<T>(TryRead<T> read) => (text, spot, scope, subject) =>
        read(text, out var value, out var problem) ? new ConstantValue(spot, value) : scope.Fail(spot, $"{subject}: {problem}");

    private static BoundValue? Text(string text, SourceSpot spot, BindScope scope, string subject) =>
        TryUnquote(text, out var value, out var problem) ? new ConstantValue(spot, value) : scope.Fail(spot, $"{subject}: {problem}");

    /// <summary>
    /// The match is exact, so "True" and "1" are refused.
    /// </summary>
    private static BoundValue? Bool(string text, SourceSpot spot, BindScope scope, string subject) => text switch
    {
        "true" => new ConstantValue(spot, true),
        "false" => new ConstantValue(spot, false),
        _ => scope.Fail(spot, $"{subject}: \"{text}\" is not true or false"),
    };

    private static BoundValue? Enum(Type type, string text, SourceSpot spot, BindScope scope, string subject)
    {
        var names = System.Enum.GetNames(type);
        var flags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        long combined = 0;
        // Only a flags enum is split: with members A = 1 and C = 4, "A | C" gives 1 | 4 = 5. Other
        // enums take the whole text as one name, and a trailing "|" leaves an empty part that is
        // refused.
        foreach (var part in flags ? text.Split('|', StringSplitOptions.TrimEntries) : [text])
        {
            if (!names.Contains(part, StringComparer.Ordinal))
            {
                // For a number that matches a member, the hint gives that member's name; other
                // text gets the nearest spelling.
                var hint = long.TryParse(part, out var number) && System.Enum.GetName(type, System.Enum.ToObject(type, number)) is { } named
                    ? $"; enums are written by name: \"{named}\""
                    : NearestName.Hint(part, names);
                return scope.Fail(spot, $"{subject}: \"{part}\" is not a {ComponentTypes.DisplayName(type)} name{hint}");
            }
            // Enum.Parse would also take numbers and comma lists, but the check above lets only
            // exact member names reach it.
            combined |= Convert.ToInt64(System.Enum.Parse(type, part), System.Globalization.CultureInfo.InvariantCulture);
        }
        return new ConstantValue(spot, System.Enum.ToObject(type, combined));
    }

    private static BoundValue? Picture(bool asSprite, string text, SourceSpot spot, BindScope scope, string subject)
    {
        if (text == None) return new ConstantValue(spot, null);
        // Runs before the path is used for any lookup, and turns a malformed one into a fault on
        // this line.
        try { ResourcePath.Validate(text); }
        catch (ResourceException e) { return scope.Fail(spot, $"{subject}: {e.Message}"); }
        // A rendered sprite is known by name from the art indexes, whichever atlas holds it.
        if (asSprite && Resources.HasArtSprite(text)) return new PictureValue(spot, text, asSprite);
        // Reached by textures, which skip the art indexes, and by sprites not found there. The
        // file found only proves that the picture exists; the value keeps the resource path and
        // loads by it when resolved.
        var file = ResourcePath.FindFile(Application.AssetsDirectory, text, Resources.TextureExtensions);
        if (file is null)
            return scope.Fail(spot, $"{subject}: no picture \"{text}\" in the assets (looked for {text}.png and the art indexes)");
        // The search covers all texture extensions, so it can find a file of another kind; this
        // gives it a clearer message than "no picture".
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return scope.Fail(spot, $"{subject}: \"{text}\" is not a picture; pictures are .png files");
        return new PictureValue(spot, text, asSprite);
    }

    private static BoundValue? AnimationSet(string text, SourceSpot spot, BindScope scope, string subject)
    {
        if (text == None) return new ConstantValue(spot, null);
        // Only an empty name is refused here. The subject goes along with the name into the value,
        // which takes over from there.
        if (text.Length == 0) return scope.Fail(spot, $"{subject}: name an animation set");
        return new AnimationSetValue(spot, text, subject);
    }
}
