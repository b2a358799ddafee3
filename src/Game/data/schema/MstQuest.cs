using LaneCross.Engine;
using SQLite;

namespace Talvor.Database.Schema;

/// <summary>One quest of a stage; the last four progress columns are written back by the game.</summary>
[Table("m_quest")]
[SharedAsset] // a row of the database: copies of a template refer to the same row
public sealed class MstQuest
{
    public int stage_id { get; set; }
    public int quest_id { get; set; }
    public string name { get; set; } = "";
    public string script { get; set; } = "";
    public string image { get; set; } = "";
    public int is_boss { get; set; }
    public float target_time { get; set; }
    public int quest_clear_get_card_data_id { get; set; }
    public int clear_target_time_get_card_data_id { get; set; }
    public int video_ads_get_card_data_id { get; set; }
    public string start_story { get; set; } = "";
    public string win_story { get; set; } = "";
    public string lose_story { get; set; } = "";
    public int is_new { get; set; }
    public float best_time { get; set; } = NoClearTime;
    public int clear_status { get; set; }
    public string background_image { get; set; } = "";
    public int bgm { get; set; }

    /// <summary>The best time stored before the first clear.</summary>
    public const float NoClearTime = 1e9f;

    [Ignore] public bool IsBoss { get => Flag.IsOn(is_boss); set => is_boss = Flag.Of(value); }

    [Ignore] public bool IsNew { get => Flag.IsOn(is_new); set => is_new = Flag.Of(value); }

    [Ignore] public bool IsCleared => clear_status != 0;

    public MstQuest Clone() => (MstQuest)MemberwiseClone();
}
