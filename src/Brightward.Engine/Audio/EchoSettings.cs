namespace Brightward.Engine;

/// <summary>A feedback delay: seconds between repeats, how much each repeat keeps, wet level.</summary>
internal sealed record EchoSettings(double Time, double Feedback, double Mix)
{
    /// <summary>Seconds until the repeats have died away (below about 3%).</summary>
    internal double Tail
    {
        get
        {
            int repeats = Feedback <= 0.001 ? 1 : (int)Math.Ceiling(Math.Log(0.03) / Math.Log(Feedback));
            return Time * Math.Clamp(repeats, 1, 64);
        }
    }
}
