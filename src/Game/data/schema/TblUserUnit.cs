using SQLite;

namespace Talvor.Database.Schema;

/// <summary>A card the player owns; <c>num</c> is its level and the most copies a deck may hold.</summary>
[Table("t_user_unit")]
public sealed class TblUserUnit
{
    [PrimaryKey] public int unit_id { get; set; }
    public int num { get; set; }
    public int is_new { get; set; }

    [Ignore] public bool IsNew { get => Flag.IsOn(is_new); set => is_new = Flag.Of(value); }
}
