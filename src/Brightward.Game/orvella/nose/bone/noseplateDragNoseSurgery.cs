namespace Brightward.Game.Orvella_Module;

/// <summary>The plate laid on the new nose bones.</summary>
public class noseplateDragNoseSurgery : SwapDragTool
{
}
