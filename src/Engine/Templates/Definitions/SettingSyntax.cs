namespace LaneCross.Engine;

/// <summary>
/// A "key = value" line as written: an inline value, a text block ("key = |" and the lines indented under it)
/// or a list ("key =" and "- item" lines under it; no lines is an empty list).
/// </summary>
internal sealed class SettingSyntax(string key, string text, SourceSpot spot, SettingForm form)
{
    public string Key { get; } = key;

    public string Text { get; } = text;

    public SourceSpot Spot { get; } = spot;

    public SettingForm Form { get; } = form;

    public List<(string Text, SourceSpot Spot)> Items { get; } = new();
}
