/*
 * Builds the opening scene in code and hands its objects to SplashAnimationManager, which plays
 * it. Everything that moves hangs under one root kept inactive until the manager's fields are
 * filled, while the logo and controls sit on canvases of their own that the manager shows at the
 * end. Starting positions and the door timing are tied to numbers in the manager's routine, so
 * change the two together.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Kestrane_Module;

namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The Kestrane opening, met on the first way into the module in a run: ambulance, doctor, helicopter, logo.</summary>
public static class KestraneSplash
{
    private const string Art = "Kestrane/KestraneSplash/";

    public static void Build()
    {
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();
        KestraneParts.Backdrop(Art + "splash_bg");

        var scene = new SceneObject("Splash");
        // Inactive while being filled, so the manager's Start does not run before its references
        // are set; the last line of Build switches it on.
        scene.SetActive(false);
        var doors = new SceneObject("Doors", scene.Transform).At(1.5f, -0.25f);
        // Drawing order makes the doorway: the inside at 0, the leaves at 1 and the frame at 2, so
        // the leaves slide over the room but behind the frame.
        KestraneParts.Sprite(doors, "Inside", Art + "door_inside", 0, 0, 0, "Background");
        var left = KestraneParts.Sprite(doors, "DoorLeft", Art + "door_leaf", -0.2f, 0, 1, "Background");
        var right = KestraneParts.Sprite(doors, "DoorRight", Art + "door_leaf", 0.2f, 0, 1, "Background");
        var leftOpen = DoorTween(left, -0.2f, -0.56f);
        var rightOpen = DoorTween(right, 0.2f, 0.56f);
        KestraneParts.Sprite(doors, "Frame", Art + "door_frame", 0, 0.1f, 2, "Background");

        var character = new SceneObject("Character", scene.Transform).At(3.01f, -2.01f);
        // Must stay the character's first child, since the manager looks there for the walk
        // animator.
        var body = KestraneParts.Sprite(character, "Body", "Orvella/Menu/doctor", 0, 0.51f, 3, "Default");
        body.Transform.LocalScale = new Vector3(0.17f, 0.17f, 1);
        var walk = body.AddComponent<Animator>();
        // Rocks the body between -5 and 5 in half a second; the first and last keys are equal, so
        // the loop has no jump.
        walk.RuntimeAnimatorController = AnimatorController.Of(new AnimationClip("Walk", 0.5f)
            .Rotation("", (0f, -5f), (0.25f, 5f), (0.5f, -5f)).Looping());
        // Off until the manager sends the doctor in.
        walk.Enabled = false;
        character.SetActive(false);

        // This position, the light positions below and the character's above are repeated in the
        // manager's reset for later passes.
        var ambulance = KestraneParts.Sprite(scene, "Ambulance", Art + "ambulance_front", -4.69f, -1.56f, 5, "Default");
        // The lights are children of the ambulance, so they travel and turn with it and their
        // positions are relative to it.
        var light1 = KestraneParts.Sprite(ambulance, "Light1", "Common/Effects/light_red", 0.134f, 0.315f, 6, "Default");
        var light2 = KestraneParts.Sprite(ambulance, "Light2", "Common/Effects/light_blue", 0.134f, 0.315f, 6, "Default");
        light1.Transform.LocalScale = light2.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);

        var shadow = KestraneParts.Sprite(scene, "HelicopterShadow", Art + "helicopter_shadow", 7.5f, -3.2f, 0, "Default");
        // Starts at 0.3 and is grown to full size by the manager during the helicopter's
        // five-second approach.
        shadow.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var helicopter = KestraneParts.Sprite(scene, "Helicopter", Art + "helicopter", 10.5f, 5.5f, 8, "Foreground");
        var rotor = KestraneParts.Sprite(helicopter, "Rotor", Art + "rotor", 0.1f, 0.78f, 9, "Foreground");
        var wings = rotor.AddComponent<Animator>();
        // Narrows the rotor to a fifth of its width and back in 0.2 s, which gives the look of
        // spinning without any rotation.
        wings.RuntimeAnimatorController = AnimatorController.Of(new AnimationClip("Spin", 0.2f)
            .Scale("", (0f, new Vector3(1, 1, 1)), (0.1f, new Vector3(0.2f, 1, 1)), (0.2f, new Vector3(1, 1, 1))).Looping());

        var logoCanvas = Canvas.Make("Logo", CanvasMode.Overlay, 5);
        var logo = logoCanvas.Object;
        // In the sky at the top left: clear of the banner ad in the top middle and of the landed helicopter below;
        // the name inside the ribbon's pink band.
        var emblem = new Vector2(-logoCanvas.Width / 2 + 235, 200);
        KestraneParts.UiImage(logo, "Emblem", "Kestrane/Common/logo", emblem, new Vector2(420, 210));
        KestraneParts.UiText(logo, "Name", "Kestrane Hospital", emblem + new Vector2(0, -5), new Vector2(340, 60), 37, "#ffffff").Outline = Color.Hex("#5a3b2e");
        logo.SetActive(false);

        var ui = Canvas.Make("UI", CanvasMode.Overlay, 10);
        ui.BlocksWorldPointer = true;
        // In the grass at the bottom right: the ambulance's road runs through the bottom middle.
        var play = KestraneParts.UiButton(ui.Object, "Play", "Common/UI/button_play_big", new Vector2(ui.Width / 2 - 170, -250), 190, KestraneEntrance.Continue);
        KestraneParts.Throb(play, 1.08f);
        KestraneParts.SettingsPanel(ui);
        // Hidden with the play button and settings panel inside it, so neither can be used until
        // the manager shows them after the landing.
        ui.Object.SetActive(false);

        // Placed under the inactive root on purpose: outside it, the manager could start before
        // the assignments below.
        var manager = new SceneObject("SplashAnimationManager", scene.Transform).AddComponent<SplashAnimationManager>();
        manager.ambulance = ambulance;
        manager.frontAmbulance = Resources.Sprite(Art + "ambulance_front");
        manager.backAmbulance = Resources.Sprite(Art + "ambulance_back");
        manager.light1 = light1;
        manager.light2 = light2;
        manager.srOfAmbulance = ambulance.GetComponent<SpriteRenderer>()!;
        manager._tweenLeftDoor = leftOpen;
        manager._tweenRightDoor = rightOpen;
        manager.character = character;
        manager.helicopter = helicopter;
        manager.helocopterShadow = shadow;
        manager.wingAnimator = wings;
        manager.logo = logo;
        manager.ui = ui.Object;
        scene.SetActive(true);
    }

    /// <summary>
    /// Each leaf slides 0.36 outward, as from -0.2 to -0.56 on the left. The closed position must
    /// equal the leaf's own starting x, or it jumps when the tween begins.
    /// </summary>
    private static PositionTweener DoorTween(SceneObject leaf, float closedX, float openX)
    {
        var tw = leaf.AddComponent<PositionTweener>();
        tw.From = new Vector3(closedX, 0, 0);
        tw.To = new Vector3(openX, 0, 0);
        // Matches the half second the manager waits after opening the doors before it shows the
        // doctor, and again after closing them before it hides him.
        tw.Duration = 0.5f;
        // Left off so that the doors stay shut until the manager enables them on its first pass.
        tw.Enabled = false;
        return tw;
    }
}
