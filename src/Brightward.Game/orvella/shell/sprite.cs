using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Holds one sprite set in the scene; nothing reads it.</summary>
public class sprite : Behaviour
{
    public Sprite spriteMy;
}
