/*
 * Lets the player choose between two saves of one slot, driven by a state machine. Open fills both
 * columns and runs OPENING into SELECTION, where taps are accepted. Keeping the local save goes
 * through CLOSING to Finished; taking the cloud copy goes through CONFIRMING, where a second
 * dialog asks again and ConfirmResult receives its button. Cancel leads back to SELECTION by way
 * of RECONFIRM, while Ok tries to replace the save and then calls Finished. Set finishDelegate
 * before each Open, as Finished clears it.
 */
using static Zarvok2.JSONWrapper;

namespace Zarvok2.Services;

/// <summary>Shows a slot's local save beside a cloud copy of another game, and lets the player keep one.</summary>
public class CloudDialog : Component
{
    public enum STATE
    {
        /// <summary>
        /// Also the resting state while the confirmation is on screen: CONFIRMING ends here once
        /// the dialog has slid aside.
        /// </summary>
        CLOSED,
        OPENING,
        SELECTION,
        CONFIRMING,
        RECONFIRM,
        CLOSING,
        FINISHED,
    }

    public enum CHOICES
    {
        DATA_LOCAL,
        DATA_CLOUD,
        NONE,
    }

    private const float BadgePitch = 0.5f;

    /// <summary>Called once, with the slot and whether the cloud copy was taken.</summary>
    public Action<int, bool>? finishDelegate;
    /// <summary>
    /// The length in seconds of each animated state.
    /// </summary>
    public float openTick = 0.5f;
    public ModalDialog confirmDialog = null!;
    public TextMesh dialogTitle = null!;

    /// <summary>Each of these pairs is the local save's text, then the cloud copy's.</summary>
    public TextMesh[] creationDate = [],
        playDate = [],
        currentGold = [],
        networth = [],
        stars = [],
        totalPlaytime = [];

    /// <summary>By <see cref="DefenderId"/>. A text's parent is its badge.</summary>
    public TextMesh[] unitLevelsLocal = [],
        unitLevelsCloud = [];

    private readonly SimpleFSM<STATE> fsm = new();
    private Json cloudJsonObj = Json.Null;
    private int openSlotIdx = -1;
    /// <summary>
    /// True only after TakeCloudCopy has succeeded; this is the flag that finishDelegate receives.
    /// </summary>
    private bool localDataUpdated;

    /// <summary>
    /// What was tapped, not what came of it: it stays DATA_CLOUD after a Cancel, and also when the
    /// copy turns out to be incomplete. The flag given to finishDelegate tells the outcome.
    /// </summary>
    public CHOICES chosenData { get; private set; } = CHOICES.NONE;
    public bool isFinished => fsm.State == STATE.FINISHED;

    /// <summary>
    /// The time is capped at openTick, so a late frame, say 0.6 s into a 0.5 s animation, gives the
    /// end value and does not overshoot.
    /// </summary>
    private float Eased => Ease.CubicOut(MathF.Min(fsm.StateElapsed, openTick), 0, 1, openTick);
    private bool AnimationIsOver => fsm.StateElapsed >= openTick;

    /// <param name="jsonCloudData">Shown as it stands: it is read as a save only once the player has chosen it.</param>
    public void Open(int slotIdx, Json jsonCloudData)
    {
        (openSlotIdx, cloudJsonObj, chosenData, localDataUpdated) = (slotIdx, jsonCloudData, CHOICES.NONE, false);
        dialogTitle.Text = $"[SLOT {slotIdx}] - Conflicted CLOUD DATA";
        // The slot must hold a local save; there is no branch for an empty one.
        var local = GameData.Instance.GetSaveSlotByIndex(slotIdx)!;
        Fill(
            0,
            (local.DateCreated, local.LastPlayed, local.SavedGold, local.NetWorth, local.TotalPlaytime),
            local.MapDiff.Sum(),
            [.. local.UnitDatas.Select(unit => unit.level)],
            unitLevelsLocal
        );
        Fill(1, CloudFacts(jsonCloudData), CloudStars(jsonCloudData), CloudLevels(jsonCloudData), unitLevelsCloud);
        fsm.ChangeState(STATE.OPENING);
    }

    public void ConfirmLocal() => Choose(CHOICES.DATA_LOCAL, STATE.CLOSING);

    public void ConfirmCloud() => Choose(CHOICES.DATA_CLOUD, STATE.CONFIRMING);

    public void ConfirmResult(ModalDialog dialog)
    {
        // Runs while the dialog is still sliding or already in CLOSED, and both lead to RECONFIRM.
        // Buttons other than Cancel and Ok change nothing.
        if (dialog.pressedButton == "Cancel")
            fsm.ChangeState(STATE.RECONFIRM);
        if (dialog.pressedButton != "Ok")
            return;
        // A copy that does not read as a whole save must not take the place of one that does.
        if (SaveData.FromJson(cloudJsonObj) is not { } cloudSave)
            Log.Error($"The cloud copy of [SLOT {openSlotIdx}] is incomplete; the local save stays.");
        else if (CloudManager.Instance.TakeCloudCopy(openSlotIdx, cloudSave))
        {
            // Turned off once the copy has taken the slot, so that the game still in memory is not
            // written over it.
            GameData.Instance.bAllowSaveDataWriteToFile = false;
            localDataUpdated = true;
        }
        // Reached with a rejected copy too; the flag is then still false, which reports that the
        // local save stayed.
        Finished(dialog);
    }

    public void Finished(ModalDialog? dialog)
    {
        Log.Info($"FINISHED CONFIRM [SLOT {openSlotIdx}] - finishDelegate = {finishDelegate?.Method.Name}");
        (var finish, finishDelegate) = (finishDelegate, null);
        // The state changes before the delegate runs, so a callback that calls Open again is not
        // thrown back to FINISHED.
        fsm.ChangeState(STATE.FINISHED);
        finish?.Invoke(openSlotIdx, localDataUpdated);
    }

    protected override void OnCreate()
    {
        // Each entry gives what runs once on entering the state, then what runs on every update
        // while in it.
        fsm.Initialize(
            new()
            {
                [STATE.CLOSED] = new(),
                [STATE.OPENING] = new(() => Centre(scale: 0), () => Grow(Eased, then: STATE.SELECTION)),
                [STATE.SELECTION] = new(),
                [STATE.CONFIRMING] = new(AskAgain, () => Slide(Eased, then: STATE.CLOSED)),
                [STATE.RECONFIRM] = new(
                    () => confirmDialog.Close(ModalDialog.OPENANIM.SLIDE),
                    () => Slide(1 - Eased, then: STATE.SELECTION)
                ),
                [STATE.CLOSING] = new(() => Centre(scale: 1), UpdateClosing),
                [STATE.FINISHED] = new(),
            }
        );
        fsm.ChangeState(STATE.CLOSED);
    }

    protected override void OnUpdate() => fsm.Update();

    private static string Gold(int amount) => $"^c000f{amount}^cffff @";

    // A second tap while the dialog is on its way out must not change the answer.
    private void Choose(CHOICES choice, STATE next)
    {
        if (fsm.State != STATE.SELECTION)
            return;
        chosenData = choice;
        fsm.ChangeState(next);
    }

    /// <summary>
    /// A negative play time is raised to 0 before the cast, because converting a negative double to
    /// ulong gives no dependable value.
    /// </summary>
    private static (DateTime Created, DateTime Played, int Gold, int NetWorth, ulong Seconds) CloudFacts(Json copy) =>
        (
            DateTime.FromBinary(GetLong(copy, "dateCreated")),
            DateTime.FromBinary(GetLong(copy, "lastPlayed")),
            GetInt(copy, "savedGold"),
            GetInt(copy, "playerNetWorth"),
            (ulong)Math.Max(0, GetDouble(copy, "totalPlayTime"))
        );

    /// <summary>What the copy holds, however little: a copy without the array has won nothing.</summary>
    private static int CloudStars(Json copy)
    {
        var difficulties = copy["mapDiff"] is { IsArray: true } array ? array.Items : [];
        Log.Info($"Map Diff Array = {copy["mapDiff"]}");
        return difficulties.Sum(difficulty => difficulty.Int);
    }

    private static int[] CloudLevels(Json copy)
    {
        var units = copy["unitData"] is { IsArray: true } array ? array.Items : [];
        // Gives ClassCount levels however few units the copy lists, because Fill looks up a level
        // for each badge.
        return [.. Enumerable.Range(0, UnitData.ClassCount).Select(i => GetInt(units.ElementAtOrDefault(i), "level"))];
    }

    private void Fill(
        int side,
        (DateTime Created, DateTime Played, int Gold, int NetWorth, ulong Seconds) save,
        int starCount,
        int[] unitLevels,
        TextMesh[] levels
    )
    {
        creationDate[side].Text = $"{save.Created:g}";
        playDate[side].Text = $"{save.Played:g}";
        currentGold[side].Text = Gold(save.Gold);
        networth[side].Text = Gold(save.NetWorth);
        stars[side].Text = $"{starCount} / {DifficultyQueue.QueueCount}";
        // Whole hours, then the minutes left over: 7384 seconds is 2 hours and 123 minutes in all,
        // 123 % 60 = 3, so "02 h 03 m". Spare seconds are dropped.
        totalPlaytime[side].Text = $"{save.Seconds / 3600:00} h {save.Seconds / 60 % 60:00} m";

        // The star count sets how many badges show, so the two sides can differ in number.
        var shown = SaveSummary.ClassesAt(starCount);
        foreach (var (defender, level) in levels.Index())
        {
            var badge = level.Owner.Parent!;
            badge.Active = defender < shown;
            // Centres the visible row on its parent: three badges sit at -0.5, 0 and 0.5, four at
            // -0.75, -0.25, 0.25 and 0.75.
            badge.LocalPosition = new(BadgePitch * (defender - (shown - 1) / 2f), 0, 0);
            // Hidden badges get their text as well, so unitLevels must be at least as long as
            // levels.
            level.Text = $"Lvl. {unitLevels[defender]}";
        }
    }

    private void Centre(float scale) => Owner.At(0, 0, ModalCamera.DialogDepth).Scaled(scale);

    private void Grow(float scale, STATE then)
    {
        // The scale is set before the state changes, so the last frame leaves the dialog at full
        // size.
        Owner.Scaled(scale);
        if (AnimationIsOver)
            fsm.ChangeState(then);
    }

    /// <summary>
    /// A share of 0 is the centre and 1 is the full offset dVec; RECONFIRM passes 1 - Eased to come
    /// back. The depth is set again because scaling the vector would scale its z too.
    /// </summary>
    private void Slide(float share, STATE then)
    {
        Owner.LocalPosition = (confirmDialog.dVec * share).WithZ(ModalCamera.DialogDepth);
        if (AnimationIsOver)
            fsm.ChangeState(then);
    }

    private void AskAgain()
    {
        // During a game the swap also restarts it, so the player is warned of that instead of
        // being told the slot.
        var message = CloudManager.Instance.InGameUpdate
            ? "Are you sure?\nThis will replace saved game and restart the game"
            : $"Are you sure?\nThis will replace local savegame in [SLOT {openSlotIdx}]";
        confirmDialog.Owner.Active = true;
        confirmDialog.closedDelegate = ConfirmResult;
        confirmDialog.Open(ModalDialog.OPENANIM.SLIDE, "CONFIRM", message, "Ok", "Cancel");
    }

    private void UpdateClosing()
    {
        Owner.Scaled(1 - Eased);
        // Finished leaves CLOSING at once, so this runs a single time. Nothing was replaced on
        // this path, and the delegate hears false.
        if (AnimationIsOver)
            Finished(null);
    }
}
