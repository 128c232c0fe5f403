using System.Globalization;
using System.Text.Json;
using Brightward.Engine;

namespace Brightward.Game;

/// <summary>How the stand-in ad service behaves: which formats load, how long loads and cards take.</summary>
public sealed class AdSettings
{
    /// <summary>Environment variable for tests: "all", "none" or a comma list of formats that load.</summary>
    public const string Variable = "BRIGHTWARD_ADS";
    /// <summary>The settings file in the game's data folder.</summary>
    public const string FileName = "ads.json";

    public bool SdkStarts { get; set; } = true;
    public HashSet<AdFormat> Loads { get; } = new(Enum.GetValues<AdFormat>());
    /// <summary>Real seconds an ad takes to load.</summary>
    public float LoadSeconds { get; set; } = 0.5f;
    /// <summary>Real seconds an interstitial or app-open card stays up unless clicked.</summary>
    public float CardSeconds { get; set; } = 5f;
    /// <summary>Real seconds a rewarded card counts down before it grants the reward.</summary>
    public float RewardSeconds { get; set; } = 5f;

    /// <summary>Reads the settings file (when the host has a folder) and then the environment variable.</summary>
    public static AdSettings Read(GameHost host)
    {
        var s = new AdSettings();
        var path = DeviceFiles.PathOf(host, FileName);
        if (path != null)
        {
            var read = SafeFile.ReadText(path, MaxFileBytes);
            if (read.Status == ReadStatus.Missing)
            {
                try { DeviceFiles.WriteAtomically(path, s.ToJson()); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    host.Log.Warning($"Ad settings {path} could not be written ({ex.Message}); every format loads.");
                }
            }
            else
            {
                int dropped = 0;
                try
                {
                    if (!read.Ok) throw new IOException(read.Reason);
                    dropped = s.ReadFile(read.Text);
                }
                catch (Exception ex) when (ex is IOException or JsonException or FormatException or InvalidOperationException)
                {
                    s = new AdSettings();
                    host.Log.Warning($"Ad settings {path} could not be read ({ex.Message}); every format loads.");
                }
                if (dropped > 0) host.Log.Warning($"Ad settings {path}: {dropped} damaged {(dropped == 1 ? "entry was" : "entries were")} ignored; the defaults stand for them.");
            }
        }
        var env = Environment.GetEnvironmentVariable(Variable);
        if (!string.IsNullOrWhiteSpace(env)) s.ReadList(env, host.Log);
        return s;
    }

    /// <summary>Largest settings file read.</summary>
    public const int MaxFileBytes = 64 * 1024;
    /// <summary>Longest load or card time taken from the file, in seconds.</summary>
    public const float MaxSeconds = 60f;

    /// <summary>Reads the entries; gives how many were damaged (wrong kind, not a time the game can wait) and ignored.</summary>
    private int ReadFile(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("not an object");
        int dropped = 0;
        foreach (var p in root.EnumerateObject())
        {
            var v = p.Value;
            bool? flag = v.ValueKind switch { JsonValueKind.True => true, JsonValueKind.False => false, _ => null };
            float? secs = v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && f >= 0f && f <= MaxSeconds ? f : null;
            bool ok = true;
            switch (JsonText.Name(p))
            {
                case "sdk": if (ok = flag != null) SdkStarts = flag!.Value; break;
                case "loadSeconds": if (ok = secs != null) LoadSeconds = secs!.Value; break;
                case "cardSeconds": if (ok = secs != null) CardSeconds = Math.Max(0.5f, secs!.Value); break;
                case "rewardSeconds": if (ok = secs != null) RewardSeconds = secs!.Value; break;
                case null: ok = false; break;
                default:
                    if (TryFormat(p.Name, out var format) && (ok = flag != null)) { if (flag!.Value) Loads.Add(format); else Loads.Remove(format); }
                    break;
            }
            if (!ok) dropped++;
        }
        return dropped;
    }

    private void ReadList(string list, LogBook log)
    {
        Loads.Clear();
        foreach (var raw in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (raw.Equals("all", StringComparison.OrdinalIgnoreCase)) { foreach (var f in Enum.GetValues<AdFormat>()) Loads.Add(f); }
            else if (raw.Equals("none", StringComparison.OrdinalIgnoreCase)) Loads.Clear();
            else if (TryFormat(raw, out var f)) Loads.Add(f);
            else log.Warning($"{Variable}: unknown ad format \"{raw}\".");
        }
    }

    private static bool TryFormat(string name, out AdFormat format) =>
        Enum.TryParse(name.Replace("_", "").Replace("-", ""), ignoreCase: true, out format) && Enum.IsDefined(format);

    private string ToJson()
    {
        static string B(bool b) => b ? "true" : "false";
        static string F(float f) => f.ToString(CultureInfo.InvariantCulture);
        return "{\n" +
            $"  \"sdk\": {B(SdkStarts)},\n" +
            $"  \"banner\": {B(Loads.Contains(AdFormat.Banner))},\n" +
            $"  \"interstitial\": {B(Loads.Contains(AdFormat.Interstitial))},\n" +
            $"  \"rewarded\": {B(Loads.Contains(AdFormat.Rewarded))},\n" +
            $"  \"rewardedInterstitial\": {B(Loads.Contains(AdFormat.RewardedInterstitial))},\n" +
            $"  \"appOpen\": {B(Loads.Contains(AdFormat.AppOpen))},\n" +
            $"  \"loadSeconds\": {F(LoadSeconds)},\n" +
            $"  \"cardSeconds\": {F(CardSeconds)},\n" +
            $"  \"rewardSeconds\": {F(RewardSeconds)}\n" +
            "}\n";
    }
}
