namespace Zarvok2.Services;

/// <summary>A catalogue entry that opens a web page instead of being bought.</summary>
/// <param name="PageSetting">The deployment setting that holds the page's address.</param>
/// <param name="Network">Where the game is shared; null for the one reward that pays nothing.</param>
public sealed record FreeReward(string Id, FreeGoldTier Tier, string PageSetting, string? Network)
{
    private static readonly FreeReward[] All =
    [
        new("freeSocialConnect", FreeGoldTier.SOCIAL_CONNECT, "CONNECT_URL", null),
        new("freeSocialShare", FreeGoldTier.SOCIAL_SHARE, "SHARE_URL", "SocialNetwork"),
        new("freeSocialLikeTolvane", FreeGoldTier.SOCIAL_LIKE_TOLVANE, "LIKE_URL", "SocialNetwork"),
        new("freeMicroblogFollow", FreeGoldTier.MICROBLOG_FOLLOW, "FOLLOW_URL", "Microblog"),
    ];

    /// <summary>The rewards whose page is on its way to a browser, which has not answered yet.</summary>
    private static readonly HashSet<FreeGoldTier> opening = [];

    public bool IsClaimed => GameData.Instance.freeGoldTiers[(int)Tier];

    /// <summary>
    /// Counts the changes of any reward's state, so that every store on screen shows them, not only the one whose
    /// button was tapped: the answer of a page may come while another store is up.
    /// </summary>
    public static int Changes { get; private set; }

    public static void Changed() => Changes++;

    /// <summary>Whether the reward's page is on its way to a browser: its button waits for the answer.</summary>
    public bool IsOpening
    {
        get => opening.Contains(Tier);
        set
        {
            if (value ? opening.Add(Tier) : opening.Remove(Tier))
                Changed();
        }
    }

    public static FreeReward? Find(string productId) => Array.Find(All, reward => reward.Id == productId);
}
