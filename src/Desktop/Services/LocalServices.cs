/*
 * Fills the slots of Platform with local services, most of them given a path from Storage for what
 * they keep.
 */
namespace Zarvok2.Desktop;

/// <summary>Provides every outside service from this computer. By default nothing leaves it.</summary>
internal static class LocalServices
{
    private const string SettingPrefix = "ZARVOK_";

    public static void Install(HostOptions options)
    {
        Platform.Games = new LocalGames(Storage.PathOf("achievements.json"));
        // A cloud folder named in the options goes before the local one.
        Platform.SavedGames = new FolderSavedGames(options.CloudFolder ?? Storage.PathOf("cloud"));
        Platform.Purchases = new LocalPurchases(Storage.PathOf("purchases.json"));
        Platform.Ads = new LocalAds();
        Platform.Analytics = new FileAnalytics(Storage.PathOf("analytics.log"));
        Platform.Notifications = new WindowNotifications(Storage.PathOf("reminder.json"));
        Platform.Review = new NoticeReviewPrompt();
        Platform.Browser = new SystemBrowser();
        // Looked up anew at each call; a variable that is not set gives null.
        Platform.Deployment = name => Environment.GetEnvironmentVariable(SettingPrefix + name);
    }
}
