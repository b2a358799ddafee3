namespace Talvor.Story;

/// <summary>What a story command line acts on (column 0). Stored in the script files as these numbers.</summary>
public enum Target
{
    Background = 1,
    Left = 2,
    Right = 3,
    TextImageBoth = 4,
    UpdateText = 5,
    TextNameImage = 6,
    TextMessageImage = 7,
    BGM = 8,
    Finish = 9999,
}
