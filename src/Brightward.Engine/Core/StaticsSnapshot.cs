using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brightward.Engine;

/// <summary>Start values of an assembly's static fields, put back when a new host is made.</summary>
internal static class StaticsSnapshot
{
    private static readonly ConcurrentDictionary<Assembly, List<(FieldInfo field, object? value)>> snapshots = new();

    internal static void Restore(Assembly assembly)
    {
        var snap = snapshots.GetOrAdd(assembly, Capture);
        foreach (var (field, value) in snap) field.SetValue(null, Copy(value));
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
