namespace Zarvok2;

/// <summary>The kind of a guild tower; <see cref="GUILD_SPOT"/> is an empty build spot.</summary>
public enum GuildTypes
{
    GUILD_SPOT = 0,
    GUILD_SWORDMAN = 1,
    GUILD_ARCHER = 2,
    GUILD_KNIGHT = 3,
    GUILD_ARTILLERY = 4,
    GUILD_INVALID = 5,
}
