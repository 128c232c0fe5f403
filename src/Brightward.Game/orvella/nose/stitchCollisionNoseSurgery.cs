/*
 * Makes one stitch at each point along the cut, with one component per point and a static
 * collisionCount shared by all of them. Start opens the first point's collider; a hit seats the
 * tool and runs stitch, which pokes, changes the picture, raises the count and opens the next
 * point. When the count reaches Points, nextTool sends the tool home and moves the panel on.
 * stitchtoolDragNoseSurgery reads the same count to decide when the tool may fly home.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A stitch point along the closed cut: one stitch, then the next point opens; the last hands on.</summary>
public class stitchCollisionNoseSurgery : Behaviour
{
    public Vector3 collisionPosition;
    public Vector3 stitchPokePosition;
    public SceneObject stitchParent;
    public SceneObject hint;
    public SceneObject originalParent;
    public Image scalpelCutImage;
    /// <summary>Stitches made so far in this play of the scene.</summary>
    public static int collisionCount;
    /// <summary>The stitch points along the cut; the scene lays out one region and one stitch picture for each.</summary>
    public const int Points = 8;
    public SceneObject stitchTool;

    /// <summary>
    /// stitchParent must carry this component, because the callers use the result without a null
    /// test.
    /// </summary>
    private stitchcollisionDataNoseSurgery Data => stitchParent.GetComponent<stitchcollisionDataNoseSurgery>()!;

    protected override void Start()
    {
        // A static field outlives the scene, so a replay would otherwise begin at the old count.
        collisionCount = 0;
        var first = Data.colliderArray.Length > 0 ? Data.colliderArray[0] : null;
        if (first != null) first.Enabled = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("stitch")) return;
        stitchTool = other.Object;
        StepTool.Freeze(stitchTool);
        StepTool.Trigger(stitchTool, false);
        StepTool.Seat(stitchTool, Transform, collisionPosition);
        HintPointers.Finish(hint);
        StepTool.Trigger(Object, false);
        // Only the first stitch swaps the open cut for the stitch line.
        if (collisionCount == 0)
        {
            if (scalpelCutImage != null) scalpelCutImage.Enabled = false;
            NoseSteps.Show(stitchParent, true);
        }
        StartCoroutine(stitch());
    }

    private IEnumerator stitch()
    {
        Tween.MoveTo(stitchTool, Tween.Hash("position", stitchPokePosition, "time", 0.5f, "islocal", true));
        // The wait is 0.05 s longer than the half-second poke, so the tool arrives before it is
        // drawn back.
        yield return new WaitSeconds(0.55f);
        Tween.MoveTo(stitchTool, Tween.Hash("position", collisionPosition, "time", 0.5f, "islocal", true));
        StepTool.Sound?.playstitchSound();
        var line = stitchParent.GetComponent<Image>();
        var sprites = Data.stitchSprites;
        // The count still stands at the stitches made before this one, so the first stitch shows
        // picture 0 and the eighth picture 7. If the pictures run out, the last one stays.
        if (line != null && collisionCount < sprites.Length) line.Sprite = sprites[collisionCount];
        yield return new WaitSeconds(0.67f);
        // Raised only after the picture is chosen and before the next point is looked up: after
        // the first stitch it is 1, which opens points[1].
        collisionCount++;
        yield return new WaitSeconds(0.01f);
        // The eighth stitch makes the count 8, so no ninth point is looked up and nextTool sends
        // the tool home instead of the line below.
        if (collisionCount >= Points)
        {
            StartCoroutine(nextTool());
            yield break;
        }
        var points = Data.colliderArray;
        if (collisionCount < points.Length && points[collisionCount] != null)
        {
            var next = points[collisionCount];
            next.Enabled = true;
            var item = next.GetComponent<stitchCollisionNoseSurgery>()?.hint?.GetComponent<hintItem>();
            if (item != null) item.isDone = false;
        }
        StepTool.SendHome(stitchTool, originalParent);
    }

    private IEnumerator nextTool()
    {
        yield return new WaitSeconds(0.1f);
        StepTool.SendHome(stitchTool, originalParent);
        yield return new WaitSeconds(0.301f);
        StepTool.PanelOut();
        yield return new WaitSeconds(0.3f);
        StepTool.Panel?.browseTool();
    }
}
