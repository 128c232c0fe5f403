namespace Brightward.Game.Orvella_Module;

/// <summary>The brain surgery's scissors: as the chin's, picked up with the scissors sound.</summary>
public class scissorDragBrianSurgery : BandageScissors<scissorDragBrianSurgery>
{
    protected override void PickupSound() => Sound?.playToolPickupScissor();
}
