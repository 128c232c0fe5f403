using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A place at the top of the cell view: takes only the cell of its own pair, shows the joined cell, arms its
/// laser spot and hands the panel over to the laser.
/// </summary>
public class celljoinerTopCollision : Behaviour
{
    /// <summary>The tag a joiner carries from each bottom cell, and the tag of the place that takes it.</summary>
    public static readonly (string bottom, string top)[] Pairs =
    {
        ("bottombackleft", "topbackleft"),
        ("bottombackright", "topbackright"),
        ("bottomfrontleft", "topfrontleft"),
        ("bottomfrontright", "topfrontright"),
        ("midcellbottom", "midcelltop"),
    };

    public Image cellTowerImage;
    public Image hint;
    public SceneObject hintLaser;
    public SceneObject celljoinerTool;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        foreach (var (bottom, top) in Pairs)
            if (cellJoinerDrag.hasCollidedWithBottom && other.CompareTag(bottom) && Object.CompareTag(top)) Join(other.Object);
    }

    private void Join(SceneObject joiner)
    {
        StepTool.Sound?.playCellAttachSound();
        var laserMark = hintLaser == null ? null : hintLaser.GetComponent<hintItem>();
        if (laserMark != null) laserMark.isDone = false;
        StepTool.Trigger(Object, false);
        celljoinerTool = joiner;
        StepTool.Freeze(joiner);
        cellTowerImage.Object.SetActive(true);
        Tween.ScaleTo(cellTowerImage.Object, Tween.Hash("scale", Vector3.One));
        HintPointers.Finish(hint == null ? null : hint.Object);
        cellJoinerDrag.hasCollidedWithBottom = false;
        joiner.Tag = "celljoiner";
        StartCoroutine(backToTray());
    }

    private IEnumerator backToTray()
    {
        yield return new WaitSeconds(0.01f);
        var drag = StepTool.Drag(celljoinerTool);
        if (drag != null)
        {
            drag.canMove = true;
            drag.endDrag();
        }
        yield return new WaitSeconds(0.301f);
        var panel = toolRegulatorPanel.Instance;
        if (panel == null) yield break;
        panel.takeback(panel.panelTray);
        yield return new WaitSeconds(0.35f);
        panel.activateTool(panel.laser);
    }
}
