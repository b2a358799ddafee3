namespace LaneCross.Engine;

/// <summary>How a setting's value was written.</summary>
internal enum SettingForm
{
    /// <summary>On the line itself: "key = value".</summary>
    Inline,

    /// <summary>"key = |" and the text lines indented under it, joined by line breaks.</summary>
    TextBlock,

    /// <summary>"key =" and the "- item" lines indented under it.</summary>
    List,
}
