using Brightward.Engine;

namespace Brightward.Game;

/// <summary>A mask piece that vanishes under the trimmer.</summary>
public sealed class MaskColliders : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.CompareTag("TrimmerTool")) Destroy(Object);
    }
}
