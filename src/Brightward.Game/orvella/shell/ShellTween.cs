using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Scale moves of the shell's popups (stand-in until the tweening package is wired in).</summary>
internal sealed class ShellTween : IFrameSystem
{
    private sealed class Move { public Transform T = null!; public Vector3 From, To; public float Time, Elapsed; public string Ease = "linear"; public bool Real; }
    private readonly List<Move> moves = new();

    /// <summary>Scales an object to a local scale over a time with an ease, in game or real time; a newer move wins.</summary>
    internal static void ScaleTo(SceneObject o, Vector3 to, float time, string ease, bool realTime)
    {
        var sys = GameHost.Current.GetSystem<ShellTween>();
        sys.moves.RemoveAll(m => m.T == o.Transform);
        if (time <= 0) { o.Transform.LocalScale = to; return; }
        sys.moves.Add(new Move { T = o.Transform, From = o.Transform.LocalScale, To = to, Time = time, Ease = ease, Real = realTime });
    }

    public void Tick(GameHost host)
    {
        for (int i = moves.Count - 1; i >= 0; i--)
        {
            var m = moves[i];
            if (m.T == null) { moves.RemoveAt(i); continue; }
            m.Elapsed += m.Real ? host.Time.UnscaledDeltaTime : host.Time.DeltaTime;
            float t = Math.Min(1f, m.Elapsed / m.Time);
            m.T.LocalScale = Vector3.Lerp(m.From, m.To, Ease(m.Ease, t));
            if (t >= 1f) moves.RemoveAt(i);
        }
    }

    private static float Ease(string ease, float t)
    {
        const float s = 1.70158f;
        return ease switch
        {
            "easeOutBack" => 1 + (s + 1) * MathF.Pow(t - 1, 3) + s * MathF.Pow(t - 1, 2),
            "easeInBack" => (s + 1) * t * t * t - s * t * t,
            "easeOutExpo" => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            _ => t,
        };
    }
}
