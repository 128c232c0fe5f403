namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward module's preference helpers (the same store and flag rule as the rest of the game).</summary>
public static class MyUtils
{
    public static bool GetBool(string key) => PrefFlags.GetBool(key);

    public static void SetBool(string key, bool value) => PrefFlags.SetBool(key, value);

    public static int GetInt(string key) => PrefFlags.GetInt(key);

    public static void SetInt(string key, int value) => PrefFlags.SetInt(key, value);

    public static string GetString(string key) => PrefFlags.GetString(key);

    public static void SetString(string key, string value) => PrefFlags.SetString(key, value);
}
