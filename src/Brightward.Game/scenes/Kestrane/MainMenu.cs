/*
 * Sets up just the sound service and the screen fade, through KestraneParts.
 */
namespace Brightward.Game.Scenes.Kestrane;

/// <summary>The Kestrane main menu.</summary>
public static class MainMenu
{
    public static void Build()
    {
        KestraneParts.SoundService();
        KestraneParts.ScreenFade();
    }
}
