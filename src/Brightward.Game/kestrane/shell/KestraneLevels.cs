namespace Brightward.Game.Kestrane_Module;

/// <summary>The module's eight surgeries in the order the completion screen numbers them (1 to 8).</summary>
public static class KestraneLevels
{
    public static readonly string[] Scenes = LevelCatalogue.ScenesOf(GameModule.Kestrane);

    /// <summary>The module's surgeries: the hospital screen has a side-bar entry, a patient and a card for each.</summary>
    public const int Surgeries = 8;

    /// <summary>The level map number of the first surgery; the map hands over the level's number (map number minus 13).</summary>
    public static readonly int FirstMapNumber = LevelCatalogue.FirstMapNumber(GameModule.Kestrane);

    /// <summary>A surgery opened from the module's own screen: its end unlocks the map entry after its own, not after whatever the map picked last.</summary>
    public static void Picked(string scene)
    {
        int n = MapNumber(scene);
        if (n > 0) GameProgress.PlayingMapNumber = n;
    }

    /// <summary>The map number whose entry opens a surgery, by scene name; 0 for other names.</summary>
    public static int MapNumber(string scene)
    {
        var level = LevelCatalogue.Named(scene);
        return level?.Module == GameModule.Kestrane ? level.MapNumber : 0;
    }
}
