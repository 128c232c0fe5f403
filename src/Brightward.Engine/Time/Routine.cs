using System.Collections;

namespace Brightward.Engine;

/// <summary>Handle of a running timed routine; yield it to wait for it to end.</summary>
public sealed class Routine
{
    internal static readonly Routine Dead = new(null, null, null) { Done = true };
    internal readonly Behaviour? owner;
    internal readonly string? name;
    // The iterator running now; the ones it was yielded from wait below it. Most routines never nest, so the
    // stack is made only when one does.
    internal IEnumerator? top;
    internal Stack<IEnumerator>? outer;
    internal readonly IEnumerator? root;
    internal object? waiting;
    internal double due;
    internal long resumeFrame;

    internal Routine(Behaviour? owner, IEnumerator? e, string? name)
    {
        this.owner = owner;
        this.name = name;
        root = e;
        top = e;
    }

    /// <summary>True once the routine ended or was stopped.</summary>
    public bool Done { get; internal set; }
}
