namespace LaneCross.Tools.Battle;

/// <summary>What one line of a story source asks for.</summary>
public abstract record StorySourceStatement(int Line)
{
    public sealed record Music(int Line, BGMData Piece) : StorySourceStatement(Line);

    public sealed record Background(int Line, string Picture) : StorySourceStatement(Line);

    /// <summary>A character steps onto a side (or changes expression there); <paramref name="Name"/> overrides the plate.</summary>
    public sealed record Enter(int Line, StorySide Side, string Prefix, string Expression, string? Name) : StorySourceStatement(Line);

    public sealed record Leave(int Line, StorySide? Side) : StorySourceStatement(Line);

    public sealed record Pause(int Line) : StorySourceStatement(Line);

    /// <summary>A character on stage speaks; <paramref name="Speaker"/> is a prefix on stage, or "left" or "right".</summary>
    public sealed record Speech(int Line, string Speaker, string? Expression, string Text) : StorySourceStatement(Line);

    public sealed record Narration(int Line, string Text) : StorySourceStatement(Line);

    /// <summary>A voice from off stage: the name plate shows <paramref name="Name"/>, both portraits dim.</summary>
    public sealed record Voice(int Line, string Name, string Text) : StorySourceStatement(Line);
}

public enum StorySide
{
    Left,
    Right,
}
