namespace LaneCross.Tools.Battle;

/// <summary>Who stands behind each portrait prefix of the story sources: the name on the name plate.</summary>
public static class StoryCast
{
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["commander"] = "カイル",
        ["lion"] = "リオン",
        ["seria"] = "セリア",
        ["gardo"] = "ガルド",
        ["borg"] = "ボルグ",
        ["borg_possessed"] = "ボルグ",
        ["valess"] = "ヴァレス",
        ["valess_crown"] = "ヴァレス",
        ["asha"] = "アーシャ",
        ["zargan"] = "ザルガン",
        ["rody"] = "ロディ",
        ["marc"] = "マルク",
        ["necros"] = "ネクロス",
        ["king"] = "国王",
        ["gruza"] = "グルザ",
        ["soldier"] = "兵士",
        ["elder"] = "里の長老",
        ["parasite_queen"] = "寄生女王",
        ["demon_god"] = "終焉の魔神",
    };
}
