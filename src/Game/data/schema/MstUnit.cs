using LaneCross.Engine;
using SQLite;

namespace Talvor.Database.Schema;

/// <summary>One card; its statistics per level are in <see cref="MstUnitLevelParameter"/>.</summary>
[Table("m_unit")]
[SharedAsset] // a row of the database: copies of a template refer to the same row
public sealed class MstUnit
{
    [PrimaryKey] public int unit_id { get; set; }
    public string prefab { get; set; } = "";
    public int rarity { get; set; }
    public int cost { get; set; }
    public int sort_type { get; set; }
}
