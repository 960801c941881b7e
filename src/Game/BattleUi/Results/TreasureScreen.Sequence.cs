/*
 * Plays the result chest's show as a state machine: Enter records a state and its start time, and
 * OnUpdate poses that state by the time elapsed and moves on when it has run its length. Call
 * undoes the poses of an earlier run and starts the entrance, which goes from the bright flash to
 * the chest's drop and then rests in NONE. OpenChest resumes it at OPEN_TREASURE, after which the
 * bars, the open sprite and the loot follow without further calls. chestQuality picks the effects,
 * so it has to be settled before the chest lands.
 */
namespace Zarvok2.BattleUi;

// The chest's entrance and opening, all in real time.
public sealed partial class TreasureScreen
{
    private const float StepSeconds = 0.2f;
    /// <summary>
    /// Length of the bar state, not of the growth: OnUpdate clamps its easing time to StepSeconds,
    /// so the bars reach full width after 0.2 s and then hold for another 0.2 s.
    /// </summary>
    private const float BarSeconds = 0.4f;
    private const float ShineSeconds = 0.3f;
    private const float DropScale = 3;
    private const float BarWidth = 300;
    private const float SideBySideX = -1.7f;
    private const float NameY = -1.41f;
    private const float RewardY = 1.38f;

    private float stateBeganAt;

    /// <summary>
    /// The values do not stand in playing order: the chest comes out after both bright-screen
    /// states. NONE is also the wait between the chest's landing and OpenChest.
    /// </summary>
    public enum TreasureAnimationState
    {
        NONE,
        TREASURE_COME_OUT,
        BRIGHTSCREEN_IN,
        BRIGHTSCREEN_OUT,
        OPEN_TREASURE,
        EXTEND_BLACK_BAR,
        WAIT_TREASURE_SHINE,
        COMPLETE,
    }

    public TreasureAnimationState animationState { get; private set; }

    /// <summary>
    /// Both are needed, because Reset clears isGoldLoot but leaves adschest as the last chest set
    /// it.
    /// </summary>
    private bool ShowsTwoRewards => adschest && isGoldLoot;

    public void Call()
    {
        Log.Info("TreasureScreen Call");
        SetActive(false, _blackscreen, _rewardText, _treasureNameText, _treasureShadow, _treasureFrontDummy);
        SetActive(false, _blackbar, reward_blackbar);
        retryButton.Active = backToMapButton.Active = false;
        Owner.LocalPosition = Vector3.Zero;
        _treasureParticle_1.Owner.LocalPosition = Vector3.Zero;
        MoveAside(0);
        _treasureChest.Owner.Active = true;
        Drop(0);
        // Set at the entrance, not at the opening: Remove returns at once without it.
        isOpened = true;
        Enter(TreasureAnimationState.BRIGHTSCREEN_IN);
    }

    protected override void OnUpdate()
    {
        var elapsed = Clock.RealTime - stateBeganAt;
        // Clamped so that a late frame still draws the exact end pose before the state changes.
        var t = MathF.Min(elapsed, StepSeconds);
        var progress = Ease.BackOut(t, 0, 1, StepSeconds);
        var stepEnded = elapsed >= StepSeconds;
        switch (animationState)
        {
            case TreasureAnimationState.BRIGHTSCREEN_IN:
                _brightscreen.Alpha = Ease.BackIn(t, 0, 1, StepSeconds);
                if (stepEnded)
                    SetTheStage();
                break;
            case TreasureAnimationState.BRIGHTSCREEN_OUT:
                _brightscreen.Alpha = 1 - progress;
                if (stepEnded)
                    Enter(TreasureAnimationState.TREASURE_COME_OUT);
                break;
            case TreasureAnimationState.TREASURE_COME_OUT:
                Drop(progress);
                if (stepEnded)
                    OnTreasureChestAppeared();
                break;
            case TreasureAnimationState.OPEN_TREASURE:
                MoveAside(progress);
                if (stepEnded)
                    ShowBars();
                break;
            case TreasureAnimationState.EXTEND_BLACK_BAR:
                ExtendBars(progress);
                if (elapsed >= BarSeconds)
                    OpenChestAnimation();
                break;
            // NONE and COMPLETE match no case, so the pose stays as it is until Enter is called.
            case TreasureAnimationState.WAIT_TREASURE_SHINE when elapsed >= ShineSeconds:
                LootCollected();
                break;
        }
    }

    private void Enter(TreasureAnimationState state)
    {
        animationState = state;
        stateBeganAt = Clock.RealTime;
    }

    private void SetTheStage()
    {
        // Switched on while the bright screen is at full alpha, so that its fading reveals them.
        SetActive(true, _blackscreen, _treasureShadow, _rewardText, _treasureNameText);
        Enter(TreasureAnimationState.BRIGHTSCREEN_OUT);
    }

    private void Drop(float progress)
    {
        // Shrinks from 3 to 1 as the chest lands: progress 0.5 gives 3 - 2 * 0.5 = 2.
        var scale = DropScale + (1 - DropScale) * progress;
        _treasureChest.Owner.LocalScale = new Vector3(scale, scale, 1);
        _treasureChest.Alpha = progress;
    }

    private void OnTreasureChestAppeared()
    {
        Enter(TreasureAnimationState.NONE);
        Sound.Play("SFX_LEVEL_UP");
        _treasureParticle_1.Play();
        _treasureParticle_2[chestQuality].Play();
        _treasureShadow.Owner.Active = false;
        TreasureVisible();
    }

    private static void TreasureVisible() => ResultScreenManager.SCREEN_STATE = ResultScreenState.OPEN_TREASURE;

    // The chest and its name make way downward, the title upward.
    private void MoveAside(float progress)
    {
        // With _treasurePos.Y at -0.5 and progress 1, the name goes from -1.41 to -1.91 and the
        // title from 1.38 to 1.88.
        var offset = _treasurePos * progress;
        _treasureChest.Owner.LocalPosition = offset.WithZ(1);
        _treasureNameText.Owner.LocalPosition = new Vector3(0, NameY + offset.Y, 1);
        _rewardText.Owner.LocalPosition = new Vector3(0, RewardY - offset.Y, 1);
    }

    private void ShowBars()
    {
        _blackbar.Owner.Active = true;
        reward_blackbar.Owner.Active = ShowsTwoRewards;
        // Sets zero width before the first frame, since the bars may still have the width of an
        // earlier run.
        ExtendBars(0);
        Enter(TreasureAnimationState.EXTEND_BLACK_BAR);
    }

    private void ExtendBars(float progress)
    {
        var x = ShowsTwoRewards ? SideBySideX : 0;
        _blackbar.Owner.LocalPosition = new Vector3(x, 1.5f, 0);
        _rewardText.Owner.LocalPosition = new Vector3(x, 2.37f, 0);
        _blackbar.Dimensions = _blackbar.Dimensions with { X = BarWidth * progress };
        reward_blackbar.Dimensions = reward_blackbar.Dimensions with { X = BarWidth * progress };
    }

    private void OpenChestAnimation()
    {
        _treasureChest.SetSprite($"{ChestLook}_open");
        _treasureFrontDummy.Owner.Active = true;
        _treasureShiningFX[chestQuality].Play();
        if (isGoldLoot)
            _goldCoinBurst?.Play();
        Enter(TreasureAnimationState.WAIT_TREASURE_SHINE);
    }

    /// <summary>
    /// Only shows the loot: OpenChest has already added the gold and saved it.
    /// </summary>
    private void LootCollected()
    {
        Enter(TreasureAnimationState.COMPLETE);
        _itemOutFX.Play();
        if (isGoldLoot)
        {
            goldLootDisplay.Show();
            BonusLootDisplay.Show();
        }
        _treasureParticle_2[chestQuality].Remove();
        ResultScreenManager.InputReceptor.Enabled = true;
        ResultScreenManager.SCREEN_STATE = ResultScreenState.COMPLETE;
        // After a victory the two buttons stay hidden, as Call left them.
        if (!ResultScreenManager.VICTORY)
            retryButton.Active = backToMapButton.Active = true;
    }
}
