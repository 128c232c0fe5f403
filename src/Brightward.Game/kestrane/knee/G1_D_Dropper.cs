/*
 * Runs the dropper through its two points. Touching a point parks the tool there and puts the live
 * tag on moving_tool, which lets DropperPress answer; a press starts DropAnimation, which lets one
 * drop grow, fall and fade. The second drop leads to DropperBack, which returns the tool, and
 * after the second point also sends the tray away. The tag on moving_tool is the lock between
 * presses, while drop_no and collision_no carry the progress.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee dropper: parked on a point, two squeezes let two drops fall; two points, lower and upper.</summary>
public class G1_D_Dropper : KneeTool
{
    public SceneObject tapHint = null!;
    public SceneObject drop = null!;
    public int collision_no;
    /// <summary>
    /// Drops let go at the present point: it reaches 2, then DropperBack sets it to 0 for the next
    /// point.
    /// </summary>
    public int drop_no;
    public SceneObject hint_lower = null!;
    public SceneObject hint_upper = null!;
    public SceneObject? this_collider;

    protected override void ShowHints(bool on) { Show(hint_lower, on); Show(hint_upper, on); }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Untagged) return; // on its way home it is not caught by the other point
        if (other.Object.Name is not ("DropperCollider_lower" or "DropperCollider_upper")) return;
        Object.Tag = "Untagged";
        // With its collider off a point takes the dropper once, so collision_no counts different
        // points.
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(40, 100, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
        Show(tapHint, true);
        moving_tool.Tag = "MoveToolTag";
        collision_no++;
        HideMarker(other.Object);
        this_collider = other.Object;
    }

    /// <summary>A press on the parked dropper: one drop.</summary>
    public void DropperPress()
    {
        // The tag is gone while a drop is falling, so further presses do nothing until
        // DropAnimation restores it after 0.25 + 0.21 + 0.5 = 0.96 s.
        if (moving_tool.CompareTag("Untagged")) return;
        drop_no++;
        moving_tool.Tag = "Untagged";
        TrayToolParts.SetImage(moving_tool, false);
        moving_tool.Transform.GetChild(0).Object.SetActive(true);
        StartCoroutine(DropAnimation());
        Sound.PlayDropperSound();
    }

    /// <summary>The release of the dropper: the unsqueezed picture again.</summary>
    public void DropperUnpress()
    {
        TrayToolParts.SetImage(moving_tool, true);
        moving_tool.Transform.GetChild(0).Object.SetActive(false);
    }

    public IEnumerator DropAnimation()
    {
        Tween.ScaleTo(drop, Tween.Hash("scale", Vector3.One, "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.25f);
        Tween.MoveTo(drop, Tween.Hash("y", -130, "time", 0.2f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.21f);
        var img = drop.GetComponent<Image>()!;
        img.CrossFadeAlpha(0f, 0.5f, false);
        yield return new WaitSeconds(0.5f);
        moving_tool.Tag = "MoveToolTag";
        // The drop shrinks to nothing before its alpha returns, so it is not seen jumping back to
        // the tip.
        drop.Transform.LocalScale = Vector3.Zero;
        img.CrossFadeAlpha(1f, 0f, false);
        drop.Transform.LocalPosition = new Vector3(-54, -77, 0);
        if (drop_no == 2)
        {
            DropperBack();
            if (this_collider != null) _toolsmanager.PlayFinishParticles(this_collider, new Vector3(0, 0, -100));
        }
    }

    public void DropperBack()
    {
        TrayReturn();
        Show(tapHint, false);
        drop_no = 0;
        if (collision_no == 2) _toolsmanager.Invoke("TrayBack", 0.5f);
    }

    public override void ChangeImages()
    {
        base.ChangeImages();
        // The box and tag make the tool ready to be dragged to the other point.
        SetBox(Object, true);
        Object.Tag = "MoveToolTag";
    }
}
