/*
 * Lays the bandage on strips tagged "bandage", one at a time and in order. A touch on the strip
 * whose turn it is passes the turn on, seats the bandage there and locks dragging, then patchup
 * slides it along while repeated fillBandage calls fill the strip's image. The turn flags are
 * shared with bandageDragSkinSurgery, which picks its hint from them. The static count tells
 * patchup when to call End.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The skin surgery's bandage: laid on the five strips in their order; the fifth ends the operation.</summary>
public class bandagecollisionSkinSurgery : Behaviour
{
    public Image happyImage;
    public SceneObject originalParent;
    public SceneObject SkinSurgeryPanel;
    public List<bool> boolsList = new();
    public SceneObject bandageStrip;
    public int bandageNumber;
    public Image bandageImage;
    /// <summary>Strips laid in this play of the scene.</summary>
    public static int count;

    /// <summary>Strips it takes to cover the patch.</summary>
    public const int Strips = 5;

    /// <summary>The strip laid turned and stretched, slower than the others.</summary>
    private const int SlantedStrip = 2;

    /// <summary>
    /// A static field outlives the scene's objects, so the count of an earlier play must be cleared
    /// here.
    /// </summary>
    protected override void Awake() => count = 0;

    protected override void Start()
    {
        var drag = GetComponent<bandageDragSkinSurgery>();
        // This takes the drag tool's list itself, not a copy, so a flag changed here also moves
        // the hint there.
        if (drag != null) boolsList = drag.ListOfBools;
    }

    private bandageDragSkinSurgery Drag => GetComponent<bandageDragSkinSurgery>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("bandage")) return;
        var info = other.GetComponent<bandageCollisionInformation>();
        if (info == null) return;
        if (happyImage != null) happyImage.Enabled = true;
        bandageNumber = info.bandageNumber;
        // Only the strip whose flag is set gets past this check; a number outside the list is
        // ignored.
        if (bandageNumber < 0 || bandageNumber >= boolsList.Count || !boolsList[bandageNumber]) return;
        bandageStrip = other.Object;
        bandageImage = bandageStrip.GetComponent<Image>()!;
        HintPointers.Finish(info.hint);
        boolsList[bandageNumber] = false;
        Log.Debug("before contains" + boolsList.Count.ToString(CultureInfo.InvariantCulture));
        // The turn moves on by one: laying strip 0 turns true, false, false, false, false into
        // false, true, false, false, false. After strip 4 no flag is set.
        if (bandageNumber + 1 < boolsList.Count) boolsList[bandageNumber + 1] = true;
        Log.Debug("after contains");
        StepTool.Trigger(Object, false);
        StepTool.Trigger(bandageStrip, false);
        StepTool.Seat(Object, bandageStrip.Transform, info.collisionPosition);
        Drag.canMove = false;
        StartCoroutine(patchup(info.tweenDestination));
    }

    public void fillBandage() => StartCoroutine(bandageFill());

    private IEnumerator bandageFill()
    {
        yield return new WaitSeconds(0.1f);
        // Each call adds 0.24, so an image starting at 0 needs five calls to pass 1.
        bandageImage.FillAmount += 0.24f;
    }

    private IEnumerator patchup(Vector3 destination)
    {
        bool slanted = bandageNumber == SlantedStrip;
        yield return new WaitSeconds(0.5f);
        StepTool.Sound?.BandageSound(true);
        // Read before any tween starts, so that the stretch and its undoing change Y alone and
        // keep X and Z.
        var scale = Transform.LocalScale;
        if (slanted)
        {
            Tween.RotateTo(Object, Tween.Hash("z", -27f, "islocal", true));
            Tween.ScaleTo(Object, Tween.Hash("scale", scale with { Y = 1.47f }, "islocal", true));
        }
        Tween.MoveTo(Object, Tween.Hash("position", destination, "islocal", true, "time", 0.8f, "easetype", "linear"));
        InvokeRepeating("fillBandage", 0f, slanted ? 0.25f : 0.2f);
        yield return new WaitSeconds(slanted ? 2f : 1.2f);
        StepTool.Sound?.BandageSound(false);
        CancelInvoke("fillBandage");
        Transform.SetParent(originalParent.Transform);
        if (slanted)
        {
            Tween.RotateTo(Object, Tween.Hash("z", 0f, "islocal", true));
            Tween.ScaleTo(Object, Tween.Hash("scale", scale with { Y = 1f }, "islocal", true));
        }
        // endDrag returns at once while canMove is false, so dragging must be unlocked first or
        // the bandage would not fly home.
        Drag.canMove = true;
        Drag.endDrag();
        count++;
        if (count == Strips)
        {
            End();
            StepTool.Trigger(Object, false);
            yield break;
        }
        // The trigger stays off for this wait after the flight home starts, so the bandage cannot
        // catch the next strip on its way.
        yield return new WaitSeconds(0.301f);
        StepTool.Trigger(Object, true);
    }

    /// <summary>The fade back to the ward (and the final popup after it), or the short level's finish popup.</summary>
    private void End()
    {
        var panel = StepTool.Panel;
        if (panel != null && panel.IamShortLevel)
        {
            if (panel.FinishPopUp != null) panel.FinishPopUp.SetActive(true);
            return;
        }
        var fade = Fade_Orvella.Instance;
        if (fade == null) return;
        fade.fadePrep();
        fade.fadeIn(SkinSurgeryPanel, true);
    }
}
