/// <summary>
/// Names the three bands that DifficultyHelper sorts stage ids into.
/// </summary>
public enum Difficulty
{
    Normal = 0,
    Hard = 1,
    Ex = 2,
}
