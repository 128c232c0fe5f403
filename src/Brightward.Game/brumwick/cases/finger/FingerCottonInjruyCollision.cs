/*
 * Each entry into a wound fades that wound alone, and a wound that reaches zero is reported
 * through ItemsDrag1.PlaceDone. When no wound in the array is still visible, the cotton is locked
 * and the manager brings the plaster.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>Finger case, step 5: the second cotton cleans the seven splinter wounds, a little per stroke.</summary>
public class FingerCottonInjruyCollision : Behaviour
{
    public HeadSurgeryGameManager _HeadSurgeryGameManager;
    public SoundController _SoundController;
    public ParticleSystem particle;
    public Image[] injuries = Array.Empty<Image>();
    public Image dirtyCotton;
    public SceneObject steels;

    protected override void Awake()
    {
        _HeadSurgeryGameManager = FindObjectOfType<HeadSurgeryGameManager>()!;
        _SoundController = FindObjectOfType<SoundController>()!;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var name = other.Object.Name;
        // Accepts SteelInjury1 to SteelInjury7. The length is tested first, so reading the digit
        // at index 11 cannot run past the end.
        if (name.Length != 12 || !name.StartsWith("SteelInjury") || name[11] < '1' || name[11] > '7') return;
        _SoundController?.RubbingSound();
        WardMotion.AddAlpha(dirtyCotton, 0.5f);
        var wound = WardMotion.ImageOf(other);
        // A full wound takes about ten strokes, while the cotton's stain is full after two.
        WardMotion.AddAlpha(wound, -0.1f);
        if (WardMotion.AlphaOf(wound) <= 0f) ItemsDrag1.PlaceDone(_HeadSurgeryGameManager, Object.Name, other.Object);
        // The wounds may be cleaned in any order, as the whole array is checked after each stroke.
        if (injuries.Any(i => WardMotion.AlphaOf(i) > 0f)) return;
        WardMotion.Lock(Object, Vector3.Zero);
        _HeadSurgeryGameManager.ActiveFingerBandage();
        ParticleEnable(steels);
    }

    public void ParticleEnable(SceneObject obj) => WardMotion.Sparkle(particle, obj, new Vector3(0, 0, -90), _SoundController);
}
