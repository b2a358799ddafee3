using System.Security.Cryptography;
using LaneCross.Engine;

namespace LaneCross.Tools.RenderArt;

/// <summary>
/// assets/art/rendered.manifest: the renderer's version and the hash of every art source and every rendered file, so a
/// test can tell that the committed pictures are the ones their sources make.
/// </summary>
public static class ArtManifest
{
    /// <summary>Raise when a change to the tool changes what it renders.</summary>
    public const int RendererVersion = 1;

    public const string FileName = "rendered.manifest";

    private static readonly string[] NotSources = ["README.md", FileName];

    /// <summary>Every art source below assets/art, as paths relative to assets/ with forward slashes.</summary>
    public static IReadOnlyList<string> Sources(string assets) =>
        Directory.GetFiles(Path.Combine(assets, "art"), "*", SearchOption.AllDirectories)
            .Select(f => Relative(assets, f))
            .Where(f => !NotSources.Contains(Path.GetFileName(f)) && !Path.GetFileName(f).StartsWith('.'))
            .Order(StringComparer.Ordinal).ToList();

    public static void Write(string assets, IEnumerable<string> outputs)
    {
        var lines = new List<string>
        {
            "# Written by tools/RenderArt: the hash of every art source and rendered file. A test compares it with the files.",
            $"tool {RendererVersion}",
        };
        lines.AddRange(Sources(assets).Select(s => $"source {s} {Hash(Path.Combine(assets, s))}"));
        lines.AddRange(outputs.Order(StringComparer.Ordinal).Select(o => $"output {o} {Hash(Path.Combine(assets, o))}"));
        File.WriteAllText(Path.Combine(assets, "art", FileName), string.Join('\n', lines) + "\n");
    }

    /// <summary>The outputs the manifest lists (paths relative to assets/); none without a manifest.</summary>
    public static IReadOnlyList<string> Outputs(string assets)
    {
        var file = Path.Combine(assets, "art", FileName);
        if (!File.Exists(file)) return [];
        return DataLine.Read(File.ReadAllText(file), "art/" + FileName).Where(l => l.Keyword == "output").Select(l => l.Word(1, "a path")).ToList();
    }

    /// <summary>What differs between the files and the manifest; empty when everything is rendered and untouched.</summary>
    public static IReadOnlyList<string> Check(string assets)
    {
        var problems = new List<string>();
        var file = Path.Combine(assets, "art", FileName);
        if (!File.Exists(file)) return ["assets/art/rendered.manifest is missing: run tools/RenderArt"];
        var sources = new Dictionary<string, string>(StringComparer.Ordinal);
        var outputs = new Dictionary<string, string>(StringComparer.Ordinal);
        var tool = 0;
        foreach (var line in DataLine.Read(File.ReadAllText(file), "art/" + FileName))
        {
            if (line.Keyword == "tool") tool = line.Int(1, "the version");
            else if (line.Keyword == "source") sources[line.Word(1, "a path")] = line.Word(2, "a hash");
            else if (line.Keyword == "output") outputs[line.Word(1, "a path")] = line.Word(2, "a hash");
        }
        if (tool != RendererVersion) problems.Add($"rendered by tool version {tool}, the tool is at {RendererVersion}: run tools/RenderArt");
        foreach (var source in Sources(assets))
        {
            if (!sources.Remove(source, out var hash)) problems.Add($"{source} is new and not rendered: run tools/RenderArt");
            else if (hash != Hash(Path.Combine(assets, source))) problems.Add($"{source} changed since it was rendered: run tools/RenderArt");
        }
        problems.AddRange(sources.Keys.Select(s => $"{s} was rendered but is gone: run tools/RenderArt"));
        foreach (var (output, hash) in outputs)
        {
            var path = Path.Combine(assets, output);
            if (!File.Exists(path)) problems.Add($"{output} is missing: run tools/RenderArt");
            else if (hash != Hash(path)) problems.Add($"{output} differs from what its sources render (edited by hand?): run tools/RenderArt");
        }
        return problems;
    }

    public static string Relative(string assets, string file) => Path.GetRelativePath(assets, file).Replace('\\', '/');

    private static string Hash(string file)
    {
        // Line endings are normalised for text, so a checkout that converts them still matches.
        var bytes = File.ReadAllBytes(file);
        if (!file.EndsWith(".png", StringComparison.Ordinal)) bytes = bytes.Where(b => b != '\r').ToArray();
        return Convert.ToHexStringLower(SHA256.HashData(bytes));
    }
}
