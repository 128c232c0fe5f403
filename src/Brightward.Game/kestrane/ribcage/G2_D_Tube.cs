/*
 * Runs the suction step in two stages that meet in the tag of moving_tool. Touching TubeCollider
 * seats the tube, swaps its picture and sets the tag; StartMachine, called by the switch, goes on
 * only with that tag and clears it. The TubeAnimation coroutine then plays the machine and ends by
 * returning the tube and the tray.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The suction tube: attached to the wound it arms the machine's switch; the switch runs the suction once.</summary>
public class G2_D_Tube : RibTool
{
    public SceneObject pointer = null!;
    public SceneObject on_button = null!;
    public SceneObject bulb = null!;
    public Image blood = null!;
    public SceneObject hint = null!;
    public SceneObject hint_2 = null!;

    protected override bool HandlesPulse => false;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "TubeCollider") return;
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        SetBox(Object, false);
        other.Enabled = false;
        TrayToolParts.SetImage(moving_tool, false);
        moving_tool.Transform.GetChild(0).Object.SetActive(true);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-177, -171, 0), "time", 0.25f, "islocal", true));
        // This arms the switch: the tool's own tag is already cleared, so the seated tube and the
        // ready machine are told apart.
        moving_tool.Tag = "MoveToolTag";
        Show(hint, false);
        Show(hint_2, true);
    }

    /// <summary>The press on the machine's switch.</summary>
    public void StartMachine()
    {
        // Before the tube has ever been out it has not woken up yet: nothing is attached.
        if (moving_tool == null || moving_tool.CompareTag("Untagged")) return;
        // Cleared before the coroutine starts, so a second press cannot start a parallel run.
        moving_tool.Tag = "Untagged";
        TrayToolParts.SetImage(on_button, false);
        on_button.Transform.GetChild(0).Object.SetActive(true);
        StartCoroutine(TubeAnimation());
        Show(hint_2, false);
    }

    public IEnumerator TubeAnimation()
    {
        // Made transparent in zero time before it is enabled, otherwise the blood would show at
        // full strength before fading in.
        blood.CrossFadeAlpha(0f, 0f, false);
        blood.Enabled = true;
        Sound.PlaySuckSound();
        yield return new WaitSeconds(0.1f);
        Tween.ScaleTo(bulb, Tween.Hash("scale", Vector3.One, "time", 0.1f, "islocal", true, "easetype", "linear"));
        var pump = bulb.GetComponent<Animator>();
        if (pump != null) pump.Enabled = true;
        blood.CrossFadeAlpha(1f, 2f, false);
        Tween.MoveTo(pointer, Tween.Hash("x", 15, "time", 1.5f, "islocal", true, "easetype", "linear"));
        // Matches the two-second fade-in and outlasts the gauge's 1.5 seconds, so the sound stops
        // with the jar full.
        yield return new WaitSeconds(2f);
        Sound.stopSuckSound();
        TubeBack();
        blood.CrossFadeAlpha(0f, 2f, false);
    }

    public void TubeBack()
    {
        Sound.particlesEffect();
        TrayReturn();
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
