namespace Brightward.Game.Kestrane_Module;

/// <summary>The addresses the module opens in the browser (settings of the build).</summary>
public static class KestraneLinks
{
    /// <summary>The game's page in the store.</summary>
    public const string StorePage = "https://store.brightward.example/app/com.brightward.surgery";
    /// <summary>The store's details page; the application's identifier is appended.</summary>
    public const string StoreDetails = "https://store.brightward.example/details?id=";
    /// <summary>The maker's page of games in the store.</summary>
    public const string DeveloperPage = "https://store.brightward.example/developer/brightward";
    public const string PrivacyPage = "https://brightward.example/privacy";
}
