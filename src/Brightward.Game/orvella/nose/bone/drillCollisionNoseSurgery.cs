using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>On the drill: drives each screw in; the fifth drilling closes the wound and takes the opener away.</summary>
public class drillCollisionNoseSurgery : Behaviour
{
    public SceneObject originalParent;
    public SceneObject childScrew;
    public SceneObject openerTool;
    public SceneObject leftTong;
    public SceneObject rightTong;
    public Image scalpelCutImage;
    public Vector3 screwPosition;
    public RectTransform noseWound;
    public SceneObject screw;
    public int drillCount;

    private drillDragNoseSurgery Drill => GetComponent<drillDragNoseSurgery>()!;

    protected override void Start() => drillCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("screwFit")) return;
        drillCount++;
        drillDragNoseSurgery.hasDrilled = true;
        Drill.canMove = false;
        screw = other.Object;
        var place = screw.GetComponent<screwCollisionNoseSurgery>();
        childScrew = place?.childScrew!;
        var hc = GetComponent<HintController>();
        hc?.DisableHint(hc.hints);
        HintPointers.Finish(place?.drillingHint);
        StepTool.Trigger(screw, false);
        Transform.SetParent(screw.Transform);
        Transform.LocalPosition = screwPosition;
        Transform.SetParent(originalParent.Transform);
        StartCoroutine(drillMachine());
    }

    private void Drilling(bool on)
    {
        var turn = childScrew == null ? null : childScrew.GetComponent<RotationTweener>();
        if (turn != null) turn.Enabled = on;
        StepTool.Sound?.DrillSound(on);
        var pulse = GetComponent<ScaleTweener>();
        if (pulse != null) pulse.Enabled = on;
    }

    private IEnumerator drillMachine()
    {
        yield return new WaitSeconds(0.1f);
        Drilling(true);
        yield return new WaitSeconds(0.96f);
        Drilling(false);
        Transform.LocalScale = Vector3.One;
        var drill = Drill;
        if (drillCount != 5)
        {
            drill.canMove = true;
            drill.endDrag();
            yield break;
        }
        Transform.SetParent(originalParent.Transform);
        drillDragNoseSurgery.hasDrilled = false;
        drill.canMove = true;
        drill.endDrag();
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.3f);
        drill.thisImage.Enabled = false;
        if (drill.dragImage != null) drill.dragImage.Enabled = false;
        var panel = StepTool.Panel;
        panel?.Induct(panel.panelTray);
        InvokeRepeating("closeWound", 0.1f, 0.25f);
        Tween.RotateTo(leftTong, Tween.Hash("z", 20, "islocal", true, "time", 1.7f, "easetype", "linear"));
        Tween.RotateTo(rightTong, Tween.Hash("z", -20, "islocal", true, "time", 1.7f, "easetype", "linear"));
        yield return new WaitSeconds(1.96f);
        if (scalpelCutImage != null) scalpelCutImage.Enabled = true;
        NoseSteps.Nostril(false);
        CancelInvoke("closeWound");
        StepTool.SendHome(openerTool, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.Freeze(openerTool);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.3f);
        openerTool.SetActive(false);
        StepTool.Panel?.browseTool();
    }

    public void closeWound() => StartCoroutine(CLOSE());

    private IEnumerator CLOSE()
    {
        yield return new WaitSeconds(0.1f);
        if (noseWound != null) noseWound.SizeDelta = noseWound.SizeDelta with { X = noseWound.SizeDelta.X - 33f };
    }
}
