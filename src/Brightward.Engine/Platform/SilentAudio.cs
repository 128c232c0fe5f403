/*
 * Tracks start and pause times on the supplied clock, and works out whether a source has ended
 * only when IsPlaying is asked.
 */
namespace Brightward.Engine;

/// <summary>Audio without a device: keeps time so that "is playing" ends with the clip.</summary>
public sealed class SilentAudio(Func<double> now) : IAudioDevice
{
    /// <summary>
    /// Keyed by object identity; a pausedAt of -1 means not paused.
    /// </summary>
    private readonly Dictionary<AudioSource, (double start, double pausedAt)> playing = new(ReferenceEqualityComparer.Instance);

    public float MasterVolume { get; set; } = 1f;

    public void Play(AudioSource s) => playing[s] = (now(), -1);
    public void Stop(AudioSource s) => playing.Remove(s);
    public void Pause(AudioSource s) { if (playing.TryGetValue(s, out var p) && p.pausedAt < 0) playing[s] = (p.start, now()); }
    /// <summary>
    /// Moves the start by the pause: started at 10, paused at 12, resumed at 15 gives 13.
    /// </summary>
    public void Resume(AudioSource s) { if (playing.TryGetValue(s, out var p) && p.pausedAt >= 0) playing[s] = (p.start + now() - p.pausedAt, -1); }
    public void PlayOneShot(AudioSource s, AudioClip clip, float volume) { }

    public bool IsPlaying(AudioSource s)
    {
        if (!playing.TryGetValue(s, out var p)) return false;
        if (p.pausedAt >= 0) return false;
        if (s.Loop) return true;
        float len = s.Clip?.Length ?? 0;
        // Three seconds at pitch 2 last 1.5; the floor prevents division by zero.
        if (now() - p.start < len / Math.Max(0.01f, s.Pitch)) return true;
        playing.Remove(s);
        return false;
    }
}
