using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The sparking cell joiner: carries a bottom cell (by taking its tag) to its place at the top; while it carries
/// one, its pointers are the top places'. One flag for the whole program says whether a cell is carried.
/// </summary>
public class cellJoinerDrag : OrvellaDragTool
{
    /// <summary>The joiner's home under its panel.</summary>
    public static readonly Vector3 Home = new(80, -30, 0);

    public Image dragImage;
    public Image spark1;
    public Image spark2;
    public Image sparkChildImage;
    /// <summary>The joiner carries a cell.</summary>
    public static bool hasCollidedWithBottom;

    protected override DragGuard Guard => DragGuard.Free;
    protected override SceneObject[]? HintList => hasCollidedWithBottom ? Hints?.hints2 : Hints?.hints;

    protected override void Created()
    {
        hasCollidedWithBottom = false;
        stationaryPosition = Home;
        dragImage.Object.SetActive(true);
        dragImage.Enabled = true;
        thisImage.Enabled = false;
    }

    protected override void PickupSound() => Sound?.playSparkCurrentSound();

    public override void beginDrag()
    {
        if (!canMove) return;
        PickupSound();
        Swing(Vector3.Zero, Vector3.One, 0.8f, "easeOutElastic");
        InvokeRepeating("sparkAnim", 0f, 0.16f);
        thisImage.RaycastTarget = false;
        sparkChildImage.Enabled = true;
        sparkChildImage.RaycastTarget = false;
        dragImage.RaycastTarget = false;
        hasBegun = true;
        SetTrigger(true);
        ShowHints(HintList, true);
    }

    /// <summary>The spark flickers between its two frames.</summary>
    public void sparkAnim() =>
        sparkChildImage.Sprite = sparkChildImage.Sprite == spark1.Sprite ? spark2.Sprite : spark1.Sprite;

    // Only canMove is tested: a top place sends the joiner home however it got there. A finger that lets go
    // after the panel has put the joiner away finds nothing to send home.
    public override void endDrag()
    {
        if (!canMove || !Object.ActiveInHierarchy) return;
        Swing(new Vector3(0, 0, -25), new Vector3(0.7f, 0.7f, 0.7f), 0.5f, "easeOutBack");
        Sound?.stopSparkCurrentSound();
        CancelInvoke("sparkAnim");
        SetTrigger(false);
        hasBegun = false;
        FlyHome();
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }

    protected override IEnumerator reset()
    {
        yield return new WaitSeconds(0.1f);
        sparkChildImage.Enabled = false;
        yield return new WaitSeconds(0.1f);
        sparkChildImage.RaycastTarget = true;
        dragImage.RaycastTarget = true;
    }
}
