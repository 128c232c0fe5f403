/*
 * Runs the suction step once the sucker touches the object named "SuckerCollider". The trigger
 * handler fixes the tool there, starts the wobble and the shrinking of the liquid, and launches
 * BulgeAnimation. That coroutine times the bulges, sound and burst, then starts SuckerBack, which
 * puts the tool on the tray and calls ToolOut. The timings depend on each other, so a change to
 * one wait shifts all later steps.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The sucker: fixed on the liquid it wobbles, the liquid shrinks away and two bulges run up the tube.</summary>
public class Stomach_Sucker : Behaviour
{
    public SceneObject moving_tool;
    public SceneObject bottom_tray;
    public ToolsManager _toolsManager;
    public SceneObject bulge;
    public SceneObject bulge2;
    public ParticleSystem? _SuckingParticl;
    /// <summary>
    /// Empty until the trigger handler sets it; BulgeAnimation relies on it for the burst.
    /// </summary>
    public SceneObject? liquid;

    protected override void Awake()
    {
        moving_tool = Transform.GetChild(0).Object;
        // Remembered at the start because the trigger handler later moves the sucker under another
        // parent.
        bottom_tray = Transform.Parent!.Object;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "SuckerCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0.38f, -1, 0), "time", 0.25f, "islocal", true));
        var wobble = GetComponent<RotationTweener>();
        if (wobble != null) wobble.Enabled = true;
        liquid = other.Transform.GetChild(0).Object;
        // With the delay, the liquid is gone 2.5 s after contact, before the sucker leaves at
        // about 2.8 s.
        Tween.ScaleTo(liquid, Tween.Hash("scale", Vector3.Zero, "time", 2, "islocal", true, "easetype", "linear", "delay", 0.5f));
        StartCoroutine(BulgeAnimation());
        other.Transform.GetChild(1).Object.SetActive(false);
    }

    /// <summary>Two bulges run along the tube, then the burst and the return.</summary>
    public IEnumerator BulgeAnimation()
    {
        if (_SuckingParticl != null) _SuckingParticl.Play();
        SoundController._SC.PlaySuckSound();
        yield return new WaitSeconds(0.3f);
        Tween.ScaleTo(bulge, Tween.Hash("scale", Vector3.One, "time", 0.5f, "islocal", true, "easetype", "linear"));
        // Shorter than the 0.5 s growth, so the bulge sets off while still swelling.
        yield return new WaitSeconds(0.4f);
        Tween.MoveTo(bulge, Tween.Hash("y", -2, "time", 1, "islocal", true));
        // The second bulge starts to grow at 1.4 s, while the first is still moving until 1.7 s.
        yield return new WaitSeconds(0.7f);
        Tween.ScaleTo(bulge2, Tween.Hash("scale", Vector3.One, "time", 0.5f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.4f);
        Tween.MoveTo(bulge2, Tween.Hash("y", -2, "time", 1, "islocal", true));
        yield return new WaitSeconds(0.5f);
        // Reached at 2.3 s. The burst is placed on the liquid's parent, which doesn't shrink with
        // it.
        _toolsManager.PlayFinishParticles(liquid!.Transform.Parent!.Object, new Vector3(0.1f, 0.5f, 0));
        var wobble = GetComponent<RotationTweener>();
        if (wobble != null) wobble.Enabled = false;
        SoundController._SC.stopSuckSound();
        yield return new WaitSeconds(0.5f);
        if (_SuckingParticl != null) _SuckingParticl.Stop();
        StartCoroutine(SuckerBack());
    }

    /// <summary>Back into the tray, then the manager goes on.</summary>
    public IEnumerator SuckerBack()
    {
        // The tray must be the parent before the glide, since the target is a local position.
        Transform.SetParent(bottom_tray.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, 1, 0), "time", 0.25f, "islocal", true));
        yield return new WaitSeconds(0.23f);
        // The tray picture replaces the dragged one just before the glide ends.
        GetComponent<SpriteRenderer>()!.Enabled = true;
        moving_tool.SetActive(false);
        yield return new WaitSeconds(0.2f);
        _toolsManager.ToolOut();
    }
}
