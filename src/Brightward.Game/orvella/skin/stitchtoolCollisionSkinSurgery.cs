using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A stitch point round the clean patch: the needle pokes in and the stitch shows; the eleventh hands on.</summary>
public class stitchtoolCollisionSkinSurgery : Behaviour
{
    public SceneObject originalParent;
    public SceneObject hint;
    public Vector3 collisionPosition;
    public Vector3 stitchPokePosition;
    public SceneObject stitchTool;
    /// <summary>Stitches made in this play of the scene.</summary>
    public static int stitchCount;

    /// <summary>Stitch points it takes to sew the patch in.</summary>
    public const int Points = 11;

    protected override void Awake() => stitchCount = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stitchTool")) return;
        stitchTool = other.Object;
        Transform.SetAsLastSibling();
        HintPointers.Finish(hint);
        StepTool.Seat(stitchTool, Transform, collisionPosition);
        StepTool.Freeze(stitchTool);
        var hc = stitchTool.GetComponent<HintController>();
        if (hc != null) hc.DisableHint(hc.hints);
        StepTool.Trigger(Object, false);
        StepTool.Trigger(stitchTool, false);
        stitchCount++;
        StartCoroutine(stitch(stitchCount));
    }

    // The count this stitch made: a quick next stitch must not make this one hand on as well.
    private IEnumerator stitch(int made)
    {
        yield return new WaitSeconds(0.1f);
        stitchPokePosition = stitchTool.Transform.LocalPosition - new Vector3(25, 25, 0);
        Tween.MoveTo(stitchTool, Tween.Hash("position", stitchPokePosition, "islocal", true, "time", 0.5f));
        yield return new WaitSeconds(0.55f);
        Tween.MoveTo(stitchTool, Tween.Hash("position", collisionPosition, "islocal", true, "time", 0.5f));
        StepTool.Sound?.playstitchSound();
        GetComponent<Image>()!.Enabled = true;
        yield return new WaitSeconds(0.55f);
        StepTool.SendHome(stitchTool, originalParent);
        StepTool.Trigger(stitchTool, false);
        yield return new WaitSeconds(0.301f);
        if (made != Points) yield break;
        StepTool.Freeze(stitchTool);
        yield return PanelHandOn.After(0f, 1f);
    }
}
