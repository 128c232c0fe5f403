namespace Brightward.Engine;

/// <summary>Plays audio sources on a sound device (or keeps time for them without one).</summary>
public interface IAudioDevice
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    void PlayOneShot(AudioSource source, AudioClip clip, float volume);
    bool IsPlaying(AudioSource source);
    /// <summary>Volume of everything, 0..1.</summary>
    float MasterVolume { get; set; }
}
