namespace Brightward.Game.Brumwick_Module;

/// <summary>Addresses the ward splash opens: settings of the build (empty = nothing is opened).</summary>
public static class WardLinks
{
    public static string MoreGames = "";
    public static string StorePage = "https://store.brightward.example/app/com.brightward.surgery";
    public static string PrivacyPage = "https://brightward.example/privacy";
}
