/*
 * Runs the suction once the sucker is seated on "SuckerCollider". Two timed sequences then go side
 * by side: NerveAnimation fades the three pictures over about seven seconds, and a repeating call
 * sends the bulge along the tube. NerveAnimation sets the length of the whole treatment, and at
 * its end it stops the sound, the repeats and the wobble before sending the tool back.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The sucker: clears the airways, cross-fading their three pictures while blobs travel up its tube.</summary>
public class Asthma_Sucker : Behaviour
{
    public SceneObject nerve1 = null!;
    public SceneObject nerve2 = null!;
    public SceneObject nerve3 = null!;
    public SceneObject bulge = null!;
    public MoveTool _moveTool = null!;
    public SceneObject hint = null!;
    public ToolsManager _toolsManager = null!;

    protected override void Awake()
    {
        Tween.FadeTo(nerve2, Tween.Hash("alpha", 0, "time", 0, "islocal", true, "includechildren", false));
        Tween.FadeTo(nerve3, Tween.Hash("alpha", 0, "time", 0, "islocal", true, "includechildren", false));
        // Taken from this same object, so the mover has to sit beside this component.
        _moveTool = GetComponent<MoveTool>()!;
        _toolsManager = FindObjectOfType<ToolsManager>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!AsthmaRegion.FixInto(this, other, "SuckerCollider", new Vector3(-0.18f, -1.4f, 0), 0.25f)) return;
        var wobble = GetComponent<RotationTweener>();
        if (wobble != null) wobble.Enabled = true;
        // One run lasts 1 s (0.3 + 0.7), so a 1.5 s interval lets the bulge be reset before the
        // next run moves it. A shorter interval than the run would have two coroutines pulling at
        // one object.
        InvokeRepeating("BulgeAnimationStart", 0.1f, 1.5f);
        StartCoroutine(NerveAnimation());
        hint.SetActive(false);
    }

    private IEnumerator NerveAnimation()
    {
        SoundController._SC.PlaySuckSound();
        // Enabling the renderers shows nothing yet, since Awake faded both pictures to alpha 0.
        nerve2.GetComponent<SpriteRenderer>()!.Enabled = true;
        nerve3.GetComponent<SpriteRenderer>()!.Enabled = true;
        yield return new WaitSeconds(1.5f);
        Tween.FadeTo(nerve1, Tween.Hash("alpha", 0, "time", 2, "islocal", true, "includechildren", false));
        Tween.FadeTo(nerve2, Tween.Hash("alpha", 1, "time", 2, "islocal", true, "includechildren", false));
        // The 2 s fade ends first, so the second picture stands fully visible for 1.5 s before it
        // gives way to the third.
        yield return new WaitSeconds(3.5f);
        Tween.FadeTo(nerve2, Tween.Hash("alpha", 0, "time", 2, "islocal", true, "includechildren", false));
        Tween.FadeTo(nerve3, Tween.Hash("alpha", 1, "time", 2, "islocal", true, "includechildren", false));
        yield return new WaitSeconds(2f);
        SoundController._SC.stopSuckSound();
        CancelInvoke(); // no further bulges; one under way plays to its end
        var wobble = GetComponent<RotationTweener>();
        if (wobble != null) wobble.Enabled = false;
        _moveTool.StartCoroutine("ToolBack", 0.5f);
        _toolsManager.PlayFinishParticles(SceneObject.Find("SuckerCollider")!, new Vector3(0, -0.15f, 0));
    }

    /// <summary>Starts one run of the blob along the tube.</summary>
    public void BulgeAnimationStart() => StartCoroutine(BulgeAnimation());

    private IEnumerator BulgeAnimation()
    {
        Tween.ScaleTo(bulge, Tween.Hash("scale", new Vector3(1, 1, 1), "time", 0.5f, "islocal", true));
        // The move starts while the blob is still growing: growth ends at 0.5 s, the move at 0.8
        // s, and the reset follows at 1 s.
        yield return new WaitSeconds(0.3f);
        Tween.MoveTo(bulge, Tween.Hash("position", new Vector3(-0.39f, -0.6f, 0), "time", 0.5f, "islocal", true));
        yield return new WaitSeconds(0.7f);
        // Shrunk to nothing before it jumps back to the start, which hides the jump and lets the
        // next run grow it from zero again.
        bulge.Transform.LocalScale = Vector3.Zero;
        bulge.Transform.LocalPosition = new Vector3(-0.02f, 2.72f, 0);
    }
}
