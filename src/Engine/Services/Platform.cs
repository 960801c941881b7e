namespace Zarvok2.Engine;

/// <summary>The outside services, as the host provides them. Each answers on the main thread, in a later frame.</summary>
public static class Platform
{
    public static IGamesService Games { get; set; } = null!;
    public static ISavedGames SavedGames { get; set; } = null!;
    public static IPurchases Purchases { get; set; } = null!;
    public static IAds Ads { get; set; } = null!;
    public static IAnalytics Analytics { get; set; } = null!;
    public static INotifications Notifications { get; set; } = null!;
    public static IReviewPrompt Review { get; set; } = null!;
    public static IBrowser Browser { get; set; } = null!;

    /// <summary>Whether the services can be reached. Those on the same computer always can.</summary>
    public static bool IsOnline { get; set; } = true;

    /// <summary>An address or a credential of this deployment. None has a default.</summary>
    public static Func<string, string?> Deployment { get; set; } = _ => null;
}
