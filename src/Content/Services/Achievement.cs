/*
 * Holds the fixed table of achievements, with the text and icon for each, and the keys of two
 * score boards. AchievementsScreen walks the table, asks for progress by Id and makes one card per
 * entry. The goals here are only words: nothing in the record counts or checks them.
 */
namespace Zarvok2.Content;

/// <summary>An achievement as the games service knows it.</summary>
/// <param name="Name">What the game reports it as.</param>
public sealed record Achievement(string Name, string Title, string Description, string Icon)
{
    /// <summary>
    /// These two keys name score boards, not achievements, and so are missing from the table below.
    /// </summary>
    public const string TopEarners = "top-earners";
    public const string TopDemonSlayers = "top-demon-slayers";

    /// <summary>
    /// The list is built once and then shared. Its order is the order of the cards on the page. A
    /// number changed in a description changes only what the player reads.
    /// </summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new("YOUNG_APPRENTICE", "Young Apprentice", "Finish every lesson.", "glyph_book"),
        new("KNIGHTHOOD", "Knighthood", "Open the Stable.", "DEF_icon"),
        new("MECHANICAL_WONDERS", "Mechanical Wonders", "Open the Foundry.", "splash_icon"),
        new("APPRENTICE_UNDEAD_SLAYER", "Bone Breaker", "Slay 25 skeletons.", "type_spectral"),
        new("NOVICE_UNDEAD_SLAYER", "Grave Warden", "Slay 50 skeletons and 20 zombies.", "type_spectral"),
        new("ADEPT_UNDEAD_SLAYER", "Crypt Sweeper", "Slay 75 skeletons and 50 zombies.", "type_spectral"),
        new("MASTER_UNDEAD_SLAYER", "Night's Bane", "150 skeletons, 100 zombies and 30 werewolves.", "type_beast"),
        new(
            "LEGENDARY_SLAYER",
            "Legendary Slayer",
            "500 skeletons, 200 zombies, 100 werewolves, 20 alphas.",
            "crit_icon"
        ),
        new("ADEPT_SKY_PROTECTOR", "Sky Watcher", "Shoot down 100 flyers.", "ATK_range_icon"),
        new("MASTER_SKY_PROTECTOR", "Sky Protector", "Shoot down 300 flyers.", "armor_piercing_icon"),
        new("GOLD_COLLECTOR", "Gold Collector", "Reach a net worth of 100,000.", "gold_icon"),
        new("WE_MEAN_BUSINESS", "We Mean Business", "Reach a net worth of 250,000.", "pack_sack"),
        new("DEMONHUNTING_MOGUL", "Demon-hunting Mogul", "Reach a net worth of 1,000,000.", "pack_hoard"),
        new("CRYSTAL_CRACKER", "Crystal Cracker", "Shatter a crystal golem.", "type_arcane"),
        new("GOLEM_EXTERMINATOR", "Golem Exterminator", "Fell a golem of rock, sand, ice and crystal.", "type_golem"),
        new("DEMON_HUNTER", "Demon Hunter", "Collect 50 stars.", "star"),
        new("SAVIOR_OF_ZEVORID", "Savior of Zevorid", "Collect 95 stars.", "BOSS_star"),
    ];

    public string Id => Name.ToLowerInvariant().Replace('_', '-');
}
