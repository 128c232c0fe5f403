using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// A spot of the cell view that the laser seals once its cell is joined; after the fifth sealed spot the screen
/// fades, the cell view closes and the surgery ends, otherwise the joiner comes back for the next cell.
/// </summary>
public class laserCollision : Behaviour
{
    /// <summary>Sealed spots that end the cell view.</summary>
    public const int SpotsToFinish = 5;

    public SceneObject hint;
    public SceneObject originalParent;
    public SceneObject laserTool;
    public SceneObject cellPanel;
    public SceneObject ParentToBeBoughtInFront;
    public Vector3 collisionPosition;
    /// <summary>Spots sealed in this play of the scene, shared by every spot.</summary>
    public static int laserCount;

    // The count goes back to 0 once per scene load: a spot first shown after some sealing keeps the count.
    private static int countedLoad = -1;

    protected override void Awake()
    {
        int load = GameHost.Current.Scenes.LoadCount;
        if (load == countedLoad) return;
        countedLoad = load;
        laserCount = 0;
    }

    private bool Armed => hint != null && hint.GetComponent<hintItem>() is { isDone: false };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("laserTool") || !Armed) return;
        if (ParentToBeBoughtInFront != null) ParentToBeBoughtInFront.Transform.SetAsLastSibling();
        StepTool.Sound?.playlaserSound();
        HintPointers.Finish(hint);
        laserTool = other.Object;
        StepTool.Freeze(laserTool);
        StepTool.Trigger(Object, false);
        StepTool.Seat(laserTool, Transform, collisionPosition);
        StartCoroutine(moveBack());
    }

    private IEnumerator moveBack()
    {
        int sealedNow = ++laserCount;
        Log.Info("laser count is : " + laserCount);
        yield return new WaitSeconds(1.98f);
        StepTool.Sound?.stoplaserSound();
        StepTool.SendHome(laserTool, originalParent);
        yield return new WaitSeconds(0.301f);
        // Only the spot that made the count reach the end closes the view; later ones only send the laser home.
        if (sealedNow > SpotsToFinish) yield break;
        if (sealedNow == SpotsToFinish)
        {
            var fade = Fade_Orvella.Instance;
            if (fade == null) yield break;
            fade.fadePrep();
            fade.fadeIn(cellPanel, true);
            yield break;
        }
        var panel = toolRegulatorPanel.Instance;
        if (panel == null) yield break;
        panel.takeback(panel.panelTray);
        yield return new WaitSeconds(0.7f);
        panel.activateTool(panel.cellJoiner);
    }
}
