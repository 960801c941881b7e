/*
 * Counts an amount of experience into a level and a bar. The owner sets the level, the experience
 * and the amount, calls Activate, and then calls ExperienceCount each frame until countComplete is
 * true. Progress goes through CountTo, which adds only what is new since the last call and raises
 * levels as thresholds are passed. Skip jumps to the end, and is also how a normal count finishes.
 */
namespace Zarvok2.BattleUi;

/// <summary>The older experience icon: its owner drives a short linear count in real time.</summary>
public sealed class CharacterIcon_ResultScreen : ExperienceIcon
{
    private const float CountSeconds = 0.3f;
    private const float PulseHalfSeconds = 0.2f;

    public int starReq;
    public int level = 1;

    /// <summary>Experience within the level.</summary>
    public float current_experience;

    private float total;
    private float received;
    private float? countBeganAt;
    private float pulseBeganAt = float.NegativeInfinity;

    /// <summary>The amount to count.</summary>
    public float Experience { get; set; }

    public bool isActive { get; private set; }

    public bool countComplete { get; private set; }

    private int NextExp =>
        GameData.Instance.GetNextExp((int)characterID, level + Zarvok2.LEVEL_OFFSET[(int)characterID]);

    public void Activate()
    {
        Reset();
        total = Experience;
        received = 0;
        // Undoes the zero alpha that Reset has just set.
        _experienceBar.Color = Color.White;
        SetExperienceBar();
        DisplayXP(0);
        isActive = GameData.Instance.GetStarsCollected() >= starReq;
        // A class short of stars is complete at once, so that waiting for countComplete does not
        // hang on it.
        countComplete = !isActive;
        foreach (var renderer in GetAllInChildren<MeshRenderer>())
            renderer.Enabled = isActive;
    }

    /// <summary>To be called every frame; the first call starts the clock.</summary>
    public void ExperienceCount()
    {
        if (!isActive)
            return;
        var pulse = (Clock.RealTime - pulseBeganAt) / PulseHalfSeconds;
        // A triangle over 0.4 seconds: the scale is 1 at the start, 1.2 after 0.2 seconds and 1
        // again at the end. A start at negative infinity gives no growth.
        ScaleIcon(1 + PulseGrowth * MathF.Max(1 - MathF.Abs(pulse - 1), 0));
        countBeganAt ??= Clock.RealTime;
        var progress = (Clock.RealTime - countBeganAt.Value) / CountSeconds;
        if (progress < 1)
            CountTo(total * progress);
        else
            Skip();
    }

    public void LevelUp(float _exededLevel)
    {
        current_experience = _exededLevel;
        pulseBeganAt = Clock.RealTime;
        Celebrate(++level);
    }

    public void SetExperienceBar()
    {
        FillBar(current_experience / NextExp);
        ShowLevel(level);
    }

    public void Skip()
    {
        if (!isActive)
            return;
        CountTo(total);
        // ExperienceCount does nothing from here on, so a pulse still running must be ended by
        // hand.
        ScaleIcon(1);
        Experience = 0;
        countComplete = true;
        isActive = false;
    }

    public void Reset()
    {
        countBeganAt = null;
        pulseBeganAt = float.NegativeInfinity;
        countComplete = false;
        isActive = false;
        _experienceBar.Alpha = 0;
    }

    protected override void OnCreate() => DisplayXP(0);

    private void CountTo(float amount)
    {
        current_experience += amount - received;
        received = amount;
        // Carries the excess over, and may pass several levels. With 90 held, 30 added and 100
        // needed, the next level starts at 20, and is then tested against its own threshold.
        while (level < Zarvok2.DEFENDER_MAX_LEVEL[(int)characterID] && current_experience >= NextExp)
            LevelUp(current_experience - NextExp);
        DisplayXP(received);
        SetExperienceBar();
    }
}
