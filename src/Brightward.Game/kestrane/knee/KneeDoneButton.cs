using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The done button of the knee's completion panel; it takes one press.</summary>
public class KneeDoneButton : Behaviour
{
    protected override void OnPointerDown()
    {
        var c = GetComponent<Collider2D>();
        if (c != null) c.Enabled = false;
        FindObjectOfType<ToolsManager_knee>()?.DoneClick();
    }
}
