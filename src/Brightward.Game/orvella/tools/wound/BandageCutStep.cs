using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// An old bandage's cut line: the caught scissors snip down it to their destination, the line shortens with
/// each snip, the bandage splits into its two halves and the scissors go home.
/// </summary>
public abstract class BandageCutStep : Behaviour
{
    public Vector3 collisionPosition;
    public Vector3 scissorDestinationPosition;
    public SceneObject originalParent;
    public SceneObject bandageLeft;
    public SceneObject bandageRight;
    public SceneObject bandageHolder;
    public Image targetScissorChild;
    public Image scissorOpen;
    public Image scissorClose;
    public SceneObject scissor;

    private Image Line => GetComponent<Image>()!;

    /// <summary>The hint of this step.</summary>
    protected abstract SceneObject? Hint { get; }
    /// <summary>When the first snip comes after the cut starts.</summary>
    protected abstract float FirstSnip { get; }
    /// <summary>How long the scissors travel down the line, and how long the cut waits for them.</summary>
    protected abstract float CutTime { get; }
    protected abstract float CutWait { get; }
    /// <summary>How much of the line each snip takes away.</summary>
    protected abstract float SnipFill { get; }
    /// <summary>Whether the rest of the line goes the moment the scissors stop, or a moment later.</summary>
    protected virtual bool LineGoesAtStop => false;
    /// <summary>Whether the cut clears what is left of the line at all.</summary>
    protected virtual bool ClearsLine => true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor")) return;
        scissor = other.Object;
        Caught();
        HintPointers.Finish(Hint);
        bandageLeft.SetActive(true);
        bandageRight.SetActive(true);
        StepTool.Seat(scissor, Transform, collisionPosition);
        StepTool.Freeze(scissor);
        StepTool.Trigger(Object, false);
        StartCoroutine(scissorCut());
    }

    /// <summary>Right after the scissors are caught.</summary>
    protected virtual void Caught() { }
    /// <summary>The cut is done, just before the scissors go home.</summary>
    protected virtual void Cut() { }

    private IEnumerator scissorCut()
    {
        StepTool.Sound?.playscissorSound();
        InvokeRepeating("cutAnim", FirstSnip, 0.2f);
        Tween.MoveTo(scissor, Tween.Hash("position", scissorDestinationPosition, "islocal", true, "time", CutTime, "easetype", "linear"));
        yield return new WaitSeconds(CutWait);
        CancelInvoke("cutAnim");
        if (LineGoesAtStop && ClearsLine) Line.FillAmount = 0f;
        StepTool.Sound?.stopscissorSound();
        yield return new WaitSeconds(0.3f);
        if (ClearsLine) Line.FillAmount = 0f;
        Cut();
        StepTool.SendHome(scissor, originalParent);
        Slides.Play(bandageHolder, true);
    }

    public void cutAnim() => StartCoroutine(scissorAnim());

    private IEnumerator scissorAnim()
    {
        Line.FillAmount -= SnipFill;
        targetScissorChild.Sprite = scissorClose.Sprite;
        yield return new WaitSeconds(0.25f);
        targetScissorChild.Sprite = scissorOpen.Sprite;
    }
}
