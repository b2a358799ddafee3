namespace LaneCross.Engine;

internal sealed partial class DefinitionReader
{
    private void AddSetting(List<SettingSyntax> settings, string key, string value, int depth, string kind, string subject)
    {
        var spot = Spot;
        // Read even a refused setting, so that its text block or list does not read as lines of their own.
        var setting = ReadSetting(key, value, depth);
        if (!IsIdentifier(key))
            problems.Add(spot.Problem($"\"{key}\" is not a {kind} name"));
        else if (settings.Find(s => s.Key == key) is { } earlier)
            problems.Add(spot.Problem($"{subject} is set twice (first on line {earlier.Spot.Line})"));
        else
            settings.Add(setting);
    }

    private SettingSyntax ReadSetting(string key, string value, int depth)
    {
        var spot = Spot;
        if (value == "|") return new SettingSyntax(key, ReadTextBlock(depth + 1), spot, SettingForm.TextBlock);
        if (value.Length > 0) return new SettingSyntax(key, value, spot, SettingForm.Inline);
        var list = new SettingSyntax(key, "", spot, SettingForm.List);
        frames.Add(Frame.ForList(depth + 1, list));
        return list;
    }

    /// <summary>The lines indented at least <paramref name="depth"/> levels (and blank ones) after this one, unindented by that much.</summary>
    private string ReadTextBlock(int depth)
    {
        var indent = depth * 2;
        var text = new List<string>();
        while (index + 1 < lines.Length)
        {
            var next = lines[index + 1];
            var blank = next.Trim().Length == 0;
            if (!blank && (next.Length < indent || next[..indent].Trim(' ').Length > 0)) break;
            text.Add(blank ? "" : next[indent..]);
            index++;
        }
        while (text.Count > 0 && text[^1].Length == 0) text.RemoveAt(text.Count - 1);
        return string.Join('\n', text);
    }

    private static bool TrySplit(string content, out string key, out string value)
    {
        var at = content.IndexOf('=');
        key = at < 0 ? "" : content[..at].TrimEnd();
        value = at < 0 ? "" : content[(at + 1)..].Trim();
        return at >= 0;
    }

    private static bool IsIdentifier(string text) =>
        text.Length > 0 && (char.IsLetter(text[0]) || text[0] == '_') && text.All(c => char.IsLetterOrDigit(c) || c == '_');

    private static bool IsTypeName(string text) => text.Split('.').All(IsIdentifier);

    private enum FrameKind
    {
        Object,
        Component,
        List,
        Skip,
    }

    /// <summary>An open block and the depth its lines sit at.</summary>
    private readonly record struct Frame(FrameKind Kind, int Depth, ObjectSyntax? Object, ComponentSyntax? Component, SettingSyntax? List)
    {
        public static Frame ForObject(int depth, ObjectSyntax target) => new(FrameKind.Object, depth, target, null, null);

        public static Frame ForComponent(int depth, ComponentSyntax target) => new(FrameKind.Component, depth, null, target, null);

        public static Frame ForList(int depth, SettingSyntax target) => new(FrameKind.List, depth, null, null, target);

        /// <summary>Swallows the lines under a line that was refused, which would otherwise each report again.</summary>
        public static Frame Skip(int depth) => new(FrameKind.Skip, depth, null, null, null);
    }
}
