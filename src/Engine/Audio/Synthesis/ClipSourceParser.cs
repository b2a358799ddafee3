namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Reads a clip source. The first line says what it is: "effect interface|battle|voice" or
/// "music" (a looping piece) or "music jingle" (a short piece that plays once).
/// </summary>
public static class ClipSourceParser
{
    /// <exception cref="ClipSourceException">The source is malformed; the message names the file and line.</exception>
    public static ClipSource Parse(string name, string file, string text)
    {
        var lines = SourceLine.Read(file, text);
        if (lines.Count == 0) throw new ClipSourceException(file, 1, "the clip source is empty");
        var head = lines[0];
        var body = lines.GetRange(1, lines.Count - 1);
        uint seed = StableSeed(name);
        switch (head.Key)
        {
            case "effect":
                head.Expect(1, 1);
                var kind = head.Enum<ClipKind>(0);
                if (kind is ClipKind.Music or ClipKind.Jingle) throw head.Error("an effect is interface, battle or voice");
                return new ClipSource(name, kind, EffectSourceParser.Parse(head, body, seed), null);
            case "music":
                head.Expect(0, 1);
                bool jingle = head.Args.Length == 1 && head.Args[0] == "jingle";
                if (head.Args.Length == 1 && !jingle) throw head.Error($"'{head.Args[0]}' is not 'jingle'");
                var music = MusicSourceParser.Parse(head, body, seed, loopByDefault: !jingle);
                return new ClipSource(name, jingle ? ClipKind.Jingle : ClipKind.Music, null, music);
            default:
                throw head.Error($"a clip source starts with 'effect <kind>' or 'music', not '{head.Key}'");
        }
    }

    // The same name always gets the same noise, so a clip renders identically every time.
    private static uint StableSeed(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return hash == 0 ? 1 : hash;
    }
}
