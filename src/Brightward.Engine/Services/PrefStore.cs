using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brightward.Engine;

/// <summary>Integers, reals and texts by key, kept in memory and, when a file is given, as JSON on disk.</summary>
public sealed class PrefStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string? path;
    private bool dirty;
    private float lastWrite = float.NegativeInfinity;

    internal LogBook? Log { get; set; }

    /// <summary>A store in memory only (tests).</summary>
    public PrefStore() { }

    private PrefStore(string path, LogBook? log)
    {
        this.path = path;
        Log = log;
        Load();
    }

    /// <summary>Opens the store kept in a file; an unreadable file is moved aside and the defaults are used.</summary>
    public static PrefStore Open(string path, LogBook? log = null) => new(path, log);

    /// <summary>The file behind the store, or null.</summary>
    public string? FilePath => path;

    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key) { if (values.Remove(key)) dirty = true; }
    public void DeleteAll() { values.Clear(); dirty = true; }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        dirty = true;
    }

    /// <summary>Writes the file when changed, at most once a second of real time.</summary>
    internal void FlushIfDue(float realTime)
    {
        if (!dirty || path == null || realTime - lastWrite < 1f) return;
        lastWrite = realTime;
        Save();
    }

    /// <summary>Writes the file now when changed: temporary file, flush to disk, rename.</summary>
    public void Save()
    {
        if (!dirty || path == null) return;
        try
        {
            var json = Serialize();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var tmp = path + ".tmp";
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(json);
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            dirty = false;
        }
        catch (Exception ex)
        {
            // never let a failed save take the game down; the next save tries again
            Log?.Warning($"Preferences not saved: {ex.Message}");
        }
    }

    internal string Serialize()
    {
        var root = new JsonObject();
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            root[k] = v switch
            {
                int i => new JsonObject { ["int"] = i },
                float f => new JsonObject { ["float"] = float.IsFinite(f) ? f : 0f }, // JSON has no NaN
                _ => new JsonObject { ["string"] = (string)v },
            };
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private void Load()
    {
        if (path == null || !File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new FormatException("not an object");
            foreach (var (k, node) in root)
            {
                if (node is not JsonObject entry || entry.Count != 1) throw new FormatException($"bad entry");
                var (kind, val) = entry.First();
                values[k] = kind switch
                {
                    "int" => val!.GetValue<int>(),
                    "float" => val!.GetValue<float>(),
                    "string" => val!.GetValue<string>(),
                    _ => throw new FormatException("bad kind"),
                };
            }
        }
        catch (Exception)
        {
            values.Clear();
            var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
            try { File.Move(path, aside, overwrite: true); } catch (IOException) { }
            Log?.Warning($"Preferences file was unreadable and was moved aside to {aside}; starting with defaults.");
        }
    }
}
