/*
 * Ends the skin-lifting step when the tweezer brings the skin here, and opens the red bone step. A
 * contact counts only while the static tweezerDrag.skinGrabbed is true, which tweezerCollision
 * sets on the lift. The coroutine then slides this place away, sends the tweezer back and makes
 * the red pieces touchable before their holder slides in.
 */
using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The drop place of the lifted scalp skin: the tweezer lays it down, and the red bone pieces can be taken out.</summary>
public class skinCollision : Behaviour
{
    public Image[] redBoneArrayForRaycastEnable = Array.Empty<Image>();
    public Image skin;
    public Image tweezerWithoutSkinImage;
    public SceneObject redBoneHolder;
    public SceneObject tweezerPutHint;
    public SceneObject tweezer;
    public SceneObject _RedBoneDragHint;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("tweezer") || !tweezerDrag.skinGrabbed) return;
        StepTool.Sound?.SkinRemoveSound();
        tweezer = other.Object;
        SkinDrop.Lay(this, tweezer, tweezerPutHint, tweezerWithoutSkinImage, skin);
        // Cleared here, so a further contact during the waits below is ignored.
        tweezerDrag.skinGrabbed = false;
        StartCoroutine(nextTool());
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.3f);
        Slides.Play(Object, false);
        yield return new WaitSeconds(0.7f);
        var drag = StepTool.Drag(tweezer)!;
        // Raised for the scripted release and lowered again 0.301 s later.
        drag.canMove = true;
        drag.endDrag();
        yield return new WaitSeconds(0.301f);
        drag.canMove = false;
        StepTool.PanelOut();
        foreach (var bone in redBoneArrayForRaycastEnable) bone.RaycastTarget = true;
        Slides.Play(redBoneHolder, true);
        Log.Debug("RedBoneHere");
        if (_RedBoneDragHint != null) _RedBoneDragHint.SetActive(true);
    }
}
