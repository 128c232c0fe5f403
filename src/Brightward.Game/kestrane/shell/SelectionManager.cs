using System.Collections;
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Kestrane_Module;

/// <summary>The Kestrane selection screen: its scene list, its zoom cards, and the hand-over from the level map.</summary>
public class SelectionManager : Behaviour
{
    public SelectionPopupClicked _selectionPopup;
    public List<SceneObject> zoomPopups = new();
    public List<string> Scenes = new();
    public SelectionPopupClicked spc;
    public SceneObject LoadingScreen;

    /// <summary>Level index the level map hands over; used once by the next selection screen, then cleared.</summary>
    public static int _level;

    /// <summary>The same hand-over under its other name.</summary>
    public static int level { get => _level; set => _level = value; }

    protected override void Awake()
    {
        _selectionPopup = FindObjectOfType<SelectionPopupClicked>()!;
        SoundController._SC.PlayMainMenuMusic();
        // A screen reached without a fresh hand-over (after a level, or from the menu) stays and shows its entrance.
        int handedOver = _level;
        _level = 0;
        if (handedOver > 0 && handedOver < Scenes.Count) StartCoroutine(PlayClicked_E(handedOver));
    }

    public void PlayClicked(int i) => StartCoroutine(PlayClicked_E(i));

    private IEnumerator PlayClicked_E(int i)
    {
        yield return new WaitSeconds(0.2f);
        Fade._Fade.FadeInFadeOut();
        KestraneLevels.Picked(Scenes[i]);
        Brightward.Engine.Scenes.Load(Scenes[i]);
    }

    public IEnumerator LoadSpecificGP_E(int i)
    {
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1f);
        LoadingScreen.SetActive(true);
        yield return new WaitSeconds(1f);
        KestraneAds.HideCurrentBanner();
        yield return new WaitSeconds(2f);
        Fade._Fade.FadeInFadeOut();
        yield return new WaitSeconds(1f);
        KestraneLevels.Picked(Scenes[i]);
        Brightward.Engine.Scenes.Load(Scenes[i]);
    }

    public void ClosePopup(int i)
    {
        SoundController._SC.PlayButtonTap();
        Tween.ScaleTo(zoomPopups[i], Tween.Hash("scale", Vector3.Zero, "time", 0.5, "islocal", true, "easetype", "easeInBack"));
        if (!spc) return;
        spc.CancelInvoke();
        spc.StopAllCoroutines();
        spc.isClickable = false;
    }

    public void LoadSpecificGP(int i) => _selectionPopup.BarImageClik(i);

    public void ShowRatePopup()
    {
        if (MyUtils.GetBool(MyConstants.IS_PLAYED_ONCE) && RatePopup._instance)
            RatePopup._instance!.Invoke("ShowRatePopup", 3f);
    }

    public void CallAds() { }
}
