/*
 * Finishes the ear case once the ice touches the injury. The trigger locks the ice and starts a
 * repeating tick; the ticks fade the redness, and the one that finds it gone stops the repeat,
 * sends the ice back and starts the closing coroutine, which opens the popup and stores the
 * result.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, last step: the ice cools the swelling in two ticks; the case is done and stored.</summary>
public class EarIceCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public Image redness;
    public ParticleSystem? smoke;
    public ParticleSystem? particle;
    public SceneObject? stamp1, stamp2;
    public SceneObject completePopup;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "IceInjury") return;
        // With its box off, the ice cannot enter the injury again and start a second repeat.
        WardMotion.SetBox(Object, false);
        Object.Tag = "NotMove";
        WardMotion.Move(Object, new Vector3(-37, 232, 0), 0.6f);
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 9, false);
        InvokeMethod();
    }

    /// <summary>
    /// The tick is found by its name as a string, here and in CancelInvoke, so renaming the method
    /// means changing both strings.
    /// </summary>
    public void InvokeMethod() => InvokeRepeating("ActiveParticle", 0.5f, 0.5f);

    public void ActiveParticle()
    {
        WardMotion.AddAlpha(redness, -0.5f);
        smoke?.Play();
        // From alpha 1, the tick at 0.5 s leaves 0.5 and returns here; the tick at 1 s reaches 0
        // and goes on.
        if (WardMotion.AlphaOf(redness) > 0f) return;
        CancelInvoke("ActiveParticle");
        smoke?.Stop();
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        Transform.LocalPosition = Vector3.Zero;
        _HeadSurgeryGameManager.TrayAnim(9);
        if (particle != null) WardMotion.Sparkle(particle, redness.Object, new Vector3(0, 0, -90), _SoundController);
        StartCoroutine(SurgeryComplete());
    }

    public IEnumerator SurgeryComplete()
    {
        yield return new WaitSeconds(1.5f);
        completePopup.SetActive(true);
        _SoundController?.GoodJobSound();
        // The stored key counts from one: patientNo 0 writes "Surgery1".
        MyUtils.SetInt("Surgery" + (SelectionManager.patientNo + 1).ToString(CultureInfo.InvariantCulture), 1);
    }

    /// <summary>Shows one of the two stamps of the popup, at random.</summary>
    public void StampAnim() => WardMotion.Stamp(stamp1, stamp2, 1);
}
