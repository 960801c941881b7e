/*
 * Pays out a time relic and lets the dialog's numbers count up to the new totals.
 * PrepareRelicWindow runs when a map is opened and fixes both the gain of one relic and the totals
 * shown before it. UseTimeRelics books the whole gain in the game data at once and then sets
 * countTick to 0, after which OnUpdate calls CountUp in each frame until FinishCount raises the
 * starting totals. The count is only for show, so breaking it off loses nothing that was earned.
 */
namespace Zarvok2.Frontend;

// After a defeat on this map, a time relic collects that battle's experience and gold once more.
public sealed partial class MapLaunch
{
    /// <summary>Seconds in which the numbers count up to a relic's gain.</summary>
    public const float uptick = 0.25f;

    private const float NotCounting = -1;
    private const int SmallestRelicPack = 6;
    private const int LabelsPerBatch = 10;
    private const int LowestLabelOrder = 10;

    private static readonly Color ExpLabelColor = Color.Bytes(121, 252, 253);

    public SceneObject timeRelicWindow = null!;
    public TextMesh lastExpGain = null!;
    public TextMesh lastGoldGain = null!;
    public TextMesh maxRelicXP = null!;
    public TextMesh maxRelicGold = null!;
    public SceneObject timeRelicBonusPrefab = null!;
    public SceneObject xpBonusParent = null!;
    public ParticleEmitter RelicUseFX = null!;

    private readonly List<BonusNotif> bonusList = [];
    private bool bTimeRelicEnabled;
    /// <summary>
    /// At 0 or above while a count runs, as the seconds since it began; otherwise NotCounting.
    /// </summary>
    private float countTick = NotCounting;

    // What was shown before the running count (each class's total experience), and what one relic adds.
    private readonly float[] curExp = new float[UnitData.ClassCount];
    private float curGold;
    /// <summary>
    /// Both gains are already capped by what a relic can give, so they may be lower than the
    /// battle's own numbers, which UpdateTimeRelicWindow shows.
    /// </summary>
    private int expGain;
    private int goldGain;

    public void UpdateTimeRelicWindow()
    {
        lastExpGain.Text = $"+{Game.lastPlayData.expGain}";
        lastGoldGain.Text = $"@{Game.lastPlayData.goldGain:N0}";
    }

    public void UseTimeRelics()
    {
        // Checked before a relic is asked for: a gain of zero on either side ends here without
        // reaching Game.UseTimeRelic.
        if (expGain == 0 || goldGain == 0)
        {
            DialogMessage("Error", "You did not gain any experience or gold from your last battle!");
            Sound.Play("SFX_LOCKED_MAP");
            return;
        }
        if (!Game.UseTimeRelic())
            return;

        // When a relic is used while the last one is still being counted, that gain joins the
        // starting totals first, or the new count would begin too low.
        if (countTick >= 0)
            FinishCount();
        for (var unit = 0; unit < UnitData.ClassCount; unit++)
            Game.AddUnitExp(unit, expGain);
        Game.AddGold(goldGain);
        DisplayXPAndGold(expGain, goldGain);
        countTick = 0;
        RelicUseFX.Restart();
        UpdateBanners();
        Sound.Play("SFX_LEVEL_UP");
    }

    public void BuyTimeRelics()
    {
        if (Platform.IsOnline)
            StoreManager.Instance.Purchase(
                StoreManager.PRODUCTS[SmallestRelicPack],
                StoreManager.Instance.GetCurrentUserId()
            );
        else
            DialogMessage("No Internet", "Please check your connection and try again");
    }

    public void DisplayXPAndGold(int xp, int gold)
    {
        // Each new pair lies over those that are still rising.
        var order = LowestLabelOrder + bonusList.Count(label => !label.IsIdle);
        // Both labels of a pair get the same order, worked out before either is taken: with four
        // still rising it is 10 + 4 = 14.
        Float($"+@{gold:N0}", Color.White, currentGold.Owner);
        Float($"+{xp} XP", ExpLabelColor, xpBonusParent);

        void Float(string text, Color color, SceneObject from)
        {
            var label = GetBonusNotif();
            var letters = label.GetInChildren<TextMesh>(includeInactive: true)!;
            (letters.Text, letters.Color, letters.SortingOrder) = (text, color, order);
            label.Reset(from.Position);
        }
    }

    public BonusNotif GetBonusNotif()
    {
        // The list grows only when no label is idle.
        if (bonusList.Find(label => label.IsIdle) is { } idle)
            return idle;
        for (var i = 0; i < LabelsPerBatch; i++)
            bonusList.Add(timeRelicBonusPrefab.Instantiate(Owner.Parent).Require<BonusNotif>());
        // The first of the batch just added: with 20 labels in the list, the one at index 10.
        return bonusList[^LabelsPerBatch];
    }

    public void DialogMessage(string title, string message) => ModalCamera.Tell(title, message);

    private void PrepareRelicWindow(MapList map)
    {
        var knowsRelics =
            Game.HasFinishedTutorial(TutorialEnum.TIME_RELIC) || Game.IsMapUnlocked((int)MapList.RELIC_TEMPLE);
        // OpenForMap reads the flag for the window's height, and Animate for the tutorial event.
        timeRelicWindow.Active = bTimeRelicEnabled = Game.lastPlayData.WasLostAt(map) && knowsRelics;

        for (var unit = 0; unit < UnitData.ClassCount; unit++)
        {
            var record = Game.GetUnitData(unit);
            // The record holds the experience gained within the level, so what it took to reach
            // that level is added to get a total.
            curExp[unit] = record.exp + Game.LevelToExp(unit, record.level);
        }
        (curGold, countTick) = (Game.m_gold, NotCounting);

        Game.GetMaxTimeRelicExp(out var maxExp, out var maxGold);
        // With a cap of 500, a battle worth 800 gives 500, and one worth 300 gives 300.
        expGain = Math.Min(maxExp, Game.lastPlayData.expGain);
        goldGain = Math.Min(maxGold, Game.lastPlayData.goldGain);
        (maxRelicXP.Text, maxRelicGold.Text) = ($"{maxExp} XP", $"{maxGold} @");
        UpdateTimeRelicWindow();
    }

    private void CountUp()
    {
        // The clock is held at uptick, so the last frame shows exactly the full gain. The ease is
        // fast at first: after half the time, 0.875 of the gain is on show.
        countTick = Math.Min(uptick, countTick + Clock.Delta);
        var counted = Ease.CubicOut(countTick, 0, 1, uptick);
        UpdateUnitLevels(expGain * counted, bInitial: false);
        // Built on the stored starting total, because the game's own gold already includes the
        // gain.
        UpdateGold(curGold + goldGain * counted);
        if (countTick >= uptick)
            FinishCount();
    }

    private void FinishCount()
    {
        // Adds the whole gain however far the count has come, so it can also cut a count short.
        countTick = NotCounting;
        for (var unit = 0; unit < UnitData.ClassCount; unit++)
            curExp[unit] += expGain;
        curGold += goldGain;
    }
}
