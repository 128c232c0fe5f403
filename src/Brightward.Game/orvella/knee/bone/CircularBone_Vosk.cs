/*
 * Sets the round bone when this object, still tagged "move", enters "SmallBoneCollider", then
 * closes the knee in timed stages. The trigger attaches the bone and starts closeCut, which moves
 * the clips and the opening before handing over to KneeSurgeryManager_Vosk.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The round bone is set into the knee; the clips come off and the opening closes.</summary>
public class CircularBone_Vosk : Behaviour
{
    public Vector3 SetPos;
    public SceneObject? knee;
    public SceneObject? blood;
    public SceneObject? clip1;
    public SceneObject? clip2;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "SmallBoneCollider" || !CompareTag("move")) return;
        other.Enabled = false;
        VoskParts.HideChild(other.Object, 0);
        VoskParts.Attach(Object, other.Object, SetPos);
        VoskParts.Layer(VoskParts.Child(Object, 0), "MidGround", 14);
        blood?.SetActive(false);
        // Dropping the "move" tag makes the guard above reject later contacts, so closeCut is not
        // started twice from here.
        Object.Tag = "Untagged";
        StartCoroutine(closeCut());
    }

    public IEnumerator closeCut()
    {
        yield return new WaitSeconds(0.5f);
        if (clip2 != null) VoskParts.MoveLocal(clip2, new Vector3(2.33f, 0.33f, 1), 0.5f);
        if (clip1 != null) VoskParts.MoveLocal(clip1, new Vector3(-2.61f, -1.11f, 1), 0.5f);
        // The x target of 0 undoes the Vector3.One with which ClipScript_Voskk opens the knee.
        if (knee != null) VoskParts.Grow(knee, new Vector3(0, 1, 1), 0.5f);
        yield return new WaitSeconds(0.5f);
        if (clip1 != null) VoskParts.MoveX(clip1, 9, 0.5f);
        if (clip2 != null) VoskParts.MoveX(clip2, -9, 0.5f);
        yield return new WaitSeconds(0.5f);
        var mg = KneeSurgeryManager_Vosk.mg;
        if (mg == null) yield break;
        mg.trayBack();
        // NextTool is looked up by name, so renaming it needs this string changed too; it comes
        // about 2.5 s after placing (three 0.5 s waits plus 1 s).
        mg.Invoke("NextTool", 1f);
    }
}
