/*
 * Runs the module's opening as one timed coroutine with the ambulance lights flashing in a second
 * one beside it. AnimationE launches tweens from shared tables and waits fixed times for them, so
 * each duration in a table and the waits that follow it must be changed together. The first pass
 * goes on to the helicopter, the logo and the controls; later passes repeat only the drive, the
 * doors and the doctor. KestraneSplash builds the objects and fills the fields before Start runs.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The Kestrane opening: ambulance, doors, a doctor stepping in, a landing helicopter, then logo and controls.</summary>
public class SplashAnimationManager : Behaviour
{
    public SceneObject ambulance;
    public Sprite frontAmbulance;
    public Sprite backAmbulance;
    public SceneObject light1, light2;
    public SceneObject light3, light4;
    public SpriteRenderer srOfAmbulance;
    public PositionTweener _tweenLeftDoor, _tweenRightDoor;
    public SceneObject character;
    public SceneObject helicopter;
    public SceneObject helocopterShadow;
    public Animator wingAnimator;
    public SceneObject logo;
    public SceneObject ui;

    protected override void Start()
    {
        StartCoroutine(AnimationE());
        StartCoroutine(AmbulanceLightAnimation_1());
    }

    // Every move of the opening and its loop, kept: a table is read when a tween is launched, never later.
    private static readonly Dictionary<string, object?> DriveUp = Linear("position", new Vector3(-0.69f, -3.82f, 0), 2f);
    /// <summary>
    /// The 0.3 s here equals the wait after the turn is launched; a longer turn would still be
    /// running when TurnBack begins on the same object.
    /// </summary>
    private static readonly Dictionary<string, object?> TurnIn = Linear("rotation", new Vector3(0, 0, 6), 0.3f);
    private static readonly Dictionary<string, object?> TurnBack = Linear("rotation", Vector3.Zero, 0.3f);
    private static readonly Dictionary<string, object?> DriveToDoors = Linear("position", new Vector3(3.93f, -1.66f, 0), 2f);
    private static readonly Dictionary<string, object?> WalkIn = Linear("position", new Vector3(1.51f, -0.74f, 0), 2.5f);
    private static readonly Dictionary<string, object?> HelicopterIn = Linear("position", new Vector3(-1.86f, 1.72f, 0), 5f);
    private static readonly Dictionary<string, object?> ShadowIn = Linear("position", new Vector3(0.69f, -1.022f, 0), 5f);
    private static readonly Dictionary<string, object?> ShadowGrows = Linear("scale", Vector3.One, 5f);
    private static readonly Dictionary<string, object?> HelicopterDown = Linear("position", new Vector3(-1.81f, 1.36f, 0), 2f);
    private static readonly Dictionary<string, object?> ShadowDown = Linear("position", new Vector3(0.06f, -0.13f, 0), 2f);

    /// <summary>
    /// Targets are absolute local positions, rotations or scales, not offsets. That is what lets
    /// one table serve each pass, provided the object is put back at its start first.
    /// </summary>
    private static Dictionary<string, object?> Linear(string key, Vector3 to, float time) =>
        Tween.Hash(key, to, "time", time, "islocal", true, "easetype", "linear");

    /// <summary>
    /// Both lights share one spot in the ambulance's local space. The spot differs between the
    /// front and back pictures, so call this whenever the sprite is swapped.
    /// </summary>
    private void SetLights(Vector3 at)
    {
        light1.Transform.LocalPosition = at;
        light2.Transform.LocalPosition = at;
    }

    // The opening, then the drive up to the doors and the doctor going in for ever; one routine, so that a pass
    // of the loop allocates nothing.
    private IEnumerator AnimationE()
    {
        yield return WaitSeconds.Of(0.5f);
        // There is no exit condition. The flag turns false in the loop's own step, which also runs
        // after the continue further down.
        for (bool firstPass = true; ; firstPass = false)
        {
            if (!firstPass)
            {
                // Puts the ambulance, its lights, its picture and the doctor back where
                // KestraneSplash first placed them. The numbers must match those in Build, or the
                // second pass starts from a different place than the first.
                SetLights(new Vector3(0.134f, 0.315f, 0));
                ambulance.Transform.LocalPosition = new Vector3(-4.69f, -1.56f, 0);
                srOfAmbulance.Sprite = frontAmbulance;
                character.Transform.LocalPosition = new Vector3(3.01f, -2.01f, 0);
                yield return WaitSeconds.Of(0.5f);
            }
            Tween.MoveTo(ambulance, DriveUp);
            // DriveUp lasts 2 s but the turn starts after 1.7 s, so 1.7 + 0.3 brings both to an
            // end together, just before the picture changes.
            yield return WaitSeconds.Of(1.7f);
            Tween.RotateTo(ambulance, TurnIn);
            yield return WaitSeconds.Of(0.3f);
            // Swaps to the back view in a single step: the position shifts from x -0.69 to -0.22
            // at the same height, and the lights and sprite change with it, before the next drive
            // starts.
            ambulance.Transform.LocalPosition = new Vector3(-0.22f, -3.82f, 0);
            SetLights(new Vector3(0.07f, 0.48f, 0));
            srOfAmbulance.Sprite = backAmbulance;
            Tween.RotateTo(ambulance, TurnBack);
            Tween.MoveTo(ambulance, DriveToDoors);
            yield return WaitSeconds.Of(2f);
            // The door tweeners are built disabled, so enabling them sets off the first opening.
            // Later passes find them enabled and run back to closed, and need PlayForward.
            if (firstPass)
            {
                _tweenLeftDoor.Enabled = true;
                _tweenRightDoor.Enabled = true;
            }
            else
            {
                _tweenLeftDoor.PlayForward();
                _tweenRightDoor.PlayForward();
            }
            yield return WaitSeconds.Of(0.5f);
            character.SetActive(true);
            yield return WaitSeconds.Of(0.1f);
            // The walk animator sits on the character's first child, so the character must have
            // one; a child without an animator just glides in.
            var walk = character.Transform.GetChild(0).Object.GetComponent<Animator>();
            if (walk != null) walk.Enabled = true;
            // The walk takes 2.5 s and the two waits below add up to 3 s, so the doors begin to
            // close half a second after the doctor has arrived.
            Tween.MoveTo(character, WalkIn);
            yield return WaitSeconds.Of(1f);
            yield return WaitSeconds.Of(2f);
            _tweenLeftDoor.PlayReverse();
            _tweenRightDoor.PlayReverse();
            yield return WaitSeconds.Of(0.5f);
            character.SetActive(false);
            // What follows the drive has always come a frame after it.
            yield return null;
            // Later passes end here and go round again; everything below happens once.
            if (!firstPass) continue;
            Tween.MoveTo(helicopter, HelicopterIn);
            Tween.MoveTo(helocopterShadow, ShadowIn);
            Tween.ScaleTo(helocopterShadow, ShadowGrows);
            yield return WaitSeconds.Of(5f);
            yield return WaitSeconds.Of(0.3f);
            // The descent takes 2 s and the wait after it 3 s, leaving one second of rest before
            // the logo and controls. By the waits alone they appear about 16.9 s after the start:
            // 8.6 s for the drive and doors, then 5 + 0.3 + 3.
            Tween.MoveTo(helicopter, HelicopterDown);
            Tween.MoveTo(helocopterShadow, ShadowDown);
            yield return WaitSeconds.Of(3f);
            logo.SetActive(true);
            ui.SetActive(true);
        }
    }

    private IEnumerator AmbulanceLightAnimation_1() => LightFlash.Run(light1, light2);

    private IEnumerator AmbulanceLightAnimation_2() => LightFlash.Run(light3, light4);

    public void callAds() => InvokeRepeating(nameof(callChartAds), 0.1f, 1f);

    public void callChartAds() { }
}
