/// <summary>The game database cannot be placed or opened; the message names the file, <see cref="PlayerMessage"/> tells the player.</summary>
public sealed class DatabaseUnavailableException : Exception
{
    public DatabaseUnavailableException(string message, string playerMessage, Exception? inner = null) : base(message, inner)
    {
        PlayerMessage = playerMessage;
    }

    /// <summary>What is wrong and what to do, in Japanese, naming the data folder; shown on the title.</summary>
    public string PlayerMessage { get; }

    internal static DatabaseUnavailableException PackagedCopy(string message, string packagedFile) =>
        new(message, DataStartTexts.PackagedCopyBroken(packagedFile));
}
