/*
 * Holds the event names that callers hand to ZV2Analytics.LogEvent, kept in one place so that code
 * and reports use the same spelling. The values are what the analytics service receives: changing
 * one starts a new event there and leaves the earlier counts under the old name, whereas renaming
 * a constant changes nothing outside the code.
 */
namespace Zarvok2.Services;

public partial class ZV2Analytics
{
    /// <summary>The vocabulary of events. The first four get "_" and the step of the play order appended.</summary>
    public static class EventNames
    {
        /// <summary>
        /// LogBattle builds the full name, so step 12 is sent as "evt_played_queue_12", and each
        /// step is an event of its own.
        /// </summary>
        public const string PlayedQueue = "evt_played_queue";
        public const string FinishedQueue = "evt_finish_queue";
        public const string FailedQueue = "evt_failed_queue";
        /// <summary>
        /// LogWin sends this in place of FinishedQueue when the win is a repeat, so one win never
        /// counts under both.
        /// </summary>
        public const string RepeatQueue = "evt_repeat_queue";
        public const string UnlockVenue = "evt_unlock_venue";
        public const string CompletedTutorial = "evt_tutorial_complete";
        public const string AchievementUnlocked = "evt_achievement_unlock";
        public const string DailyBonusClaimed = "evt_dailybonus_claimed";
        public const string ItemPurchased = "evt_item_purchased";
        public const string SpcWeaponPurchased = "evt_special_weapon_purchased";
        public const string DeclineIAPOffer = "evt_decline_iap_offer";
        public const string AcceptIAPOffer = "evt_accept_iap_offer";
        public const string KnightUnlocked = "evt_knight_unlocked";
        public const string ArtilleryUnlocked = "evt_artillery_unlocked";
        /// <summary>
        /// Marks the end of a video, not a payout: AdsManager logs it before it looks at the
        /// ending, so a video broken off is counted too, with its ending under "Result".
        /// </summary>
        public const string AdsCompleted = "evt_ads_completed";
        public const string Reached10k = "evt_10k_networth_reached";
        public const string Reached50k = "evt_50k_networth_reached";
        public const string Reached100k = "evt_100k_networth_reached";
        public const string Reached500k = "evt_500k_networth_reached";
        public const string Reached1M = "evt_1m_networth_reached";
        public const string ReachedOneHour = "evt_1h_playtime";
        public const string Reached6Hour = "evt_6h_playtime";
        public const string Reached30Hour = "evt_30h_playtime";
        public const string Reached100Hour = "evt_100h_playtime";
        public const string Reached500Hour = "evt_500h_playtime";
        public const string Reached1000Hour = "evt_1000h_playtime";
        public const string Reached2000Hour = "evt_2000h_playtime";
        public const string Reached5000Hour = "evt_5000h_playtime";
        public const string FirstPurchase = "evt_iap_firstpurchase";
        public const string SecondPurchase = "evt_iap_secondpurchase";
        public const string MultiplePurchases = "evt_iap_multipurchase";
        public const string Used10Relic = "evt_used_timerelic_10";
        public const string Used50Relic = "evt_used_timerelic_50";
        public const string Used100Relic = "evt_used_timerelic_100";
        public const string Used200Relic = "evt_used_timerelic_200";
        public const string Used500Relic = "evt_used_timerelic_500";
        public const string Used1000Relic = "evt_used_timerelic_1000";
        public const string Used2000Relic = "evt_used_timerelic_2000";
        public const string VenueVisit = "evt_visit_venue";
    }
}
