/*
 * Stages the arrival of a patient. Awake reads the saved progress and either sends the ambulance
 * straight away or shows the side bar and starts a countdown, which Update runs down before
 * sending it. The ambulance coroutine opens the doors, drives in and ends by revealing the patient
 * whose index is stored under GAMEPLAY_NO. Two endless coroutines blink the ambulance and door
 * lights alongside.
 */
using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The hospital entrance: doors, ambulance and stretcher, side bar of treated patients, countdown.</summary>
public class SelectionAnimation : Behaviour
{
    public SpriteRenderer amb_light;
    public SceneObject ambulance;
    public SceneObject doors;
    public SceneObject ambulance_open;
    public SceneObject strecher;
    public bool startTimer;
    public float toatalTime = 60f;
    public TextMesh timerText;
    public SceneObject sideBar;
    public List<SceneObject> sideBarItems = new();
    public SpriteRenderer light1;
    public SpriteRenderer light2;

    protected override void Awake()
    {
        KestraneAds.ShowBannerTop();
        if (!MyUtils.GetBool(MyConstants.IS_PLAYED_ONCE))
        {
            StartCoroutine(AmbulanceAnimation());
        }
        else if (MyUtils.GetBool(MyConstants.ALL_GP_PLAYED))
        {
            // The random index must be stored before the ambulance arrives, since
            // StrecherAnimation reads it back to pick the patient.
            MyUtils.SetInt(MyConstants.GAMEPLAY_NO, Rng.Range(0, KestraneLevels.Surgeries));
            startTimer = true;
            LoadSideBarItems(KestraneLevels.Surgeries);
        }
        else
        {
            startTimer = true;
            // The stored number serves as both a count and an index: with 3, side bar items 0 to 2
            // are shown and stretcher child 3 is the next patient.
            LoadSideBarItems(MyUtils.GetInt(MyConstants.GAMEPLAY_NO));
        }
        // Child order matters on the ambulance: child 2 is the light, and children 0 and 1 are the
        // wheels stopped on arrival.
        amb_light = ambulance.Transform.GetChild(2).Object.GetComponent<SpriteRenderer>()!;
        StartCoroutine(AmbulanceLightAnimation());
        StartCoroutine(DoorLightAnimation());
    }

    protected override void Update()
    {
        if (!startTimer) return;
        toatalTime -= Time.DeltaTime;
        // Rounding up keeps a started second on screen: 58.4 s left shows 59S, and zero appears
        // only when time is up.
        timerText.Text = SecToString((int)Math.Ceiling(toatalTime));
        if (toatalTime > 0) return;
        // Cleared first so the arrival is launched once; the label set below replaces the last
        // countdown text.
        startTimer = false;
        StartCoroutine(MoveBarOut());
        StartCoroutine(AmbulanceAnimation());
        timerText.Text = "NEXT PATIENT";
    }

    public void LoadSideBarItems(int target)
    {
        for (int i = 0; i < target && i < sideBarItems.Count; i++) sideBarItems[i].SetActive(true);
        StartCoroutine(MoveBarIn());
    }

    private IEnumerator MoveBarIn()
    {
        yield return new WaitSeconds(1f);
        sideBar.GetComponent<PositionTweener>()!.PlayForward();
    }

    private IEnumerator MoveBarOut()
    {
        // Buttons are locked before the bar slides away, so a patient can't be picked while it
        // leaves. Items without a Button are skipped.
        for (int i = 0; i < KestraneLevels.Surgeries && i < sideBarItems.Count; i++)
        {
            var button = sideBarItems[i].GetComponent<Button>();
            if (button != null) button.Interactable = false;
        }
        yield return new WaitSeconds(0.2f);
        sideBar.GetComponent<PositionTweener>()!.PlayReverse();
    }

    /// <summary>Whole seconds as the countdown shows them: the two largest units, the second left out when 0.</summary>
    public static string SecToString(int sec)
    {
        // For 3725 s, h is 1, m is 2 and s is 5, giving "1H 2M" with the seconds dropped. For 60 s
        // the result is "1M " with its trailing space kept.
        int d = sec / 86400, r1 = sec % 86400, h = r1 / 3600, r2 = r1 % 3600, m = r2 / 60, s = r2 % 60;
        if (sec >= 86400) return d + "D " + (h != 0 ? h + "H" : "");
        if (r1 >= 3600) return h + "H " + (m != 0 ? m + "M" : "");
        if (r2 >= 60) return m + "M " + (s != 0 ? s + "S" : "");
        return s + "S";
    }

    private IEnumerator AmbulanceAnimation()
    {
        yield return new WaitSeconds(0.5f);
        Tween.MoveTo(doors.Transform.GetChild(0).Object, Tween.Hash("x", -3, "time", 1, "islocal", true, "easetype", "linear"));
        Tween.MoveTo(doors.Transform.GetChild(1).Object, Tween.Hash("x", 3, "time", 1, "islocal", true, "easetype", "linear"));
        // The doors take 1 s to slide, so the ambulance moves only once they are fully open.
        yield return new WaitSeconds(1.3f);
        Tween.MoveTo(ambulance, Tween.Hash("x", 0, "time", 0.5, "islocal", true, "easetype", "easeOutBack"));
        yield return new WaitSeconds(0.6f);
        // The closed and open ambulance are separate sprites, swapped after the 0.5 s drive has
        // finished.
        ambulance.GetComponent<SpriteRenderer>()!.Enabled = false;
        ambulance_open.GetComponent<SpriteRenderer>()!.Enabled = true;
        for (int i = 0; i < 2; i++)
        {
            var wheel = ambulance.Transform.GetChild(i).Object.GetComponent<RotationTweener>();
            if (wheel != null) wheel.Enabled = false;
        }
        StrecherAnimation();
    }

    public void StrecherAnimation()
    {
        // The index must match an existing child of the stretcher, and that child is activated
        // before the stretcher scales up.
        int k = MyUtils.GetInt(MyConstants.GAMEPLAY_NO);
        Log.Info("gameplay_no : " + k);
        strecher.Transform.GetChild(k).Object.SetActive(true);
        Tween.ScaleTo(strecher, Tween.Hash("scale", Vector3.One, "time", 0.3, "islocal", true, "easetype", "easeOutBack"));
    }

    private IEnumerator AmbulanceLightAnimation()
    {
        var wait = new WaitSeconds(0.3f);
        yield return wait;
        while (true)
        {
            amb_light.Enabled = true;
            yield return wait;
            amb_light.Enabled = false;
            yield return wait;
        }
    }

    private IEnumerator DoorLightAnimation()
    {
        // A zero-length fade makes the second light transparent before it is enabled, matching the
        // flash's first step, which fades light1 out and light2 in.
        Tween.FadeTo(light2.Object, Tween.Hash("alpha", 0, "time", 0, "islocal", true));
        light2.Enabled = true;
        // Stepped by hand so each wait passes through this coroutine; the flash never ends, so
        // neither does this loop.
        var flash = LightFlash.Run(light1.Object, light2.Object);
        while (flash.MoveNext()) yield return flash.Current;
    }
}
