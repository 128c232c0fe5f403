using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brightward.Engine;

/// <summary>Methods found by name on behaviours, resolved once per type and cached.</summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    // Keyed by type and name; shared by hosts, it holds only reflection data, never game state.
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> cache = new();

    private static MethodInfo[] Lookup(Type type, string name) =>
        cache.GetOrAdd((type, name), static k =>
        {
            var list = new List<MethodInfo>();
            for (var t = k.Item1; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == k.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition) list.Add(m);
            return list.ToArray();
        });

    private static MethodInfo? Pick(MethodInfo[] methods, object? arg)
    {
        MethodInfo? none = null;
        foreach (var m in methods)
        {
            var ps = m.GetParameters();
            if (ps.Length == 0) none ??= m;
            else if (arg == null ? !ps[0].ParameterType.IsValueType || Nullable.GetUnderlyingType(ps[0].ParameterType) != null
                     : ps[0].ParameterType.IsInstanceOfType(arg) || IsNumeric(ps[0].ParameterType, arg)) return m;
        }
        return arg == null ? none : none ?? null;
    }

    private static bool IsNumeric(Type t, object arg) =>
        (t == typeof(float) || t == typeof(int) || t == typeof(double)) && arg is IConvertible;

    private static object?[] Args(MethodInfo m, object? arg)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return Array.Empty<object?>();
        var t = ps[0].ParameterType;
        if (arg != null && !t.IsInstanceOfType(arg) && arg is IConvertible) arg = Convert.ChangeType(arg, t, System.Globalization.CultureInfo.InvariantCulture);
        return new[] { arg };
    }

    /// <summary>True when the behaviour has a method of that name.</summary>
    internal static bool Has(Type type, string name) => Lookup(type, name).Length > 0;

    internal static void Call(Behaviour target, string name, object? arg, GameHost host)
    {
        var m = Pick(Lookup(target.GetType(), name), arg);
        if (m == null) { host.Log.DebugOnce($"No method \"{name}\" on {target.GetType().Name}."); return; }
        try { m.Invoke(target, Args(m, arg)); }
        catch (TargetInvocationException ex) { host.Log.Failure($"{target.GetType().Name}.{name}", ex); }
    }

    internal static IEnumerator? MakeRoutine(Behaviour target, string name, object? arg, GameHost host)
    {
        var m = Pick(Lookup(target.GetType(), name), arg);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            host.Log.DebugOnce($"No routine \"{name}\" on {target.GetType().Name}.");
            return null;
        }
        return (IEnumerator?)m.Invoke(target, Args(m, arg));
    }

    private static readonly ConcurrentDictionary<(Type, string), bool> overrides = new();

    /// <summary>True when the behaviour's type overrides a hook (so idle hooks are never called).</summary>
    internal static bool Overrides(Type type, string hook) =>
        overrides.GetOrAdd((type, hook), static k =>
        {
            var m = k.Item1.GetMethod(k.Item2, Flags);
            return m != null && m.DeclaringType != typeof(Behaviour);
        });
}
