using System.Reflection;

namespace LaneCross.Engine;

/// <summary>Type and field names as their author wrote them, for copy problems: "List&lt;int&gt;", "Sprite".</summary>
internal static class CopyNames
{
    /// <summary>An auto-property's hidden field is named after the property.</summary>
    public static string Of(FieldInfo field)
    {
        var name = field.Name;
        if (name.StartsWith('<'))
        {
            var end = name.IndexOf('>');
            if (end > 1) return name[1..end];
        }
        return name;
    }

    public static string Of(Type type)
    {
        if (type.IsArray) return Of(type.GetElementType()!) + "[]";
        var tick = type.Name.IndexOf('`');
        if (!type.IsGenericType || tick < 0) return type.Name;
        var name = type.Name[..tick];
        return $"{name}<{string.Join(", ", type.GetGenericArguments().Select(Of))}>";
    }
}
