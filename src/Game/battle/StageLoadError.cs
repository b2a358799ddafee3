/// <summary>
/// Why a stage file could not be loaded whole: a missing file, a base life that is not a finite number above 0,
/// or a bad line. Shown to the player naming the file and line; a battle over such a file scores nothing.
/// </summary>
public sealed record StageLoadError(string File, int Line, string Problem)
{
    /// <summary>The dialog's text: what went wrong in Japanese, then where, as the file and line.</summary>
    public string Message => Line > 0
        ? $"ステージデータに誤りがあるため、このクエストを開始できません。\n{File}:{Line}: {Problem}"
        : $"ステージデータを読み込めないため、このクエストを開始できません。\n{File}: {Problem}";

    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Problem}" : $"{File}: {Problem}";
}
