/*
 * Cuts along the line in strokes. Touching KnifeCollider parks the scalpel, turns on the cut image
 * and tags moving_tool; then each drag event gives LineStroke.Step the present and the previous
 * pointer position. When Step returns true, KnifeBack returns the tool and the tray follows.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee scalpel: parks at the top of the line, then each downward stroke cuts a little further.</summary>
public class G1_D_Knife : KneeTool
{
    public Image cut_image = null!;
    public SceneObject hint = null!;
    public SceneObject hint2 = null!;
    public SceneObject _DragHint = null!;
    public Vector2 LastPosition;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "KnifeCollider") return;
        Log.Info("Knife Collide");
        Object.Tag = "Untagged";
        // The parked knife moves along the cut, and without its box it cannot set off the trigger
        // again.
        SetBox(Object, false);
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(75, 195, 0), "time", 0.25f, "islocal", true));
        cut_image.Enabled = true;
        Show(hint, false);
        Show(hint2, true);
        Show(_DragHint, true);
        Sound.PlayInjectionInsertSound();
        moving_tool.Tag = "MoveToolTag";
    }

    /// <summary>A drag event on the held knife: a downward move cuts a step.</summary>
    public void KnifeDrag()
    {
        var touch = Input.PointerPosition;
        if (LineStroke.Step(this, moving_tool, touch, LastPosition, cut_image, 0.0053f, 0.83f))
        {
            Sound.particlesEffect();
            StartCoroutine(KnifeBack());
        }
        // Stored after Step, which needs the older position to compare with; storing it earlier
        // would make both equal.
        LastPosition = touch;
    }

    public IEnumerator KnifeBack()
    {
        Show(_DragHint, false);
        yield return new WaitSeconds(0.2f);
        TrayReturn(swap: false);
        Show(hint2, false);
        // The picture changes at 0.25 s, just before the tray leaves at 0.3 s.
        Invoke("ChangeImages", 0.25f);
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
