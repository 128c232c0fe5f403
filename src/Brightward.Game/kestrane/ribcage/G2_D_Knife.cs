/*
 * Works in two phases: RibTool drags the knife until it meets KnifeCollider, then KnifeDrag takes
 * over the movement. The hit locks the root object and snaps it to the line, and ChangeTag later
 * opens the trace on moving_tool. Each KnifeDrag call hands the pointer and the previous one to
 * RibLine.Step; a true result starts KnifeBack.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The rib-cage scalpel: snaps to the start of the drawn line, then each rightward stroke cuts a little further.</summary>
public class G2_D_Knife : RibTool
{
    public Image cut_image = null!;
    public Image marker_line = null!;
    public SceneObject hint = null!;
    public SceneObject hint2 = null!;
    public Vector2 LastPosition;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "KnifeCollider") return;
        Log.Info("Knife Collide");
        // RibTool's press, drag and release all return on this tag, so the finger can't pull the
        // knife off its snap.
        Object.Tag = "Untagged";
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(15, 73, 0), "time", 0.1f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", 90, "time", 0.1f, "islocal", true));
        cut_image.Enabled = true;
        Show(hint, false);
        Show(hint2, true);
        Invoke("ChangeTag", 0.5f);
    }

    /// <summary>The trace may start.</summary>
    public void ChangeTag() => moving_tool.Tag = "MoveToolTag";

    /// <summary>A drag event on the held knife.</summary>
    public void KnifeDrag()
    {
        var pointer = Input.PointerPosition;
        if (RibLine.Step(this, moving_tool, pointer, LastPosition, cut_image, 0.8f))
        {
            Sound.particlesEffect();
            StartCoroutine(KnifeBack());
            marker_line.CrossFadeAlpha(0f, 1f, false);
        }
        // Stored after the step, so the next event is measured from this one.
        LastPosition = pointer;
    }

    public IEnumerator KnifeBack()
    {
        yield return new WaitSeconds(0.2f);
        TrayReturn();
        Show(hint2, false);
        // The 0.3 s delay lets the 0.25 s glide home finish first.
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
