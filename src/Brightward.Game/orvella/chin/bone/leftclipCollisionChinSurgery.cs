using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The left edge of the cut: the left retractor clip hooks on; the clip tool then carries the right one.</summary>
public class leftclipCollisionChinSurgery : Behaviour
{
    public SceneObject hint;
    public Vector3 collisionPosition;
    public SceneObject leftClip;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("clipLeft")) return;
        StepTool.Sound?.playToolCollisionSound();
        leftClip = other.Object;
        HintPointers.Finish(hint);
        clipDragChinSurgery.leftClipAttached = true;
        var img = leftClip.GetComponent<Image>();
        if (img != null) img.RaycastTarget = false;
        StepTool.Seat(leftClip, Transform, collisionPosition);
    }
}
