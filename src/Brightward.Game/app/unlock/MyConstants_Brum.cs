namespace Brightward.Game;

/// <summary>Level-unlock keys of the Brumwick ward module (the second level's key carries a 1).</summary>
public static class MyConstants_Brum
{
    public const string LEVEL_2_UNLOCK = "Brumlevel_1_unlock";
    public const string LEVEL_3_UNLOCK = "Brumlevel_3_unlock";
    public const string LEVEL_4_UNLOCK = "Brumlevel_4_unlock";
    public const string LEVEL_5_UNLOCK = "Brumlevel_5_unlock";
    public const string LEVEL_6_UNLOCK = "Brumlevel_6_unlock";
    public const string LEVEL_7_UNLOCK = "Brumlevel_7_unlock";
    public const string LEVEL_8_UNLOCK = "Brumlevel_8_unlock";
}
