using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Scene wiring: asks a component for a method by name when the scene starts.</summary>
public class CallOnStart : Behaviour
{
    public Behaviour target;
    public string method = "";

    protected override void Start()
    {
        if (target) target.SendMessage(method);
    }
}
