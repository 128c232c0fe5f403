using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Marks the knee surgery's oxygen mask; it has no behaviour of its own.</summary>
public class oxygenMaskDragKnee : Behaviour
{
}
