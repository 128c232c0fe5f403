using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The cut infected patch: the tweezer lifts it and stays in the player's hand; the drop place slides in.</summary>
public class tweezerCollisionSkinSurgery : Behaviour
{
    public Image tweezerHoldingSkin;
    public SceneObject skinPlate;
    public SceneObject skinTweezerHint;
    public SceneObject tweezer;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("tweezer")) return;
        StepTool.Sound?.SkinRemoveSound();
        tweezer = other.Object;
        HintPointers.Finish(skinTweezerHint);
        tweezerDragSkinSurgery.skinGrabbed = true;
        StepTool.Trigger(Object, false);
        var held = tweezer.GetComponent<SwapDragTool>()?.dragImage;
        if (held != null) held.Sprite = tweezerHoldingSkin.Sprite;
        Slides.Play(skinPlate, true);
        StartCoroutine(deactivate());
    }

    private IEnumerator deactivate()
    {
        yield return new WaitSeconds(0.05f);
        Object.SetActive(false);
    }
}
