/*
 * Checks that ArtWorkers runs each index once and outlives jobs that throw, whether they came
 * through the waiting For or the unattended Post.
 */
using Brightward.Desktop;

namespace Brightward.Desktop.Tests;

public class ArtWorkersTests
{
    [Fact]
    public void EveryPictureIsMadeOnceAndAFailingJobKeepsTheWorkersGoing()
    {
        var hits = new int[500];
        // Jobs may run on several threads, so the counts go up atomically.
        ArtWorkers.For(hits.Length, i => Interlocked.Increment(ref hits[i]));
        Assert.All(hits, h => Assert.Equal(1, h));

        Assert.Throws<AggregateException>(() => ArtWorkers.For(50, i => { if (i == 7) throw new InvalidOperationException("bad picture"); }));
        for (int k = 0; k < 20; k++) ArtWorkers.Post(() => throw new InvalidOperationException("bad sharpening"));
        using var done = new ManualResetEventSlim();
        ArtWorkers.Post(done.Set);
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        // A second full round after the failures brings each count from 1 to exactly 2.
        ArtWorkers.For(hits.Length, i => Interlocked.Increment(ref hits[i]));
        Assert.All(hits, h => Assert.Equal(2, h));
    }
}
