using System.Globalization;
using System.Text;

namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>A quest's generated timeline: the enemy base's life and the spawns in release order.</summary>
public sealed record StageTimeline(double BaseLife, IReadOnlyList<PlannedSpawn> Spawns)
{
    public const string Header = "time,note,name,attack,maxLife,defense,agility,toughnes,decreaseToughness,magicDefense,magicAttack";

    /// <summary>The stage file: the life line, the header, one line per spawn, every line ending in a line feed.</summary>
    public string ToText()
    {
        var text = new StringBuilder();
        text.Append(Number(BaseLife)).Append('\n');
        text.Append(Header).Append('\n');
        foreach (var s in Spawns)
        {
            var v = s.Stats;
            text.AppendJoin(',', Number(s.Time), s.Note, s.Kind.Name, Number(v.Attack), Number(v.Life), Number(v.Defense),
                Number(v.Agility), Number(v.Toughness), Number(v.DecreaseToughness), Number(v.MagicDefense), Number(v.MagicAttack));
            text.Append('\n');
        }
        return text.ToString();
    }

    // Adding 0 turns a rounded -0 into 0, which would otherwise print as "-0".
    private static string Number(double v) => (v + 0.0).ToString("0.###", CultureInfo.InvariantCulture);
}
