using System.Collections;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The stapler: stays where it is let go, so that it can be moved from stitch point to stitch point.</summary>
public class staplerDrag : OrvellaDragTool
{
    /// <summary>A staple is being set.</summary>
    public static bool hasStapled;
    public SceneObject dragObject;

    private Image Held => dragObject.GetComponent<Image>()!;

    protected override void Created()
    {
        hasStapled = false;
        ShowHints(Hints?.hints, true);
    }

    protected override void TakeUp()
    {
        thisImage.Enabled = false;
        dragObject.SetActive(true);
        Held.RaycastTarget = false;
        thisImage.RaycastTarget = false;
    }

    // A press shows the pointers of the points still open, as every tool does; a release leaves them up.
    public override void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        StartCoroutine(reset());
    }

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        if (hasStapled)
        {
            yield return new WaitSeconds(0.1f);
            hasStapled = false;
        }
        Held.RaycastTarget = true;
        thisImage.RaycastTarget = true;
    }
}
