namespace Talvor.Database.Schema;

/// <summary>Flag columns hold 0 or 1; anything but exactly 1 reads as false.</summary>
public static class Flag
{
    public static bool IsOn(int stored) => stored == 1;

    public static int Of(bool value) => value ? 1 : 0;
}
