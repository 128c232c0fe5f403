using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>The main menu: the ward with bed, patient, doctor and nurse, the title, play and the link buttons.</summary>
public static class Mainmenu
{
    public static void Build()
    {
        var canvas = Canvas.Make("Canvas");
        var c = canvas.Transform;
        ShellUi.Background(c, "Orvella/Menu/menu_bg");

        var anim = new SceneObject("TitleScreen").AddComponent<titleScreenAnimation>();
        // The patient sits on the bed, legs under the blanket: drawn first, so behind the bed frame.
        var bed = SceneObject.Ui("Bed", c);
        bed.Rect!.Place(ShellUi.Centre, new Vector2(0, -195), new Vector2(640, 340));
        var child = ShellUi.Picture(bed.Transform, "Child", "Orvella/Menu/child", new Vector2(150, 95), new Vector2(210, 270));
        Blinks(child, "child", 3.1f);
        ShellUi.Picture(bed.Transform, "BedFrame", "Orvella/Menu/bed", Vector2.Zero);
        anim.Bed = bed;
        GrowIn(bed, 0.4f);

        anim.Doctor = Character(c, "Doctor", "doctor", new Vector2(-380, -95), new Vector2(290, 510), -1, 3.7f);
        anim.Nurse = Character(c, "Nurse", "nurse", new Vector2(400, -105), new Vector2(276, 500), 1, 2.6f);

        anim.Title = ShellUi.Label(c, "Title", "Brightward", new Vector2(0, 250), 110, new Vector2(900, 140), Color.Hex("#ff6f91"), Color.White).Object;
        GrowIn(anim.Title, 0.35f);

        var play = ShellUi.Button(c, "PlayButton", "Orvella/UI/play_button", new Vector2(0, 85), () => { }, 200);
        var script = play.Object.AddComponent<PlayButtonScript>();
        play.Object.AddComponent<ShineEffect>();
        play.Object.AddComponent<SliderShineAnim>().startWaitTime = 1.5f;
        play.OnClick.Add(script.playBtn);
        anim.button1 = play.Object;
        var left = new Vector2(0, 1);
        // Rate sits beside the settings menu (top right); more games and privacy under the exit button.
        anim.button2 = ShellUi.Button(c, "MoreButton", "Orvella/UI/btn_more", new Vector2(75, -205), script.MoreClicked, 96, left).Object;
        anim.button3 = ShellUi.Button(c, "PrivacyButton", "Orvella/UI/btn_privacy", new Vector2(75, -315), script.PrivacyClicked, 96, left).Object;
        foreach (var b in new[] { anim.button1, anim.button2, anim.button3 }) GrowIn(b, 0.3f);

        new SceneObject("MainMenuManager").AddComponent<MainMenuManager>();
        ShellPopups.FoldOutSettings(c);
        ShellPopups.Exit(c, true);
        ShellPopups.Fade();
    }

    /// <summary>A character that slides in from its side of the screen and blinks.</summary>
    private static SceneObject Character(Transform c, string name, string who, Vector2 place, Vector2 size, int side, float every)
    {
        var img = ShellUi.Picture(c, name, $"Orvella/Menu/{who}", place + new Vector2(side * 700, 0), size);
        Blinks(img, who, every);
        var slide = img.Object.AddComponent<PositionTweener>();
        slide.From = new Vector3(place.X + side * 700, place.Y, 0);
        slide.To = new Vector3(place.X, place.Y, 0);
        slide.Duration = 0.45f;
        slide.Enabled = false;
        return img.Object;
    }

    /// <summary>Starts an object at scale 0 with a scale tweener to full size, waiting to be enabled.</summary>
    private static void GrowIn(SceneObject o, float duration)
    {
        o.Transform.LocalScale = Vector3.Zero;
        var grow = o.AddComponent<ScaleTweener>();
        grow.From = Vector3.Zero;
        grow.To = Vector3.One;
        grow.Duration = duration;
        grow.Enabled = false;
    }

    /// <summary>Lays the half and closed lids over a character and makes it blink.</summary>
    private static void Blinks(Image body, string who, float every)
    {
        var size = body.Rect.SizeDelta;
        var blink = body.Object.AddComponent<eyeBlinkTitleScreen>();
        blink.repeatRate = every;
        blink.eyeHalfClose = ShellUi.Picture(body.Transform, "EyesHalf", $"Orvella/Menu/{who}_eyes_half", Vector2.Zero, size);
        blink.eyeFullClose = ShellUi.Picture(body.Transform, "EyesClosed", $"Orvella/Menu/{who}_eyes_closed", Vector2.Zero, size);
        blink.eyeHalfClose.Enabled = false;
        blink.eyeFullClose.Enabled = false;
    }
}
