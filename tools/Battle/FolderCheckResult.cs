namespace LaneCross.Tools.Battle;

/// <summary>What a check of a folder found: how many files it read, and every problem as "file:line: problem".</summary>
public sealed record FolderCheckResult(int FilesChecked, IReadOnlyList<string> Problems);
