namespace Brightward.Game.Kestrane_Module;

/// <summary>Typed preference helpers of the Kestrane module; a boolean is kept as the integer 1 or 0.</summary>
public static class MyUtils
{
    public static void SetInt(string key, int value) => PrefFlags.SetInt(key, value);

    public static int GetInt(string key) => PrefFlags.GetInt(key);

    public static void SetString(string key, string value) => PrefFlags.SetString(key, value);

    public static string GetString(string key) => PrefFlags.GetString(key);

    public static void SetBool(string key, bool value) => PrefFlags.SetBool(key, value);

    /// <summary>True only when the stored integer is exactly 1.</summary>
    public static bool GetBool(string key) => PrefFlags.GetBool(key);
}
