/*
 * Moves a graphic's cross-fade alpha in a straight line: Start records one fade per graphic, and
 * Tick advances it by scaled or real frame time until it ends or its graphic is destroyed.
 */
namespace Brightward.Engine;

/// <summary>Runs the cross-fades of interface elements.</summary>
internal sealed class CrossFades : IFrameSystem
{
    private sealed class Fade { public Graphic G = null!; public float From, To, Duration, Elapsed; public bool Real; }
    private readonly List<Fade> fades = new();

    internal void Start(Graphic g, float alpha, float duration, bool real)
    {
        // Replaces a running fade of the same graphic, so two never write one alpha; the new fade
        // starts from the value reached.
        fades.RemoveAll(f => f.G == (object)g);
        if (duration <= 0) { g.crossFadeAlpha = alpha; return; }
        fades.Add(new Fade { G = g, From = g.crossFadeAlpha, To = alpha, Duration = duration, Real = real });
    }

    public void Tick(GameHost host)
    {
        // Goes backwards because RemoveAt shifts later entries down.
        for (int i = fades.Count - 1; i >= 0; i--)
        {
            var f = fades[i];
            if (f.G.destroyed) { fades.RemoveAt(i); continue; }
            f.Elapsed += f.Real ? host.Time.UnscaledDeltaTime : host.Time.DeltaTime;
            float t = Math.Min(1f, f.Elapsed / f.Duration);
            f.G.crossFadeAlpha = f.From + (f.To - f.From) * t;
            if (t >= 1f) fades.RemoveAt(i);
        }
    }
}
