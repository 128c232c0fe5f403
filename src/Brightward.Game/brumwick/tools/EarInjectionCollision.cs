/*
 * Reacts when the ear syringe's trigger meets a collider tagged "Pimple": it locks the syringe,
 * snaps it into place and raises the flag for that pimple. InjectionBackDrag reads the flag to
 * choose the boil to drain and clears it once the barrel is full. The shared entry count tells it
 * when both pimples are done.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ear case's syringe: enters one of the two pimples and counts the entry.</summary>
public class EarInjectionCollision : Behaviour
{
    public SoundController _SoundController;
    public bool pimple1, pimple2;
    public Image? water1, water2, water3;
    public Image? hint1, hint2;

    protected override void Start()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        foreach (var w in new[] { water1, water2, water3 }) w?.CrossFadeAlpha(0f, 0.01f, false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Pimple")) return;
        _SoundController?.InjectionInsertSound();
        // InjectionBackDrag sets the syringe's tag back to "Untagged" when it sends it home.
        Object.Tag = "NotMove";
        if (other.Object.Name == "InjectionInjury2")
        {
            Transform.LocalPosition = new Vector3(-161, 603, 0);
            pimple2 = true;
        }
        else if (other.Object.Name == "InjectionInjury1")
        {
            Transform.LocalPosition = new Vector3(200, 790, 0);
            pimple1 = true;
        }
        // GetChild(3) is the fourth child, so at least four must exist.
        if (Transform.ChildCount > 3) Transform.GetChild(3).Object.SetActive(true);
        StartCoroutine(HintsDisable());
        // Counted on entry, not after draining: the first drained boil finds 1, the second finds 2
        // and ends the step.
        HeadSurgeryGameManager.earPhoraCount++;
    }

    public IEnumerator HintsDisable()
    {
        if (hint1 != null) hint1.Enabled = false;
        if (hint2 != null) hint2.Enabled = false;
        yield return null;
    }
}
