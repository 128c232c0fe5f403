using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The stitch line of the nose: its picture after each stitch and the stitch points' triggers in order.</summary>
public class stitchcollisionDataNoseSurgery : Behaviour
{
    public Sprite[] stitchSprites = Array.Empty<Sprite>();
    public Collider2D[] colliderArray = Array.Empty<Collider2D>();
}
