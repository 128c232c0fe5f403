/*
 * Places either of the two clips, telling them apart by object name, and moves the operation on.
 * Clip1 asks for the next tool at once, while Clip2 also starts startanim, which opens the knee
 * and spreads both clips.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The two clips that hold the knee open: the second one's placing opens the knee.</summary>
public class ClipScript_Voskk : Behaviour
{
    public Vector3 SetPos;
    public SceneObject? openKnee;
    public SceneObject? clip1;
    public SceneObject? clip2;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        // Each clip accepts only its own collider, so Clip1 touching "ClipCollider2" does nothing.
        bool first = Object.Name == "Clip1" && name == "ClipCollider";
        bool second = Object.Name == "Clip2" && name == "ClipCollider2";
        if (!(first || second) || !CompareTag("move")) return;
        VoskParts.Sound?.playToolCollisionSound();
        other.Enabled = false;
        VoskParts.Attach(Object, other.Object, SetPos);
        Object.Tag = "Untagged";
        if (second) StartCoroutine(startanim());
        VoskParts.HideChild(other.Object, 0);
        if (first) KneeSurgeryManager_Vosk.mg?.NextTool();
        VoskParts.Layer(VoskParts.Child(Object, 0), "MidGround", 9);
        // The 0.5 s delay ends before the 0.7 s wait in startanim, so NextTool is called shortly
        // before the knee starts to open.
        if (second) KneeSurgeryManager_Vosk.mg?.Invoke("NextTool", 0.5f);
    }

    public IEnumerator startanim()
    {
        yield return new WaitSeconds(0.7f);
        if (openKnee != null) VoskParts.Grow(openKnee, Vector3.One, 0.5f);
        if (clip1 != null) VoskParts.MoveLocal(clip1, new Vector3(-4.19f, -2.28f, 1), 0.5f);
        // Only Clip2 starts this coroutine, so Object here is the second clip.
        VoskParts.MoveLocal(Object, new Vector3(3.25f, 1.96f, 1), 0.35f);
    }
}
