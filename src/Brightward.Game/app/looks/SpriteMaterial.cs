using Brightward.Engine;

namespace Brightward.Game;

/// <summary>The material that goes with the sprite renderer of an object.</summary>
public sealed class SpriteMaterial : Component
{
    public ShaderMaterial material = new();
}
