namespace Brightward.Game.Kestrane_Module;

/// <summary>The module's eight surgeries in the order the completion screen numbers them (1 to 8).</summary>
public static class KestraneLevels
{
    public static readonly string[] Scenes = { "Asthma", "Eye", "Head", "Knee", "Ribcage", "Stomach", "BloodCount", "Throat" };

    /// <summary>The level map number of the first surgery; the map hands over map number minus 13, the level's number.</summary>
    public const int FirstMapNumber = 14;

    /// <summary>A surgery opened from the module's own screen: its end unlocks the map entry after its own, not after whatever the map picked last.</summary>
    public static void Picked(string scene)
    {
        int n = MapNumber(scene);
        if (n > 0) Orvella_Module.selectionManager.gameplayNumber = n;
    }

    /// <summary>The map number whose entry opens a surgery, by scene name; 0 for other names.</summary>
    public static int MapNumber(string scene)
    {
        int i = Array.IndexOf(Scenes, scene);
        return i < 0 ? 0 : FirstMapNumber + i;
    }
}
