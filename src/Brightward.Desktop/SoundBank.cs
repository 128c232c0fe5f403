/*
 * Turns a clip's name into mono 16-bit samples and remembers the result. Samples checks the
 * dictionary first; on a miss, Make resolves the path, then renders a JSON recipe or has raylib
 * load the file. A null result is remembered too, so a failed sound is neither retried nor logged
 * again.
 */
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Samples of the game's sounds, synthesized from their recipes or read from WAV files, made once per name.</summary>
internal sealed class SoundBank
{
    public const int Rate = 44100;

    private readonly FileAssets files;
    private readonly LogBook log;
    private readonly Dictionary<string, short[]?> samples = new(StringComparer.Ordinal);

    public SoundBank(FileAssets files, LogBook log)
    {
        this.files = files;
        this.log = log;
    }

    /// <summary>Mono 16-bit samples at <see cref="Rate"/>, or null when the sound cannot be made.</summary>
    public short[]? Samples(AudioClip clip)
    {
        if (samples.TryGetValue(clip.Name, out var s)) return s;
        s = clip.Missing ? null : Make(clip.Name);
        samples[clip.Name] = s;
        return s;
    }

    private short[]? Make(string name)
    {
        var path = files.SoundPath(name);
        if (path == null) return null;
        try
        {
            if (path.EndsWith(".json", StringComparison.Ordinal))
                return ToShorts(SoundSynth.Render(SoundSynth.Parse(File.ReadAllText(path)), Rate));
            return ReadWav(path);
        }
        catch (Exception ex) when (ex is IOException or FormatException or UnauthorizedAccessException or ArgumentException)
        {
            log.Warning($"Sound \"{name}\" could not be made: {ex.Message}");
            return null;
        }
    }

    internal static short[] ToShorts(float[] f)
    {
        var s = new short[f.Length];
        // Clamping precedes the cast, which would wrap: 2.0 scales to 65534 and is held at 32767
        // instead of becoming -2.
        for (int i = 0; i < f.Length; i++) s[i] = (short)Math.Clamp((int)MathF.Round(f[i] * 32767f), -32768, 32767);
        return s;
    }

    private static unsafe short[]? ReadWav(string path)
    {
        var wave = Raylib.LoadWave(path);
        if (wave.SampleCount == 0 || wave.Data == null) return null;
        try
        {
            // Converts the wave in place, so the array is sized from the count read afterwards.
            Raylib.WaveFormat(ref wave, Rate, 16, 1);
            var s = new short[wave.SampleCount];
            // The copy must outlive the native buffer, which the finally block frees.
            new ReadOnlySpan<short>(wave.Data, s.Length).CopyTo(s);
            return s;
        }
        finally { Raylib.UnloadWave(wave); }
    }
}
