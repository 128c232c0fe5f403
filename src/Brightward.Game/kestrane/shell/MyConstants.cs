namespace Brightward.Game.Kestrane_Module;

/// <summary>Preference keys of the Kestrane module and the screen-fit scale difference.</summary>
public class MyConstants
{
    public static string KEY_SOUND = "keysound";
    public static string SFX_KEY_SOUND = "SfxKeySound";
    public static string KEY_IS_APP_LAUNCHED_FIRST_TIME = "isapplaunchedfirsttime";
    /// <summary>1 minus the factor the width fit applied to the background; held tools grow by it.</summary>
    public static float RESIZE_DIFF;
    public static string ASTHMA_PLAYED = "asthma_played";
    public static string EYE_PLAYED = "eye_played";
    public static string HEAD_PLAYED = "head_played";
    public static string KNEE_PLAYED = "knee_played";
    public static string RIB_PLAYED = "rib_played";
    public static string STOMACH_PLAYED = "stomach_played";
    public static string BLOOD_PLAYED = "blood_played";
    public static string throat_PLAYED = "throat_played";
    public static string GAMEPLAY_NO = "gameplay_no";
    public static string IS_PLAYED_ONCE = "is_played_once";
    public static string ALL_GP_PLAYED = "all_gp_played";
    public static string RATECLICKED = "RATE_CLICKED";
}
