namespace Talvor.Story;

/// <summary>What an image command does (column 3): fade in or out, tint to white or to grey, or nothing.</summary>
public enum ActionType
{
    None = 0,
    Show = 1,
    Hide = 2,
    Active = 3,
    Deactive = 4,
}
