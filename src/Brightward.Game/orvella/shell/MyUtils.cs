namespace Brightward.Game.Orvella_Module;

/// <summary>Preference helpers of the module: the shared helpers, with their flag rule (true only for a stored 1).</summary>
public class MyUtils
{
    public static bool GetBool(string key) => PrefFlags.GetBool(key);

    public static void SetBool(string key, bool value) => PrefFlags.SetBool(key, value);

    public static int GetInt(string key) => PrefFlags.GetInt(key);

    public static void SetInt(string key, int value) => PrefFlags.SetInt(key, value);

    public static string GetString(string key) => PrefFlags.GetString(key);

    public static void SetString(string key, string value) => PrefFlags.SetString(key, value);
}
