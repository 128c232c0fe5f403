using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A half of the cut nose bandage: empty scissors pick it up.</summary>
public class scissorCollisionNoseSurgery : BandageHalfPickup<scissorDragNoseSurgery>
{
    public SceneObject scissorChild;

    protected override void ShowHolding()
    {
        var img = scissorChild.GetComponent<Image>();
        if (img != null) img.Sprite = scissorHoldingBandageSprite;
    }
}
