using Brightward.Engine;

namespace Brightward.Game;

/// <summary>Preference helpers every module shares: a flag is stored as 1 or 0 and reads true only when the stored
/// integer is 1.</summary>
public static class PrefFlags
{
    public static bool GetBool(string key) => Prefs.GetInt(key) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static int GetInt(string key) => Prefs.GetInt(key);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static string GetString(string key) => Prefs.GetString(key);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);
}
