namespace LaneCross.Game.Tests;

/// <summary>The test assembly's entry point: only the child-process helpers run through it.</summary>
public static class Program
{
    public static int Main(string[] args) => args.Length > 0 && args[0] == Support.MigrationChild.Command ? Support.MigrationChild.Run(args) : 0;
}
