using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Hands a popup animation's stamp event on to the case script that owns the stamps.</summary>
public class WardAnimationEvents : Behaviour
{
    public EventList onStamp = new();

    public void StampAnim() => onStamp.Invoke();
}
