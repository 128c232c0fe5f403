using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The finger surgery's ward: once the numbing injection has taken the sore glow away, the tray hands out the next tool.</summary>
public class NumbedHandNextTool : Behaviour
{
    public SceneObject soreGlow;
    private bool handedOn;

    protected override void Update()
    {
        if (handedOn || soreGlow == null || soreGlow.ActiveSelf) return;
        handedOn = true;
        ToolRegulator.Instance?.SwitchTool();
    }
}
