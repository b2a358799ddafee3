namespace LaneCross.Engine;

/// <summary>The picture on screen, as the host last drew it.</summary>
public interface IScreenCapture
{
    /// <summary>Writes the last drawn frame to <paramref name="path"/> as a PNG; false when it could not be written.</summary>
    bool SaveAsPng(string path);
}
