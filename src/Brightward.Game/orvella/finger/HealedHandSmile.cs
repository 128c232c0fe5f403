using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>When the cell view closes for the last time the child wakes up and smiles at the mended hand.</summary>
public class HealedHandSmile : Behaviour
{
    public SceneObject cellPanel;
    public EyeBlink blink;
    private bool seen;
    private bool woken;

    protected override void Update()
    {
        if (woken || cellPanel == null) return;
        if (cellPanel.ActiveSelf)
        {
            seen = true;
            return;
        }
        if (!seen) return;
        woken = true;
        if (blink != null)
        {
            blink.eyeFullClose.Enabled = false;
            blink.resumeBlink();
        }
        ExpressionController.Instance?.HappyFace();
    }
}
