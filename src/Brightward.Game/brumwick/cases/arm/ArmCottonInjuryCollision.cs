/*
 * Fades the splinter wounds as the cotton enters them and, once no wound in the list is visible,
 * locks the cotton, sparkles and calls for the antiseptic bottle. The alpha of the wound images is
 * the only record of progress.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Arm case, step 3: the cotton cleans the five splinter wounds, two strokes each.</summary>
public class ArmCottonInjuryCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image[] injuries = Array.Empty<Image>();
    public Image dirtyCotton;
    public SceneObject injury;
    public ColorTweener? _WoundBloodTween;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        // "SteelInjury" has 11 letters, so the digit 1 to 5 sits at index 11.
        if (name.Length != 12 || !name.StartsWith("SteelInjury") || name[11] < '1' || name[11] > '5') return;
        WardMotion.AddAlpha(dirtyCotton, 0.01f);
        var wound = WardMotion.ImageOf(other);
        // A wound at alpha 1 goes to 0.5 and then to 0, which counts as clean.
        WardMotion.AddAlpha(wound, -0.5f);
        _SoundController?.RubbingSound();
        if (WardMotion.AlphaOf(wound) <= 0f) ItemsDrag1.PlaceDone(_HeadSurgeryGameManager, Object.Name, other.Object);
        // A missing image reads as alpha 0, so an empty place in the list does not hold up the
        // step.
        if (injuries.Any(i => WardMotion.AlphaOf(i) > 0f)) return;
        WardMotion.Lock(Object, Vector3.Zero);
        ParticleEnable(injury);
        if (_WoundBloodTween != null) _WoundBloodTween.Enabled = true;
        _HeadSurgeryGameManager.ActiveArmPyodine();
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
