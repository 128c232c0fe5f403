namespace Brightward.Game.Orvella_Module;

/// <summary>The module's preference keys and outside addresses.</summary>
public class MyConstants
{
    public static readonly string SOUND = "soundtoggle";
    public static readonly string MUSIC = GameMusic.MusicKey;
    public static readonly string KEY_IS_APP_LAUNCHED_FIRST_TIME = "isapplaunchedfirsttime";
    public static readonly string RATE_URL = "https://www.example.com/brightward/rate";
    public static readonly string MORE_URL = "https://www.example.com/brightward/more-games";
    public static readonly string PRIVACY = "https://www.example.com/brightward/privacy";

    /// <summary>The unlocked flag of a gameplay on the level map: "gameplay-" and the number.</summary>
    public static string Gameplay(int number) => GameProgress.GameplayKey(number);
}
