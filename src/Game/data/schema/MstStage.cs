using LaneCross.Engine;
using SQLite;

namespace Talvor.Database.Schema;

/// <summary>One stage; <c>is_show</c> and <c>is_new</c> are progress.</summary>
[Table("m_stage")]
[SharedAsset] // a row of the database: copies of a template refer to the same row
public sealed class MstStage
{
    [PrimaryKey] public int stage_id { get; set; }
    public string name { get; set; } = "";
    public string image { get; set; } = "";
    public int is_show { get; set; }
    public int is_new { get; set; }

    [Ignore] public bool IsShow { get => Flag.IsOn(is_show); set => is_show = Flag.Of(value); }

    [Ignore] public bool IsNew { get => Flag.IsOn(is_new); set => is_new = Flag.Of(value); }
}
