using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>Between stitches the needle rests on the nose: the pointer of the point opened next shows where it goes, before
/// the needle is taken up again.</summary>
public class NextStitchPointer : Behaviour
{
    public stitchCollisionNoseSurgery[] points = System.Array.Empty<stitchCollisionNoseSurgery>();
    private (hintItem? mark, Image? picture)[] hints = System.Array.Empty<(hintItem?, Image?)>();

    protected override void Start() =>
        hints = points.Select(p => (p.hint?.GetComponent<hintItem>(), p.hint?.GetComponent<Image>())).ToArray();

    protected override void Update()
    {
        int n = stitchCollisionNoseSurgery.collisionCount;
        if (n < 1 || n >= hints.Length) return;
        var (mark, picture) = hints[n];
        if (mark is { isDone: false } && picture is { Enabled: false }) picture.Enabled = true;
    }
}
