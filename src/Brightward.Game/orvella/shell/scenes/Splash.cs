using System.Numerics;
using Brightward.Engine;
using Brightward.Game.Orvella_Module;
using Brightward.Game.Scenes.App;

namespace Brightward.Game.Scenes.Orvella;

/// <summary>The first scene: the game's logo; it also sets up the services that serve the whole run.</summary>
public static class Splash
{
    public static void Build()
    {
        // One-per-run services live from here on: the app services and the sound panel.
        AppServices.Install();
        SoundControlPanel.Create();

        var canvas = Canvas.Make("Canvas");
        var c = canvas.Transform;
        ShellUi.Background(c, "Orvella/Splash/splash_bg");
        ShellUi.Picture(c, "Logo", "Orvella/Splash/logo_emblem", new Vector2(0, 70));
        ShellUi.Label(c, "Title", "Brightward", new Vector2(0, -200), 96, new Vector2(900, 120), Color.Hex("#ff6f91"), Color.White);
        ShellUi.Label(c, "Subtitle", "Little Doctors' Hospital", new Vector2(0, -275), 40, new Vector2(900, 60), Color.Hex("#5a3b2e"), Color.Clear);
        new SceneObject("SplashManager").AddComponent<SplashManager>();
        ShellPopups.Fade();
    }
}
