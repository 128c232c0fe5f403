/*
 * Bursts both blisters on one touch and passes on to the tissue step. OnTriggerEnter2D calls Burst
 * for each blister, which hides it at once and leaves splash and liquid to a coroutine. With both
 * blisters inactive, the same trigger call goes on to lock the tool and start the sparkle.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Shoulder case, step 1: the needle bursts both blisters at the first touch of either.</summary>
public class ZitCollision : ShoulderTool
{
    public Image bigZit, smallZit;
    public Image splash1, splash2;
    public Image liquid1, liquid2;
    public SceneObject Chalay;

    protected override Vector3 Rest => new(0, 70, 0);

    protected override void ShowHint(bool on)
    {
        WardMotion.ShowHint(Hints, 0, on);
        WardMotion.ShowHint(Hints, 1, on);
    }

    protected override void Start()
    {
        // pictures of later steps stay invisible until their steps bring them in
        foreach (var name in new[] { "Gel", "Gel1", "LiquidOnCut" })
            SceneObject.Find(name)?.GetComponent<Image>()?.CrossFadeAlpha(0f, 0.01f, false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name is "BigZit" or "SmallZit")
        {
            _SoundController?.RubbingSound();
            Burst(bigZit, 0, splash1, liquid1);
            Burst(smallZit, 1, splash2, liquid2);
        }
        // the tool's trigger stays on after the step: hand over only once
        if (bigZit.Object.ActiveSelf || smallZit.Object.ActiveSelf || Object.CompareTag("NotMove")) return;
        Lock(new Vector3(0, 70, 0), 0.7f);
        _HeadSurgeryGameManager.ActiveShoulderTissue();
        StartCoroutine(ParticleEnable(Chalay));
    }

    private void Burst(Image zit, int hint, Image splash, Image liquid)
    {
        zit.Object.SetActive(false);
        // The length check also covers the empty array that Hints returns when there is no
        // manager.
        if (hint < Hints.Length && Hints[hint]?.GetComponent<Image>() is { } img) img.Enabled = false;
        StartCoroutine(WoundSplashAnim(splash, liquid));
        // Enables only the image; the liquid's object is activated when the splash ends.
        liquid.Enabled = true;
    }

    public IEnumerator WoundSplashAnim(Image splash, Image liquid)
    {
        _SoundController?.PuchukSound();
        Tween.ScaleTo(splash.Object, Tween.Hash("scale", Vector3.One, "time", 0.5f, "islocal", true, "easetype", "linear"));
        // Equals the tween's time, so the splash is hidden only at full size.
        yield return new WaitSeconds(0.5f);
        splash.Object.SetActive(false);
        liquid.Object.SetActive(true);
    }

    public IEnumerator ParticleEnable(SceneObject coll)
    {
        if (particle != null)
        {
            particle.Transform.SetParent(coll.Transform, false);
            particle.Transform.LocalPosition = new Vector3(0, 0, -90);
        }
        // With no yield in this method, the particle is re-parented at the call itself; only the
        // returned SparkleLater waits.
        return SparkleLater();
    }
}
