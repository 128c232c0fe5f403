using System.Collections;
using System.Globalization;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A place in the bandage holder: takes the half the scissors carry; the second half hands on.</summary>
public class scissorPutCollisionNoseSurgery : Behaviour
{
    public SceneObject bandageHolder;
    public SceneObject scissorChild;
    public Sprite scissorOriginalSprite;
    /// <summary>Halves put down so far in this play of the scene.</summary>
    public static int bandageCount;
    public SceneObject scissor;

    protected override void Start() => bandageCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor")) return;
        var drag = other.Object.GetComponent<scissorDragNoseSurgery>();
        if (drag == null) return;
        if (drag.holdingLeft && scissorDragNoseSurgery.isHoldingBandage)
        {
            StepTool.Sound?.playBandageDrop();
            scissor = drag.Object;
            drag.holdingLeft = false;
            Put();
        }
        else if (drag.holdingRight && scissorDragNoseSurgery.isHoldingBandage)
        {
            StepTool.Sound?.playBandageDrop();
            scissor = drag.Object;
            drag.holdingRight = false;
            Put();
        }
        if (bandageCount != 2) return;
        StepTool.Trigger(drag.Object, false);
        drag.endDrag();
        StartCoroutine(sendBack());
    }

    private void Put()
    {
        scissorDragNoseSurgery.isHoldingBandage = false;
        var img = scissorChild.GetComponent<Image>();
        if (img != null) img.Sprite = scissorOriginalSprite;
        NoseSteps.Show(Object, true);
        StepTool.Trigger(Object, false);
        var hc = scissor.GetComponent<HintController>();
        hc?.EnableHint(hc.hints2);
        bandageCount++;
        Log.Debug(bandageCount.ToString(CultureInfo.InvariantCulture));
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
