using System.Globalization;

namespace LaneCross.Game.Tests.Support;

/// <summary>
/// Runs a block under a culture that writes "0,8" for 0.8, as German or French machines do. Made by hand because
/// the build runs with invariant globalisation, where named cultures are not available.
/// </summary>
public sealed class CommaDecimalCulture : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    private CommaDecimalCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = culture;
    }

    public static CommaDecimalCulture Use() => new();

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
