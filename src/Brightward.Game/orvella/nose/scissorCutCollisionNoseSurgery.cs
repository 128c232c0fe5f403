using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bandage on the nose: the scissors snip down its seam and split it into two halves.</summary>
public class scissorCutCollisionNoseSurgery : Behaviour
{
    public SceneObject originalParent;
    public SceneObject bandageHolder;
    public SceneObject bandageLeft;
    public SceneObject bandageRight;
    public SceneObject bandageMainHint;
    public Image targetScissorChild;
    public Image scissorOpen;
    public Image scissorClose;
    public Vector3 collisionPosition;
    public Vector3 scissorDestinationPosition;
    public SceneObject scissor;

    private Image Seam => GetComponent<Image>()!;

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
        InvokeRepeating("cutAnim", 0f, 0.2f);
        StepTool.Sound?.playscissorSound();
        Tween.MoveTo(scissor, Tween.Hash("position", scissorDestinationPosition, "islocal", true, "time", 5.35f, "easetype", "linear"));
        yield return new WaitSeconds(5.5f);
        CancelInvoke("cutAnim");
        Seam.FillAmount = 0f;
        StepTool.Sound?.stopscissorSound();
        yield return new WaitSeconds(0.3f);
        scissorDragNoseSurgery.bandageCut = true;
        StepTool.SendHome(scissor, originalParent);
        Slides.Play(bandageHolder, true);
    }

    public void cutAnim() => StartCoroutine(scissorAnim());

    private IEnumerator scissorAnim()
    {
        Seam.FillAmount -= 0.0256f;
        targetScissorChild.Sprite = scissorClose.Sprite;
        yield return new WaitSeconds(0.25f);
        targetScissorChild.Sprite = scissorOpen.Sprite;
    }
}
