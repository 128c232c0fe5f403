/*
 * Assembles the main menu on one canvas in a single call to Build. The pictures come first, and
 * the moving ones are handed to titleScreenAnimation as they are made; the buttons follow, then
 * the menu manager and the popups. Character is the shared step that gives the child, the doctor
 * and the nurse their blinking lids.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>The main menu: the ward with bed, doctor, nurse and the patient, the title, play and the link buttons.</summary>
public static class Mainmenu
{
    public static void Build()
    {
        var canvas = Canvas.Make("Canvas");
        var c = canvas.Transform;
        ShellUi.Background(c, "Orvella/Menu/menu_bg");

        var anim = new SceneObject("TitleScreen").AddComponent<titleScreenAnimation>();
        anim.Bed = ShellUi.Picture(c, "Bed", "Orvella/Menu/bed", new Vector2(0, -170)).Object;
        // The child hangs under the bed, not under the canvas, so its position is relative to the
        // bed and it goes wherever the bed is moved.
        Character(ShellUi.Picture(anim.Bed.Transform, "Child", "Orvella/Menu/child", new Vector2(-40, 120)), "child", 3.1f);
        anim.Doctor = ShellUi.Picture(c, "Doctor", "Orvella/Menu/doctor", new Vector2(-430, -90)).Object;
        Character(anim.Doctor.GetComponent<Image>()!, "doctor", 3.7f);
        anim.Nurse = ShellUi.Picture(c, "Nurse", "Orvella/Menu/nurse", new Vector2(430, -100)).Object;
        Character(anim.Nurse.GetComponent<Image>()!, "nurse", 2.6f);

        var title = ShellUi.Label(c, "Title", "Brightward", new Vector2(0, 250), 110, new Vector2(900, 140), Color.Hex("#ff6f91"), Color.White);
        anim.Title = title.Object;

        var play = new SceneObject("PlayButtonScript").AddComponent<PlayButtonScript>();
        var playButton = ShellUi.Button(c, "PlayButton", "Orvella/UI/play_button", new Vector2(0, 40), () => { }, 220);
        // The handler sits on the button's own object, so the button is made with an empty action
        // and playBtn is added afterwards. The same instance also serves the rate, more and
        // privacy buttons below.
        var script = playButton.Object.AddComponent<PlayButtonScript>();
        playButton.OnClick.Add(script.playBtn);
        EngineObject.Destroy(play.Object);
        anim.button1 = playButton.Object;
        anim.button2 = ShellUi.Button(c, "RateButton", "Orvella/UI/btn_rate", new Vector2(-170, 60), script.RateClicked, 100, new Vector2(1, 0)).Object;
        anim.button3 = ShellUi.Button(c, "MoreButton", "Orvella/UI/btn_more", new Vector2(-60, 60), script.MoreClicked, 100, new Vector2(1, 0)).Object;
        ShellUi.Button(c, "PrivacyButton", "Orvella/UI/btn_privacy", new Vector2(60, 60), script.PrivacyClicked, 100, new Vector2(0, 0));

        new SceneObject("MainMenuManager").AddComponent<MainMenuManager>();
        ShellPopups.FoldOutSettings(c);
        ShellPopups.Exit(c, true);
        ShellPopups.Fade();
    }

    /// <summary>Lays the half and closed lids over a character and makes it blink.</summary>
    private static void Character(Image body, string who, float every)
    {
        // The lids copy the body's size as it is now, so the body needs its final size before this
        // call. The name picks the art: "child" loads child_eyes_half and child_eyes_closed.
        var size = body.Rect.SizeDelta;
        var blink = body.Object.AddComponent<eyeBlinkTitleScreen>();
        blink.repeatRate = every;
        blink.eyeHalfClose = ShellUi.Picture(body.Transform, "EyesHalf", $"Orvella/Menu/{who}_eyes_half", Vector2.Zero, size);
        blink.eyeFullClose = ShellUi.Picture(body.Transform, "EyesClosed", $"Orvella/Menu/{who}_eyes_closed", Vector2.Zero, size);
        // Both lids start hidden, so the character begins with open eyes.
        blink.eyeHalfClose.Enabled = false;
        blink.eyeFullClose.Enabled = false;
    }
}
