/*
 * Builds the service objects in code, with Install as the entry point. MakeAdLayer wires the ad
 * controllers into AdsWrapper, and MakeLoadingScreen builds a switched-off screen that
 * LoadingManager and an Animator drive with the clips from LoadingAnimation. Much of the wiring
 * goes by name: the clips address the pictures by object name, and the trigger "Load" must read
 * the same in the manager and in the controller's transition.
 */
using System.Numerics;
using Brightward.Engine;
using static Brightward.Game.AppUi;

namespace Brightward.Game.Scenes.App;

/// <summary>The one-per-run services of the first scene: ad layer, loading screen, reminders, analytics and consent.</summary>
public static class AppServices
{
    /// <summary>Sorting order of the loading screen: above scene canvases, below ads.</summary>
    public const int LoadingOrder = 800;

    /// <summary>Makes the service objects in the scene being built; later copies remove themselves when they wake.</summary>
    public static void Install()
    {
        MakeAdLayer();
        MakeLoadingScreen();
        new SceneObject("LocalNotification").AddComponent<LOcalNotification>();
        new SceneObject("Analytics").AddComponent<QuillAnalytics>();
        new SceneObject("Consent").AddComponent<GDPRScript>();
        GrownUpCheck.Get(); // ready for the first link out of the game, above every scene
    }

    /// <summary>
    /// Puts the controllers and AdsWrapper on one object and hands over direct references, so a
    /// further controller needs both its component and its assignment here.
    /// </summary>
    private static void MakeAdLayer()
    {
        var o = new SceneObject("AdsWrapper");
        var init = o.AddComponent<AdSdkInitializer>();
        var banner = o.AddComponent<BannerViewController>();
        var inter = o.AddComponent<InterstitialAdController>();
        var rewarded = o.AddComponent<RewardedAdController>();
        var rewardedInter = o.AddComponent<RewardedInterstitialAdController>();
        var appOpen = o.AddComponent<AppOpenAdController>();
        var ads = o.AddComponent<AdsWrapper>();
        ads.RespawnPreviousBanner = true;
        ads.sdkInitializer = init;
        ads.bannerViewController = banner;
        ads.interstitialAdController = inter;
        ads.rewardedAdController = rewarded;
        ads.rewardedInterstitialAdController = rewardedInter;
        ads.appOpenAdController = appOpen;
        ads.appOpenID = "house-app-open";
        ads.bannerID = "house-banner";
        ads.bigBannerID = "house-big-banner";
        ads.interID = "house-interstitial";
        ads.rewardedID = "house-rewarded";
        ads.rewardedInterID = "house-rewarded-interstitial";
    }

    /// <summary>
    /// LoadingOrder, 800, keeps this canvas under the ad canvas, whose order is 900.
    /// </summary>
    private static void MakeLoadingScreen()
    {
        var canvas = Canvas.Make("LoadingCanvas", CanvasMode.Overlay, LoadingOrder);
        canvas.BlocksWorldPointer = true;
        var root = canvas.Transform;
        var loading = SceneObject.Ui("Loading", root);
        // Stretched to the canvas, so the plain cover colour fills the whole window even where the
        // 1600 by 720 background does not reach.
        loading.Rect!.Stretch();
        var cover = loading.AddComponent<Image>();
        cover.Color = Color.Hex("#bfe8ff");
        Picture(loading.Transform, "LoadingBackground", "App/Loading/loading_bg", Vector2.Zero, new Vector2(1600, 720));
        Picture(loading.Transform, "LoadingSpinner", "App/Loading/spinner", new Vector2(0, 90), new Vector2(220, 220));
        Picture(loading.Transform, "LoadingHeart", "App/Loading/heart_pulse", new Vector2(0, 90), new Vector2(130, 130));
        Picture(loading.Transform, "LoadingFrame", "App/Loading/progress_frame", new Vector2(0, -120), new Vector2(640, 64));
        // Made after the frame and 20 units smaller each way, which leaves a border of 10 units on
        // every side.
        var bar = Picture(loading.Transform, "LoadingFill", "App/Loading/progress_fill", new Vector2(0, -120), new Vector2(620, 44));
        // The clips animate the fill amount, which shows only on a filled image; the default
        // origin 0 makes the bar grow from the left.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        var t = Label(loading.Transform, "Getting the ward ready...", 40, Color.White, new Vector2(0, -200), new Vector2(700, 60));
        t.Object.Name = "LoadingText";
        t.Outline = Ink;
        t.Bold = true;

        var anim = loading.AddComponent<Animator>();
        // Keeps the screen moving on real time when game time is slowed or stopped.
        anim.IgnoreTimeScale = true;
        anim.RuntimeAnimatorController = LoadingAnimation();
        // Sits on the canvas object rather than on the loading element, so it stays active while
        // that element is switched off below.
        var manager = canvas.Object.AddComponent<LoadingManager>();
        manager.Loading = loading;
        manager.animator = anim;
        manager.AnimateTrigger = "Load";
        loading.SetActive(false);
    }

    /// <summary>The spinner turns and the heart beats while waiting; the trigger "Load" fills the bar.</summary>
    private static AnimatorController LoadingAnimation()
    {
        // Every track ends as it began (a full turn equals none), so the loop shows no jump; the
        // bar rests at 0.15, about 93 of its 620 units.
        var wait = new AnimationClip("Waiting", 1.2f).Looping()
            .Rotation("LoadingSpinner", (0f, 0f), (1.2f, -360f))
            .Scale("LoadingHeart", (0f, 1f), (0.3f, 1.12f), (0.6f, 1f), (1.2f, 1f))
            .Fill("LoadingFill", (0f, 0.15f), (1.2f, 0.15f));
        // Repeats the spinner and heart tracks because this state replaces the waiting one. The
        // bar starts at the same 0.15, so it does not jump, and is full after 1.2 seconds; without
        // Looping the clip plays once.
        var load = new AnimationClip("Load", 1.2f)
            .Rotation("LoadingSpinner", (0f, 0f), (1.2f, -360f))
            .Scale("LoadingHeart", (0f, 1f), (0.3f, 1.12f), (0.6f, 1f), (1.2f, 1f))
            .Fill("LoadingFill", (0f, 0.15f), (1.2f, 1f));
        var c = new AnimatorController("Loading").State("Waiting", wait).State("Load", load);
        c.DefaultState = "Waiting";
        // AnyState lets the trigger start the fill from whichever state is playing.
        return c.Transition(AnimatorController.AnyState, "Load", trigger: "Load");
    }
}
