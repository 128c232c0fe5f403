using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A slot of the head bandage's holder: takes the half the scissors carry; the second half leads into hair trimming.</summary>
public class scissorPutCollision : Behaviour
{
    public SceneObject bandageHolder;
    public Image scissorChild;
    public Sprite scissorOriginalSprite;
    /// <summary>Halves put into the holder's slots in this play of the scene.</summary>
    public static int bandageCount;
    public SceneObject scissor;

    protected override void Awake() => bandageCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("scissor")) return;
        var drag = other.Object.GetComponent<scissorDragBrianSurgery>();
        if (drag == null) return;
        if (drag.holdingLeft && scissorDragBrianSurgery.isHoldingBandage) Put(drag, left: true);
        else if (drag.holdingRight && scissorDragBrianSurgery.isHoldingBandage) Put(drag, left: false);
        if (bandageCount != 2) return;
        StepTool.Trigger(scissor, false);
        StepTool.Drag(scissor)?.endDrag();
        StartCoroutine(sendBack());
    }

    private void Put(scissorDragBrianSurgery drag, bool left)
    {
        StepTool.Sound?.playBandageDrop();
        scissor = drag.Object;
        if (left) drag.holdingLeft = false;
        else drag.holdingRight = false;
        scissorDragBrianSurgery.isHoldingBandage = false;
        scissorChild.Sprite = scissorOriginalSprite;
        GetComponent<Image>()!.Enabled = true;
        StepTool.Trigger(Object, false);
        var hc = scissor.GetComponent<HintController>();
        hc?.EnableHint(hc.hints2);
        bandageCount++;
    }

    private IEnumerator sendBack()
    {
        yield return new WaitSeconds(0.3f);
        Slides.Play(bandageHolder, false);
        StepTool.PanelOut();
        yield return new WaitSeconds(1f);
        var trim = hairTrimmingController.Instance;
        trim?.Fadeprep();
        trim?.FadeIn();
        yield return new WaitSeconds(1.601f);
        StepTool.Panel?.browseTool();
        trim?.activateHairTrimStuff();
        trim?.FadeOut();
    }
}
