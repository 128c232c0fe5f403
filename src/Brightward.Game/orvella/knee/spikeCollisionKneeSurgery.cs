namespace Brightward.Game.Orvella_Module;

/// <summary>A spike in the knee, taken out with the tweezer.</summary>
public class spikeCollisionKneeSurgery : KneeJunkPiece
{
    protected override string LoadedTag => "tweezerspike";
    protected override void ShowIn(tweezerDragKneeSurgeryCommon drag) => drag.spikeImage();
}
