/*
 * Carries a tray tool from pick-up to return, with begin, drag and end handlers in variants for
 * different tools. Begin stores the tool in imageToMove, which marks it as held; the drag handlers
 * move it only while that is set, and End clears it. A "NotMove" tag blocks pick-up, movement and
 * the return, so another script can lock a tool in the middle of a drag. The hint index given to
 * an end handler must match the one given at the begin, or the wrong hint is hidden.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Drag of a ward tool image: it leaves its slot with its hint, follows the finger at working size, snaps back.</summary>
public class ItemsDrag : Behaviour
{
    /// <summary>Tools whose plain begin and end show and hide their hint.</summary>
    public static readonly string[] HintTools =
    {
        "Cotton1", "Spray1", "Plier", "Tissue1", "Bandage", "TissueEye", "Tweezer", "CottonEye", "CottonFinger",
        "TissueFinger", "KneeCotton", "Ice", "Tube", "StitchNeedle", "Laser", "Spray", "EarIce", "KneeTube",
    };

    public SceneObject? imageToMove;
    public Vector3 ItemPos;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public Sprite? cottonBud, jar;
    public SceneObject? cottonBudStatic;

    protected override void Start() => _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;

    /// <summary>
    /// Falls back to an empty array while there is no manager; ShowHint checks the index against
    /// the length, so it then does nothing.
    /// </summary>
    private SceneObject?[] Hints => _HeadSurgeryGameManager != null ? _HeadSurgeryGameManager.hints : Array.Empty<SceneObject?>();
    private bool Named => HintTools.Contains(Object.Name);
    private bool CanBegin => !Object.CompareTag("NotMove") && imageToMove == null;
    private bool CanEnd => !Object.CompareTag("NotMove") && imageToMove != null;
    /// <summary>
    /// Tests the tag of the image passed in, while the begin and end checks test this script's own
    /// object.
    /// </summary>
    private static bool CanMove(RectTransform image, SceneObject? moving) => !image.Object.CompareTag("NotMove") && moving != null;

    private bool Begin(bool pulseOn)
    {
        if (!CanBegin) return false;
        WardMotion.Pulse(Object, pulseOn);
        ItemPos = Transform.LocalPosition;
        imageToMove = Object;
        return true;
    }

    public void BeginDrag(int x)
    {
        // Begin runs first, so a tool missing from HintTools is still picked up, only without a
        // hint.
        if (Begin(false) && Named) WardMotion.ShowHint(Hints, x, true);
    }

    public void DropperBeginDrag(int x)
    {
        if (Begin(false)) WardMotion.ShowHint(Hints, x, true);
    }

    public void LipsCottonBeginDrag(int x) => DropperBeginDrag(x);

    public void CottonBeginDrag(int x)
    {
        // The pulse stays on here; CottonBudDrag switches it off once the finger moves.
        if (Begin(true)) WardMotion.ShowHint(Hints, x, true);
    }

    public void Drag(RectTransform image)
    {
        if (!CanMove(image, imageToMove)) return;
        switch (Object.Name)
        {
            case "Spray1": image.LocalScale = new Vector3(0.8f, 0.8f, 0.8f); break;
            // The negative x mirrors the tube; TubeEndDrag keeps the mirror with -0.5.
            case "Tube": image.LocalScale = new Vector3(-0.8f, 0.8f, 0.8f); break;
            case "EarIce": image.LocalScale = new Vector3(0.6f, 0.6f, 0.6f); break;
            case "KneeTube": image.LocalScale = new Vector3(0.8f, 0.8f, 0.8f); break;
            default: imageToMove!.Transform.LocalScale = Vector3.One; break;
        }
        WardMotion.FollowPointer(imageToMove!);
    }

    public void CottonBudDrag(RectTransform image)
    {
        if (!CanMove(image, imageToMove)) return;
        cottonBudStatic?.SetActive(true);
        var picture = image.Object.GetComponent<Image>();
        if (picture != null)
        {
            picture.Sprite = cottonBud;
            // The two sprites may differ in size, so the rect is refitted after the swap;
            // EarBudJarActive does the same on the way back.
            picture.SetNativeSize();
        }
        WardMotion.Pulse(image.Object, false);
        WardMotion.FollowPointer(imageToMove!);
    }

    public void LipsCottonDrag(RectTransform image)
    {
        if (CanMove(image, imageToMove)) WardMotion.FollowPointer(imageToMove!);
    }

    /// <summary>Runs an end-drag: the work only when the tool is free and held; the hold is always let go.</summary>
    private void End(Action work)
    {
        if (CanEnd) work();
        // Cleared even when the tool was locked while held, since CanBegin refuses a pick-up as
        // long as this is set.
        imageToMove = null;
    }

    public void EndDrag(int x) => End(() =>
    {
        imageToMove!.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        // Rest places are local to the tool's parent: a Plier glides to (0, 23, 0) in 0.25 s, an
        // unlisted tool to the origin.
        var slot = Object.Name switch
        {
            "Spray1" => new Vector3(0, 21, 0),
            "Plier" => new Vector3(0, 23, 0),
            "Tube" => new Vector3(0, 37, 0),
            _ => Vector3.Zero,
        };
        WardMotion.Move(imageToMove, slot, 0.25f);
        if (Named) WardMotion.ShowHint(Hints, x, false);
        WardMotion.Pulse(Object, true);
    });

    public void DropperEndDrag(int x) => End(() =>
    {
        WardMotion.Move(imageToMove!, new Vector3(0, 47, 0), 0.25f);
        WardMotion.ShowHint(Hints, x, false);
        WardMotion.Pulse(Object, true);
    });

    public void TubeEndDrag(int x) => End(() =>
    {
        // Transform and imageToMove are the same object here, because Begin stores this script's
        // own object.
        Transform.LocalScale = new Vector3(-0.5f, 0.5f, 0.5f);
        WardMotion.Move(imageToMove!, new Vector3(0, 20, 0), 0.25f);
        WardMotion.ShowHint(Hints, x, false);
        WardMotion.Pulse(Object, true);
    });

    public void LipsCottonEndDrag(int x) => End(() =>
    {
        WardMotion.Move(imageToMove!, Vector3.Zero, 0.25f);
        WardMotion.ShowHint(Hints, x, false);
        WardMotion.Pulse(Object, true);
    });

    public void CottonBudEndDrag(int x) => End(() =>
    {
        WardMotion.Move(imageToMove!, new Vector3(0, 27, 0), 0.25f);
        WardMotion.ShowHint(Hints, x, false);
        // The pulse is not restarted here but at the end of the coroutine, after the jar picture
        // is back.
        StartCoroutine(EarBudJarActive(Object));
    });

    public IEnumerator EarBudJarActive(SceneObject other)
    {
        // Outlasts the 0.25 s return, so the bud turns back into the jar about 0.25 s after it
        // lands.
        yield return new WaitSeconds(0.5f);
        var picture = other.GetComponent<Image>();
        if (picture != null)
        {
            picture.Sprite = jar;
            picture.SetNativeSize();
        }
        cottonBudStatic?.SetActive(false);
        WardMotion.Pulse(other, true);
    }
}
