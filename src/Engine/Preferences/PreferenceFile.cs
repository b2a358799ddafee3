using System.Globalization;
using System.Text;
using System.Text.Json;

namespace LaneCross.Engine;

/// <summary>
/// The JSON form of the preferences: { "KEY": { "type": "int", "value": 1 }, ... }.
/// Keeping the type beside the value lets an int 1 and a float 1.0 read back as what they were.
/// </summary>
internal static class PreferenceFile
{
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static void Write(Stream stream, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteString("type", "int");
                    writer.WriteNumber("value", value.Int);
                    break;
                case PreferenceKind.Float:
                    writer.WriteString("type", "float");
                    // JSON has no NaN or infinity, so those few go as text.
                    if (float.IsFinite(value.Float)) writer.WriteNumber("value", value.Float);
                    else writer.WriteString("value", value.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.WriteString("type", "string");
                    writer.WriteString("value", value.String);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.Flush();
    }

    /// <summary>
    /// Reads every well-formed entry; the keys of malformed ones go into <paramref name="damagedKeys"/>.
    /// A UTF-8 byte-order mark, as some editors write, is skipped.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON or its top level is not an object.</exception>
    /// <exception cref="DecoderFallbackException">The bytes are not UTF-8 (a file saved as Shift-JIS, say).</exception>
    public static Dictionary<string, PreferenceValue> Read(byte[] bytes, List<string> damagedKeys)
    {
        var text = bytes.AsMemory();
        if (text.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) text = text[3..];
        // The JSON reader checks UTF-8 only where it decodes a string, too late to set the file aside whole.
        _ = strictUtf8.GetCharCount(text.Span);

        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The top level is not an object.");

        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (TryReadValue(entry.Value, out var value)) values[entry.Name] = value;
            else damagedKeys.Add(entry.Name);
        }
        return values;
    }

    private static bool TryReadValue(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object) return false;
        if (!element.TryGetProperty("type", out var type) || !element.TryGetProperty("value", out var raw)) return false;

        switch (type.ValueKind == JsonValueKind.String ? type.GetString() : null)
        {
            case "int" when raw.ValueKind == JsonValueKind.Number && raw.TryGetInt32(out var i):
                value = PreferenceValue.Of(i);
                return true;
            case "float" when raw.ValueKind == JsonValueKind.Number && raw.TryGetSingle(out var f):
                value = PreferenceValue.Of(f);
                return true;
            case "float" when raw.ValueKind == JsonValueKind.String
                && float.TryParse(raw.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var text):
                value = PreferenceValue.Of(text);
                return true;
            case "string" when raw.ValueKind == JsonValueKind.String:
                value = PreferenceValue.Of(raw.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
