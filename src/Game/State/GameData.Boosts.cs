namespace Zarvok2.State;

// Boosts and the other rewards that come with the passing of time.
public partial class GameData
{
    private const int StarsForDailyBonus = 6;

    // In trusted time.
    public DateTime doubleExpStart;
    public DateTime doubleExpEnd;
    public DateTime tripleGoldStart;
    public DateTime tripleGoldEnd;
    public DateTime silverHourStart;
    public DateTime silverHourEnd;

    public int dailyBonus_WindowState;
    public string specialWp_LastOpened = "";
    public ulong lastFreeChestAppearanceTicks;
    public int getFreeChestCount;
    public bool[] freeGoldTiers = new bool[SaveData.FreeGoldTierCount];

    /// <summary>When each of the store's three video offers was last claimed. Not saved.</summary>
    public DateTime[] IAPAds_Dates = new DateTime[3];

    public bool EligibleForDailyBonus => GetStarsCollected() >= StarsForDailyBonus;

    /// <summary>Whether the daily bonus window has yet to show today, by the device's own calendar.</summary>
    public bool FirstDailyBonusToday() => ActiveSaveData.lastDailyBonusWindow.Date < Clock.Now.Date;

    public void SetDoubleExpTimer(DateTime start, DateTime end) => (doubleExpStart, doubleExpEnd) = (start, end);

    public void SetTripleGoldTimer(DateTime start, DateTime end) => (tripleGoldStart, tripleGoldEnd) = (start, end);

    public void SetSilverHourTimer(DateTime start, DateTime end) => (silverHourStart, silverHourEnd) = (start, end);

    public TimeSpan DoubleExpRemaining() => BoostRemaining(doubleExpStart, doubleExpEnd);

    public TimeSpan TripleGoldRemaining() => BoostRemaining(tripleGoldStart, tripleGoldEnd);

    public TimeSpan SilverHourRemaining() => BoostRemaining(silverHourStart, silverHourEnd);

    public bool DoubleExpActive() => BoostActive(doubleExpStart, doubleExpEnd);

    public bool TripleGoldActive() => BoostActive(tripleGoldStart, tripleGoldEnd);

    public bool SilverHourActive() => BoostActive(silverHourStart, silverHourEnd);

    private static TimeSpan BoostRemaining(DateTime start, DateTime end)
    {
        var now = InternetTime;
        return HasValidServerTime && start <= now && now < end ? end - now : TimeSpan.Zero;
    }

    private static bool BoostActive(DateTime start, DateTime end) =>
        start < InternetTime && BoostRemaining(start, end) > TimeSpan.Zero;
}
