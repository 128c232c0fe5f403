namespace Brightward.Game.Orvella_Module;

/// <summary>The nose scalpel.</summary>
public class scalpelDragNoseSurgery : SwapDragTool
{
}
