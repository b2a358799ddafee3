/*
 * Turns a written setting into a bound value for one field type. The constructor picks a single
 * reader, by element type for an array or List and by the type itself otherwise. Bind then matches
 * the setting's form against that choice before reading any text, and reports a mismatch through
 * the scope at the setting's spot.
 */
namespace LaneCross.Engine;

/// <summary>
/// How values of one field type are written: the reader of a single value and, for arrays and <c>List&lt;T&gt;</c>,
/// of each "- item". Chosen once per member type.
/// </summary>
internal sealed class ValueShape
{
    private readonly Type type;
    private readonly Type? elementType;
    private readonly ScalarReader? reader;

    private ValueShape(Type type)
    {
        this.type = type;
        // Only one-dimensional arrays and List itself count as lists; int[,] or a class derived
        // from List is looked up whole.
        if (type.IsArray && type.GetArrayRank() == 1) elementType = type.GetElementType();
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) elementType = type.GetGenericArguments()[0];
        reader = ScalarReaders.For(elementType ?? type);
    }

    public static ValueShape Of(Type type) => new(type);

    public BoundValue? Bind(SettingSyntax setting, BindScope scope, string subject)
    {
        var spot = setting.Spot;
        if (reader is null)
            return scope.Fail(spot, $"{subject}: a field of type {TypeName(type)} cannot be set by a definition");
        if (elementType is not null)
        {
            if (setting.Form != SettingForm.List)
                return scope.Fail(spot, $"{subject} is a list: write \"{setting.Key} =\" and a \"- item\" line for each element under it");
            var items = new List<BoundValue>();
            foreach (var (text, itemSpot) in setting.Items)
            {
                // The first item that yields no value ends the binding, so a partly read list is
                // not returned.
                if (reader(text, itemSpot, scope, subject) is not { } item) return null;
                items.Add(item);
            }
            return new ListValue(spot, type, elementType, items);
        }
        // A bare "key =" without items has the List form too; it passes here and the reader gets
        // its text.
        if (setting.Form == SettingForm.List && setting.Items.Count > 0)
            return scope.Fail(spot, $"{subject} is not a list; write its value after \"=\"");
        if (setting.Form == SettingForm.TextBlock)
        {
            return type == typeof(string)
                ? new ConstantValue(spot, setting.Text)
                : scope.Fail(spot, $"{subject}: only text takes a \"|\" block");
        }
        return reader(setting.Text, spot, scope, subject);
    }

    /// <summary>
    /// Drops the arity suffix from the backtick on and names the type arguments recursively.
    /// </summary>
    private static string TypeName(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>"
        : ComponentTypes.DisplayName(type);
}
