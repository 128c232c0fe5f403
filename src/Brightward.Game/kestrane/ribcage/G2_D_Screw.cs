/*
 * Fills two holes with one tray icon. A hit shows the hole's own screw and puts the icon straight
 * back in its slot, and the second hit also calls the tray away. Dragging needs both the tag and
 * canMove, which a press sets and ChangeImages clears.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>Sets a screw in the left and the right hole; the icon is back in the tray at once after each.</summary>
public class G2_D_Screw : RibTool
{
    public int collision_no;
    public SceneObject hint_left = null!;
    public SceneObject hint_right = null!;
    public bool canMove;

    protected override bool CanFollow => canMove;

    protected override void ShowHints(bool on)
    {
        Show(hint_left, on);
        Show(hint_right, on);
    }

    protected override void BeginExtra() => canMove = true;

    public override void ChangeImages()
    {
        base.ChangeImages();
        canMove = false;
    }

    /// <summary>The icon may be dragged again.</summary>
    public void ChangeTag() => Object.Tag = "MoveToolTag";

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.Object.Name;
        if (name != "screwColl_left" && name != "screwColl_right") return;
        collision_no += 1;
        // Each hole counts once, so a total of 2 means both are filled.
        SetBox(other.Object, false);
        var screw = other.Transform.GetChild(0).Object;
        screw.SetActive(true);
        _toolsmanager.StartCoroutine("Pop", screw);
        Object.Tag = "Untagged";
        Transform.LocalPosition = returnPosition;
        // Called directly to clear canMove: a finger still down can't pull the icon out again when
        // the tag returns after 0.2 s. A new press is needed.
        ChangeImages();
        Invoke("ChangeTag", 0.2f);
        HideChildImage(other.Object, 2);
        Sound.PlayBoneCollision();
        _toolsmanager.PlayFinishParticles(other.Object, new Vector3(0, 0, -100));
        if (collision_no == 2) _toolsmanager.Invoke("TrayBack", 0.2f);
    }
}
