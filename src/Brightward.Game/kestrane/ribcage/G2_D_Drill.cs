using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The screw drill: drives the left and the right screw, dragged on from the first to the second; then the clip's place opens.</summary>
public class G2_D_Drill : RibTool
{
    public int collision_no;
    public SceneObject clip_collider = null!;
    public SceneObject mask = null!;
    public SceneObject hint_left = null!;
    public SceneObject hint_right = null!;
    public bool canMove;

    protected override bool CanFollow => canMove;

    protected override void ShowHints(bool on)
    {
        ShowOpen(hint_left, on);
        ShowOpen(hint_right, on);
    }

    protected override void BeginExtra() => canMove = true;

    protected override void EndExtra() => Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.25f, "islocal", true));

    public override void ChangeImages()
    {
        base.ChangeImages();
        canMove = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.Object.Name;
        if (name != "drillColl_left" && name != "drillColl_right") return;
        // Only the held drill starts a screw: settling on one screw it must not start the other one too.
        if (Untagged) return;
        collision_no += 1;
        Object.Tag = "Untagged";
        other.Enabled = false;
        // This screw's pointer goes; the other one's stays for the drag on to it.
        Show(name == "drillColl_left" ? hint_left : hint_right, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(79, -201, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
        Tween.RotateTo(Object, Tween.Hash("z", 333, "time", 0.2f, "islocal", true, "easetype", "linear"));
        StartCoroutine(DrillAnimation(other.Transform.Parent!.GetChild(0).Object));
        HideChildImage(other.Object, 0);
    }

    public IEnumerator DrillAnimation(SceneObject screw)
    {
        yield return new WaitSeconds(0.21f);
        Sound.PlayDrillSound();
        TrayToolParts.SetPulse(moving_tool, true);
        SetTurning(screw, true);
        TrayToolParts.SetImage(moving_tool, false);
        // With the drill hidden in the screw there is nothing to bring on to the other one yet.
        ShowHints(false);
        yield return new WaitSeconds(3f);
        Sound.stopDrillSound();
        Sound.PlayScrewTightSound();
        TrayToolParts.SetPulse(moving_tool, false);
        SetTurning(screw, false);
        Transform.SetParent(bottom_tray.Transform);
        TrayToolParts.SetImage(moving_tool, true);
        _toolsmanager.PlayFinishParticles(screw, new Vector3(0, 0, -100));
        if (collision_no != 2)
        {
            Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.2f, "islocal", true, "easetype", "linear"));
            yield return new WaitSeconds(0.21f);
            Object.Tag = "MoveToolTag";
            ShowHints(true); // the other screw's pointer, for the drag on
            yield break;
        }
        yield return new WaitSeconds(0.3f);
        TrayReturn(reparent: false, swap: false);
        Invoke("ChangeImages", 0.21f);
        _toolsmanager.Invoke("TrayBack", 0.5f);
        clip_collider.Transform.SetParent(mask.Transform);
        clip_collider.Transform.SetSiblingIndex(1);
    }

    private static void SetTurning(SceneObject screw, bool on)
    {
        var turn = screw.GetComponent<RotationTweener>();
        if (turn != null) turn.Enabled = on;
    }
}
