using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The knee marker: parks at the top of the line, then each downward stroke draws a little more of it.</summary>
public class G1_D_Marker : KneeTool
{
    public Image markerline_img = null!;
    public SceneObject hint = null!;
    public Vector2 LastPosition;

    protected override void ShowHints(bool on) => Show(hint, on);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "MarkerCollider") return;
        Log.Info("Marker Collision!");
        SetBox(Object, false);
        Object.Tag = "Untagged";
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(40, 135, 0), "time", 0.25f, "islocal", true));
        Tween.RotateTo(Object, Tween.Hash("z", 30, "time", 0.25f, "easetype", "easeInOutSine"));
        moving_tool.Tag = "MoveToolTag";
        Sound.PlayInjectionInsertSound();
        Show(hint, false);
    }

    /// <summary>A drag event on the held marker: a downward move draws a step.</summary>
    public void Marker_Drag()
    {
        var touch = Input.PointerPosition;
        if (LineStroke.Step(this, moving_tool, touch, LastPosition, markerline_img, 0.007f, 1f))
        {
            Sound.particlesEffect();
            StartCoroutine(MarkerBack());
        }
        LastPosition = touch;
    }

    public IEnumerator MarkerBack()
    {
        yield return new WaitSeconds(0.2f);
        TrayReturn();
        _toolsmanager.Invoke("TrayBack", 0.3f);
    }
}
