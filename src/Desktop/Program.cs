/*
 * Parses the arguments and either reports a bad one on standard error, prints the requested help
 * and exits with 0, or returns whatever exit code GameLauncher.Run gives.
 */
using LaneCross.Desktop.Hosting;

namespace LaneCross.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        HostOptions? options = HostOptions.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine("LaneCross: " + error);
            Console.Error.WriteLine(HostOptions.Usage);
            return GameLauncher.BadArguments;
        }
        if (options.Help)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        return GameLauncher.Run(options);
    }
}
