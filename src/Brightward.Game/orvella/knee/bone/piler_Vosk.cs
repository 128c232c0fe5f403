/*
 * Takes out a bone piece after contact with either of two accepted targets. The contact handler
 * clears the "move" tag, fixes the plier in place and sets the draw order, then PlierAnim rocks,
 * lifts and slides the bone. The manager's ToolExit is called before the bone is hidden and an
 * optional second target is opened.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The bone plier pulls a cut bone piece out of the knee.</summary>
public class piler_Vosk : Behaviour
{
    public ParticleSystem? sparkles;
    public Vector3 setPos;
    public SceneObject? bone;
    public SceneObject? clip2;
    public bool onSecondCollider;
    public SceneObject? secondcollider;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        if ((name != "CircularBoneCollider" && name != "BoneCollider1") || !CompareTag("move")) return;
        VoskParts.Sound?.PlayBonePick();
        Object.Tag = "Untagged";
        other.Enabled = false;
        KneeSurgeryManager_Vosk.mg?.StopAnim();
        VoskParts.Attach(Object, other.Object, setPos);
        VoskParts.HideChild(other.Object, 0);
        if (Object.Name == "piler1")
        {
            // A turn still running from the pick-up would overwrite the angle set next, so it is
            // stopped first.
            Tween.Stop(Object, "rotate");
            Transform.LocalEulerAngles = new Vector3(0, 0, -174);
            VoskParts.Layer(VoskParts.Child(VoskParts.Child(Object, 0), 0), null, 2);
        }
        VoskParts.Layer(clip2, "MidGround", 11);
        StartCoroutine(PlierAnim());
    }

    public IEnumerator PlierAnim()
    {
        VoskParts.Sound?.BoneRemoving(true);
        yield return new WaitSeconds(0.5f);
        // Four turns of 0.2 seconds leave the bone upright at 0; without a bone the sequence is
        // 0.8 seconds shorter.
        if (bone != null)
            foreach (var z in new[] { 1.5f, -1.5f, 1.5f, 0f })
            {
                VoskParts.Turn(bone, z, 0.2f);
                yield return new WaitSeconds(0.2f);
            }
        VoskParts.Sound?.BoneRemoving(false);
        sparkles?.Play();
        if (bone != null) VoskParts.MoveLocal(bone, new Vector3(1.04f, 1.64f, 1), 0.2f);
        yield return new WaitSeconds(0.5f);
        if (bone != null) VoskParts.MoveX(bone, 8, 0.2f);
        // Outlasts the 0.2-second slide, so the bone is hidden only after it has moved away.
        yield return new WaitSeconds(0.7f);
        KneeSurgeryManager_Vosk.mg?.ToolExit();
        bone?.SetActive(false);
        if (onSecondCollider) secondcollider?.SetActive(true);
    }
}
