using System.Collections;

namespace Brightward.Engine;

/// <summary>Handle of a running timed routine; yield it to wait for it to end.</summary>
public sealed class Routine
{
    internal static readonly Routine Dead = new(null, null, null) { Done = true };
    internal readonly Behaviour? owner;
    internal readonly string? name;
    internal readonly Stack<IEnumerator> stack = new();
    internal readonly IEnumerator? root;
    internal object? waiting;
    internal double due;
    internal long resumeFrame;

    internal Routine(Behaviour? owner, IEnumerator? e, string? name)
    {
        this.owner = owner;
        this.name = name;
        root = e;
        if (e != null) stack.Push(e);
    }

    /// <summary>True once the routine ended or was stopped.</summary>
    public bool Done { get; internal set; }
}
