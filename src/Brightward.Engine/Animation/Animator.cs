namespace Brightward.Engine;

/// <summary>Plays the states of a controller on its object tree; triggers and bools drive the transitions.</summary>
/// <remarks>Enabling the animator (or activating its object) starts the controller's default state; a disabled
/// animator writes nothing, so its object keeps the last pose.</remarks>
public sealed class Animator : Animated
{
    private readonly ClipPlayer player = new();
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    private AnimatorState? state;

    /// <summary>The controller played; setting it starts its default state and clears the parameters.</summary>
    public AnimatorController? RuntimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            triggers.Clear();
            bools.Clear();
            EnterDefault();
        }
    }

    /// <summary>Speed factor of the playback.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Counts real time instead of game time.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Name of the state playing, or "" when none.</summary>
    public string CurrentStateName => state?.Name ?? "";

    /// <summary>Time of the current state in clip lengths (1 at the end of a first pass).</summary>
    public float NormalizedTime => player.NormalizedTime;

    /// <summary>Sets a trigger; it stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;

    /// <summary>Jumps to a state by name, from a normalized time.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var s = controller?.Find(stateName);
        if (s == null)
        {
            if (HasHost()) GameHost.Current.Log.WarningOnce($"Animator on {Object.Name}: no state \"{stateName}\".");
            return;
        }
        Enter(s, normalizedTime * s.Clip.Length);
    }

    protected internal override void OnEnable() => EnterDefault();

    protected internal override void Animate()
    {
        if (state == null) return;
        var clock = Host.Time;
        float dt = (IgnoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime) * Speed * state.Speed;
        player.Step(dt, Object);
        var next = NextTransition();
        if (next != null)
        {
            if (next.Trigger != null) triggers.Remove(next.Trigger);
            var to = controller!.Find(next.To);
            if (to != null) { Enter(to, 0f); player.Step(0f, Object); }
        }
    }

    private AnimatorTransition? NextTransition()
    {
        if (controller == null || state == null) return null;
        foreach (var t in controller.transitions)
            if (t.From == AnimatorController.AnyState && t.To != state.Name && Holds(t)) return t;
        foreach (var t in controller.transitions)
            if (t.From == state.Name && Holds(t)) return t;
        return null;
    }

    private bool Holds(AnimatorTransition t)
    {
        if (t.Trigger != null && !triggers.Contains(t.Trigger)) return false;
        if (t.BoolName != null && GetBool(t.BoolName) != t.BoolValue) return false;
        if (t.AtEnd && player.NormalizedTime < 1f) return false;
        return true;
    }

    private void EnterDefault()
    {
        var s = controller == null ? null : controller.Find(controller.DefaultState);
        if (s == null) { state = null; player.Clear(); return; }
        Enter(s, 0f);
    }

    private void Enter(AnimatorState s, float time)
    {
        state = s;
        player.Start(s.Clip, Object, time);
    }

    private static bool HasHost() => GameHost.HasCurrent;
}
