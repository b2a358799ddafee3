using SQLite;

namespace Talvor.Database.Schema;

/// <summary>One entry of a reward pool; the rows sharing an <c>id</c> form the pool.</summary>
[Table("m_get_card_data")]
public sealed class MstGetCardData
{
    public int id { get; set; }
    public int unit_id { get; set; }
    public float percentage { get; set; }
    public int num { get; set; }
}
