namespace Zarvok2.Services;

/// <summary>The free rewards, as indexes into <see cref="GameData.freeGoldTiers"/>.</summary>
public enum FreeGoldTier
{
    SOCIAL_CONNECT,
    SOCIAL_SHARE,
    SOCIAL_LIKE_TOLVANE,
    MICROBLOG_FOLLOW,
    FREE_TIER_MAX,
}
