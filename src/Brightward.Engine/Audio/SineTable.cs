namespace Brightward.Engine;

/// <summary>A sine lookup with linear interpolation; far cheaper than Math.Sin in the per-sample loops.</summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    private static float[] Build()
    {
        var t = new float[Size + 1];
        for (int i = 0; i <= Size; i++) t[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return t;
    }

    /// <summary>sin(2π·phase) for a phase in 0..1.</summary>
    internal static float Sin01(double phase)
    {
        double x = phase * Size;
        int i = (int)x;
        if ((uint)i >= Size) { x -= Math.Floor(phase) * Size; i = Math.Clamp((int)x, 0, Size - 1); }
        float frac = (float)(x - i);
        float a = Table[i];
        return a + (Table[i + 1] - a) * frac;
    }
}
