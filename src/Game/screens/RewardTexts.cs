using System.Globalization;
using Talvor.Database.Schema;

/// <summary>How the reward overlay writes a figure: plain when unchanged, green with its gain when it grew.</summary>
public static class RewardTexts
{
    public const string GainFormat = "<color=#7CF781>{0}({1}↑)</color>";

    /// <summary>A card's attack on the overlay: its physical and magic attack together.</summary>
    public static float Attack(MstUnitLevelParameter row) => row.attack + row.magic_attack;

    public static string Gain(int after, int before) =>
        after == before ? Plain(after) : string.Format(CultureInfo.InvariantCulture, GainFormat, after, after - before);

    // The gain is taken in decimal: 16.5 - 15.7 in single precision would read "0.8000002".
    public static string Gain(float after, float before) =>
        after == before ? Plain(after) : string.Format(CultureInfo.InvariantCulture, GainFormat, after, (decimal)after - (decimal)before);

    private static string Plain(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);
}
