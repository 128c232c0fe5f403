namespace Brightward.Engine;

/// <summary>Named states with clips and the transitions between them; scene data shared by animators.</summary>
public sealed class AnimatorController(string name = "Controller")
{
    /// <summary>Source name of a transition that may be taken from every state.</summary>
    public const string AnyState = "*";

    private readonly List<AnimatorState> states = new();
    internal readonly List<AnimatorTransition> transitions = new();

    public string Name { get; } = name;

    /// <summary>The state entered when an animator starts; the first state added unless set.</summary>
    public string DefaultState { get; set; } = "";

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>A controller with one state playing one clip (named after the clip).</summary>
    public static AnimatorController Of(AnimationClip clip) => new AnimatorController(clip.Name).State(clip.Name, clip);

    /// <summary>Adds a state; the first one becomes the default.</summary>
    public AnimatorController State(string stateName, AnimationClip clip, float speed = 1f)
    {
        if (Find(stateName) != null) throw new ArgumentException($"State \"{stateName}\" already exists in {Name}.");
        states.Add(new AnimatorState(stateName, clip, speed));
        if (DefaultState.Length == 0) DefaultState = stateName;
        return this;
    }

    /// <summary>Adds a transition; conditions: a trigger, a bool with a value, the end of the clip (all that are given).</summary>
    public AnimatorController Transition(string from, string to, string? trigger = null, string? boolName = null,
        bool boolValue = true, bool atEnd = false)
    {
        transitions.Add(new AnimatorTransition(from, to, trigger, boolName, boolValue, atEnd));
        return this;
    }

    /// <summary>State by name, or null.</summary>
    public AnimatorState? Find(string stateName)
    {
        foreach (var s in states) if (s.Name == stateName) return s;
        return null;
    }

    public override string ToString() => Name;
}
