using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Drag of a ward tool that shows a fixed set of hints by the tool's name.</summary>
public class ItemsDrag1 : Behaviour
{
    public SceneObject? imageToMove;
    public Vector3 ItemPos;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;

    /// <summary>Hint indices per tool name, and whether they are switched as whole objects (else as images).</summary>
    private static (int first, int last, bool objects)? HintSet(string name) => name switch
    {
        "Tweezer" => (6, 8, true),
        "Laser" => (9, 12, true),
        "FingerTweezer" => (18, 24, true),
        "ArmTweezer" => (31, 35, true),
        "CottonFinger1" => (18, 24, false),
        "Injection" => (26, 30, false),
        "ArmCotton" => (31, 35, false),
        "EarInjection" => (0, 1, false),
        "TissueEar" => (6, 8, false),
        _ => null,
    };

    protected override void Start() => _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;

    /// <summary>A place of a tool's set is done (a spot wiped clean, its object gone): its pointer goes at once, not only
    /// when the finger lifts. The place's number is the last digit of its name, from 1, in the set's order.</summary>
    public static void PlaceDone(HeadSurgeryGameManager? manager, string tool, SceneObject place)
    {
        place.SetActive(false);
        HideHint(manager, tool, place.Name[^1] - '1', false);
    }

    /// <summary>A place of a tool's set that stays in sight but takes nothing more (a boil drained): its pointer goes and
    /// no longer comes back when the tool is lifted again.</summary>
    public static void PlaceSpent(HeadSurgeryGameManager? manager, string tool, int k) => HideHint(manager, tool, k, true);

    private static void HideHint(HeadSurgeryGameManager? manager, string tool, int k, bool forget)
    {
        if (manager == null || HintSet(tool) is not var (first, last, _) || k < 0 || first + k > last || first + k >= manager.hints.Length) return;
        if (manager.hints[first + k] is { } h && h.GetComponent<Image>() is { } img) img.Enabled = false;
        if (forget) manager.hints[first + k] = null;
    }

    private void ShowHints(bool on)
    {
        if (HintSet(Object.Name) is not var (first, last, objects) || _HeadSurgeryGameManager == null) return;
        var hints = _HeadSurgeryGameManager.hints;
        for (int i = first; i <= last && i < hints.Length; i++)
        {
            var h = hints[i];
            if (h == null) continue;
            if (objects) h.SetActive(on);
            else if (h.GetComponent<Image>() is { } img)
            {
                // A set shared with an object-switched tool may have been put away with it.
                if (on) h.SetActive(true);
                img.Enabled = on;
            }
        }
    }

    public void BeginDrag()
    {
        if (Object.CompareTag("NotMove") || imageToMove != null) return;
        ItemPos = Transform.LocalPosition;
        WardMotion.Pulse(Object, false);
        imageToMove = Object;
        ShowHints(true);
    }

    public void Drag(RectTransform image)
    {
        if (image.Object.CompareTag("NotMove") || imageToMove == null) return;
        imageToMove.Transform.LocalScale = Vector3.One;
        WardMotion.FollowPointer(imageToMove);
    }

    public void EndDrag()
    {
        // A tool its step locked while held stays where the step put it, but its pointers still go.
        if (imageToMove != null) ShowHints(false);
        if (!Object.CompareTag("NotMove") && imageToMove != null)
        {
            bool syringe = Object.Name is "Injection" or "EarInjection";
            imageToMove.Transform.LocalScale = syringe ? new Vector3(0.8f, 0.8f, 0.8f) : new Vector3(0.5f, 0.5f, 0.5f);
            WardMotion.Move(imageToMove, syringe ? new Vector3(0, 50, 0) : Vector3.Zero, 0.25f);
            WardMotion.Pulse(Object, true);
        }
        imageToMove = null;
    }
}
