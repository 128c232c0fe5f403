/*
 * Forwards each preference call to the PrefStore of GameHost.Current and keeps no state itself, so
 * reads, writes and Save reach the same store for as long as the current host stays the same.
 */
namespace Brightward.Engine;

/// <summary>The running host's preference store, for game scripts. A missing key reads 0, 0 or "".</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up anew on each call; caching it would tie scripts to one host.
    /// </summary>
    private static PrefStore Store => GameHost.Current.Prefs;
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void Save() => Store.Save();
}
