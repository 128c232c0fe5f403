using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The head bandage's cut line: the scissors snip down it and split the bandage in two halves.</summary>
public class scissorCutCollisionBrainSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public Vector3 scissorDestinationPosition;
    public SceneObject originalParent;
    public SceneObject bandageLeft;
    public SceneObject bandageRight;
    public SceneObject bandageHolder;
    public SceneObject bandageMainHint;
    public Image targetScissorChild;
    public Image scissorOpen;
    public Image scissorClose;
    public SceneObject scissor;

    private Image Line => GetComponent<Image>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor")) return;
        scissor = other.Object;
        HintPointers.Finish(bandageMainHint);
        bandageLeft.SetActive(true);
        bandageRight.SetActive(true);
        StepTool.Seat(scissor, Transform, collisionPosition);
        StepTool.Freeze(scissor);
        StepTool.Trigger(Object, false);
        StartCoroutine(scissorCut());
    }

    private IEnumerator scissorCut()
    {
        StepTool.Sound?.playscissorSound();
        InvokeRepeating("cutAnim", 0f, 0.2f);
        Tween.MoveTo(scissor, Tween.Hash("position", scissorDestinationPosition, "islocal", true, "time", 3.5f, "easetype", "linear"));
        yield return new WaitSeconds(3.501f);
        CancelInvoke("cutAnim");
        StepTool.Sound?.stopscissorSound();
        yield return new WaitSeconds(0.3f);
        // The brain line is not cleared here: its larger snaps have emptied it.
        scissorDragBrianSurgery.bandageCut = true;
        StepTool.SendHome(scissor, originalParent);
        Slides.Play(bandageHolder, true);
    }

    public void cutAnim() => StartCoroutine(scissorAnim());

    private IEnumerator scissorAnim()
    {
        Line.FillAmount -= 0.056f;
        targetScissorChild.Sprite = scissorClose.Sprite;
        yield return new WaitSeconds(0.25f);
        targetScissorChild.Sprite = scissorOpen.Sprite;
    }
}
