using SQLite;

namespace Talvor.Database.Schema;

/// <summary>Copies of one unit in one saved deck; the key is (deck_id, unit_id).</summary>
[Table("t_user_deck")]
public sealed class TblUserDeck
{
    public int deck_id { get; set; }
    public int unit_id { get; set; }
    public int num { get; set; }
}
