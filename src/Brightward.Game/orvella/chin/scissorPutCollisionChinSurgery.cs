using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A place on the bandage holder: takes the half the scissors carry; the second half hands on.</summary>
public class scissorPutCollisionChinSurgery : Behaviour
{
    /// <summary>Halves dropped so far in this play of the scene.</summary>
    public static int bandageCount;
    public SceneObject bandageHolder;
    public Image scissorChild;
    public Sprite scissorOriginalSprite;
    public SceneObject scissor;

    protected override void Start() => bandageCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor")) return;
        var drag = other.Object.GetComponent<scissorDragChinSurgery>();
        if (drag == null) return;
        if (drag.holdingLeft && scissorDragChinSurgery.isHoldingBandage) Drop(drag, left: true);
        else if (drag.holdingRight && scissorDragChinSurgery.isHoldingBandage) Drop(drag, left: false);
        if (bandageCount != 2) return;
        StepTool.Trigger(drag.Object, false);
        drag.endDrag();
        StartCoroutine(sendBack());
    }

    private void Drop(scissorDragChinSurgery drag, bool left)
    {
        StepTool.Sound?.playBandageDrop();
        scissor = drag.Object;
        scissorChild.Sprite = scissorOriginalSprite;
        if (left) drag.holdingLeft = false;
        else drag.holdingRight = false;
        scissorDragChinSurgery.isHoldingBandage = false;
        GetComponent<Image>()!.Enabled = true;
        StepTool.Trigger(Object, false);
        var hc = scissor.GetComponent<HintController>();
        hc?.EnableHint(hc.hints2);
        bandageCount++;
        Log.Info(bandageCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private IEnumerator sendBack()
    {
        yield return new WaitSeconds(0.3f);
        Slides.Play(bandageHolder, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        StepTool.Panel?.browseTool();
    }
}
