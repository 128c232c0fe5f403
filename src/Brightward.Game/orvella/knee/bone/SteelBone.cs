/*
 * Fixes a part to its matching bone and moves the manager on. Contact counts only while the part
 * is tagged "move", and the tag is cleared afterwards.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>A steel bone part is set onto its bone.</summary>
public class SteelBone : Behaviour
{
    public Vector3 SetPos;
    public ParticleSystem? sparkle;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        // Part and target names differ in their first letter's case, and the numbers must agree:
        // "SteelBone1" fits "steelBone1" but not "steelBone2".
        bool one = Object.Name == "SteelBone1" && name == "steelBone1";
        bool two = Object.Name == "SteelBone2" && name == "steelBone2";
        if (!(one || two) || !CompareTag("move")) return;
        VoskParts.Sound?.PlaySteelPlate();
        other.Enabled = false;
        VoskParts.Attach(Object, other.Object, SetPos);
        Object.Tag = "Untagged";
        VoskParts.HideChild(other.Object, 0);
        // Part one gets order 11 and part two 9, so one draws above two.
        VoskParts.Layer(VoskParts.Child(Object, 0), "MidGround", one ? 11 : 9);
        var mg = KneeSurgeryManager_Vosk.mg;
        if (mg == null) return;
        mg.trayBack();
        mg.Invoke("NextTool", 0.6f);
    }
}
