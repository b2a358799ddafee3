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

    // Edits of one character, a swap of two neighbours ("tga" for "tag") counting as one.
    private static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++) d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++) d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + cost);
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1]) d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }
        return d[a.Length, b.Length];
    }
}
