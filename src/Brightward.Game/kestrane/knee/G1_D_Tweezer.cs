/*
 * Takes out the knee cap in one touch, with no further input from the player. The trigger swaps
 * the open tweezers for the closed ones, hangs the knee cap under them and slides the hand's tray
 * in; TweezerAnimation then carries both to that tray, which slides out again as the tool tray
 * leaves.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee tweezers: they close on the knee cap and hand it to the tray a hand holds out.</summary>
public class G1_D_Tweezer : KneeTool
{
    public SceneObject tweezer_closed = null!;
    public SceneObject knee_cap = null!;
    public SceneObject hand_tray = null!;
    public SceneObject hint = null!;

    protected override void Cache() => tweezer_closed = moving_tool.Transform.GetChild(0).Object;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "TweezerCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        TrayToolParts.SetImage(moving_tool, false);
        tweezer_closed.SetActive(true);
        Transform.SetParent(other.Transform);
        // Set at once rather than moved, so the closed tweezers are on the knee cap before it is
        // hung under them.
        Transform.LocalPosition = new Vector3(-9, -70, Transform.LocalPosition.Z);
        // As a child of the closed tweezers the knee cap follows each later move without one of
        // its own.
        knee_cap.Transform.SetParent(tweezer_closed.Transform);
        var p = knee_cap.Transform.LocalPosition;
        knee_cap.Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        var slide = hand_tray.GetComponent<PositionTweener>();
        // Starts the tray in now; the 0.8 s wait in TweezerAnimation gives it time to arrive.
        if (slide != null) slide.PlayForward();
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-9, -83, 0), "time", 0.1f, "islocal", true, "easetype", "linear", "delay", 0.2f));
        StartCoroutine(TweezerAnimation());
        Show(hint, false);
        Sound.PlayBoneCollision();
    }

    public IEnumerator TweezerAnimation()
    {
        yield return new WaitSeconds(0.8f);
        // Under the hand's tray the tweezers and the knee cap ride out with it when it slides
        // back.
        Transform.SetParent(hand_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-90, 65, 0), "time", 0.3f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.RotateTo(Object, Tween.Hash("z", 315, "time", 0.3f, "islocal", true, "easetype", "easeInOutSine"));
        yield return new WaitSeconds(0.2f);
        Sound.PlayMetalSound();
        // The sound comes 0.2 s into the 0.3 s move; this second wait lets the move end before the
        // tray withdraws.
        yield return new WaitSeconds(0.2f);
        var slide = hand_tray.GetComponent<PositionTweener>();
        if (slide != null) slide.PlayReverse();
        _toolsmanager.TrayBack();
    }
}
