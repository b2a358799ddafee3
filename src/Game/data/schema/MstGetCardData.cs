using LaneCross.Engine;
using SQLite;

namespace Talvor.Database.Schema;

/// <summary>One entry of a reward pool; the rows sharing an <c>id</c> form the pool.</summary>
[Table("m_get_card_data")]
[SharedAsset] // a row of the database: copies of a template refer to the same row
public sealed class MstGetCardData
{
    public int id { get; set; }
    public int unit_id { get; set; }
    public float percentage { get; set; }
    public int num { get; set; }
}
