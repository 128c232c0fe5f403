using Brightward.Engine;

// Kept out of Brightward.Game so it never hides the level map's selectionManager from code that imports that module.
namespace Brightward.Game.Shared;

/// <summary>An empty marker component of the game-wide scripts.</summary>
public sealed class selectionManager : Behaviour
{
}
