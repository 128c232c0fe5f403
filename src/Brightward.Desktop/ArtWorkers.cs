using System.Collections.Concurrent;

namespace Brightward.Desktop;

/// <summary>A few long-lived threads that rasterize pictures. Skia and the C heap keep state per thread: on the
/// shared pool, whose threads come and go, each scene's rasterizing left some of it behind for good.</summary>
internal static class ArtWorkers
{
    private static readonly BlockingCollection<Action> work = new();
    private static readonly int count = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    static ArtWorkers()
    {
        for (int i = 0; i < count; i++)
            new Thread(Work) { IsBackground = true, Name = "Art " + i }.Start();
    }

    // A job that fails loses its picture, never the thread (nor, through it, the game).
    private static void Work()
    {
        foreach (var job in work.GetConsumingEnumerable())
        {
            try { job(); }
            catch (Exception) { }
        }
    }

    /// <summary>Runs one job on a worker without waiting for it.</summary>
    public static void Post(Action job) => work.Add(job);

    /// <summary>Runs body(0..n-1) on the workers and returns when all are done.</summary>
    public static void For(int n, Action<int> body)
    {
        if (n <= 0) return;
        int next = -1;
        int runners = Math.Min(n, count);
        using var done = new CountdownEvent(runners);
        Exception? failure = null;
        for (int r = 0; r < runners; r++)
            work.Add(() =>
            {
                try
                {
                    int i;
                    while ((i = Interlocked.Increment(ref next)) < n) body(i);
                }
                catch (Exception ex) { failure ??= ex; }
                finally { done.Signal(); }
            });
        done.Wait();
        if (failure != null) throw new AggregateException(failure);
    }
}
