using LaneCross.Engine;
using SQLite;

namespace Talvor.Database.Schema;

/// <summary>A card's statistics at one level; the key is (unit_id, level).</summary>
[Table("m_unit_level_parameter")]
[SharedAsset] // a row of the database: copies of a template refer to the same row
public sealed class MstUnitLevelParameter
{
    public int unit_id { get; set; }
    public int level { get; set; }
    public int life { get; set; }
    public float attack { get; set; }
    public float magic_attack { get; set; }
    public float defense { get; set; }
    public float magic_defense { get; set; }
    public float agility { get; set; }
    public float range { get; set; }
    public int toughness { get; set; }
    public int decrease_toughness { get; set; }
}
