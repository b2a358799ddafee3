using LaneCross.Engine;

/// <summary>
/// Typed access to the options in the preference store. Every key the game stores:
/// "APP_VERSION" (string, <see cref="DataService.APP_VERSION_KEY"/>), "BGM_VOLUME" and "SE_VOLUME" (float, 1.0),
/// "SPEED_2X" and "ShowStory" (int flags, 0), "DECK_INDEX" (int, 1, <see cref="MultipleDeckManager.DECK_INDEX_KEY"/>),
/// "REVIEW" (int flag, 0) and "VIDEOAD" (int, 0).
/// </summary>
public static class OptionData
{
    public static readonly string SPEED_2X_KEY = "SPEED_2X";
    public static readonly string BGM_VOLUME_KEY = "BGM_VOLUME";
    public static readonly string SE_VOLUME_KEY = "SE_VOLUME";
    public static readonly string ALWAYS_STORY_SHOW_KEY = "ShowStory";
    public static readonly string REVIEW_KEY = "REVIEW";
    public static readonly string VIDEOAD_KEY = "VIDEOAD";

    public const int FALSE = 0;
    public const int TRUE = 1;

    /// <summary>Battle recording; in memory only, off at every launch.</summary>
    public static bool videoRecording;

    public static bool GetSpeed2x() => Preferences.GetInt(SPEED_2X_KEY, FALSE) == TRUE;

    public static void SetSpeed2x(bool val) => Preferences.SetInt(SPEED_2X_KEY, val ? TRUE : FALSE);

    public static float GetBGMVolume() => Preferences.GetFloat(BGM_VOLUME_KEY, 1f);

    public static void SetBGMVolume(float v) => Preferences.SetFloat(BGM_VOLUME_KEY, v);

    public static float GetSEVolume() => Preferences.GetFloat(SE_VOLUME_KEY, 1f);

    public static void SetSEVolume(float v) => Preferences.SetFloat(SE_VOLUME_KEY, v);

    public static bool GetAlwaysShowStory() => Preferences.GetInt(ALWAYS_STORY_SHOW_KEY, FALSE) == TRUE;

    public static void SetAlwaysShowStory(bool v) => Preferences.SetInt(ALWAYS_STORY_SHOW_KEY, v ? TRUE : FALSE);

    public static bool GetVideoRecording() => videoRecording;

    public static void SetVideoRecording(bool val) => videoRecording = val;
}
