namespace Brightward.Game.Orvella_Module;

/// <summary>The face: the mask rests on it while the gas flows for a moment, then the tray hands out the next tool.</summary>
public class oxygenMaskCollide : OxygenMaskStep
{
    protected override float FlowTime => 1.3f;
    protected override float RestTime => 0.7f;
    protected override bool StopsHiss => true;
}
