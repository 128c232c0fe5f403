namespace Brightward.Engine;

/// <summary>A list of bound calls (press, click, drag …), run in order.</summary>
public sealed class EventList
{
    private readonly List<Action> calls = new();

    public int Count => calls.Count;

    public void Add(Action call) => calls.Add(call);

    /// <summary>Binds a call with a fixed argument.</summary>
    public void Add<T>(Action<T> call, T argument) => calls.Add(() => call(argument));

    public void Remove(Action call) => calls.Remove(call);

    public void Clear() => calls.Clear();

    /// <summary>Runs every bound call; one that fails is logged and the others still run.</summary>
    public void Invoke()
    {
        if (calls.Count == 0) return;
        foreach (var c in calls.ToArray())
        {
            try { c(); }
            catch (Exception ex) { if (GameHost.HasCurrent) GameHost.Current.Log.Failure("Bound call", ex); else throw; }
        }
    }

    internal void CopyFrom(EventList other) { calls.Clear(); calls.AddRange(other.calls); }
}
