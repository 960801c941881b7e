/*
 * Turns the kill counts, unlocked maps, stars and net worth held in GameData into achievement
 * reports. SyncAchievements recomputes the whole list on each call and keeps no record of what it
 * sent. Goals with partial progress go through ReportHunt as a percentage from 0 to 100; yes-or-no
 * goals go through UnlockIf, which reports only those that are met.
 */
using static Zarvok2.Zarvok2.UnitId;

namespace Zarvok2.Services;

public partial class GameServiceManager
{
    /// <summary>
    /// Kills of these are pooled, so a kind added here speeds up both sky achievements.
    /// </summary>
    private static readonly UnitId[] Flyers =
    [
        TR_BAT,
        TR_DRAGON,
        TR_FLY,
        TR_HELLKNIGHT_MNTD,
        TR_INSECT,
        TR_KINGBAT,
        TR_ORCRIDER_MNTD,
        TR_TWINDRAGON_JOINED,
    ];

    /// <summary>
    /// One kill of each is required, so a kind added here makes GOLEM_EXTERMINATOR harder.
    /// </summary>
    private static readonly UnitId[] Golems = [TR_ROCKGOLEM_CRYSTAL, TR_GOLEMSAND, TR_GOLEMICE, TR_ROCKGOLEM];

    /// <summary>Reports everything that the profile has earned; the service ignores what it already has.</summary>
    public void SyncAchievements()
    {
        var data = GameData.Instance;
        ReportHunt("APPRENTICE_UNDEAD_SLAYER", (Kills(TR_SKELETON), 25));
        // With 50 skeletons and 10 zombies the shares are 1 and 0.5, which reports 75; further
        // skeletons add nothing.
        ReportHunt("NOVICE_UNDEAD_SLAYER", (Kills(TR_SKELETON), 50), (Kills(TR_ZOMBIE), 20));
        ReportHunt("ADEPT_UNDEAD_SLAYER", (Kills(TR_SKELETON), 75), (Kills(TR_ZOMBIE), 50));
        ReportHunt(
            "MASTER_UNDEAD_SLAYER",
            (Kills(TR_SKELETON), 150),
            (Kills(TR_ZOMBIE), 100),
            (Kills(TR_WEREWOLF), 30)
        );
        ReportHunt(
            "LEGENDARY_SLAYER",
            (Kills(TR_SKELETON), 500),
            (Kills(TR_ZOMBIE), 200),
            (Kills(TR_WEREWOLF), 100),
            (Kills(TR_ALPHAWOLF), 20)
        );

        UnlockIf("CRYSTAL_CRACKER", Kills(TR_ROCKGOLEM_CRYSTAL) > 0);
        UnlockIf("GOLEM_EXTERMINATOR", Golems.All(golem => Kills(golem) > 0));
        UnlockIf("KNIGHTHOOD", data.IsMapUnlocked((int)MapList.STABLE));
        UnlockIf("MECHANICAL_WONDERS", data.IsMapUnlocked((int)MapList.FOUNDRY));
        UnlockIf("DEMON_HUNTER", data.GetStarsCollected() >= 50);
        UnlockIf("SAVIOR_OF_ZEVORID", data.GetStarsCollected() >= 95);
        UnlockIf("GOLD_COLLECTOR", data.maxNetWorth >= 100_000);
        UnlockIf("WE_MEAN_BUSINESS", data.maxNetWorth >= 250_000);
        UnlockIf("DEMONHUNTING_MOGUL", data.maxNetWorth >= 1_000_000);

        // The sum is a single quarry, so any mix counts: 60 bats and 40 flies reach 100.
        ReportHunt("ADEPT_SKY_PROTECTOR", (Flyers.Sum(Kills), 100));
        ReportHunt("MASTER_SKY_PROTECTOR", (Flyers.Sum(Kills), 300));
    }

    /// <summary>
    /// The enum's number is the index into the counts, so renumbering UnitId would read another
    /// kind's kills.
    /// </summary>
    private static int Kills(UnitId kind) => GameData.Instance.totalKills[(int)kind];

    /// <summary>Each quarry counts for an equal share, and for no more once its goal is met.</summary>
    private void ReportHunt(string name, params (int Kills, int Goal)[] quarries) =>
        ReportAchievement(
            name,
            100 * quarries.Average(quarry => (float)Math.Min(quarry.Kills, quarry.Goal) / quarry.Goal)
        );

    /// <summary>
    /// An unmet condition sends nothing, so it takes back no earlier unlock.
    /// </summary>
    private void UnlockIf(string name, bool earned)
    {
        if (earned)
            UnlockAchievement(name);
    }
}
