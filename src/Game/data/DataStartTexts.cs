/// <summary>What the player is told on the title when the save data needed help at this start.</summary>
internal static class DataStartTexts
{
    public const string Folder = "フォルダ";
    public const string DanglingLink = "行き先のないリンク";
    public const string Link = "リンク";
    public const string SpecialFile = "特殊なファイル";

    // Room for a path on one line of the title; a longer one keeps its start and its end.
    private const int PathRoom = 48;

    public static string NameTaken(string folder, string what, string aside) =>
        $"セーブデータの場所に{what}があったため、\n「{aside}」に移して初期データから始めます。\n（{Shown(folder)}）";

    public static string Damaged(string aside) =>
        $"セーブデータが壊れていたため、初期データから始めます。\n壊れたファイルは「{aside}」として残してあります。";

    public static string Salvaged(int cards, int decks, int clearedQuests, bool partial, string aside) =>
        "セーブデータが壊れていたため、読み出せた進行を初期データに移しました。\n" +
        $"カード {cards}種類・デッキ {decks}個・クリアしたクエスト {clearedQuests}個" + (partial ? "（一部は読み出せませんでした）" : "") +
        $"\n壊れたファイルは「{aside}」として残してあります。";

    public static string InUse(string folder) =>
        $"セーブデータを別のプログラムが使っているため、開けませんでした。\nほかに起動しているレーンクロスを終了してから、もう一度起動してください。\n（{Shown(folder)}）";

    public static string NotWritable(string folder) =>
        $"セーブデータのフォルダに書き込めないため、ゲームを始められません。\nフォルダの書き込み権限を確かめてください。\n（{Shown(folder)}）";

    public static string DiskFull(string folder) =>
        $"ディスクの空きが足りないため、セーブデータを用意できません。\n空きを増やしてから、もう一度起動してください。\n（{Shown(folder)}）";

    public static string PathTooLong(string folder) =>
        $"セーブデータのフォルダの場所が長すぎるため、セーブデータを開けません。\nもっと短い場所のフォルダを使ってください。\n（{Shown(folder)}）";

    public static string NotAFolder(string folder) =>
        $"セーブデータのフォルダとして指定された場所がフォルダではないため、\nゲームを始められません。\n（{Shown(folder)}）";

    public static string PackagedCopyBroken(string file) =>
        $"ゲームに付属するデータが見つからないか壊れているため、ゲームを始められません。\nゲームをインストールし直してください。\n（{Shown(file)}）";

    public static string Unknown(string folder, string reason) =>
        $"セーブデータを開けませんでした（{reason}）。\n（{Shown(folder)}）";

    /// <summary>A path short enough for the title; the middle of a long one gives way.</summary>
    public static string Shown(string path) =>
        path.Length <= PathRoom ? path : string.Concat(path.AsSpan(0, PathRoom / 2 - 1), "…", path.AsSpan(path.Length - PathRoom / 2));
}
