using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>
/// The shape every Orvella tool drag shares: a press lifts the tool (when it may move and its gate is open),
/// it follows the finger, a release or a step script sends it home and a short reset restores its tray look.
/// Members set their gate, sound, pictures, rotation and reset waits.
/// </summary>
public abstract class OrvellaDragTool : Behaviour
{
    public Vector3 stationaryPosition;
    public Image thisImage;
    public bool canMove;
    public bool hasBegun;

    protected virtual DragGuard Guard => DragGuard.Panel;
    /// <summary>Local rotation while held, turned back to zero on the way home; none when null.</summary>
    protected virtual Vector3? PickupRotation => null;
    protected virtual float FirstWait => 0.1f;
    /// <summary>Second wait of the reset; negative for none.</summary>
    protected virtual float SecondWait => 0.1f;
    protected virtual bool HomeReadAtCreation => false;
    protected virtual bool ImageEveryFrame => false;
    /// <summary>The object that follows the finger and flies home.</summary>
    protected virtual SceneObject Carried => Object;
    /// <summary>The hint list shown while held.</summary>
    protected virtual SceneObject[]? HintList => Hints?.hints;

    protected static SoundControlPanel? Sound => SoundControlPanel.Instance;
    protected HintController? Hints => GetComponent<HintController>();

    protected override void Awake()
    {
        thisImage = GetComponent<Image>()!;
        canMove = true;
        if (HomeReadAtCreation) stationaryPosition = Transform.LocalPosition;
        Created();
    }

    /// <summary>The member's own steps at creation (class-wide flags, first looks).</summary>
    protected virtual void Created() { }

    protected override void Update()
    {
        if (ImageEveryFrame) thisImage = GetComponent<Image>()!;
    }

    /// <summary>True when the member's regulator lets tools be picked up.</summary>
    protected bool GateOpen() => Guard switch
    {
        DragGuard.Panel => toolRegulatorBrainPanel.Instance is { tweenScaleComplete: true },
        DragGuard.Tray => ToolRegulator.Instance is { tweenScaleComplete: true },
        _ => true,
    };

    protected virtual void PickupSound() => Sound?.playToolPickupSound();

    /// <summary>Pictures on pick-up: the tray look stays and stops catching touches.</summary>
    protected virtual void TakeUp() => thisImage.RaycastTarget = false;

    /// <summary>Pictures after the first reset wait: the tray look comes back.</summary>
    protected virtual void PutDown() { }

    /// <summary>Pictures at the end of the reset: they catch touches again.</summary>
    protected virtual void Touchable() => thisImage.RaycastTarget = true;

    /// <summary>Switches the carried object's trigger.</summary>
    protected void SetTrigger(bool on)
    {
        var box = Carried.GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = on;
    }

    protected void ShowHints(SceneObject[]? list, bool show)
    {
        var h = Hints;
        if (h == null || list == null) return;
        if (show) h.EnableHint(list);
        else h.DisableHint(list);
    }

    /// <summary>Flies the carried object to its tray place.</summary>
    protected void FlyHome() =>
        Tween.MoveTo(Carried, Tween.Hash("position", stationaryPosition, "islocal", true, "time", 0.295f));

    protected void TurnTo(Vector3 rotation) =>
        Tween.RotateTo(Object, Tween.Hash("rotation", rotation, "islocal", true, "time", 0.3f));

    /// <summary>Press: lifts the tool when it may move and its gate is open.</summary>
    public virtual void beginDrag()
    {
        if (!canMove || !GateOpen()) return;
        PickupSound();
        TakeUp();
        hasBegun = true;
        SetTrigger(true);
        if (PickupRotation is { } r) TurnTo(r);
        ShowHints(HintList, true);
    }

    /// <summary>Drag: the carried object sits under the finger.</summary>
    public virtual void Drag()
    {
        if (!canMove || !hasBegun) return;
        var cam = Camera.Main;
        if (cam == null) return;
        var p = Input.PointerPosition;
        Carried.Transform.Position = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 10f));
    }

    /// <summary>Release (or a step script): sends the tool home and restores its look.</summary>
    public virtual void endDrag()
    {
        if (!canMove || !hasBegun) return;
        SetTrigger(false);
        hasBegun = false;
        FlyHome();
        WayHome();
        ShowHints(HintList, false);
        StartCoroutine(reset());
    }

    /// <summary>A tray swaps the tool out while a finger holds it: the drag ends at once and quietly, the tool back in its
    /// slot with its tray look, its pointers hidden, so that it neither hangs in the air nor answers the later release.</summary>
    public static void EndHold(SceneObject? tool)
    {
        // A tool its step has caught (frozen where the step put it) stays there.
        if (tool == null || tool.GetComponent<OrvellaDragTool>() is not { hasBegun: true, canMove: true } t) return;
        t.SetTrigger(false);
        t.hasBegun = false;
        Tween.Stop(t.Carried);
        Tween.Stop(t.Object);
        t.Carried.Transform.LocalPosition = t.stationaryPosition;
        if (t.PickupRotation != null) t.Transform.LocalEulerAngles = Vector3.Zero;
        t.ShowHints(t.HintList, false);
        t.PutDown();
        t.Touchable();
    }

    /// <summary>What turns or scales on the way home, besides the flight.</summary>
    protected virtual void WayHome()
    {
        if (PickupRotation != null) TurnTo(Vector3.Zero);
    }

    /// <summary>Swings the tool in world space and scales it, with one ease.</summary>
    protected void Swing(Vector3 rotation, Vector3 scale, float time, string ease) => Swing(Object, rotation, scale, time, ease);

    /// <summary>Swings another object (a carried part) in world space and scales it, with one ease.</summary>
    protected static void Swing(SceneObject target, Vector3 rotation, Vector3 scale, float time, string ease)
    {
        Tween.RotateTo(target, Tween.Hash("rotation", rotation, "time", time, "easetype", ease, "delay", 0f));
        Tween.ScaleTo(target, Tween.Hash("scale", scale, "time", time, "easetype", ease, "delay", 0f));
    }

    protected virtual IEnumerator reset()
    {
        yield return new WaitSeconds(FirstWait);
        PutDown();
        if (SecondWait >= 0f) yield return new WaitSeconds(SecondWait);
        Touchable();
    }
}
