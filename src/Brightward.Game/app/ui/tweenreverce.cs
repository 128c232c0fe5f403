using Brightward.Engine;

namespace Brightward.Game;

// The component keeps its established lower-case name.
#pragma warning disable CS8981
/// <summary>Plays a position tween backwards by swapping its ends.</summary>
public sealed class tweenreverce : Behaviour
{
    public PositionTweener _tp;

    /// <summary>Swaps the tween's ends and replays it, from the old end back to the old start.</summary>
    public void reverse()
    {
        (_tp.From, _tp.To) = (_tp.To, _tp.From);
        _tp.Enabled = false;
        // A finished tween sits at its end: start it again from the (new) beginning.
        _tp.ResetToBeginning();
        _tp.Enabled = true;
    }
}
