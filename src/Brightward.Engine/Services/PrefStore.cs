using System.Text;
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
    private bool keepFile;
    private string? lastSaveError;

    /// <summary>Largest preferences file read; anything bigger is no file the game wrote.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    internal LogBook? Log { get; set; }

    /// <summary>A store in memory only (tests).</summary>
    public PrefStore() { }

    private PrefStore(string path, LogBook? log)
    {
        this.path = path;
        Log = log;
        Load();
    }

    /// <summary>Opens the store kept in a file. Damaged entries are dropped and the rest kept; a file that is no store
    /// at all is moved aside and the defaults are used; a file the game may not read is left alone and never written.</summary>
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
        if (!dirty || path == null || keepFile) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var text = Serialize();
            // a file the next start would refuse to read would lose everything: the last one that fits stays
            if (Encoding.UTF8.GetByteCount(text) > MaxFileBytes)
                throw new IOException($"the preferences have grown past {MaxFileBytes} bytes, more than the game reads back");
            SafeFile.WriteAtomically(path, text, flushToDisk: true);
            dirty = false;
            lastSaveError = null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // never let a failed save take the game down; the next save tries again, but says so only once
            if (ex.Message != lastSaveError) Log?.Warning($"Preferences not saved: {ex.Message}");
            lastSaveError = ex.Message;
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
        var text = root.ToJsonString(Indented);
        // indenting must never take a store the reader would take past the reader's limit
        return Encoding.UTF8.GetByteCount(text) <= MaxFileBytes ? text : root.ToJsonString();
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private void Load()
    {
        if (path == null) return;
        SafeFile.RemoveLeftovers(path);
        var read = SafeFile.ReadText(path, MaxFileBytes);
        read = read with { Reason = read.Reason.TrimEnd('.') };
        switch (read.Status)
        {
            case ReadStatus.Missing: return;
            case ReadStatus.NoPermission:
                // the player's progress is in there: never replace it with defaults
                keepFile = true;
                Log?.Warning($"Preferences file {path} cannot be read ({read.Reason}); it is left as it is and the game runs on defaults without saving.");
                return;
            case ReadStatus.Read:
                try
                {
                    int dropped = ReadEntries(read.Text);
                    if (dropped > 0)
                    {
                        dirty = true; // the next save writes the good entries back without the bad ones
                        Log?.Warning($"Preferences file {path}: {dropped} damaged {(dropped == 1 ? "entry was" : "entries were")} dropped; the other {values.Count} {(values.Count == 1 ? "is" : "are")} kept.");
                    }
                    return;
                }
                catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException) { read = read with { Reason = ex.Message.TrimEnd('.') }; }
                break;
        }
        values.Clear();
        try
        {
            var aside = SafeFile.MoveAside(path, "unreadable");
            Log?.Warning($"Preferences file was unreadable ({read.Reason}) and was moved aside to {aside}; starting with defaults.");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // it could not be kept elsewhere, so it is not written over either
            keepFile = true;
            Log?.Warning($"Preferences file {path} was unreadable ({read.Reason}) and could not be moved aside ({ex.Message.TrimEnd('.')}); it is left as it is and the game runs on defaults without saving.");
        }
    }

    /// <summary>Reads the entries of the file; gives how many were damaged and dropped. Throws when the file as a
    /// whole is no store (not JSON, not an object, a key twice).</summary>
    private int ReadEntries(string text)
    {
        // keys twice are looked for here, not by the parser: it stops on a key that is half a surrogate pair
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not an object");
        int dropped = 0;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            var name = JsonText.Name(p);
            if (name != null && !seen.Add(name)) throw new FormatException($"the key \"{ShownText.Escape(name)}\" is there twice");
            var value = name != null ? Entry(p.Value) : null;
            if (value != null) values[name!] = value;
            else dropped++;
        }
        return dropped;
    }

    private static object? Entry(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) return null;
        using var it = e.EnumerateObject();
        if (!it.MoveNext()) return null;
        var (kind, v) = (JsonText.Name(it.Current), it.Current.Value);
        if (it.MoveNext()) return null;
        return kind switch
        {
            "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) => i,
            "float" when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f) => f,
            "string" => JsonText.String(v),
            _ => null,
        };
    }
}
