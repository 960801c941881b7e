/*
 * Steers what a tap does after a battle through the shared SCREEN_STATE. Init publishes the tap
 * area and the action text as statics, which the panels use, so it must run before a panel counts.
 * A panel sets the state to counting, and then to treasure or complete, depending on GOT_LOOT.
 * OnTap acts on that state: it hurries the count, brings up the chest, opens or refuses it, or
 * leaves for the world map. Remove clears the outcome flags and the tint for the next battle.
 */
namespace Zarvok2.BattleUi;

/// <summary>Coordinates the end of a battle: the panel, then the chest if there is one, then the way out.</summary>
public sealed class ResultScreenManager : Component
{
    private const float fadeTime = 0.3f;
    private const int LastQueueStep = 95;
    private static readonly Color VictoryTint = new(188f / 255, 144f / 255, 0);
    private static readonly Color DefeatTint = new(87f / 255, 0, 2f / 255);

    /// <summary>The tint's final opacity, in steps of 1/255.</summary>
    private const int VictoryAlpha = 50;
    private const int DefeatAlpha = 150;

    public TextMesh _actionText = null!;
    public ParticleController _actionTextParticle = null!;
    public TreasureScreen _treasureScreen = null!;
    /// <summary>
    /// VICTORY chooses between this panel and the next, so it must be set before Panel is used.
    /// </summary>
    public VictoryScreen _victoryScreen = null!;
    public DefeatScreen _defeatScreen = null!;
    public SceneObject WinLoseBG = null!;

    private float t;

    public static ResultScreenState SCREEN_STATE { get; set; }

    /// <summary>The line that asks for a tap.</summary>
    public static TextMesh ACTION_TEXT { get; private set; } = null!;

    public static ParticleController ACTION_TEXT_PARTICLE { get; private set; } = null!;

    /// <summary>The full-screen tap area.</summary>
    public static BoxCollider InputReceptor { get; private set; } = null!;

    public static bool VICTORY { get; set; }

    /// <summary>Whether the panels or the chest are up.</summary>
    public static bool IsShowing => InputReceptor.Exists() && InputReceptor.Owner.ActiveInScene;

    public static bool GOT_LOOT { get; set; }

    private ResultPanel Panel => VICTORY ? _victoryScreen : _defeatScreen;

    public void Init()
    {
        Owner.Active = true;
        SCREEN_STATE = ResultScreenState.NONE;
        ACTION_TEXT = _actionText;
        ACTION_TEXT_PARTICLE = _actionTextParticle;
        InputReceptor = Require<BoxCollider>();
        InputReceptor.Enabled = true;
        _actionText.Owner.Active = false;
        t = 0;
        // With high-quality graphics the camera tints the picture instead.
        if (!ConfigData.Blurs)
            WinLoseBG.Active = true;
    }

    public void Remove()
    {
        VICTORY = false;
        GOT_LOOT = false;
        // The next fade starts from nothing, so no old tint may flash when the background is
        // activated.
        WinLoseBG.Require<SpriteBase>().Color = Color.Clear;
        WinLoseBG.Active = false;
        SCREEN_STATE = ResultScreenState.NONE;
        Owner.Active = false;
    }

    /// <summary>
    /// States without a case ignore the tap.
    /// </summary>
    public void OnTap()
    {
        switch (SCREEN_STATE)
        {
            case ResultScreenState.COUNTING_EXP:
                Panel.SkipExpCount();
                break;
            case ResultScreenState.GOT_TREASURE:
                // Changed at once, so that a second tap does not call the chest again.
                SCREEN_STATE = ResultScreenState.CALL_TREASURESCREEN;
                _actionText.Owner.Active = false;
                Panel.Owner.Active = false;
                _treasureScreen.Call();
                break;
            case ResultScreenState.OPEN_TREASURE:
                // Blocks further taps while the chest opens or the refusal is on show;
                // LeaveChestUnopened enables them again after a defeat.
                InputReceptor.Enabled = false;
                Sound.Play("SFX_BUTTON_TAP");
                if (EveryInventoryHasRoom())
                    _treasureScreen.OpenChest();
                else
                    RefuseChest();
                break;
            // After a defeat the panel's own buttons lead on, so a tap does nothing.
            case ResultScreenState.COMPLETE when VICTORY:
                InputReceptor.Enabled = false;
                Zarvok2.StopMusic(false);
                Sound.Play("SFX_BUTTON_TAP");
                ReturnToWorldMap();
                break;
        }
    }

    public void ResumeOpeningChest()
    {
        // NONE makes OnTap ignore taps during the opening. The inventories are not checked again
        // here.
        SCREEN_STATE = ResultScreenState.NONE;
        _treasureScreen.OpenChest();
    }

    public void ReturnToWorldMap()
    {
        Scenes.Require<UICamera>("Result Screen Camera").Enabled = false;
        Scenes.Require("Map").Destroy();
        Transition.Instance.Call();
        var game = GameData.Instance;
        // Needs a win at the last step with the ending not yet played; a win at step 94 leads to
        // the world map. A null lastPlayData fails the pattern.
        var endsTheGame =
            game.lastPlayData is { battleResult: BattleResult.WIN, difficultyQueue: LastQueueStep }
            && game.ActiveSaveData.HasNotPlayedEnding;
        (game.LoadedLevelName, game.loading_flag) = endsTheGame
            ? ("EdCinematix", "ED_MOVIE")
            : ("WorldMap", "WORLD_MAP");
    }

    protected override void OnUpdate()
    {
        // The Min below makes t end at exactly fadeTime, which stops the fade.
        if (!WinLoseBG.ActiveInScene || t >= fadeTime)
            return;
        t = MathF.Min(t + Clock.Delta, fadeTime);
        var (tint, targetAlpha) = VICTORY ? (VictoryTint, VictoryAlpha) : (DefeatTint, DefeatAlpha);
        // Cut to whole steps: half way through a defeat, 150 * 0.125 = 18.75 gives 18, an opacity
        // of 18/255.
        var alpha = (int)Ease.CubicIn(t, 0, targetAlpha, fadeTime);
        WinLoseBG.Require<SpriteBase>().Color = tint with { A = alpha / 255f };
    }

    /// <summary>
    /// Asks for room in each slot of each class, so a single full inventory refuses the chest,
    /// whatever it holds.
    /// </summary>
    private static bool EveryInventoryHasRoom() =>
        Enumerable
            .Range(0, UnitData.ClassCount)
            .All(unit =>
                Enumerable
                    .Range(0, EquipmentData.SlotCount)
                    .All(slot => GameData.Instance.CheckAvailableInventory((DefenderId)unit, (EquipmentId)slot))
            );

    private void RefuseChest()
    {
        // Without a modal camera no dialog can be shown, so the chest is left straight away.
        if (!ModalCamera.Instance.Exists())
        {
            LeaveChestUnopened();
            return;
        }
        var dialog = ModalCamera.Instance.Open("confirm_ok", withOverlay: true)!.Require<ModalDialog>();
        const string Message = "You cannot open this chest because one of your inventory is full";
        dialog.Open(ModalDialog.OPENANIM.SCALE_AUTOCLOSE, "Error", Message, "Ok", "Cancel");
        // The answer is ignored: both buttons lead to the same end.
        dialog.closedDelegate = _ => LeaveChestUnopened();
    }

    private void LeaveChestUnopened()
    {
        if (VICTORY)
        {
            ReturnToWorldMap();
            return;
        }
        _treasureScreen.Remove();
        // Must precede SkipExpCount, which reads the flag: still true, it would offer the chest
        // again and keep the panel's buttons hidden.
        GOT_LOOT = false;
        _defeatScreen.Owner.Active = true;
        _defeatScreen.SkipExpCount();
        InputReceptor.Enabled = true;
    }
}
