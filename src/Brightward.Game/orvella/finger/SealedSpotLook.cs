using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>On a laser spot: once the laser has sealed it, a golden ring pops up on the joint.</summary>
public class SealedSpotLook : Behaviour
{
    public Image ring;
    private bool shown;
    private laserCollision? spot;

    protected override void Start() => spot = GetComponent<laserCollision>();

    protected override void Update()
    {
        if (shown) return;
        if (spot == null || spot.laserTool == null) return;
        shown = true;
        ring.Object.SetActive(true);
        ring.Transform.LocalScale = Vector3.Zero;
        Tween.ScaleTo(ring.Object, Tween.Hash("scale", Vector3.One, "time", 0.6f, "easetype", "easeOutBack", "delay", 1.2f));
    }
}
