/*
 * Ends the eye case with three drops from a dropper. Touching the eye locks the dropper above it
 * and arms it through isDropFall; PointerDown then runs DropAnim, which disarms it, lets a drop
 * fall and counts down, while DropEnableFalse arms it again. The last drop sends the dropper back,
 * unlocks the next level and leads through ParticleEnable to the popup.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Eye case, last step: the dropper settles over the eye; each tap lets one drop fall, three in all.</summary>
public class DropperCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public SceneObject drop;
    public SceneObject hintOnDropper;
    public SceneObject eye;
    public SceneObject completePopup;
    public SceneObject? stamp1, stamp2;
    public Sprite squeezeDropper, openDropper;
    /// <summary>
    /// True while a tap may release a drop. It is false before the dropper reaches the eye, so
    /// earlier presses do nothing.
    /// </summary>
    public bool isDropFall;
    public int dropCount = 3;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "Eye") return;
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 14, false);
        var ring = other.GetComponent<CircleCollider2D>();
        // With the eye's collider off, the moving dropper cannot start this step twice.
        if (ring != null) ring.Enabled = false;
        Object.Tag = "NotMove";
        WardMotion.Move(Object, new Vector3(-78, 950, 0), 1f);
        Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        isDropFall = true;
        StartCoroutine(hintActive());
    }

    public IEnumerator hintActive()
    {
        // The hint waits until the 1 s move is over, although taps already count from the moment
        // of contact.
        yield return new WaitSeconds(1.5f);
        hintOnDropper.SetActive(true);
    }

    /// <summary>A tap on the dropper.</summary>
    public void PointerDown() => StartCoroutine(DropAnim());

    public IEnumerator DropAnim()
    {
        if (!isDropFall) yield break;
        // Cleared before the first wait, so a second tap during the fall ends at the check above.
        isDropFall = false;
        var image = GetComponent<Image>()!;
        image.Sprite = squeezeDropper;
        drop.SetActive(true);
        _SoundController?.DropSound();
        WardMotion.Move(drop, new Vector3(-213, -337, 0), 0.5f);
        yield return new WaitSeconds(0.5f);
        image.Sprite = openDropper;
        drop.SetActive(false);
        drop.Transform.LocalPosition = new Vector3(-20, -127, 0);
        // Ends any movement still running on the drop, which would pull it away from the start
        // position just restored.
        Tween.Stop(drop);
        dropCount--;
        // A drop takes 0.5 s to fall and another 0.5 s passes before rearming, so taps count about
        // once a second.
        StartCoroutine(DropEnableFalse());
        if (dropCount != 0) yield break;
        isDropFall = false;
        hintOnDropper.SetActive(false);
        Object.Tag = "NotMove";
        WardMotion.Move(Object, new Vector3(0, 47, 0), 1f);
        _HeadSurgeryGameManager.TrayAnim(14);
        MyUtils.SetBool(MyConstants_Brum.LEVEL_3_UNLOCK, true);
        ParticleEnable(eye);
    }

    public IEnumerator DropEnableFalse()
    {
        yield return new WaitSeconds(0.5f);
        // After the last drop the dropper stays unarmed: it is on its way back to the tray.
        if (dropCount > 0) isDropFall = true;
    }

    /// <summary>
    /// Also starts the closing popup, so calling it for a sparkle alone would end the case.
    /// </summary>
    public void ParticleEnable(SceneObject obj)
    {
        WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
    }

    public IEnumerator SurgeryComplete() => WardMotion.ShowPopup(completePopup, _SoundController);

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
