namespace LaneCross.Engine;

/// <summary>The known name closest to a misspelt one, for "did you mean" hints.</summary>
internal static class NearestName
{
    public static string? Find(string wanted, IEnumerable<string> known)
    {
        string? best = null;
        var bestDistance = int.MaxValue;
        foreach (var name in known)
        {
            var distance = Distance(wanted.ToLowerInvariant(), name.ToLowerInvariant());
            if (distance < bestDistance || (distance == bestDistance && string.CompareOrdinal(name, best) < 0))
            {
                best = name;
                bestDistance = distance;
            }
        }
        // Beyond a few edits the "nearest" name is a guess that misleads more than it helps.
        var allowed = Math.Clamp(wanted.Length / 3, 1, 3);
        return bestDistance <= allowed ? best : null;
    }

    /// <summary>A "did you mean" clause to append to a message, or nothing.</summary>
    public static string Hint(string wanted, IEnumerable<string> known) =>
        Find(wanted, known) is { } near ? $"; did you mean \"{near}\"?" : "";

    private static int Distance(string a, string b)
    {
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++) previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + cost);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}
