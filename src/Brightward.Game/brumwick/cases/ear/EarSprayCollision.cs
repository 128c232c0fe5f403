/*
 * Washes the dirt off with the spray and then hands over to the tissue step. Entering and leaving
 * the dirt switch the jet, its sound and isEnter; Update fades the dirt while isEnter holds. When
 * the dirt is gone, Update sends the spray home and starts a coroutine that sparkles, brings up
 * the drops and only then calls the manager.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Ear case, step 5: the water jet washes the dirt away while the spray is over it; drops are left behind.</summary>
public class EarSprayCollision : Behaviour
{
    public bool isEnter;
    public ParticleSystem waterSpray;
    public ParticleSystem particle;
    public Image sprayDirt;
    public Image? water1, water2, water3;
    public SoundController _SoundController;
    public AudioSource? audioShower;
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    private bool done;

    protected override void Awake()
    {
        _SoundController = FindObjectOfType<SoundController>()!;
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
    }

    protected override void Start()
    {
        audioShower = GetComponent<AudioSource>();
        // Hides the drops almost at once, so that they can fade in after the washing.
        FadeDrops(0f, 0.01f);
    }

    private void FadeDrops(float alpha, float time)
    {
        // Drops that are not assigned are skipped.
        foreach (var w in new[] { water1, water2, water3 }) w?.CrossFadeAlpha(alpha, time, false);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Name != "SprayDirt") return;
        audioShower?.Play();
        isEnter = true;
        waterSpray.Play();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Object.Name != "SprayDirt") return;
        // The jet and its sound end here, when the spray leaves the dirt, and not in the
        // completion code of Update.
        audioShower?.Stop();
        isEnter = false;
        waterSpray.Stop();
    }

    protected override void Update()
    {
        if (!isEnter) return;
        // Taken off per frame: from alpha 1 the dirt lasts about 200 frames under the jet.
        WardMotion.AddAlpha(sprayDirt, -0.005f);
        if (done || WardMotion.AlphaOf(sprayDirt) > 0f) return;
        // The spray is not locked and may stay over the washed place: the step completes once.
        done = true;
        WardMotion.ShowHint(_HeadSurgeryGameManager.hints, 5, false);
        Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        WardMotion.Move(Object, Vector3.Zero, 0.25f);
        StartCoroutine(ParticleEnable(sprayDirt.Object));
    }

    public IEnumerator ParticleEnable(SceneObject obj)
    {
        particle.Transform.SetParent(obj.Transform, false);
        particle.Transform.LocalPosition = new Vector3(0, 0, -90);
        yield return new WaitSeconds(0.8f);
        _SoundController?.FinishParticleSound();
        particle.Play();
        yield return new WaitSeconds(1f);
        FadeDrops(1f, 0.5f);
        // The tissue comes about 1.8 s after the dirt is gone (0.8 + 1), just as the drops begin
        // their 0.5 s fade in.
        _HeadSurgeryGameManager.ActiveEarTissue();
    }
}
