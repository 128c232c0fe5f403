/*
 * Each source that plays audible samples owns one Voice, which Play sets up and Stop, Pause,
 * Resume and IsPlaying then look up. Sources without a voice are left to SilentAudio, which keeps
 * their play state against a stopwatch. Update has to run every frame, because loops run dry
 * unless Feed refills them and because volume, pitch and destroyed sources are noticed only there.
 * PlayOneShot works apart from the voices, from a pool of aliases per clip name. Dispose unloads
 * whatever was loaded and closes the device last.
 */
using System.Diagnostics;
using Brightward.Engine;
using Raylib_cs;

namespace Brightward.Desktop;

/// <summary>Plays the engine's audio sources through raylib: one-off sounds as sound aliases, loops as fed streams; silent without a device.</summary>
internal sealed unsafe class RaylibAudio : IAudioDevice, IDisposable
{
    // Two chunks are queued: about 0.37 s of a loop each, so that a slow frame (a scene loading) does not starve it.
    private const int Chunk = 16384;
    /// <summary>
    /// Upper limit of overlapping one-shots per clip name, not per source.
    /// </summary>
    private const int OneShotVoices = 8;

    /// <summary>
    /// Streaming chooses which handle is in use, Stream or Alias; the other stays at default, which
    /// raylib's validity checks reject.
    /// </summary>
    private sealed class Voice
    {
        public short[] Samples = [];
        public string ClipName = "";
        public Sound Alias;
        public AudioStream Stream;
        public bool Streaming, Playing, Paused;
        /// <summary>
        /// Index of the next sample to queue, so it runs ahead of what is heard.
        /// </summary>
        public int Cursor;
    }

    private readonly SoundBank bank;
    private readonly SilentAudio silent;
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Holds the sample data that aliases share, so these sounds must outlive every alias made from
    /// them.
    /// </summary>
    private readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Sound>> oneShots = new(StringComparer.Ordinal);
    private readonly List<AudioSource> gone = new();
    private readonly short[] chunk = new short[Chunk];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private float master = 1f;

    public bool Ready { get; }

    public RaylibAudio(SoundBank bank, LogBook log, bool open)
    {
        this.bank = bank;
        silent = new SilentAudio(() => clock.Elapsed.TotalSeconds);
        if (open)
        {
            Raylib.InitAudioDevice();
            Ready = Raylib.IsAudioDeviceReady();
        }
        // Must come before any stream is loaded, as raylib applies the size only to new streams;
        // one Chunk then fills exactly one buffer.
        if (Ready) Raylib.SetAudioStreamBufferSizeDefault(Chunk);
        else log.Warning("No sound device: the game runs silently.");
    }

    public float MasterVolume
    {
        get => master;
        set
        {
            master = Math.Clamp(value, 0f, 1f);
            silent.MasterVolume = master;
            if (Ready) Raylib.SetMasterVolume(master);
        }
    }

    private Voice? VoiceFor(AudioSource s, bool make)
    {
        if (voices.TryGetValue(s, out var v)) return v;
        if (!make) return null;
        voices[s] = v = new Voice();
        return v;
    }

    public void Play(AudioSource s)
    {
        var clip = s.Clip;
        short[]? samples = Ready && clip != null ? bank.Samples(clip) : null;
        if (samples == null || samples.Length == 0)
        {
            // IsPlaying asks the voice first, so an old voice left here would hide the silent
            // state.
            Release(s);
            silent.Play(s);
            return;
        }
        silent.Stop(s);
        var v = VoiceFor(s, true)!;
        bool streaming = s.Loop;
        // A change of clip or loop mode drops the old handles; replaying the same clip keeps them
        // and only restarts.
        if (v.ClipName != clip!.Name || v.Streaming != streaming) { Free(v); v.ClipName = clip.Name; v.Samples = samples; v.Streaming = streaming; }
        // Sets an existing handle before it sounds; a newly made voice has no valid handle yet, so
        // the second Apply below covers it.
        Apply(s, v);
        if (streaming)
        {
            if (!Raylib.IsAudioStreamValid(v.Stream)) v.Stream = Raylib.LoadAudioStream(SoundBank.Rate, 16, 1);
            // Stopping a running stream marks its buffers as processed, which lets Feed refill
            // them from sample 0 before playback starts.
            Raylib.StopAudioStream(v.Stream);
            v.Cursor = 0;
            Feed(v);
            Raylib.PlayAudioStream(v.Stream);
        }
        else
        {
            if (!Raylib.IsSoundValid(v.Alias)) v.Alias = Raylib.LoadSoundAlias(SoundOf(clip.Name, samples));
            Raylib.StopSound(v.Alias);
            Raylib.PlaySound(v.Alias);
        }
        Apply(s, v);
        v.Playing = true;
        v.Paused = false;
    }

    public void Stop(AudioSource s)
    {
        silent.Stop(s);
        var v = VoiceFor(s, false);
        if (v == null) return;
        if (v.Streaming) { if (Raylib.IsAudioStreamValid(v.Stream)) Raylib.StopAudioStream(v.Stream); }
        else if (Raylib.IsSoundValid(v.Alias)) Raylib.StopSound(v.Alias);
        v.Playing = v.Paused = false;
    }

    public void Pause(AudioSource s)
    {
        silent.Pause(s);
        var v = VoiceFor(s, false);
        if (v == null || !v.Playing || v.Paused) return;
        if (v.Streaming) Raylib.PauseAudioStream(v.Stream); else Raylib.PauseSound(v.Alias);
        v.Paused = true;
    }

    public void Resume(AudioSource s)
    {
        silent.Resume(s);
        var v = VoiceFor(s, false);
        if (v == null || !v.Paused) return;
        if (v.Streaming) Raylib.ResumeAudioStream(v.Stream); else Raylib.ResumeSound(v.Alias);
        v.Paused = false;
    }

    /// <summary>
    /// Volume and pitch are fixed at the start, and Stop or Pause on the source does not reach
    /// these sounds.
    /// </summary>
    public void PlayOneShot(AudioSource s, AudioClip clip, float volume)
    {
        if (!Ready || s.Mute) return;
        var samples = bank.Samples(clip);
        if (samples == null || samples.Length == 0) return;
        if (!oneShots.TryGetValue(clip.Name, out var pool)) oneShots[clip.Name] = pool = new List<Sound>();
        Sound voice = default;
        foreach (var p in pool) if (!Raylib.IsSoundPlaying(p)) { voice = p; break; }
        // A zero frame count means that no idle alias was found above.
        if (voice.FrameCount == 0)
        {
            // With 8 voices busy, a ninth shot cuts off the front one and moves it to the back, so
            // the next steal hits another.
            if (pool.Count < OneShotVoices) pool.Add(voice = Raylib.LoadSoundAlias(SoundOf(clip.Name, samples)));
            else { voice = pool[0]; pool.RemoveAt(0); pool.Add(voice); }
        }
        Raylib.SetSoundVolume(voice, Math.Clamp(volume * s.Volume, 0f, 1f));
        Raylib.SetSoundPitch(voice, Math.Clamp(s.Pitch, 0.05f, 8f));
        Raylib.PlaySound(voice);
    }

    public bool IsPlaying(AudioSource s)
    {
        var v = VoiceFor(s, false);
        if (v == null) return silent.IsPlaying(s);
        if (!v.Playing || v.Paused) return false;
        // A loop has no end of its own: it counts as playing until stopped or paused.
        if (v.Streaming) return true;
        if (Raylib.IsSoundPlaying(v.Alias)) return true;
        // The sound ran out by itself; clearing the flag makes Update skip it.
        v.Playing = false;
        return false;
    }

    /// <summary>Once a frame: follows volume and pitch changes, feeds the loops, lets go of destroyed sources.</summary>
    public void Update()
    {
        if (!Ready) return;
        gone.Clear();
        foreach (var (s, v) in voices)
        {
            if (s.IsDestroyed) { gone.Add(s); continue; }
            if (!v.Playing) continue;
            Apply(s, v);
            if (v.Streaming && !v.Paused) Feed(v);
        }
        // Released after the walk, so that voices is not changed while it is enumerated.
        foreach (var s in gone) Release(s);
    }

    private void Apply(AudioSource s, Voice v)
    {
        // Mute only zeroes the volume, so the sound keeps its position and is heard again from
        // there.
        float vol = s.Mute ? 0f : Math.Clamp(s.Volume, 0f, 1f);
        float pitch = Math.Clamp(s.Pitch, 0.05f, 8f);
        if (v.Streaming)
        {
            if (!Raylib.IsAudioStreamValid(v.Stream)) return;
            Raylib.SetAudioStreamVolume(v.Stream, vol);
            Raylib.SetAudioStreamPitch(v.Stream, pitch);
        }
        else if (Raylib.IsSoundValid(v.Alias))
        {
            Raylib.SetSoundVolume(v.Alias, vol);
            Raylib.SetSoundPitch(v.Alias, pitch);
        }
    }

    private void Feed(Voice v)
    {
        // After a slow frame both buffers may be due, hence a loop.
        while (Raylib.IsAudioStreamProcessed(v.Stream))
        {
            var src = v.Samples;
            for (int i = 0; i < Chunk; i++)
            {
                chunk[i] = src[v.Cursor];
                // Wraps inside a chunk: a 10000-sample clip fed from 0 plays once plus 6384
                // samples, leaving Cursor at 6384. Play never lets an empty clip get here.
                if (++v.Cursor >= src.Length) v.Cursor = 0;
            }
            fixed (short* p = chunk) Raylib.UpdateAudioStream(v.Stream, p, Chunk);
        }
    }

    private Sound SoundOf(string name, short[] samples)
    {
        if (sounds.TryGetValue(name, out var snd)) return snd;
        // Pinning for the call is enough, because raylib copies the wave's data into its own
        // buffer.
        fixed (short* p = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = SoundBank.Rate, SampleSize = 16, Channels = 1, Data = p };
            snd = Raylib.LoadSoundFromWave(wave);
        }
        sounds[name] = snd;
        return snd;
    }

    private void Release(AudioSource s)
    {
        if (!voices.Remove(s, out var v)) return;
        Free(v);
    }

    private static void Free(Voice v)
    {
        if (Raylib.IsAudioStreamValid(v.Stream)) { Raylib.StopAudioStream(v.Stream); Raylib.UnloadAudioStream(v.Stream); }
        if (Raylib.IsSoundValid(v.Alias)) { Raylib.StopSound(v.Alias); Raylib.UnloadSoundAlias(v.Alias); }
        // With the handles back at default, the next Play loads new ones and a second Free does
        // nothing.
        v.Stream = default;
        v.Alias = default;
        v.Playing = v.Paused = false;
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var v in voices.Values) Free(v);
        voices.Clear();
        // Aliases go before the sounds whose data they share.
        foreach (var pool in oneShots.Values) foreach (var p in pool) Raylib.UnloadSoundAlias(p);
        foreach (var snd in sounds.Values) Raylib.UnloadSound(snd);
        Raylib.CloseAudioDevice();
    }
}
