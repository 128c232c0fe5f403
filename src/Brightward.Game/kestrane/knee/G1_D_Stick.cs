/*
 * Works the membrane in two drags with the injections between them. Touching StickCollider hangs
 * the tool in the wound and shows stick_inpos; the first JhilriDrag pulls the tissue aside and
 * sends the tray away. The stick then stays locked until G1_D_Injection tags it again, and the
 * second drag puts the tissue back, sends the stick out and has the retractor close the wound.
 * isTissueRemoved tells the two drags apart, and the tag on stick_inpos opens and closes the lock.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee's membrane stick: it hangs in the wound, pulls the membrane aside and, after the injections, puts it back.</summary>
public class G1_D_Stick : KneeTool
{
    public SceneObject stick_inpos = null!;
    public SceneObject tissue = null!;
    public bool isTissueRemoved;
    public G1_D_ForcepCollision? _forceps;
    public SceneObject hint = null!;

    protected override void Cache() => stick_inpos = moving_tool.Transform.GetChild(0).Object;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "StickCollider") return;
        Object.Tag = "Untagged";
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        other.Enabled = false;
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-30, 130, 0), "time", 0.2f, "islocal", true));
        // Only the image goes off: stick_inpos is a child of moving_tool and would vanish with it
        // if the whole object were hidden.
        TrayToolParts.SetImage(moving_tool, false);
        stick_inpos.SetActive(true);
        stick_inpos.Tag = "MoveToolTag";
        HideMarker(other.Object);
        Sound.PlayCollisionSound();
    }

    /// <summary>A drag on the stick in the wound: the first pulls the membrane, the second puts it back.</summary>
    public void JhilriDrag()
    {
        if (stick_inpos.CompareTag("Untagged")) return;
        if (!isTissueRemoved)
        {
            isTissueRemoved = true;
            Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-165, 130, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
            Tween.MoveTo(tissue, Tween.Hash("position", new Vector3(-130, 0, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
            // One drag can bring many events; without this the next one would run the other branch
            // and put the membrane straight back.
            stick_inpos.Tag = "Untagged";
            _toolsmanager.TrayBack();
        }
        else
        {
            TrayToolParts.SetPulse(stick_inpos, false);
            // The pulse started by G1_D_Injection can stop at any size, so the scale is set back
            // by hand.
            stick_inpos.Transform.LocalScale = Vector3.One;
            Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-30, 130, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
            Tween.MoveTo(tissue, Tween.Hash("position", Vector3.Zero, "time", 0.2f, "islocal", true, "easetype", "linear"));
            stick_inpos.Tag = "Untagged";
            // The delay of 0.5 s lets the 0.2 s move above end first, as both move the same
            // object.
            Tween.MoveTo(Object, Tween.Hash("x", 500, "time", 0.2f, "islocal", true, "easetype", "linear", "delay", 0.5f));
            _forceps = FindObjectOfType<G1_D_ForcepCollision>();
            _forceps?.StartCoroutine("StrecherBack");
        }
        Sound.PlayJhilriSound();
    }
}
