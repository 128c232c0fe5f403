using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

// The component keeps its established lower-case name.
#pragma warning disable CS8981
/// <summary>Holds one sprite set in the scene; nothing reads it.</summary>
public class sprite : Behaviour
{
    public Sprite spriteMy;
}
