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

    private static void Move(SceneObject o, Vector3 to, float time) =>
        Tween.MoveTo(o, Tween.Hash("position", to, "time", time, "islocal", true, "easetype", "linear"));

    private static void Turn(SceneObject o, Vector3 to, float time) =>
        Tween.RotateTo(o, Tween.Hash("rotation", to, "time", time, "islocal", true, "easetype", "linear"));

    private void SetLights(Vector3 at)
    {
        light1.Transform.LocalPosition = at;
        light2.Transform.LocalPosition = at;
    }

    // The drive up to the doors and the doctor going in, shared by the opening and the loop.
    private IEnumerator ArrivalAndDoors(bool firstPass)
    {
        Move(ambulance, new Vector3(-0.69f, -3.82f, 0), 2f);
        yield return new WaitSeconds(1.7f);
        Turn(ambulance, new Vector3(0, 0, 6), 0.3f);
        yield return new WaitSeconds(0.3f);
        ambulance.Transform.LocalPosition = new Vector3(-0.22f, -3.82f, 0);
        SetLights(new Vector3(0.07f, 0.48f, 0));
        srOfAmbulance.Sprite = backAmbulance;
        Turn(ambulance, Vector3.Zero, 0.3f);
        Move(ambulance, new Vector3(3.93f, -1.66f, 0), 2f);
        yield return new WaitSeconds(2f);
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
        yield return new WaitSeconds(0.5f);
        character.SetActive(true);
        yield return new WaitSeconds(0.1f);
        var walk = character.Transform.GetChild(0).Object.GetComponent<Animator>();
        if (walk != null) walk.Enabled = true;
        Move(character, new Vector3(1.51f, -0.74f, 0), 2.5f);
        yield return new WaitSeconds(1f);
        yield return new WaitSeconds(2f);
        _tweenLeftDoor.PlayReverse();
        _tweenRightDoor.PlayReverse();
        yield return new WaitSeconds(0.5f);
        character.SetActive(false);
    }

    private IEnumerator AnimationE()
    {
        yield return new WaitSeconds(0.5f);
        yield return StartCoroutine(ArrivalAndDoors(true));
        Move(helicopter, new Vector3(-1.86f, 1.72f, 0), 5f);
        Move(helocopterShadow, new Vector3(0.69f, -1.022f, 0), 5f);
        Tween.ScaleTo(helocopterShadow, Tween.Hash("scale", Vector3.One, "time", 5, "islocal", true, "easetype", "linear"));
        yield return new WaitSeconds(5f);
        yield return new WaitSeconds(0.3f);
        Move(helicopter, new Vector3(-1.81f, 1.36f, 0), 2f);
        Move(helocopterShadow, new Vector3(0.06f, -0.13f, 0), 2f);
        yield return new WaitSeconds(3f);
        logo.SetActive(true);
        ui.SetActive(true);
        StartCoroutine(AmbulanceAnimation());
    }

    private IEnumerator AmbulanceAnimation()
    {
        while (true)
        {
            SetLights(new Vector3(0.134f, 0.315f, 0));
            ambulance.Transform.LocalPosition = new Vector3(-4.69f, -1.56f, 0);
            srOfAmbulance.Sprite = frontAmbulance;
            character.Transform.LocalPosition = new Vector3(3.01f, -2.01f, 0);
            yield return new WaitSeconds(0.5f);
            yield return StartCoroutine(ArrivalAndDoors(false));
        }
    }

    private IEnumerator AmbulanceLightAnimation_1() => LightFlash.Run(light1, light2);

    private IEnumerator AmbulanceLightAnimation_2() => LightFlash.Run(light3, light4);

    public void callAds() => InvokeRepeating(nameof(callChartAds), 0.1f, 1f);

    public void callChartAds() { }
}
