namespace Brightward.Game.Orvella_Module;

/// <summary>A nail in the knee, taken out with the tweezer.</summary>
public class nailCollisionKneeSurgery : KneeJunkPiece
{
    protected override string LoadedTag => "tweezernail";
    protected override void ShowIn(tweezerDragKneeSurgeryCommon drag) => drag.nailImage();
}
