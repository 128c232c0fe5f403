/*
 * Accepts the tweezer only while tweezerDragSkinSurgery.skinGrabbed is set, so an empty tweezer
 * does nothing. The skin is laid down and the flag cleared, then a coroutine slides this object
 * out, ends the tweezer's drag and hands on.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The drop place of the lifted skin: the tweezer lays it down there, then the place slides out.</summary>
public class skinCollisionSkinSurgery : Behaviour
{
    public Image skin;
    public Image tweezerWithoutSkinImage;
    public SceneObject tweezerPutHint;
    public SceneObject tweezer;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("tweezer") || !tweezerDragSkinSurgery.skinGrabbed) return;
        StepTool.Sound?.playToolCollisionSound();
        tweezer = other.Object;
        SkinDrop.Lay(this, tweezer, tweezerPutHint, tweezerWithoutSkinImage, skin);
        // The tweezer's Holding reads this flag, so it is already false when endDrag runs in
        // nextTool, and another entry is turned away.
        tweezerDragSkinSurgery.skinGrabbed = false;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.3f);
        Slides.Play(Object, false);
        yield return new WaitSeconds(0.1f);
        var drag = StepTool.Drag(tweezer)!;
        drag.canMove = true;
        drag.endDrag();
        yield return new WaitSeconds(0.301f);
        drag.canMove = false;
        yield return PanelHandOn.After(0f, 0.5f);
    }
}
