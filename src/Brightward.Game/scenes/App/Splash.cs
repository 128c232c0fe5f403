/*
 * Builds the opening screen in one call to Build: the app services are installed before a scene
 * object is made, then a canvas gets a stretched background and a title placed with a zero offset.
 */
using System.Numerics;
using Brightward.Engine;

namespace Brightward.Game.Scenes.App;

/// <summary>The first scene of the game.</summary>
public static class Splash
{
    public static void Build()
    {
        AppServices.Install();
        var canvas = Canvas.Make("Canvas");
        var bg = SceneObject.Ui("Background", canvas.Transform);
        bg.Rect!.Stretch();
        bg.AddComponent<Image>().Color = Color.Hex("#bfe8ff");
        var title = SceneObject.Ui("Title", canvas.Transform);
        title.Rect!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 160));
        var t = title.AddComponent<Text>();
        t.Value = "Brightward";
        t.FontSize = 110;
        t.Color = Color.Hex("#ff8a5c");
    }
}
