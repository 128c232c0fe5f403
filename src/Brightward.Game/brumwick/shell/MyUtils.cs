using Store = Brightward.Game.Orvella_Module.MyUtils;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward module's preference helpers (the same store and flag rule as the rest of the game).</summary>
public static class MyUtils
{
    public static bool GetBool(string key) => Store.GetBool(key);

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    public static int GetInt(string key) => Store.GetInt(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetString(string key, string value) => Store.SetString(key, value);
}
