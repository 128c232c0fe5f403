/*
 * Carries the broken bone out in two contacts, told apart by collider name. Pick closes the
 * tweezers and hangs the bone on them; half a second later ChangeTag brings the hand tray in and
 * sets the tag that lets Update follow the pointer. Touching the tray runs Drop, which ends the
 * following, and TweezerBack then sends the hand tray and the tool tray away.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage tweezers: they close on the broken bone and carry it to the hand tray, which takes both away.</summary>
public class G2_D_Tweezer : RibTool
{
    public SceneObject tweezer_closed = null!;
    public SceneObject bone = null!;
    public SceneObject hand_tray = null!;
    public SceneObject hint = null!;
    public Vector3 mousePosition;

    protected override void Cache() => tweezer_closed = moving_tool.Transform.GetChild(0).Object;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.Object.Name;
        if (name == "TweezerCollider") Pick(other);
        else if (name == "hand_tray") Drop();
    }

    private void Pick(Collider2D target)
    {
        // The tool's box stays on here, unlike in Drop, because it still has to touch the hand
        // tray.
        Object.Tag = "Untagged";
        target.Enabled = false;
        TrayToolParts.SetImage(moving_tool, false);
        tweezer_closed.SetActive(true);
        Transform.SetParent(target.Transform);
        Transform.LocalPosition = new Vector3(-20, -90, Transform.LocalPosition.Z);
        // As a child of the closed picture the bone moves with the tweezers from here on.
        bone.Transform.SetParent(tweezer_closed.Transform);
        var p = bone.Transform.LocalPosition;
        bone.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        // Ends after 0.3 seconds, delay included, before ChangeTag at 0.5 lets the pointer take
        // over the position.
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-20, -100, 0), "time", 0.1f, "islocal", true, "easetype", "linear", "delay", 0.2f));
        Invoke("ChangeTag", 0.5f);
        Show(hint, false);
        Sound.PlayBoneCollision();
    }

    private void Drop()
    {
        Log.Info("Hand tray collision");
        // Stops Update first; it would overwrite the position on every frame and defeat the slide
        // below.
        moving_tool.Tag = "Untagged";
        SetBox(Object, false);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-90, 62, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
        Tween.RotateTo(Object, Tween.Hash("z", 312, "time", 0.2f, "islocal", true, "easetype", "linear"));
        Invoke("TweezerBack", 0.4f);
        Sound.PlayMetalSound();
    }

    /// <summary>The closed tweezers follow the finger; the hand tray comes in.</summary>
    public void ChangeTag()
    {
        moving_tool.Tag = "MoveToolTag";
        var slide = hand_tray.GetComponent<PositionTweener>();
        if (slide != null) slide.PlayForward();
        // The drop position is local to the hand tray, and as its child the tool leaves with it.
        Transform.SetParent(hand_tray.Transform);
    }

    protected override void Update()
    {
        if (!moving_tool.CompareTag("MoveToolTag")) return;
        var cam = Camera.Main;
        if (cam == null) return;
        var p = Input.PointerPosition;
        mousePosition = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0));
        Transform.Position = new Vector3(mousePosition.X, mousePosition.Y, 10);
    }

    /// <summary>The hand tray leaves with the tweezers and the bone.</summary>
    public void TweezerBack()
    {
        var slide = hand_tray.GetComponent<PositionTweener>();
        if (slide != null) slide.PlayReverse();
        _toolsmanager.Invoke("TrayBack", 0.2f);
    }
}
