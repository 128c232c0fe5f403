/*
 * Cuts the two bones in two visits of the same tool. Touching a bone's collider parks the grinder
 * through Take, starts the repeating disc animation and runs the coroutine for that bone, which
 * leads the tool along a fixed path, stops sound and disc, slides the cut piece away and ends in
 * GrinderBack. The lower pass enables coll_upper at its end, which readies the second visit.
 * isLowerCollided records the first visit and decides which hint is shown.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee's bone grinder: one cut of the lower bone, then, on its next turn, one of the upper bone.</summary>
public class G1_D_Grinder : KneeTool
{
    public SceneObject lower_bonepiece = null!;
    public SceneObject upper_bonepiece = null!;
    public SceneObject upper_bonecut = null!;
    /// <summary>
    /// Start of the sprite's resource name; CutterAnimation_E adds the frame number, 2 to 6,
    /// straight after it.
    /// </summary>
    public string cutter_location = "";
    public Image cutter = null!;
    public Collider2D coll_upper = null!;
    public SceneObject hint_lower = null!;
    public SceneObject hint_upper = null!;
    public bool isLowerCollided;
    public ParticleSystem? boneParticles;

    protected override void Cache() => cutter = moving_tool.Transform.GetChild(0).Object.GetComponent<Image>()!;

    protected override void ShowHints(bool on)
    {
        // Turning hints off hides both, because isLowerCollided may have changed since the hint
        // was shown and would then point to the wrong one.
        if (on) Show(isLowerCollided ? hint_upper : hint_lower, true);
        else { Show(hint_lower, false); Show(hint_upper, false); }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        string name = other.Object.Name;
        if (name == "GrinderCollider_lower")
        {
            Take(other);
            Tween.MoveTo(Object, Tween.Hash("position", new Vector3(40, -55, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
            Tween.RotateTo(Object, Tween.Hash("z", 90, "time", 0.2f, "islocal", true, "easetype", "easeInOutSine"));
            // A turn of the disc is five frames of 0.1 s, so repeating at 0.5 s starts the next
            // turn as the last one ends. The method is found by name, so a rename must change this
            // string and the one in StopCutting.
            InvokeRepeating("CutterAnimation", 0.02f, 0.5f);
            StartCoroutine(GrinderAnimation_1());
            isLowerCollided = true;
        }
        else if (name == "GrinderCollider_upper")
        {
            Take(other);
            Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-48, -30, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
            InvokeRepeating("CutterAnimation", 0.02f, 0.5f);
            StartCoroutine(GrinderAnimation_2());
        }
        else return;
        HideMarker(other.Object);
    }

    /// <summary>
    /// Shared start of both passes. The target becomes the parent, so the local positions in the
    /// paths are measured from it, and its collider goes off so that a pass is not started twice.
    /// </summary>
    private void Take(Collider2D target)
    {
        Object.Tag = "Untagged";
        target.Enabled = false;
        Transform.SetParent(target.Transform);
    }

    public void CutterAnimation()
    {
        TrayToolParts.SetPulse(moving_tool, true);
        StartCoroutine(CutterAnimation_E());
    }

    /// <summary>One turn of the disc: frames 2 to 6, a tenth of a second apart.</summary>
    public IEnumerator CutterAnimation_E()
    {
        int frame = 2;
        while (frame < 7)
        {
            yield return new WaitSeconds(0.1f);
            cutter.Sprite = Resources.Sprite(cutter_location + frame);
            frame++;
        }
    }

    private void StopCutting()
    {
        // This stops new turns only; a turn already started as a coroutine still shows its
        // remaining frames.
        CancelInvoke("CutterAnimation");
        TrayToolParts.SetPulse(moving_tool, false);
    }

    /// <summary>
    /// Grinds on the spot for 1 s, sweeps right from x 40 to 210, then lifts the piece and slides
    /// it away. The waits add up to 1 + 0.61 + 0.3 + 0.5 + 0.2 = 2.61 s before the tool returns.
    /// </summary>
    public IEnumerator GrinderAnimation_1()
    {
        boneParticles?.Play();
        Sound.PlayLaserSound();
        yield return new WaitSeconds(1f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(210, -50, 0), "time", 0.6f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.61f);
        Sound.StopLaserSound();
        StopCutting();
        // The present x is kept, so the piece moves only up or down to y 5.
        float x = lower_bonepiece.Transform.LocalPosition.X;
        Tween.MoveTo(lower_bonepiece, Tween.Hash("position", new Vector3(x, 5, 0), "time", 0.2f, "islocal", true, "easetype", "easeInOutBack"));
        yield return new WaitSeconds(0.3f);
        // Under the root the piece no longer depends on the bone, and the x of 500 below is
        // measured from the root.
        lower_bonepiece.Transform.SetParent(lower_bonepiece.Transform.Root);
        yield return new WaitSeconds(0.5f);
        Tween.MoveTo(lower_bonepiece, Tween.Hash("x", 500, "time", 0.2f, "islocal", true));
        yield return new WaitSeconds(0.2f);
        // The upper point opens only when the lower piece has gone.
        coll_upper.Enabled = true;
        GrinderBack();
        boneParticles?.Stop();
    }

    /// <summary>
    /// Follows three sides of the upper bone: down from y -30 to -110, across to x 195, then up to
    /// y -25. Each wait is at least as long as the move before it, so a new move does not cut off
    /// the last; shortening one breaks the path.
    /// </summary>
    public IEnumerator GrinderAnimation_2()
    {
        boneParticles?.Play();
        Sound.PlayLaserSound();
        yield return new WaitSeconds(1f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(-48, -110, 0), "time", 0.6f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.6f);
        Tween.RotateTo(Object, Tween.Hash("z", 90, "time", 0.2f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0, -110, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.21f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(150, -110, 0), "time", 0.8f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.81f);
        Tween.RotateTo(Object, Tween.Hash("z", 0, "time", 0.2f, "islocal", true, "easetype", "easeInOutSine"));
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(195, -110, 0), "time", 0.2f, "islocal", true, "easetype", "linear"));
        var s = Transform.LocalScale;
        // Changing the sign of x mirrors the tool for the upward stroke, whatever its size: a
        // scale of 1 becomes -1.
        Transform.LocalScale = new Vector3(-s.X, s.Y, 0);
        yield return new WaitSeconds(0.21f);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(195, -25, 0), "time", 0.6f, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(0.6f);
        Sound.StopLaserSound();
        boneParticles?.Stop();
        StopCutting();
        // The picture of the cut bone comes on in the same step as its parent's goes off, so there
        // is no gap between them. Only the image of the parent is switched, since hiding the whole
        // object would hide this child too.
        TrayToolParts.SetImage(upper_bonecut, true);
        TrayToolParts.SetImage(upper_bonecut.Transform.Parent?.Object, false);
        yield return new WaitSeconds(0.2f);
        Tween.MoveTo(upper_bonepiece, Tween.Hash("y", -20, "time", 0.2f, "islocal", true));
        yield return new WaitSeconds(0.5f);
        upper_bonepiece.Transform.SetParent(upper_bonepiece.Transform.Root);
        Tween.MoveTo(upper_bonepiece, Tween.Hash("x", 500, "time", 0.2f, "islocal", true));
        yield return new WaitSeconds(0.3f);
        GrinderBack();
    }

    public void GrinderBack()
    {
        TrayReturn();
        // Called by name 0.3 s later, which gives the tool a moment to start home before the tray
        // leaves.
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
