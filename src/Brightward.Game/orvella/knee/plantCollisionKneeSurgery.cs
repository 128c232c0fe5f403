namespace Brightward.Game.Orvella_Module;

/// <summary>A plant in the knee, taken out with the tweezer.</summary>
public class plantCollisionKneeSurgery : KneeJunkPiece
{
    protected override string LoadedTag => "tweezerplant";
    protected override void ShowIn(tweezerDragKneeSurgeryCommon drag) => drag.plantImage();
}
