/*
 * Drives the scissors through cutting and clearing the bandage, with the tag of the touched
 * collider choosing the action. Cut locks the tool and starts scissorCut, which snips along the
 * bandage, shows the two halves, brings in the plate and sets bandageOpen. PullOff then loads one
 * half and Drop leaves it on the plate, twice over. After the second half NEXTtool puts the
 * scissors down and switches the tool. bandageOpen and the two holding flags keep this order.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// On the common scissors: they cut the bandage they touch on their own, then carry its halves one at a time to
/// the holder plate; the second half sends the plate away and the tray hands out the next tool.
/// </summary>
public class scissorsCollision : Behaviour
{
    public Image targetScissorChild;
    public SceneObject originalParent;
    public Image scissorClose;
    public Image scissorOpen;
    public Image bandageRight;
    public Image bandageLeft;
    public Image scissorHoldingBandageLeft;
    public Image scissorHoldingBandageRight;
    public Vector3 scissorDestinationPosition;
    public Vector3 scissorCollisionPosition;
    public SceneObject bandage;
    /// <summary>A half may be picked up.</summary>
    public bool bandageOpen;
    public bool holdingBandageLeft;
    public bool holdingBandageRight;
    /// <summary>Halves dropped on the plate.</summary>
    public int trayBandageCount;
    public SceneObject handForShake;

    /// <summary>
    /// Looked up on this object at each use, so scissorDrag must sit beside this component.
    /// </summary>
    private scissorDrag Drag => GetComponent<scissorDrag>()!;

    protected override void Awake()
    {
        bandageOpen = false;
        trayBandageCount = 0;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("bandage")) Cut(other.Object);
        if (other.CompareTag("bandageLeft") && bandageOpen) PullOff(other.Object, left: true);
        if (other.CompareTag("bandageRight") && bandageOpen) PullOff(other.Object, left: false);
        if (other.CompareTag("plate") && (holdingBandageLeft || holdingBandageRight)) Drop(other.Object);
    }

    /// <summary>
    /// The pointer of a bandage or half is taken to be its first child; an object without children
    /// gives null.
    /// </summary>
    private static SceneObject? FirstChild(SceneObject o) => o.Transform.ChildCount > 0 ? o.Transform.GetChild(0).Object : null;

    private void Cut(SceneObject touched)
    {
        bandage = touched;
        HintPointers.Finish(FirstChild(bandage));
        StepTool.Trigger(bandage, false);
        Drag.bandagesCut = true;
        Drag.canMove = false;
        // Off until the end of scissorCut, so the scissors' own trigger is closed while they
        // travel along the bandage.
        StepTool.Trigger(Object, false);
        StepTool.Seat(Object, bandage.Transform, scissorCollisionPosition);
        StartCoroutine(scissorCut());
    }

    private void PullOff(SceneObject half, bool left)
    {
        if (handForShake != null)
            Tween.ShakeRotation(handForShake, Tween.Hash("amount", new Vector3(0, 0, -2), "time", 0.25f, "delay", 0f, "easetype", "easeInBack"));
        StepTool.Sound?.playBandageOpen();
        StepTool.Sound?._PlayHurtSound();
        var img = half.GetComponent<Image>();
        if (img != null) img.Enabled = false;
        StepTool.Trigger(half, false);
        HintPointers.Finish(FirstChild(half));
        targetScissorChild.Sprite = (left ? scissorHoldingBandageLeft : scissorHoldingBandageRight).Sprite;
        // Closed while a half is held, so the other one cannot be taken until Drop opens it again.
        bandageOpen = false;
        if (left) holdingBandageLeft = true;
        else holdingBandageRight = true;
    }

    private void Drop(SceneObject plate)
    {
        var dish = plate.GetComponent<plateController>();
        if (holdingBandageLeft)
        {
            StepTool.Sound?.playBandageOpen();
            dish?.leftImageEnable();
            targetScissorChild.Sprite = scissorOpen.Sprite;
            holdingBandageLeft = false;
            trayBandageCount++;
        }
        if (holdingBandageRight)
        {
            StepTool.Sound?.playBandageOpen();
            dish?.rightImageEnable();
            targetScissorChild.Sprite = scissorOpen.Sprite;
            holdingBandageRight = false;
            trayBandageCount++;
        }
        // The first half makes the count 1, which lets the other be picked up; the second makes it
        // 2, and bandageOpen stays false while the plate leaves.
        if (trayBandageCount < 2)
        {
            bandageOpen = true;
            return;
        }
        var tray = StepTool.Tray;
        if (tray != null) tray.takeback(tray.holderPlate);
        StepTool.Sound?.PlayPlateInOutSound();
        StartCoroutine(NEXTtool());
    }

    /// <summary>One snip: the bandage gives a little and the blades close and open.</summary>
    public void scissorAnim() => StartCoroutine(scissorMove());

    /// <summary>
    /// Uses the bandage field, so Cut must have stored it first. A snip takes 0.04 off the fill,
    /// and the blades' sprite goes back to open after 0.25 s.
    /// </summary>
    private IEnumerator scissorMove()
    {
        var img = bandage.GetComponent<Image>();
        if (img != null) img.FillAmount -= 0.04f;
        targetScissorChild.Sprite = scissorClose.Sprite;
        yield return new WaitSeconds(0.25f);
        targetScissorChild.Sprite = scissorOpen.Sprite;
    }

    private IEnumerator scissorCut()
    {
        // Snips start at 0 s and repeat every 0.2 s until the cancel at about 3.5 s: some 18 of
        // them, 18 x 0.04 = 0.72 of the fill. The rest of the bandage vanishes when its image is
        // switched off below.
        InvokeRepeating("scissorAnim", 0f, 0.2f);
        StepTool.Sound?.playscissorSound();
        StepTool.Sound?.PlayCuttingSound(true);
        Tween.MoveTo(Object, Tween.Hash("position", scissorDestinationPosition, "islocal", true, "time", 3.5f, "easetype", "linear"));
        // Just longer than the 3.5 s move, so the scissors reach their destination before they are
        // sent home.
        yield return new WaitSeconds(3.501f);
        StepTool.Sound?.stopscissorSound();
        StepTool.Sound?.PlayCuttingSound(false);
        CancelInvoke("scissorAnim");
        bandageLeft.Enabled = true;
        bandageRight.Enabled = true;
        var whole = bandage.GetComponent<Image>();
        if (whole != null) whole.Enabled = false;
        StepTool.SendHome(Object, originalParent);
        // Also outlasts the last snip, which began near 3.4 s and still sets the open sprite 0.25
        // s later. Were a half pulled off sooner, that late change would overwrite the loaded
        // picture.
        yield return new WaitSeconds(0.303f);
        var tray = StepTool.Tray;
        if (tray != null) tray.Induct(tray.holderPlate);
        StepTool.Sound?.PlayPlateInOutSound();
        bandageOpen = true;
        StepTool.Trigger(Object, true);
    }

    private IEnumerator NEXTtool()
    {
        yield return new WaitSeconds(0.1f);
        Drag.endDrag();
        yield return new WaitSeconds(0.3f);
        // Locked after endDrag rather than before, and from then on scissorDrag.beginDrag refuses
        // a new pick-up.
        Drag.canMove = false;
        StepTool.Tray?.SwitchTool();
    }
}
