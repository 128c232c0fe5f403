/*
 * Moves the two halves of the retractor, each reacting only to the collider on its own side. A
 * matching touch goes through Place, which fixes the half to its edge; the left half also starts
 * StrecherAnimation, which draws both halves apart, widens the wound and its mask, and calls
 * TrayBack. StrecherBack undoes this and calls BringTray; G1_D_Stick starts it by name once the
 * membrane is back.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>One half of the knee retractor: it snaps to its edge of the cut; the left half then holds the wound open.</summary>
public class G1_D_ForcepCollision : Behaviour
{
    public SceneObject tray_forcep = null!;
    public G1_D_Forcep _forcep = null!;
    public SceneObject f_left = null!;
    public SceneObject f_right = null!;
    public Image openwound_img = null!;
    public Image mask_img = null!;
    public ToolsManager_knee _toolsManager = null!;

    protected override void Awake()
    {
        // The parent is stored at the start because Place later hangs this half under its target,
        // and Transform.Parent then no longer gives the tray tool.
        tray_forcep = Transform.Parent!.Object;
        _forcep = FindObjectOfType<G1_D_Forcep>()!;
        _toolsManager = FindObjectOfType<ToolsManager_knee>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string target = other.Object.Name;
        // The half and the target must be of the same side: forcep_right over forcepColl_left
        // reaches the last else and nothing changes.
        if (Object.Name == "forcep_right" && target == "forcepColl_right")
        {
            _forcep.hasRightCollided = true;
            Place(other, 135);
        }
        else if (Object.Name == "forcep_left" && target == "forcepColl_left")
        {
            tray_forcep.Tag = "Untagged";
            _forcep.hasRightCollided = true;
            Place(other, -135);
            StartCoroutine(StrecherAnimation());
        }
        else return;
        // Place has already made this half a child of the target, so the marker has to come first
        // among the children to be found at index 0.
        var marker = other.Transform.ChildCount > 0 ? other.Transform.GetChild(0).Object.GetComponent<Image>() : null;
        if (marker != null) marker.Enabled = false;
        SoundController._SC.PlayCollisionSound();
    }

    /// <summary>
    /// Fixes the half to its target: both colliders go off so the touch is not repeated, and the
    /// new parent is set before the move because x is local to the target. The values 135 and -135
    /// are also where StrecherBack brings the halves together.
    /// </summary>
    private void Place(Collider2D target, float x)
    {
        var own = GetComponent<BoxCollider2D>();
        if (own != null) own.Enabled = false;
        if (target is BoxCollider2D box) box.Enabled = false;
        else target.Enabled = false;
        Transform.SetParent(target.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(x, 0, 0), "time", 0.25f, "islocal", true));
    }

    /// <summary>Both halves are in: they pull the wound open and the tray leaves.</summary>
    public IEnumerator StrecherAnimation()
    {
        // Lets the 0.25 s slide of Place end first, so two moves do not pull at the left half at
        // once.
        yield return new WaitSeconds(0.25f);
        Tween.MoveTo(f_left, Tween.Hash("x", -235, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.MoveTo(f_right, Tween.Hash("x", 235, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(openwound_img.Object, Tween.Hash("x", 1, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(mask_img.Object, Tween.Hash("x", 1, "time", 0.25f, "islocal", true, "easetype", "linear"));
        SoundController._SC.particlesEffect();
        _toolsManager.TrayBack();
    }

    /// <summary>The membrane is back: the wound closes, the halves fly off and the next tool comes.</summary>
    public IEnumerator StrecherBack()
    {
        // The stick leaves with a delay of 0.5 s and a move of 0.2 s, so at 0.8 s it is out before
        // the wound closes.
        yield return new WaitSeconds(0.8f);
        Tween.MoveTo(f_left, Tween.Hash("x", -135, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.MoveTo(f_right, Tween.Hash("x", 135, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(openwound_img.Object, Tween.Hash("x", 0, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.ScaleTo(mask_img.Object, Tween.Hash("x", 0, "time", 0.25f, "islocal", true, "easetype", "linear"));
        // The closing moves take 0.25 s; the halves may fly out to 550 on either side only after
        // that.
        yield return new WaitSeconds(0.3f);
        SoundController._SC.PlayPopupWooshSound();
        Tween.MoveTo(f_left, Tween.Hash("x", -550, "time", 0.25f, "islocal", true, "easetype", "linear"));
        Tween.MoveTo(f_right, Tween.Hash("x", 550, "time", 0.25f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.25f);
        _toolsManager.BringTray();
    }
}
