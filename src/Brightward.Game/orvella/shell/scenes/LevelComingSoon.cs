/*
 * Builds the placeholder screen in one pass: the LevelPlaceholder component receives the caption
 * label and supplies BackToMap, which the button and the back key share.
 */
using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>Where a level not yet in the game leads: a friendly note and the way back to the level map.</summary>
public static class LevelComingSoon
{
    public static void Build()
    {
        var canvas = Canvas.Make("Canvas");
        var c = canvas.Transform;
        ShellUi.Background(c, "Orvella/Splash/splash_bg");
        var holder = new SceneObject("LevelPlaceholder").AddComponent<LevelPlaceholder>();
        var picture = ShellUi.Picture(c, "ComingSoon", "App/Placeholder/coming_soon", new Vector2(0, 115), new Vector2(360, 315));
        // Starts the picture at height 560, well above its resting place, so that TweenInStuff has
        // a way to travel down to 115.
        picture.Transform.LocalPosition = new Vector3(0, 560, 0);
        picture.Object.AddComponent<TweenInStuff>().destination = new Vector3(0, 115, 0);
        var bob = picture.Object.AddComponent<PositionTweener>();
        (bob.From, bob.To, bob.Duration, bob.Style) = (new Vector3(0, 115, 0), new Vector3(0, 130, 0), 1.2f, TweenStyle.PingPong);
        // The bob stays off at first because it moves the same picture as the slide-in. Its From
        // equals the slide's destination, so it can take over there without a jump.
        bob.Enabled = false;
        holder.caption = ShellUi.Label(c, "Caption", "", new Vector2(0, -95), 64, new Vector2(1100, 90), Color.Hex("#ff8a5c"), Color.White);
        ShellUi.Label(c, "Note", "The doctors are still getting this room ready.", new Vector2(0, -160), 36, new Vector2(1100, 60), Color.Hex("#5a3b2e"), Color.Clear);
        ShellUi.Button(c, "BackToMap", "Orvella/UI/btn_back", new Vector2(0, -260), holder.BackToMap, 120).Object.Transform.LocalScale = new Vector3(-1, 1, 1);
        new SceneObject("BackKey").AddComponent<BackKey>().calls.Add(holder.BackToMap);
        ShellPopups.Fade();
    }
}
