namespace LaneCross.Engine;

/// <summary>
/// A text element. The host measures, wraps and draws <see cref="Runs"/> with its font at <see cref="FontSize"/>
/// canvas units, placed in the rect by <see cref="Alignment"/>; runs without a colour use <see cref="Graphic.DrawColor"/>,
/// coloured runs take that colour times the group alpha.
/// </summary>
public sealed class Text : Graphic
{
    private string content = "";
    private bool richText = true;
    private IReadOnlyList<TextRun>? runs;

    /// <summary>The string shown, with colour tags when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => content;
        set
        {
            value ??= "";
            if (value == content) return;
            content = value;
            runs = null;
        }
    }

    public bool RichText
    {
        get => richText;
        set
        {
            richText = value;
            runs = null;
        }
    }

    public int FontSize { get; set; } = 24;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>
    /// Width in canvas units of a dark outline round every letter, for text that stands on changing pictures (numbers
    /// over the battlefield); 0, the default, draws none.
    /// </summary>
    public float Outline { get; set; }

    /// <summary>The content split into coloured runs (re-parsed only when the content changes).</summary>
    public IReadOnlyList<TextRun> Runs => runs ??= richText ? RichTextParser.Parse(content) : [new TextRun(content, null)];

    /// <summary>The characters shown, without tags.</summary>
    public string PlainText => string.Concat(Runs.Select(r => r.Text));
}
