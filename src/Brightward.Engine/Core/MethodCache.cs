using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brightward.Engine;

/// <summary>Methods found by name on behaviours, resolved once per type and cached.</summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A method found by name with what a call needs to know of its parameter, read once.</summary>
    private sealed class Found(MethodInfo method)
    {
        public readonly MethodInfo Method = method;
        /// <summary>The one parameter's type, or null for a method without one.</summary>
        public readonly Type? Param = method.GetParameters() is { Length: 1 } ps ? ps[0].ParameterType : null;
        public bool TakesNull => Param != null && (!Param.IsValueType || Nullable.GetUnderlyingType(Param) != null);
    }

    // Keyed by type and name; shared by hosts, it holds only reflection data, never game state.
    private static readonly ConcurrentDictionary<(Type, string), Found[]> cache = new();

    private static Found[] Lookup(Type type, string name) =>
        cache.GetOrAdd((type, name), static k =>
        {
            var list = new List<Found>();
            for (var t = k.Item1; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == k.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition) list.Add(new Found(m));
            return list.ToArray();
        });

    private static Found? Pick(Found[] methods, object? arg)
    {
        Found? none = null;
        foreach (var f in methods)
        {
            if (f.Param == null) none ??= f;
            else if (arg == null ? f.TakesNull : f.Param.IsInstanceOfType(arg) || IsNumeric(f.Param, arg)) return f;
        }
        return none;
    }

    private static bool IsNumeric(Type t, object arg) =>
        (t == typeof(float) || t == typeof(int) || t == typeof(double)) && arg is IConvertible;

    // Argument arrays per thread, one for each depth of calls made from inside calls, so that calls by name
    // allocate nothing once they are resolved.
    [ThreadStatic] private static object?[][]? spares;
    [ThreadStatic] private static int depth;

    private static object? Invoke(Found f, object target, object? arg)
    {
        if (f.Param == null) return f.Method.Invoke(target, null);
        if (arg != null && !f.Param.IsInstanceOfType(arg) && arg is IConvertible)
            arg = Convert.ChangeType(arg, f.Param, System.Globalization.CultureInfo.InvariantCulture);
        spares ??= new object?[8][];
        var args = depth < spares.Length ? spares[depth] ??= new object?[1] : new object?[1];
        depth++;
        args[0] = arg;
        try { return f.Method.Invoke(target, args); }
        finally
        {
            args[0] = null;
            depth--;
        }
    }

    /// <summary>True when the behaviour has a method of that name.</summary>
    internal static bool Has(Type type, string name) => Lookup(type, name).Length > 0;

    internal static void Call(Behaviour target, string name, object? arg, GameHost host)
    {
        var m = Pick(Lookup(target.GetType(), name), arg);
        if (m == null) { host.Log.DebugOnce($"No method \"{name}\" on {target.GetType().Name}."); return; }
        try { Invoke(m, target, arg); }
        catch (TargetInvocationException ex) { host.Log.Failure($"{target.GetType().Name}.{name}", ex); }
    }

    internal static IEnumerator? MakeRoutine(Behaviour target, string name, object? arg, GameHost host)
    {
        var m = Pick(Lookup(target.GetType(), name), arg);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.Method.ReturnType))
        {
            host.Log.DebugOnce($"No routine \"{name}\" on {target.GetType().Name}.");
            return null;
        }
        return (IEnumerator?)Invoke(m, target, arg);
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
