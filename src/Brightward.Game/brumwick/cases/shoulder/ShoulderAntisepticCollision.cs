/*
 * Pours antiseptic over the blistered patch and keeps the bottle's cap in step. While the bottle
 * is held its cap lies on the tray, and a drop puts it back after a pause. A touch on a collider
 * tagged Chalay locks the bottle, tips it and starts AntisepticParticlesEnable, which pours,
 * brings out the wash, rights the bottle and hands over to the next tissue.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, step 5: the antiseptic bottle tips over the blisters and pours.</summary>
public class ShoulderAntisepticCollision : ShoulderTool
{
    public Image? capOnTray;
    public Image LiquidOnCut;
    public ParticleSystem? liquidParticle;

    /// <summary>The cap drawn on the bottle.</summary>
    private SceneObject? CapOnBottle => Transform.ChildCount > 0 ? Transform.GetChild(0).Object : null;

    /// <summary>
    /// The wash has to start unseen, or the later fade to 1 would show nothing.
    /// </summary>
    protected override void Start() => SceneObject.Find("LiquidOnCut")?.GetComponent<Image>()?.CrossFadeAlpha(0f, 0.01f, false);

    protected override void ShowHint(bool on) => WardMotion.ShowHint(Hints, 3, on);

    protected override void OnHeld()
    {
        capOnTray?.Object.SetActive(true);
        CapOnBottle?.SetActive(false);
    }

    protected override void OnDropped() => StartCoroutine(CapDeactive());

    public IEnumerator CapDeactive()
    {
        yield return new WaitSeconds(0.5f);
        capOnTray?.Object.SetActive(false);
        CapOnBottle?.SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Chalay")) return;
        Object.Tag = "NotMove";
        WardMotion.SetBox(Object, false);
        WardMotion.ShowHint(Hints, 3, false);
        // This one-second move is matched by the first wait of AntisepticParticlesEnable, so the
        // pour starts with the bottle in place. ShoulderCase works out the bottle's slot from this
        // same (60, 749).
        WardMotion.Move(Object, new Vector3(60, 749, 0), 1f);
        Transform.LocalEulerAngles = new Vector3(0, 0, 70);
        StartCoroutine(AntisepticParticlesEnable());
    }

    public IEnumerator AntisepticParticlesEnable()
    {
        yield return new WaitSeconds(1f);
        _SoundController?.OintmentSound();
        liquidParticle?.Play();
        yield return new WaitSeconds(0.5f);
        LiquidOnCut.CrossFadeAlpha(1f, 1f, false);
        yield return new WaitSeconds(1.8f);
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        WardMotion.Move(Object, new Vector3(0, 25, 0), 0.6f);
        // With this wait, 3.8 seconds pass between the touch and the hand-over.
        yield return new WaitSeconds(0.5f);
        ParticleEnable();
        capOnTray?.Object.SetActive(false);
        _HeadSurgeryGameManager.ActiveShoulderTissue1();
    }

    /// <summary>The sparkle where it stands.</summary>
    public void ParticleEnable()
    {
        _SoundController?.FinishParticleSound();
        particle?.Play();
    }
}
