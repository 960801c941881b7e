/*
 * Animates the gain of one battle by turning a running experience total into a fractional level.
 * Initialize fixes the starting total and the gain, and OnUpdate moves ElapseTime to its end while
 * UpdateDisplay draws the matching state. The pulse has its own clock, so it can outlast the
 * count. Both clocks start at their ends, which keeps the icon still until Initialize.
 */
namespace Zarvok2.BattleUi;

/// <summary>Runs a class's bar and level from where they stood before the battle to where they stand now.</summary>
public sealed class CharacterIcon_ResultScreen_remake : ExperienceIcon
{
    private const float CountTime = 1;
    private const float AnimTime = 1;

    private int totalExp;
    private int ReceiveExp;
    private int highestLvl;
    private float ElapseTime = CountTime;
    private float ElapseAnimTime = AnimTime;

    private int LevelCap => Zarvok2.DEFENDER_MAX_LEVEL[(int)characterID];

    public void Initialize(float GainedXP)
    {
        var battle = BattleLogic.Instance;
        var unit = (int)characterID;
        highestLvl = Math.Clamp(battle.CurrentLV[unit], 1, LevelCap);
        // A class already at its cap gains nothing, so its number stays at + 0.
        ReceiveExp = highestLvl < LevelCap ? Maths.RoundToInt(GainedXP) : 0;
        totalExp = GameData.Instance.LevelToExp(unit, highestLvl) + (int)battle.CurrentEXP[unit];
        ElapseTime = 0;
        ElapseAnimTime = AnimTime;
        ScaleIcon(1);
        ShowLevel(highestLvl);
        UpdateDisplay();
    }

    public void Skip()
    {
        ElapseTime = CountTime;
        UpdateDisplay();
    }

    protected override void OnUpdate()
    {
        if (ElapseTime < CountTime)
        {
            ElapseTime = MathF.Min(ElapseTime + Clock.Delta, CountTime);
            UpdateDisplay();
        }
        if (ElapseAnimTime < AnimTime)
            Pulse();
    }

    private void UpdateDisplay()
    {
        var xp = Ease.CubicOut(ElapseTime, 0, ReceiveExp, CountTime);
        var level = GameData.Instance.ExpToLevel((int)characterID, totalExp + (int)xp);
        DisplayXP(xp);
        // The fraction of the level is the bar's share: 7.25 shows a quarter. At the cap the bar
        // is held full, where the fraction would be 0.
        FillBar(level >= LevelCap ? 1 : level % 1);
        if ((int)level <= highestLvl)
            return;
        // A jump over several levels, as Skip can make, celebrates once, with the last level.
        highestLvl = (int)level;
        // A level gained during a pulse does not restart it.
        if (ElapseAnimTime >= AnimTime)
            ElapseAnimTime = 0;
        Celebrate(highestLvl);
    }

    // Both halves follow one curve over the whole second, so the icon snaps back at half time.
    private void Pulse()
    {
        var growing = ElapseAnimTime < AnimTime / 2;
        ElapseAnimTime = MathF.Min(ElapseAnimTime + Clock.Delta, AnimTime);
        var swell = Ease.BackOut(ElapseAnimTime, 0, PulseGrowth, AnimTime);
        ScaleIcon(1 + (growing ? swell : PulseGrowth - swell));
    }
}
