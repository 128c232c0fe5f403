namespace Brightward.Game.Orvella_Module;

/// <summary>The chin scissors: cut the old bandage, then carry its halves away one at a time.</summary>
public class scissorDragChinSurgery : BandageScissors<scissorDragChinSurgery>
{
}
