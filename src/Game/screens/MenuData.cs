/// <summary>
/// Reads the menus make from the game database, for a start on which it could not be opened: the read gives way to
/// a fallback (the failure itself is logged where it happened, and the title page explains it to the player).
/// </summary>
public static class MenuData
{
    public static T Read<T>(Func<T> read, T fallback)
    {
        try
        {
            return read();
        }
        catch (DatabaseUnavailableException)
        {
            return fallback;
        }
    }

    /// <summary>The player's explanation of why the database cannot be opened, or none when it is open.</summary>
    public static string? UnavailableReason()
    {
        try
        {
            _ = DataService.instance;
            return null;
        }
        catch (DatabaseUnavailableException e)
        {
            return e.PlayerMessage;
        }
    }
}
