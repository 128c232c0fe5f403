/*
 * Counts the drillings and runs the end of the bone work. Touching a hole parks the drill there
 * and starts drillMachine, which drives that hole's screw and lets the drill go. When the count
 * reaches Screws the same coroutine carries on: it narrows the wound, swings the tongs back, shows
 * the closed cut, sends the opener home and asks the panel for the next tool.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>On the drill: drives each screw in; the last drilling closes the wound and takes the opener away.</summary>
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
        screw = other.Object;
        var place = screw.GetComponent<screwCollisionNoseSurgery>();
        childScrew = place?.childScrew!;
        Drill.ParkOn(screw, place?.drillingHint, screwPosition, originalParent);
        StartCoroutine(drillMachine());
    }

    private IEnumerator drillMachine()
    {
        yield return new WaitSeconds(0.1f);
        Drill.Drive(childScrew, true);
        yield return new WaitSeconds(0.96f);
        Drill.Drive(childScrew, false);
        Transform.LocalScale = Vector3.One;
        var drill = Drill;
        drill.LetGo(drillCount == screwCollisionNoseSurgery.Screws, originalParent);
        if (drillCount != screwCollisionNoseSurgery.Screws) yield break;
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.3f);
        // Only the pictures are hidden; the drill object stays on because this coroutine and the
        // repeated closeWound calls run on it.
        drill.thisImage.Enabled = false;
        if (drill.dragImage != null) drill.dragImage.Enabled = false;
        var panel = StepTool.Panel;
        panel?.Induct(panel.panelTray);
        // Fires after 0.1 s and then every 0.25 s until it is cancelled at about 1.96 s: eight
        // calls, the last at 1.85 s, which take 8 x 33 = 264 off the wound's width.
        InvokeRepeating("closeWound", 0.1f, 0.25f);
        // 20 and -20 are the angles at which the tongs were built, so they end up closed again.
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
