namespace Brightward.Engine;

/// <summary>A move from one state (or any state) to another when its conditions hold.</summary>
/// <remarks>A trigger is used up when the transition is taken. With neither a trigger nor a bool the transition
/// waits for the end of the state's clip.</remarks>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string from, string to, string? trigger, string? boolName, bool boolValue, bool atEnd)
    {
        From = from;
        To = to;
        Trigger = trigger;
        BoolName = boolName;
        BoolValue = boolValue;
        AtEnd = atEnd || (trigger == null && boolName == null);
    }

    /// <summary>Source state, or <see cref="AnimatorController.AnyState"/>.</summary>
    public string From { get; }
    public string To { get; }
    public string? Trigger { get; }
    public string? BoolName { get; }
    public bool BoolValue { get; }
    /// <summary>Taken only once the source state's clip has played to its end.</summary>
    public bool AtEnd { get; }
}
