using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The patient's knee in the character view: a tap zooms in, once.</summary>
public class KneeTap : Behaviour
{
    protected override void OnPointerUpAsButton()
    {
        var manager = FindObjectOfType<KneeSurgery_Manager>();
        if (manager == null || CompareTag("Untagged")) return;
        // A second tap before the zoom covers the view would start a second zoom and bring the tray twice.
        var c = GetComponent<Collider2D>();
        if (c != null) c.Enabled = false;
        manager.ZoomKnee(Object);
    }
}
