namespace Talvor.Story;

/// <summary>The columns of a story command line that the player reads; the others are left for the author.</summary>
public enum ScriptIndex
{
    Target = 0,
    Image = 2,
    ActionType = 3,
    Time = 5,
    Value = 6,
    Name = 7,
    Text = 8,
    BGM = 9,
}

public static class ScriptIndexExtention
{
    public static int ToInt(this ScriptIndex index) => (int)index;
}
