using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brightward.Engine;

/// <summary>Start values of an assembly's static fields, put back when a new host is made.</summary>
internal static class StaticsSnapshot
{
    private sealed class Snapshot(Assembly assembly)
    {
        public readonly Lazy<List<(FieldInfo field, object? value)>> Fields = new(() => Capture(assembly));
        // Until a host has run, the statics still hold the values just captured: the first host needs no restore.
        public bool Untouched = true;
    }

    private static readonly ConcurrentDictionary<Assembly, Snapshot> snapshots = new();

    /// <summary>Captures an assembly's start values now (a program does it beside its window's opening).</summary>
    internal static void Capture(IEnumerable<Assembly> assemblies)
    {
        foreach (var a in assemblies) _ = snapshots.GetOrAdd(a, static a => new Snapshot(a)).Fields.Value;
    }

    internal static void Restore(Assembly assembly)
    {
        var snap = snapshots.GetOrAdd(assembly, static a => new Snapshot(a));
        var fields = snap.Fields.Value;
        lock (snap)
        {
            if (snap.Untouched)
            {
                snap.Untouched = false;
                return;
            }
        }
        foreach (var (field, value) in fields) field.SetValue(null, Copy(value));
    }

    private static List<(FieldInfo, object?)> Capture(Assembly assembly)
    {
        var list = new List<(FieldInfo, object?)>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition || type.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
            try { RuntimeHelpers.RunClassConstructor(type.TypeHandle); } catch (TypeInitializationException) { continue; }
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsInitOnly || f.IsDefined(typeof(CompilerGeneratedAttribute), false)) continue;
                list.Add((f, Copy(f.GetValue(null))));
            }
        }
        return list;
    }

    private static object? Copy(object? v) => v switch
    {
        null => null,
        Array a => a.Clone(),
        IList l when v.GetType().IsGenericType => Activator.CreateInstance(v.GetType(), l),
        IDictionary d when v.GetType().IsGenericType => Activator.CreateInstance(v.GetType(), d),
        _ => v,
    };
}
