/*
 * Offers the ward's scripts one named call per effect, each passing a fixed index to Play. That
 * index points into sounds, which LoadDefaultSounds fills in the order of ClipNames, so a name
 * inserted in the middle would shift all the later effects.
 */
using Brightward.Engine;

namespace Brightward.Game.Brumwick_Module;

/// <summary>The ward scenes' sound effects: each call adds its clip on the one source, over whatever plays.</summary>
public class SoundController : Behaviour
{
    /// <summary>Recipe names in the order of the calls below.</summary>
    public static readonly string[] ClipNames =
    {
        "cotton_rub", "spray_puff", "metal_clink", "bandage", "sparkle", "click", "laser", "bubble", "squirt", "needle",
        "suck", "squirt", "stitch", "button", "click", "good_job", "blow", "pain", "pop",
    };

    public AudioClip?[] sounds = Array.Empty<AudioClip?>();
    public AudioSource aud;

    protected override void Start()
    {
        aud = GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
    }

    /// <summary>Fills the clips with the game's recipes.</summary>
    public void LoadDefaultSounds() => sounds = ClipNames.Select(n => (AudioClip?)Resources.Clip(n)).ToArray();

    private void Play(int i)
    {
        // Covers a call that arrives before Start has set the source.
        aud ??= GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
        // A missing clip makes the call silent, and so does an array that is still empty.
        if (i < sounds.Length && sounds[i] != null) aud.PlayOneShot(sounds[i]);
    }

    public void RubbingSound() => Play(0);
    public void SpraySound() => Play(1);
    public void PlierSound() => Play(2);
    public void BandageSound() => Play(3);
    public void FinishParticleSound() => Play(4);
    public void TrayCollisionSound() => Play(5);
    public void LaserSound() => Play(6);
    public void DropSound() => Play(7);
    public void OintmentSound() => Play(8);
    public void InjectionInsertSound() => Play(9);
    public void InjectionSuckSound() => Play(10);
    /// <summary>
    /// Index 11 names the same recipe as index 8, so with the default clips this sounds like
    /// OintmentSound.
    /// </summary>
    public void TubeSound() => Play(11);
    public void StitchSound() => Play(12);
    public void ButtonTap() => Play(13);
    public void SettingsButtonTap() => Play(14);
    public void GoodJobSound() => Play(15);
    public void ShowerSound() => Play(16);
    public void GirlOuchSound() => Play(17);
    /// <summary>
    /// Uses the last of the 19 names; a further effect needs its name added at the end and index
    /// 19.
    /// </summary>
    public void PuchukSound() => Play(18);
}
