using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The chin stitch tool: picked up with the knife sound.</summary>
public class stitchtoolDragChinSurgery : SwapDragTool
{
    public SceneObject _CloseThisObject;

    protected override void Created()
    {
        if (_CloseThisObject != null) _CloseThisObject.SetActive(false);
    }

    protected override void PickupSound() => Sound?.KnifePickup();
}
