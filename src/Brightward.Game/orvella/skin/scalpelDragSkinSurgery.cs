namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's scalpel.</summary>
public class scalpelDragSkinSurgery : SwapDragTool
{
}
