using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A place on a bandage holder: takes the half that the surgery's scissors carry; after the second half the
/// scissors are let go, the holder slides out and the panel hands on.
/// </summary>
public abstract class BandageHolderSlot<TScissors> : Behaviour where TScissors : BandageScissors<TScissors>
{
    /// <summary>Halves put down so far in this play of the scene, across the holder's places.</summary>
    public static int bandageCount;
    public SceneObject bandageHolder;
    public Sprite scissorOriginalSprite;
    public SceneObject scissor;

    // Set back when each place's script starts, so that a new play of the scene counts from nought.
    protected override void Start() => bandageCount = 0;

    /// <summary>The scissors' held picture turns back to the empty one.</summary>
    protected abstract void ShowEmptyScissors();
    /// <summary>A half has been counted.</summary>
    protected virtual void Counted() { }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor")) return;
        var drag = other.Object.GetComponent<TScissors>();
        if (drag == null) return;
        if (drag.holdingLeft && BandageScissors<TScissors>.isHoldingBandage) Put(drag, left: true);
        else if (drag.holdingRight && BandageScissors<TScissors>.isHoldingBandage) Put(drag, left: false);
        if (bandageCount != 2) return;
        StepTool.Trigger(drag.Object, false);
        drag.endDrag();
        StartCoroutine(sendBack());
    }

    private void Put(TScissors drag, bool left)
    {
        StepTool.Sound?.playBandageDrop();
        scissor = drag.Object;
        if (left) drag.holdingLeft = false;
        else drag.holdingRight = false;
        BandageScissors<TScissors>.isHoldingBandage = false;
        ShowEmptyScissors();
        var shown = GetComponent<Image>();
        if (shown != null) shown.Enabled = true;
        StepTool.Trigger(Object, false);
        var hc = scissor.GetComponent<HintController>();
        hc?.EnableHint(hc.hints2);
        bandageCount++;
        Counted();
    }

    private IEnumerator sendBack()
    {
        yield return new WaitSeconds(0.3f);
        Slides.Play(bandageHolder, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        yield return HandOn();
    }

    /// <summary>What follows once the holder is out: by default the panel's next tool.</summary>
    protected virtual IEnumerator HandOn()
    {
        StepTool.Panel?.browseTool();
        yield break;
    }
}
