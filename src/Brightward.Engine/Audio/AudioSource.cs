namespace Brightward.Engine;

/// <summary>Plays a clip on its object: volume, pitch, loop, mute, play, stop, pause, one-shots.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    /// <summary>Starts playing when the scene opens.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Number of times Play was called (tests read it).</summary>
    public int PlayCount { get; private set; }
    /// <summary>The clip of the last one-shot (tests read it).</summary>
    public AudioClip? LastOneShot { get; private set; }

    private IAudioDevice Device => Host.Platform.Audio;

    /// <summary>Plays the clip from its start (restarts when playing).</summary>
    public void Play()
    {
        PlayCount++;
        if (Clip != null) Device.Play(this);
    }

    public void Stop() => Device.Stop(this);
    public void Pause() => Device.Pause(this);
    public void UnPause() => Device.Resume(this);

    /// <summary>Plays a clip once over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null) return;
        LastOneShot = clip;
        Device.PlayOneShot(this, clip, volume);
    }

    public bool IsPlaying => !destroyed && Device.IsPlaying(this);

    internal override void OnAttachedHookless()
    {
        if (PlayOnAwake) Play();
    }
}
