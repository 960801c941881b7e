namespace Zarvok2.BattleUi;

/// <summary>What the victory and the defeat panel share: they open, then count the gold and the experience.</summary>
public abstract class ResultPanel : Component
{
    private const int GoldCountSteps = 50;

    /// <summary>In the order of <see cref="DefenderId"/>.</summary>
    public CharacterIcon_ResultScreen_remake[] characterIconAr = [];
    public TextMesh goldText = null!;
    public ToggleControl tripleGoldToggle = null!;

    private Phase animationState;
    private float stateElapsed;
    private int goldTemp;
    private int goldTotal;

    public enum Phase
    {
        Still,
        Opening,
        Counting,
    }

    protected abstract float OpeningSeconds { get; }

    /// <summary>Whether hurrying the counts also finishes the icons of classes not yet unlocked.</summary>
    protected virtual bool HurriesHiddenIcons => false;

    public void ChangeState(Phase newState)
    {
        animationState = newState;
        stateElapsed = 0;
    }

    /// <summary>Sets the experience icons and the gold to the start of their counts.</summary>
    public void SetCharacterIcon()
    {
        var battle = BattleLogic.Instance;
        foreach (var icon in characterIconAr)
            icon.Initialize(battle.StageExpGained + battle.extraExperience);
        goldText.Text = "0";
        goldTemp = 0;
        goldTotal = battle.StageGoldAcquired;
    }

    /// <summary>Finishes every count at once.</summary>
    public void SkipExpCount()
    {
        foreach (var icon in characterIconAr)
        {
            if (HurriesHiddenIcons || icon.Owner.ActiveInScene)
                icon.Skip();
        }
        EndCount($"{goldTotal}");
    }

    /// <summary>Does nothing: a panel can be hurried, but not skipped.</summary>
    public void SkipResultScreen() { }

    /// <param name="stars">The stars that the player had during the battle; they decide which classes took part.</param>
    protected void Open(int stars)
    {
        Owner.Active = true;
        SetCharacterIcon();
        ShowClassIfUnlocked(DefenderId.DEF_KNIGHT, MapList.STABLE, stars);
        ShowClassIfUnlocked(DefenderId.DEF_ARTI, MapList.FOUNDRY, stars);
        tripleGoldToggle.IsOn = GameData.Instance.lastPlayData.tripleGoldMultiplier;
        ChangeState(Phase.Opening);
        PoseOpening(0);
    }

    protected abstract void PoseOpening(float seconds);

    /// <summary>Shows the player how to go on once the counts have ended.</summary>
    protected abstract void OfferWayOn(bool chestWaits);

    protected override void OnUpdate()
    {
        if (animationState == Phase.Opening)
            StepOpening();
        else if (animationState == Phase.Counting)
            StepCount();
    }

    private void ShowClassIfUnlocked(DefenderId defender, MapList venue, int stars) =>
        characterIconAr[(int)defender].Owner.Active = stars >= Zarvok2.VenueList[(int)venue].STAR_REQ;

    private void StepOpening()
    {
        stateElapsed = MathF.Min(stateElapsed + Clock.Delta, OpeningSeconds);
        PoseOpening(stateElapsed);
        if (stateElapsed < OpeningSeconds)
            return;
        ChangeState(Phase.Counting);
        ResultScreenManager.SCREEN_STATE = ResultScreenState.COUNTING_EXP;
    }

    private void StepCount()
    {
        goldTemp += Math.Max(goldTotal / GoldCountSteps, 1);
        if (goldTemp < goldTotal)
            goldText.Text = Utility.FormatCurrency(goldTemp);
        else
            EndCount(Utility.FormatCurrency(goldTotal));
    }

    private void EndCount(string total)
    {
        ChangeState(Phase.Still);
        goldText.Text = total;
        var chestWaits = ResultScreenManager.GOT_LOOT;
        ResultScreenManager.SCREEN_STATE = chestWaits ? ResultScreenState.GOT_TREASURE : ResultScreenState.COMPLETE;
        if (chestWaits)
        {
            ResultScreenManager.ACTION_TEXT.Owner.Active = true;
            ResultScreenManager.ACTION_TEXT_PARTICLE.Play();
        }
        OfferWayOn(chestWaits);
    }
}
