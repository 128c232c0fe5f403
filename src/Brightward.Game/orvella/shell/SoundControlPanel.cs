/*
 * Plays the module's sounds and background music through one AudioSource per sound, held by a
 * single panel that outlives scene changes. Create builds the panel and its sources or returns the
 * one that Instance already finds, and Awake removes any second panel. Play methods take one of
 * three routes: Switched checks the stored sound preference, Flag starts or stops a source by its
 * argument, and the rest call Play directly; the last two ignore that preference. Looping sources
 * run until their stop method or a false flag ends them. The music has its own preference and is
 * paused rather than stopped, so it can resume.
 */
using Brightward.Engine;

namespace Brightward.Game.Orvella_Module;

/// <summary>The module's sound service: one audio source per sound; some plays obey the stored sound switch.</summary>
public class SoundControlPanel : Singleton<SoundControlPanel>, IGameMusic
{
    /// <summary>
    /// Create fills these fields one by one. A new sound needs both a field here and an assignment
    /// there, because a field left null makes its play method throw.
    /// </summary>
    public AudioSource _toolPickupSound;
    public AudioSource _toolCollisionSound;
    public AudioSource _scissorSound;
    public AudioSource _laserSound;
    public AudioSource _tissueSound;
    public AudioSource _sparkCurrentSound;
    public AudioSource _cellPickUpSound;
    public AudioSource steelPlate;
    public AudioSource bonePick;
    public AudioSource holdsteelrod;
    public AudioSource bonePickAQ;
    public AudioSource JunkCollide;
    public AudioSource _Hurt;
    public AudioSource bedNBtnPop;
    public AudioSource knifePick;
    public AudioSource _cellAttachSound;
    public AudioSource _GoodJob;
    public AudioSource _ecgSound;
    public AudioSource skinRemoved;
    public AudioSource removeSteel;
    public AudioSource screwSound;
    public AudioSource MGPickupTool;
    public AudioSource PlierPick;
    public AudioSource oxygentMaskFix;
    public AudioSource injFix;
    public AudioSource tweezerPick;
    public AudioSource woundOpener;
    public AudioSource boneRemoving;
    public AudioSource BandageDrop;
    public AudioSource TempSOund;
    public AudioSource DrillCutting;
    public AudioSource _injectionInsertSound;
    public AudioSource tempBeep;
    public AudioSource Bandage;
    public AudioSource cottonSOund;
    public AudioSource injectionFilling;
    public AudioSource drillSOund;
    public AudioSource _injectionSuckSound;
    public AudioSource _drillSound;
    public AudioSource injSec;
    public AudioSource _pourSound;
    public AudioSource scissorPickup;
    public AudioSource cuttingSound;
    public AudioSource _stitchSound;
    public AudioSource _bandageSound;
    public AudioSource _buttontapSound;
    public AudioSource _oxygenmaskSound;
    public AudioSource _popupSound;
    /// <summary>
    /// Looping music source, the one that is paused and resumed; its play is governed by the MUSIC
    /// preference, not by the sound switch.
    /// </summary>
    public AudioSource _BgMusic;
    public AudioSource playButton;
    public AudioSource bandageOpen;
    public AudioSource plateinOut;
    public AudioSource fingerAttached;
    public AudioSource marker;
    public AudioSource piodine;

    /// <summary>The tissue sound's source, read by tools that wait for it to finish.</summary>
    public AudioSource tissueSound => _tissueSound;

    protected override void Awake()
    {
        // One panel serves the whole run; a copy brought by a later scene removes itself.
        var first = Instance;
        // Instance may return this very panel, which is the normal case and must not count as a
        // duplicate; null also means that no earlier panel was found.
        if (first != null && first != this)
        {
            // Destroys the whole scene object, not just this component, so the duplicate's sources
            // go with it. The return keeps the duplicate from being marked to survive scene loads.
            Destroy(Object);
            return;
        }
        DontDestroyOnLoad(Object);
    }

    /// <summary>
    /// Read from the preferences at each use, so a changed setting applies from the next play
    /// without telling the panel.
    /// </summary>
    private static bool SoundOn => MyUtils.GetBool(MyConstants.SOUND);

    /// <summary>
    /// Checks the switch only at the moment of starting. A loop that is already running is not
    /// touched when the preference changes; its stop method has to be called.
    /// </summary>
    private static void Switched(AudioSource s)
    {
        if (SoundOn) s.Play();
    }

    /// <summary>
    /// Drives a sound that lasts as long as an action does: true starts it, false stops it. Create
    /// makes the sources used this way looping, so each true needs a matching false.
    /// </summary>
    private static void Flag(AudioSource s, bool v)
    {
        if (v) s.Play();
        else s.Stop();
    }

    public void playPopUpSound() => Switched(_popupSound);
    public void ButtontapSound() => Switched(_buttontapSound);
    public void playToolPickupSound() => Switched(_toolPickupSound);
    public void playToolCollisionSound() => Switched(_toolCollisionSound);
    public void playscissorSound() => Switched(_scissorSound);
    /// <summary>
    /// Stop methods skip the preference check, so a loop begun while sound was on can still be
    /// ended after it is turned off.
    /// </summary>
    public void stopscissorSound() => _scissorSound.Stop();
    public void playlaserSound() => Switched(_laserSound);
    public void stoplaserSound() => _laserSound.Stop();
    public void playTissueSound() => Switched(_tissueSound);
    public void playSparkCurrentSound() => Switched(_sparkCurrentSound);
    public void stopSparkCurrentSound() => _sparkCurrentSound.Stop();
    public void playCellPickupSound() => Switched(_cellPickUpSound);
    public void playCellAttachSound() => Switched(_cellAttachSound);
    public void playGoodJobSound() => Switched(_GoodJob);
    public void playECGSound() => Switched(_ecgSound);
    public void stopECGSound() => _ecgSound.Stop();
    public void playInjectionInsertSound() => Switched(_injectionInsertSound);
    public void stopInjectionInsertSound() => _injectionInsertSound.Stop();
    public void playInjectionSuckSound() => Switched(_injectionSuckSound);
    public void stopInjectionSuckSound() => _injectionSuckSound.Stop();
    public void playDrillSound() => Switched(_drillSound);
    public void stopDrillSound() => _drillSound.Stop();
    public void playPourSound() => Switched(_pourSound);
    public void stopPourSound() => _pourSound.Stop();
    public void playstitchSound() => Switched(_stitchSound);
    public void playBandageSound() => Switched(_bandageSound);
    public void stopBandageSound() => _bandageSound.Stop();
    public void playOxygenMaskSound() => Switched(_oxygenmaskSound);
    public void stopOxygenMaskSound() => _oxygenmaskSound.Stop();
    /// <summary>
    /// From here on, the methods that take no argument play short, non-looping sources whatever the
    /// sound switch says, and so they have no stop counterpart.
    /// </summary>
    public void _PlayHurtSound() => _Hurt.Play();
    public void HoldSteelRod() => holdsteelrod.Play();
    /// <summary>
    /// Plays bonePickAQ, while PickBoneSound plays bonePick. Both carry the "pop" clip but are
    /// separate sources.
    /// </summary>
    public void PlayBonePick() => bonePickAQ.Play();
    public void PlayJunksCollide() => JunkCollide.Play();
    public void PickBoneSound() => bonePick.Play();
    public void PlaySteelPlate() => steelPlate.Play();
    public void PlayBednButtonPop() => bedNBtnPop.Play();
    public void KnifePickup() => knifePick.Play();
    public void SkinRemoveSound() => skinRemoved.Play();
    public void PlayScrewSound() => screwSound.Play();
    public void PlierPickUp() => PlierPick.Play();
    public void PlayTweezerPick() => tweezerPick.Play();
    public void playBandageDrop() => BandageDrop.Play();
    public void InjectionFix() => injFix.Play();
    public void oxygenmaskfix() => oxygentMaskFix.Play();
    public void PlayThempratureBeep() => tempBeep.Play();
    public void playCottonSound() => cottonSOund.Play();
    public void playToolPickupScissor() => scissorPickup.Play();
    public void playMGToolPickupSound() => MGPickupTool.Play();
    public void playInjectionFillingSound() => injectionFilling.Play();
    public void PlayButtonSound() => playButton.Play();
    public void playBandageOpen() => bandageOpen.Play();
    public void PlayFingerAttached() => fingerAttached.Play();
    public void PlayPlateInOutSound() => plateinOut.Play();
    public void RemovingSteelRod(bool v) => Flag(removeSteel, v);
    public void PlayWoundOpener(bool v) => Flag(woundOpener, v);
    public void BoneRemoving(bool v) => Flag(boneRemoving, v);
    public void PlayThempratureSound(bool v) => Flag(TempSOund, v);
    public void playDrillCutting(bool v) => Flag(DrillCutting, v);
    /// <summary>
    /// Drives Bandage, not the _bandageSound of playBandageSound and stopBandageSound. Both loop
    /// "whoosh", so each must be stopped through its own methods.
    /// </summary>
    public void BandageSound(bool v) => Flag(Bandage, v);
    /// <summary>
    /// One of three looping "drill_buzz" sources, beside _drillSound and DrillCutting. Stopping one
    /// leaves the other two running.
    /// </summary>
    public void DrillSound(bool v) => Flag(drillSOund, v);
    public void PlayCuttingSound(bool v) => Flag(cuttingSound, v);
    public void PourPiodine(bool v) => Flag(piodine, v);
    public void PlayMarker(bool v) => Flag(marker, v);
    public void playInjectionSection(bool v) => Flag(injSec, v);

    /// <summary>Music on: resumes the paused music, or starts it when it is not playing.</summary>
    public void playBGM()
    {
        // With music turned off this only declines to start; it does not silence music already
        // playing, which takes stopBGM.
        if (!MyUtils.GetBool(MyConstants.MUSIC)) return;
        _BgMusic.UnPause();
        // Tested after UnPause, so music that has just resumed, or was already running, does not
        // get a second Play.
        if (!_BgMusic.IsPlaying) _BgMusic.Play();
    }

    /// <summary>Pauses the music, so that the next playBGM resumes it.</summary>
    public void stopBGM() => _BgMusic.Pause();

    /// <summary>The panel of the run, made once (by the first scene) with every source and its clip.</summary>
    public static SoundControlPanel Create()
    {
        var existing = Instance;
        // An existing panel is returned as it stands, so repeated calls add no further sources.
        if (existing != null) return existing;
        var o = new SceneObject("SoundControlPanel");
        // The sources are assigned only after AddComponent returns, so code that runs during that
        // call, such as start-up code, must not rely on them.
        var p = o.AddComponent<SoundControlPanel>();
        p._toolPickupSound = Source(o, "pop", false);
        p._toolCollisionSound = Source(o, "bubble", false);
        // The last argument is the loop setting. Pass true only for a sound that has a way to be
        // stopped, otherwise it would repeat without end.
        p._scissorSound = Source(o, "cut", true);
        p._laserSound = Source(o, "laser", true);
        p._tissueSound = Source(o, "cotton_rub", false);
        p._sparkCurrentSound = Source(o, "spark", true);
        p._cellPickUpSound = Source(o, "pop", false);
        p.steelPlate = Source(o, "metal_clink", false);
        p.bonePick = Source(o, "pop", false);
        p.holdsteelrod = Source(o, "metal_clink", false);
        p.bonePickAQ = Source(o, "pop", false);
        p.JunkCollide = Source(o, "metal_clink", false);
        p._Hurt = Source(o, "pain", false);
        p.bedNBtnPop = Source(o, "pop", false);
        p.knifePick = Source(o, "metal_clink", false);
        p._cellAttachSound = Source(o, "unlock", false);
        p._GoodJob = Source(o, "good_job", false);
        p._ecgSound = Source(o, "heartbeat_beep", true);
        p.skinRemoved = Source(o, "suck", false);
        p.removeSteel = Source(o, "suck", true);
        p.screwSound = Source(o, "drill_buzz", false);
        p.MGPickupTool = Source(o, "pop", false);
        p.PlierPick = Source(o, "metal_clink", false);
        p.oxygentMaskFix = Source(o, "oxygen_hiss", false);
        p.injFix = Source(o, "click", false);
        p.tweezerPick = Source(o, "metal_clink", false);
        p.woundOpener = Source(o, "door_slide", true);
        p.boneRemoving = Source(o, "drill_buzz", true);
        p.BandageDrop = Source(o, "whoosh", false);
        // Shares the "machine_beep" clip with tempBeep; this one loops until
        // PlayThempratureSound(false), while tempBeep sounds once per call.
        p.TempSOund = Source(o, "machine_beep", true);
        p.DrillCutting = Source(o, "drill_buzz", true);
        p._injectionInsertSound = Source(o, "squirt", true);
        p.tempBeep = Source(o, "machine_beep", false);
        p.Bandage = Source(o, "whoosh", true);
        p.cottonSOund = Source(o, "cotton_rub", false);
        p.injectionFilling = Source(o, "suck", false);
        p.drillSOund = Source(o, "drill_buzz", true);
        p._injectionSuckSound = Source(o, "suck", true);
        p._drillSound = Source(o, "drill_buzz", true);
        p.injSec = Source(o, "squirt", true);
        p._pourSound = Source(o, "squirt", true);
        p.scissorPickup = Source(o, "metal_clink", false);
        p.cuttingSound = Source(o, "cut", true);
        p._stitchSound = Source(o, "stitch", false);
        p._bandageSound = Source(o, "whoosh", true);
        p._buttontapSound = Source(o, "click", false);
        p._oxygenmaskSound = Source(o, "oxygen_hiss", true);
        p._popupSound = Source(o, "pop", false);
        p._BgMusic = Source(o, "music_menu", true);
        p.playButton = Source(o, "button", false);
        p.bandageOpen = Source(o, "whoosh", false);
        p.plateinOut = Source(o, "metal_clink", false);
        p.fingerAttached = Source(o, "unlock", false);
        p.marker = Source(o, "cotton_rub", true);
        p.piodine = Source(o, "squirt", true);
        return p;
    }

    /// <summary>
    /// Adds a new component on every call, even for a clip already in use. Sounds can therefore
    /// overlap, and stopping one does not cut off another with the same clip.
    /// </summary>
    private static AudioSource Source(SceneObject o, string clip, bool loop)
    {
        var s = o.AddComponent<AudioSource>();
        s.Clip = Resources.Clip(clip);
        s.Loop = loop;
        return s;
    }
}
