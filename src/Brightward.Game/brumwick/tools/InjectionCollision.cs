/*
 * Reacts when the syringe's trigger meets an object named Phora1 to Phora5. The contact switches
 * off the syringe's own box, tags it "NotMove" so that the drag scripts ignore it, and slides it
 * to that boil's lock point. The hit is recorded in the public flags and the counter, while
 * HintDisable swaps the pointing hints for the click hint.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The arm case's syringe: locks itself into one of the five boils.</summary>
public class InjectionCollision : Behaviour
{
    public bool isPhora1, isPhora2, isPhora3, isPhora4, isPhora5;
    public bool isClicked;
    public Image hint1, hint2, hint3, hint4, hint5;
    public Image hintToClick;
    public int phoraCount = 5;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;

    /// <summary>Where the syringe locks into each boil, local to its parent.</summary>
    public static readonly Vector3[] LockPoints =
    {
        new(-196, 433, 0), new(-225, 280, 0), new(-94, 204, 0), new(69, 463, 0), new(69, 622, 0),
    };

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        int n = other.Object.Name switch
        {
            "Phora1" => 1, "Phora2" => 2, "Phora3" => 3, "Phora4" => 4, "Phora5" => 5, _ => 0,
        };
        if (n == 0) return;
        _SoundController?.InjectionInsertSound();
        WardMotion.SetBox(Object, false);
        Object.Tag = "NotMove";
        // Phora3 gives n = 3 and so LockPoints[2], (-94, 204, 0): the table must stay in boil
        // order.
        WardMotion.Move(Object, LockPoints[n - 1], 0.5f);
        StartCoroutine(HintDisable());
        isClicked = true;
        switch (n)
        {
            case 1: isPhora1 = true; break;
            case 2: isPhora2 = true; break;
            case 3: isPhora3 = true; break;
            case 4: isPhora4 = true; break;
            default: isPhora5 = true; break;
        }
        phoraCount--;
    }

    public IEnumerator HintDisable()
    {
        foreach (var h in new[] { hint1, hint2, hint3, hint4, hint5 }) if (h != null) h.Enabled = false;
        // Lasts as long as the 0.5 s slide above, so the click hint appears when the syringe has
        // arrived.
        yield return new WaitSeconds(0.5f);
        hintToClick?.Object.SetActive(true);
    }
}
