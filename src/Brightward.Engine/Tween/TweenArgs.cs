using System.Globalization;
using System.Numerics;

namespace Brightward.Engine;

/// <summary>Reads an argument table: keys without regard to case, numbers as single floats.</summary>
internal readonly struct TweenArgs
{
    private static readonly Dictionary<string, object?> None = new();
    private readonly Dictionary<string, object?> map;

    internal TweenArgs(IDictionary<string, object?>? args)
    {
        // A table made by Hash is read as it stands (a tween reads its table when launched, never later, so a
        // script may keep one and launch with it again); any other is copied without regard to case.
        if (args == null) map = None;
        else if (args is Dictionary<string, object?> d && ReferenceEquals(d.Comparer, StringComparer.OrdinalIgnoreCase)) map = d;
        else
        {
            map = new(StringComparer.OrdinalIgnoreCase);
            foreach (var (k, v) in args) map[k] = v;
        }
    }

    internal bool Has(string key) => map.ContainsKey(key);

    internal object? Raw(string key) => map.TryGetValue(key, out var v) ? v : null;

    internal float Float(string key, float fallback)
    {
        var v = Raw(key);
        return v switch
        {
            float f => f,
            double d => (float)d,
            int i => i,
            long l => l,
            string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
            IConvertible c when v is not bool => Convert.ToSingle(c, CultureInfo.InvariantCulture),
            _ => fallback,
        };
    }

    internal bool Bool(string key, bool fallback) => Raw(key) switch
    {
        bool b => b,
        string s when bool.TryParse(s, out var b) => b,
        int i => i != 0,
        _ => fallback,
    };

    internal Vector3? Vector(string key) => Raw(key) switch
    {
        Vector3 v => v,
        Vector2 v => new Vector3(v, 0),
        _ => null,
    };

    internal Color? Colour(string key) => Raw(key) is Color c ? c : null;

    internal EaseType Ease(EaseType fallback) => Raw("easetype") switch
    {
        EaseType e => e,
        string s when Engine.Ease.TryParse(s, out var e) => e,
        _ => fallback,
    };

    internal LoopType Loop() => Raw("looptype") switch
    {
        LoopType l => l,
        string s when Enum.TryParse<LoopType>(s.Trim(), true, out var l) && Enum.IsDefined(l) => l,
        _ => LoopType.none,
    };

    internal Space Space() => Raw("space") switch
    {
        Space s => s,
        string s when Enum.TryParse<Space>(s.Trim(), true, out var sp) && Enum.IsDefined(sp) => sp,
        _ => Engine.Space.World,
    };

    /// <summary>A callback key: a method name (empty means none) or a delegate; its target and parameter keys are
    /// passed in whole so that reading them builds no text.</summary>
    internal TweenCallback Callback(string key, string targetKey, string paramsKey)
    {
        var v = Raw(key);
        var cb = new TweenCallback
        {
            Name = v as string,
            Action = v as Action,
            Target = Raw(targetKey) switch { SceneObject o => o, Component c => c.Object, _ => null },
            Param = Raw(paramsKey),
        };
        if (string.IsNullOrEmpty(cb.Name)) cb.Name = null;
        return cb;
    }
}
