namespace Brightward.Engine;

/// <summary>Turns text recipes into mono samples: tones, noise, envelopes and simple music.</summary>
public static class SoundSynth
{
    // Above the knee the limiter bends softly towards the ceiling, so loud mixes never clip.
    private const double Knee = 0.5;
    private const double Ceiling = 0.89;
    private const double EndFade = 0.004;

    /// <summary>Parses a JSON recipe; throws FormatException saying what is wrong.</summary>
    public static SoundRecipe Parse(string text) => RecipeParser.Parse(text);

    /// <summary>Length in seconds of the rendered sound (one pass of a loop).</summary>
    public static float Duration(SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return (float)recipe.Seconds;
    }

    /// <summary>Renders the recipe as mono samples in -1..1; loops wrap their tails onto the start.</summary>
    public static float[] Render(SoundRecipe recipe, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8000);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sampleRate, 192000);

        var buffer = new float[SampleCount(recipe.Seconds, sampleRate)];
        foreach (SoundVoice voice in recipe.Voices)
            VoiceRenderer.Render(voice, buffer, sampleRate, recipe.Loop);
        if (recipe.Echo is EchoSettings echo) ApplyEcho(buffer, echo, sampleRate, recipe.Loop);
        Finish(buffer, recipe.Volume, recipe.Loop, sampleRate);
        return buffer;
    }

    internal static int SampleCount(double seconds, int sampleRate) => (int)Math.Round(seconds * sampleRate);

    private static void ApplyEcho(float[] buffer, EchoSettings echo, int sampleRate, bool loop)
    {
        int n = buffer.Length;
        int delay = Math.Max(1, (int)Math.Round(echo.Time * sampleRate));
        if (n == 0) return;
        var line = new float[delay];
        var dry = (float[])buffer.Clone();
        float feedback = (float)echo.Feedback, mix = (float)echo.Mix;
        // A loop runs twice round so the echo of its end is already sounding at its start.
        int passes = loop ? 2 : 1;
        int pos = 0;
        for (int pass = 0; pass < passes; pass++)
            for (int i = 0; i < n; i++)
            {
                float wet = line[pos];
                line[pos] = dry[i] + feedback * wet;
                if (++pos == delay) pos = 0;
                if (pass == passes - 1) buffer[i] = dry[i] + mix * wet;
            }
    }

    private static void Finish(float[] buffer, double volume, bool loop, int sampleRate)
    {
        int n = buffer.Length;
        int fade = loop ? 0 : Math.Min(n, (int)(EndFade * sampleRate));
        for (int i = 0; i < n; i++)
        {
            double x = buffer[i] * volume;
            if (i >= n - fade) x *= (double)(n - i) / (fade + 1);
            buffer[i] = (float)Limit(x);
        }
    }

    private static double Limit(double x)
    {
        double a = Math.Abs(x);
        if (a <= Knee) return x;
        double y = Knee + (Ceiling - Knee) * Math.Tanh((a - Knee) / (Ceiling - Knee));
        return x < 0 ? -y : y;
    }
}
