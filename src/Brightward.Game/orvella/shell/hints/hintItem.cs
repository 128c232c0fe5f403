using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The done-mark of a hint pointer: a done pointer is left alone by the hint controllers.</summary>
public class hintItem : Behaviour
{
    public bool isDone;
}
