using LaneCross.Engine;
using SQLite;

namespace Talvor.Database.Schema;

/// <summary>The version record of the shipped file; the game reads none of it.</summary>
[Table("m_version_info")]
[SharedAsset] // a row of the database: copies of a template refer to the same row
public sealed class MstVersionInfo
{
    [PrimaryKey] public string version { get; set; } = "";
    public string os_name { get; set; } = "";
}
