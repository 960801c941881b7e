/*
 * Keeps the temple's labels and claim buttons in step with the clock. OnLateUpdate works out the
 * waiting times each frame, moves the progress bar, and rewrites the texts only when a shown value
 * differs. The buttons are refreshed when a claim becomes possible, and again by the claim methods
 * once it has been made.
 */
namespace Zarvok2.Inventory;

// The countdowns, the counts and the two claim buttons.
public sealed partial class RelicTemple
{
    public TextMesh dailyTimer = null!;
    public TextMesh dailyBonusCount = null!;
    public DailyRelicReady readyText = null!;
    public SceneObject btnClaimDaily = null!;
    public TextMesh distillationTimer = null!;
    public TextMesh distillationCounter = null!;

    /// <summary>How far the next relic has formed.</summary>
    public ClippedSprite distillProgress = null!;
    public SceneObject btnDrainDistillation = null!;
    public TextMesh currentRelic = null!;

    /// <summary>
    /// The state last given to each button. A claim sets it back to false, which lets OnLateUpdate
    /// notice the next time one is ready.
    /// </summary>
    private bool dailyWasReady,
        drainWasReady;

    /// <summary>What the labels say, so that they are written only when that changes.</summary>
    private (long DailySeconds, long DropSeconds, uint Distilled, uint Owned)? shown;

    public static void SetButtonEnable(SceneObject btn, bool bEnable)
    {
        var tint = bEnable ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        btn.Require<BoxCollider>().Enabled = bEnable;
        // The sprite is required, while a button without a text is accepted.
        btn.GetInChildren<SlicedSprite>()!.Color = tint;
        btn.GetInChildren<TextMesh>()?.Color = tint;
    }

    public void SyncDailyTab(DateTime now)
    {
        readyText.Owner.Active = dailyWasReady = UntilDaily(now) <= TimeSpan.Zero;
        readyText.Reset();
        SetButtonEnable(btnClaimDaily, dailyWasReady);
    }

    protected override void OnLateUpdate()
    {
        if (!isReady)
            return;
        var now = GameData.InternetTime;
        var (untilDaily, distilled) = (UntilDaily(now), Distilled(now));
        if (!dailyWasReady && untilDaily <= TimeSpan.Zero)
            SyncDailyTab(now);
        if (!drainWasReady && distilled > 0)
            SyncDistillerButton(now);

        // Nine hours after a claim, with four hours to a relic, two are done and the third is due
        // in 3 * 4 - 9 = 3 hours, so the bar stands at 1 - 3/4 = 0.25. A full distiller waits for
        // nothing and shows a full bar.
        var untilDrop =
            distilled == DISTILL_MAX
                ? TimeSpan.Zero
                : (distilled + 1) * distill_timeSpan - (now - Save.ClaimedDate_TRDistill);
        distillProgress.ClipTopRight = new Vector2(Maths.Clamp01(1 - (float)(untilDrop / distill_timeSpan)), 1);

        // Cut to whole seconds, so the countdowns do not rewrite the texts every frame. The first
        // comparison is with null and therefore fails, which fills the labels.
        var facts = ((long)untilDaily.TotalSeconds, (long)untilDrop.TotalSeconds, distilled, Data.timeRelicCount);
        if (facts == shown)
            return;
        shown = facts;
        dailyTimer.Text = Countdown.Print(untilDaily);
        distillationTimer.Text = Countdown.Print(untilDrop);
        distillationCounter.Text = $"{distilled}/{DISTILL_MAX}";
        currentRelic.Text = $"YOU HAVE : ^CFFE100FF{Data.timeRelicCount}^cffff TIME RELIC  Ω";
    }

    private void SyncDistillerButton(DateTime now) =>
        SetButtonEnable(btnDrainDistillation, drainWasReady = Distilled(now) > 0);
}
