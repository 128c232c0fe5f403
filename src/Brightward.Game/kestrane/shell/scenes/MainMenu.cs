using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The Kestrane main menu: logo, a pulsing play button, rate, more games, privacy and settings.</summary>
public static class MainMenu
{
    public static void Build()
    {
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();
        KestraneParts.Backdrop("Kestrane/MainMenu/menu_bg");
        // The doctor keeps to the bottom left corner on any screen; the nurse leans a little towards the finger.
        var corner = new SceneObject("DoctorCorner").AddComponent<MySetAnchor>();
        corner._MyAnchorPoint = MySetAnchor.MyAnchorPoint.LeftBottom;
        // Both stand clear of the round buttons in the bottom left corner and of the privacy button on the right.
        KestraneParts.Sprite(corner.Object, "Doctor", "Orvella/Menu/doctor", 4.5f, 3.4f, 2, "Default");
        var lean = KestraneParts.Sprite(null, "Nurse", "Orvella/Menu/nurse", 4.6f, -1.7f, 2, "Default").AddComponent<LookAtMouse>();
        lean.maxDistance = 0.25f;
        lean.speed = 3f;
        new SceneObject("BannerController").AddComponent<BannerController>();

        var canvas = Canvas.Make("Canvas", CanvasMode.Overlay, 10);
        canvas.BlocksWorldPointer = true;
        canvas.Object.SetActive(false);
        var menu = canvas.Object.AddComponent<MainMenuScript>();
        // The name keeps inside the ribbon's pink band (about four fifths of the logo's width); the heart on top stays
        // below the banner ad.
        KestraneParts.UiImage(canvas.Object, "Logo", "Kestrane/Common/logo", new Vector2(0, 140), new Vector2(640, 320));
        KestraneParts.UiText(canvas.Object, "Title", "Kestrane Hospital", new Vector2(0, 132), new Vector2(500, 80), 54, "#ffffff").Outline = Color.Hex("#5a3b2e");
        var play = KestraneParts.UiButton(canvas.Object, "Play", "Common/UI/button_play_big", new Vector2(0, -110), 230, menu.PlayClicked);
        KestraneParts.Throb(play, 1.06f);
        menu.play = play;
        float bottom = -280, edge = canvas.Width / 2;
        KestraneParts.UiButton(canvas.Object, "Rate", "Common/UI/button_rate", new Vector2(-edge + 90, bottom), 110, () => menu.RateClicked(null));
        KestraneParts.UiButton(canvas.Object, "More", "Common/UI/button_more", new Vector2(-edge + 220, bottom), 110, () => menu.MoreClicked(null));
        var privacy = KestraneParts.UiButton(canvas.Object, "Privacy", "App/Common/button_wide_blue", new Vector2(edge - 150, bottom), new Vector2(220, 80), menu.PrivacyClicked);
        KestraneParts.UiText(privacy, "Label", "Privacy", Vector2.Zero, new Vector2(200, 60), 32, "#ffffff");
        KestraneParts.SettingsPanel(canvas, withRate: false);
        var loading = KestraneParts.LoadingOverlay(canvas);
        var next = loading.AddComponent<LoadSceneWhenShown>();
        next.scene = KestraneEntrance.SelectionScene;
        next.delay = 6f;
        menu.LoadingScreen = loading;
        canvas.Object.SetActive(true);
    }
}
