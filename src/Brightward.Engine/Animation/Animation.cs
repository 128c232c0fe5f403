namespace Brightward.Engine;

/// <summary>A simple animation player: plays named clips, or queues one to follow the clip playing.</summary>
/// <remarks>A clip that does not loop holds its last pose when it ends. Stopping, or disabling the player,
/// leaves the pose as it is.</remarks>
public sealed class Animation : Animated
{
    private readonly ClipPlayer player = new();
    private readonly List<AnimationClip> clips = new();
    private readonly Queue<AnimationClip> queued = new();
    private bool playing;

    /// <summary>The clip played by <see cref="Play()"/>; the first clip added unless set.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Plays the default clip whenever the player is enabled.</summary>
    public bool PlayAutomatically { get; set; }

    /// <summary>Speed factor of the playback.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>True while a clip plays (a clip that does not loop stops at its end).</summary>
    public bool IsPlaying => playing;

    /// <summary>The clips this player knows.</summary>
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Adds a clip; the first one becomes the default.</summary>
    public Animation AddClip(AnimationClip clip)
    {
        clips.Add(clip);
        Clip ??= clip;
        return this;
    }

    /// <summary>Clip by name, or null.</summary>
    public AnimationClip? GetClip(string name)
    {
        foreach (var c in clips) if (c.Name == name) return c;
        return Clip != null && Clip.Name == name ? Clip : null;
    }

    /// <summary>True while the named clip plays.</summary>
    public bool IsPlayingClip(string name) => playing && player.Clip?.Name == name;

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => Clip != null && Start(Clip);

    /// <summary>Plays a clip by name from its start; false when it is unknown.</summary>
    public bool Play(string name)
    {
        var c = GetClip(name);
        if (c == null) { GameHost.Current.Log.WarningOnce($"Animation on {Object.Name}: no clip \"{name}\"."); return false; }
        return Start(c);
    }

    /// <summary>Plays a clip by name once the clip playing has ended (at once when none plays).</summary>
    public void PlayQueued(string name)
    {
        var c = GetClip(name);
        if (c == null) { GameHost.Current.Log.WarningOnce($"Animation on {Object.Name}: no clip \"{name}\"."); return; }
        if (!playing) Start(c);
        else queued.Enqueue(c);
    }

    /// <summary>Stops playing and forgets the queue; the pose stays.</summary>
    public void Stop()
    {
        playing = false;
        queued.Clear();
    }

    protected internal override void OnEnable()
    {
        if (PlayAutomatically) Play();
    }

    protected internal override void Animate()
    {
        if (!playing) return;
        player.Step(Host.Time.DeltaTime * Speed, Object);
        if (!player.Ended) return;
        if (queued.Count > 0) { Begin(queued.Dequeue()); player.Step(0f, Object); }
        else playing = false;
    }

    private bool Start(AnimationClip c)
    {
        queued.Clear();
        Begin(c);
        return true;
    }

    private void Begin(AnimationClip c)
    {
        player.Start(c, Object);
        playing = true;
    }

    // A copy starts still; its own playback state is not shared with the original.
    internal override void CopyFrom(Component source) => playing = false;
}
