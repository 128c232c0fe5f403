/*
 * On contact with MagnifyingCollider the glass is locked, tied to the eye and tilted, and
 * SwithMagnifyingParent then runs the rest by the clock: about 0.7 s for looking, the scene
 * switch, the tidying up 1.1 s later and ToolOut after another 1.2 s, roughly 3 s in all.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The magnifying glass: looks at the red eye and takes the level into the close-up of the eye.</summary>
public class Eye_MagnifyingGlass : Behaviour
{
    public MoveTool _moveTool = null!;
    public SwitchScene _switchScene = null!;
    public SceneObject bottom_tray = null!;
    public ToolsManager _toolsManager = null!;
    public SceneObject red_eye = null!;
    public SceneObject hint = null!;
    public CharEye_SP? _eyeAnim;

    protected override void Awake()
    {
        _moveTool = GetComponent<MoveTool>()!;
        _switchScene = FindObjectOfType<SwitchScene>()!;
        // Remembered before the glass is tied to the eye, as the parent to return to.
        bottom_tray = Transform.Parent!.Object;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
        _eyeAnim = FindObjectOfType<CharEye_SP>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "MagnifyingCollider") return;
        Object.Tag = "Untagged";
        other.Enabled = false;
        Transform.SetParent(other.Transform);
        Tween.MoveTo(Object, Tween.Hash("position", new Vector3(0.45f, 0.15f, 0), "time", 0.5f, "islocal", true, "easetype", "easeOutBack"));
        Tween.RotateTo(Object, Tween.Hash("z", 57, "time", 0.5f, "islocal", true, "easetype", "easeInOutBack"));
        StartCoroutine(SwithMagnifyingParent());
        hint.SetActive(false);
        SoundController._SC.PlayCollisionSound();
    }

    /// <summary>Leaves the glass on the tray, switches to the close-up, and hands over to the next tool.</summary>
    public IEnumerator SwithMagnifyingParent()
    {
        // Outlasts the 0.5 s move and turn, so the glass has settled before it changes parent.
        yield return new WaitSeconds(0.7f);
        Transform.SetParent(bottom_tray.Transform);
        _switchScene.StartCoroutine("SwitchToZoomScene", 0.2f);
        yield return new WaitSeconds(1.1f);
        // Hidden only now, 1.1 s after the switch was started, along with the red eye.
        var held = Transform.GetChild(0).Object.GetComponent<SpriteRenderer>();
        if (held != null) held.Enabled = false;
        red_eye.SetActive(false);
        yield return new WaitSeconds(1.2f);
        _toolsManager.ToolOut();
    }
}
