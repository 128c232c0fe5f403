/*
 * Dragging moves the tool with the pointer, and trigger contacts decide what that movement does.
 * Contact with a MaskImage collider opens stamping through canDraw, while each MaskCollider entry
 * raises count. When count reaches collidersCount, the trigger handler locks the tool and starts a
 * coroutine that fades the hair picture, hides the masking objects and moves the step on. canMove
 * and canBegin are shared by the pointer handlers, trigger handlers and coroutine, so the order in
 * which they are set matters.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The hair trimmer: dragged over the hair it stamps mask circles that cut the hair away, and counts the mask pieces it touches.</summary>
public class TrimmerTool : Behaviour
{
    public BoxCollider2D _boxCollider2D;
    public bool canMove;
    public bool canBegin;
    public SceneObject circleGO;
    public SceneObject circleParent;
    public bool canDraw;
    /// <summary>
    /// Tool position at the last stamp, without the circle's vertical offset, so it can be compared
    /// directly with Transform.Position.
    /// </summary>
    public Vector2 currentPos;
    public int count;
    public SceneObject bgForMasking;
    public SceneObject bottomGOForMasking;
    public SceneObject maskingParentGO;
    public SceneObject hairParticle;
    public ScaleTweener _tweenScale;
    public int collidersCount;
    public SceneObject maskHairGO;
    public SpriteRenderer srOfmaskHairGO;

    private static SoundControlPanel? Sound => SoundControlPanel.Instance;

    protected override void Awake()
    {
        canBegin = true;
        _boxCollider2D = GetComponent<BoxCollider2D>()!;
        _tweenScale = GetComponent<ScaleTweener>()!;
        srOfmaskHairGO = maskHairGO.GetComponent<SpriteRenderer>()!;
        Sound?.stoplaserSound();
    }

    protected override void OnPointerDown()
    {
        _boxCollider2D.Enabled = true;
        // canBegin turns false on completion, so a later press no longer sets canMove or stops the
        // scale tween.
        if (!canBegin) return;
        canMove = true;
        if (_tweenScale != null) _tweenScale.Enabled = false;
    }

    protected override void OnPointerDrag()
    {
        if (count >= collidersCount) return;
        if (canMove)
        {
            var cam = Camera.Main;
            var p = Input.PointerPosition;
            if (cam != null) Transform.Position = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 10f));
        }
        var at = Transform.Position;
        if ((at.X != currentPos.X || at.Y != currentPos.Y) && canDraw && canMove) Stamp();
    }

    protected override void OnPointerUp() => GoHome();

    /// <summary>
    /// Leaves canMove true, so a caller that wants the tool locked must clear it afterwards.
    /// </summary>
    private void GoHome()
    {
        Sound?.stoplaserSound();
        if (_tweenScale != null) _tweenScale.Enabled = true;
        Tween.MoveTo(Object, Tween.Hash("position", Vector3.Zero, "time", 0.25f, "islocal", true));
        canMove = true;
    }

    // Every new position gets a circle; none is ever removed.
    private void Stamp()
    {
        var at = Transform.Position;
        if (at.X == currentPos.X && at.Y == currentPos.Y) return;
        var circle = Instantiate(circleGO, circleParent.Transform);
        // A tool at (1, 2) puts its circle at (1, 2.7), while currentPos becomes (1, 2).
        circle.Transform.Position = new Vector3(at.X, at.Y + 0.7f, 0);
        circle.SetActive(true);
        currentPos = new Vector2(at.X, at.Y);
    }

    private void LaserOn()
    {
        var s = Sound;
        if (s != null && !s._laserSound.IsPlaying) s.playlaserSound();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("MaskImage"))
        {
            LaserOn();
            canDraw = true;
            if (hairParticle != null) hairParticle.SetActive(true);
        }
        else if (other.CompareTag("MaskCollider"))
        {
            LaserOn();
            count++;
        }
        // Clearing canBegin below makes this pass only once, so later contacts cannot start a
        // second fade.
        if (count < collidersCount || !canBegin) return;
        canMove = false;
        canBegin = false;
        if (hairParticle != null && hairParticle.ActiveSelf) hairParticle.SetActive(false);
        StartCoroutine(FadeInOutE());
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        // Contact can continue without movement; the position check in Stamp then prevents a
        // duplicate circle.
        if (canDraw && canMove) Stamp();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("MaskImage")) return;
        Sound?.stoplaserSound();
        canDraw = false;
        if (hairParticle != null) hairParticle.SetActive(false);
    }

    private IEnumerator FadeInOutE()
    {
        GoHome();
        // Must follow GoHome, which has just set canMove to true.
        canMove = false;
        Sound?.stoplaserSound();
        var c = Color.White.WithAlpha(0.95f);
        srOfmaskHairGO.Color = c;
        // Nineteen steps of 0.05 bring alpha from 0.95 to 0 in about 0.95 seconds; Max stops
        // rounding from taking it below zero.
        for (int i = 0; i < 19; i++)
        {
            yield return new WaitSeconds(0.05f);
            c.A = Math.Max(0f, c.A - 0.05f);
            srOfmaskHairGO.Color = c;
        }
        yield return new WaitSeconds(0.05f);
        yield return new WaitSeconds(0.256f);
        yield return new WaitSeconds(0.1f);
        var trim = hairTrimmingController.Instance;
        // With no controller instance these calls are skipped, but the masking objects are still
        // hidden and the panel still leaves.
        trim?.Fadeprep();
        trim?.FadeIn();
        Sound?.stoplaserSound();
        yield return new WaitSeconds(1.601f);
        bgForMasking.SetActive(false);
        bottomGOForMasking.SetActive(false);
        maskingParentGO.SetActive(false);
        StepTool.PanelOut();
        trim?.CustomfunctionforPostTrimTransition();
    }
}
