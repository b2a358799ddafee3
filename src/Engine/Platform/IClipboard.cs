namespace LaneCross.Engine;

/// <summary>The system clipboard, as the host reaches it.</summary>
public interface IClipboard
{
    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the system refused it.</summary>
    bool SetText(string text);
}
