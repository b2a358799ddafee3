/*
 * Prefixes the problem with its file and 1-based line, as in "demo.txt:3: ".
 */
namespace LaneCross.Engine;

public sealed class InputScriptException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
