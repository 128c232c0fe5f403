using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Between stitches the needle rests on the nose: the pointer of the point opened next shows where it goes, before
/// the needle is taken up again.</summary>
public class NextStitchPointer : Behaviour
{
    public stitchCollisionNoseSurgery[] points = System.Array.Empty<stitchCollisionNoseSurgery>();

    protected override void Update()
    {
        int n = stitchCollisionNoseSurgery.collisionCount;
        if (n < 1 || n >= points.Length) return;
        var hint = points[n].hint;
        if (hint == null || hint.GetComponent<hintItem>() is not { isDone: false }) return;
        var img = hint.GetComponent<Image>();
        if (img != null && !img.Enabled) img.Enabled = true;
    }
}
