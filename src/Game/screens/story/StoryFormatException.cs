namespace Talvor.Story;

/// <summary>A story line that breaks the script format; the message says what is wrong with it.</summary>
public sealed class StoryFormatException(string problem) : Exception(problem);
