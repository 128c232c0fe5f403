/*
 * Plays the module's sounds through one shared service that outlives scene changes. The first
 * instance to wake becomes the live one and later copies destroy themselves, while callers reach
 * it through _SC or SC. Effects pass through Effect and the two music tracks through
 * PlayMainMenuMusic and PlayBgMusic, each checking its own stored switch at the moment of the
 * call. Update watches the active scene and swaps between the game's music and the module's when
 * the border is crossed.
 */
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The Kestrane sound service: one audio source per sound, music and effect switches kept in the preferences.</summary>
public class SoundController : Behaviour
{
    /// <summary>
    /// Set by the first Awake and shared by both accessors. Without it _SC builds a new object on
    /// each read, so nothing set on that object carries over to the next call.
    /// </summary>
    private static SoundController? live;

    /// <summary>The live service, or a silent stand-in when no Kestrane scene has made one yet.</summary>
    public static SoundController _SC => live ? live! : new SoundController();

    /// <summary>The live service, or null before the module was entered.</summary>
    public static SoundController? SC => live ? live : null;

    public AudioSource _MainMenuBG;
    public AudioSource _bgMusic;
    public AudioSource _particlesEffect;
    public AudioSource _heartbeat;
    public AudioSource _liquidPourToFlaskkSound;
    public AudioSource _BtnButtonTap;
    public AudioSource _bandageSound;
    public AudioSource _characterSelection;
    public AudioSource _cottonBudRubbingSound;
    public AudioSource _medicine;
    public AudioSource _oxygenMask;
    public AudioSource _popupWoosh;
    public AudioSource _settingsButtonClicked;
    public AudioSource _goodJob;
    public AudioSource _finalDoneButton;
    public AudioSource _scissorCutting;
    public AudioSource _injectionInsertSound;
    public AudioSource _pyodine;
    public AudioSource _stitchesSound;
    public AudioSource _weldoneButtonTap;
    public AudioSource _toolbeginSound;
    public AudioSource _screwTight;
    public AudioSource bpClick;
    public AudioSource _collisionSound;
    public AudioSource _jhilriwhoosh;
    public AudioSource _plierCut;
    public AudioSource _metalCollision;
    public AudioSource _laser;
    public AudioSource _skinremove;
    public AudioSource _toolFound;
    public AudioSource _popupDown;
    public AudioSource _alarmSound;
    public AudioSource _ambulancemoving;
    public AudioSource _accident;
    public AudioSource _playTap;
    public AudioSource _ambSiren;
    public AudioSource _boneCollision;
    public AudioSource _dropperSound;
    /// <summary>
    /// An ordinary effect source, played by PlayCurrentSound; it does not track which sound is
    /// playing now.
    /// </summary>
    public AudioSource _current;
    public AudioSource _drill;
    public AudioSource _suck;
    public AudioSource _spray;
    public AudioSource _mobilebutton;
    public AudioSource _SwithcOn;

    protected override void Awake()
    {
        // Effects come back on with every scene that holds a service, even a copy about to remove itself.
        MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, true);
        // No music choice stored reads off: a fresh install is silent in the module until music is switched on.
        if (!live)
        {
            // Keeps the service's object through scene loads, so music can run on from one screen
            // to the next and tookOver keeps its value.
            DontDestroyOnLoad(Object);
            live = this;
        }
        else if (live != this)
        {
            // Removes the whole scene object, not just this component, so nothing else that must
            // survive should sit on it.
            Destroy(Object);
        }
    }

    /// <summary>The module's scenes: inside them its own music switch rules and the game's music rests.</summary>
    public static bool IsModuleScene(string scene) =>
        scene is "MainMenu" or KestraneEntrance.SplashScene or KestraneEntrance.SelectionScene || Array.IndexOf(KestraneLevels.Scenes, scene) >= 0;

    /// <summary>
    /// The side of the border Update last acted on. It starts false, so a service made inside the
    /// module silences the game's music on its first Update, while one that stays outside does
    /// nothing.
    /// </summary>
    private bool tookOver;

    // The module's music takes over from the game's own inside the module and hands back on leaving, so that two
    // never play at once and the music button tells what is heard.
    protected override void Update()
    {
        // A copy waiting to be destroyed has its own tookOver still at false, and without this
        // test it could stop the game's music a second time.
        if (live != this) return;
        bool inside = IsModuleScene(Brightward.Engine.Scenes.ActiveName);
        if (inside == tookOver) return;
        tookOver = inside;
        var game = GameMusic.Player;
        if (inside)
        {
            // Only the game's music is stopped here. The module's track is started by its screens,
            // as SelectionManager does in Awake, so entering a scene that asks for none leaves
            // silence.
            game?.stopBGM();
            return;
        }
        Stop(_bgMusic);
        Stop(_MainMenuBG);
        game?.playBGM();
    }

    /// <summary>
    /// Read from the preferences on each call, so a change counts from the next effect on; one
    /// already sounding is not cut off.
    /// </summary>
    private static bool EffectsOn => MyUtils.GetBool(MyConstants.SFX_KEY_SOUND);

    private static bool MusicOn => MyUtils.GetBool(MyConstants.KEY_SOUND);

    private static void Play(AudioSource? source)
    {
        if (source) source!.Play();
    }

    /// <summary>
    /// The common gate for effects: the switch is checked first, then the source. A new effect
    /// should go through here, or it will ignore the switch as ClickBP does.
    /// </summary>
    private static void Effect(AudioSource? source)
    {
        if (EffectsOn) Play(source);
    }

    private static void Stop(AudioSource? source)
    {
        if (source) source!.Stop();
    }

    private static bool Playing(AudioSource? source) => source && source!.IsPlaying;

    /// <summary>
    /// The level track stops even when music is switched off. The menu track starts only if it is
    /// not already playing, so moving between two menu screens does not restart it from the
    /// beginning.
    /// </summary>
    public void PlayMainMenuMusic()
    {
        Stop(_bgMusic);
        if (MusicOn && !Playing(_MainMenuBG)) Play(_MainMenuBG);
    }

    /// <summary>
    /// Mirror of PlayMainMenuMusic: whichever of the two is called last decides the track, and the
    /// other is stopped first so they do not overlap.
    /// </summary>
    public void PlayBgMusic()
    {
        Stop(_MainMenuBG);
        if (MusicOn && !Playing(_bgMusic)) Play(_bgMusic);
    }

    /// <summary>
    /// Silences the track but leaves the stored switch alone, so the next PlayBgMusic can start it
    /// again; DisableBgMusic is the one that also turns the switch off.
    /// </summary>
    public void StopBgMusic() => Stop(_bgMusic);

    public void StopMainMenuMusic() => Stop(_MainMenuBG);

    /// <summary>
    /// Turns the stored switch off as well as stopping both tracks, so later play calls stay silent
    /// until the switch is set again. Setting it does not start a track; that takes another play
    /// call.
    /// </summary>
    public void DisableBgMusic()
    {
        MyUtils.SetBool(MyConstants.KEY_SOUND, false);
        Stop(_bgMusic);
        Stop(_MainMenuBG);
    }

    public void EnableSFXsound() => MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, true);

    /// <summary>
    /// Holds only until the next Awake of a service, which sets the switch on again.
    /// </summary>
    public void DisableSFXsound() => MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, false);

    /// <summary>Plays the click whatever the effects switch says.</summary>
    public void ClickBP() => Play(bpClick);

    public void particlesEffect() => Effect(_particlesEffect);

    /// <summary>
    /// Uses a different source from PlayButtonTap, which plays _playTap; the two names are easily
    /// confused.
    /// </summary>
    public void PlayButtonTapSound() => Effect(_BtnButtonTap);

    public void PlayButtonTap() => Effect(_playTap);

    public void PlaySettingButtonClickedSound() => Effect(_settingsButtonClicked);

    public void PlayPopupWooshSound() => Effect(_popupWoosh);

    public void PlayBandageSound() => Effect(_bandageSound);

    public void PlayHeartBeat() => Effect(_heartbeat);

    public void PlayCharacterSelectionSound() => Effect(_characterSelection);

    public void PlayCottonBudrubbingSound() => Effect(_cottonBudRubbingSound);

    public void PlayMedicineSound() => Effect(_medicine);

    public void PlayOxygenMaskSound() => Effect(_oxygenMask);

    public void PlayGoodJobSound() => Effect(_goodJob);

    public void PlayFinalDoneButtonSound() => Effect(_finalDoneButton);

    public void PlayScissorCuttingSound() => Effect(_scissorCutting);

    public void PlayInjectionInsertSound() => Effect(_injectionInsertSound);

    public void PlayPyodineSound() => Effect(_pyodine);

    public void PlayStitchesSound() => Effect(_stitchesSound);

    public void PlayWeldoneButtonTapSound() => Effect(_weldoneButtonTap);

    public void PlayToolBeginSound() => Effect(_toolbeginSound);

    public void PlayScrewTightSound() => Effect(_screwTight);

    public void PlayCollisionSound() => Effect(_collisionSound);

    public void PlayJhilriSound() => Effect(_jhilriwhoosh);

    public void PlayPlierCutSound() => Effect(_plierCut);

    public void PlayMetalSound() => Effect(_metalCollision);

    public void PlayLaserSound() => Effect(_laser);

    public void PlaySkinRemoveSound() => Effect(_skinremove);

    public void PlayToolFound() => Effect(_toolFound);

    public void PlayPopupDown() => Effect(_popupDown);

    public void PlayAlarm() => Effect(_alarmSound);

    public void PlayAmbulane() => Effect(_ambulancemoving);

    public void PlayAccident() => Effect(_accident);

    public void PlayAmbSiren() => Effect(_ambSiren);

    public void PlayBoneCollision() => Effect(_boneCollision);

    public void PlayDropperSound() => Effect(_dropperSound);

    public void PlayCurrentSound() => Effect(_current);

    public void PlayDrillSound() => Effect(_drill);

    public void PlaySuckSound() => Effect(_suck);

    public void PlaySpraySound() => Effect(_spray);

    public void PlayMobileButton() => Effect(_mobilebutton);

    public void PlaySwitchOn() => Effect(_SwithcOn);

    /// <summary>
    /// The stop methods bypass the effects switch, so a sound begun while effects were on can still
    /// be ended after they are turned off.
    /// </summary>
    public void StopHeartBeat() => Stop(_heartbeat);

    public void StopOxygenMaskSound() => Stop(_oxygenMask);

    public void StopScissorCuttingSound() => Stop(_scissorCutting);

    public void StopLaserSound() => Stop(_laser);

    public void StopAmbulance() => Stop(_ambulancemoving);

    public void stopDrillSound() => Stop(_drill);

    public void stopSuckSound() => Stop(_suck);
}
