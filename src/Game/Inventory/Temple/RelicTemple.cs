/*
 * Hands out time relics from two dates in the save data: the daily claim and the last emptying of
 * the distiller. Nothing is counted up while time passes; UntilDaily and Distilled work out the
 * state from those dates whenever it is needed. SceneReady sets the dates on the first visit and
 * then lets claims through with isReady. Each claim moves its date, grants the relics, saves and
 * refreshes its button. The class also sells relics through the store and starts the temple's
 * lesson.
 */
namespace Zarvok2.Inventory;

/// <summary>Where time relics are free: an allowance every day, and a distiller that drips one every few hours.</summary>
public sealed partial class RelicTemple : Component
{
    public const string SceneName = "RelicTemple";
    public const string CameraName = "Temple_2DCamera";
    public const uint DISTILL_MAX = 15;
    public const uint DAILY_ALLOWANCE = 10;
    public const uint TUTORIAL_TIME_RELIC = 10;
    public const double DAILY_INTERVAL_HOUR = 24;
    /// <summary>
    /// Four hours, so the fifteen relics of DISTILL_MAX take 60 hours to form.
    /// </summary>
    public const double DISTILL_INTERVAL_MS = 14_400_000;

    public static readonly TimeSpan distill_timeSpan = TimeSpan.FromMilliseconds(DISTILL_INTERVAL_MS);
    public static readonly TimeSpan daily_timeSpan = TimeSpan.FromHours(DAILY_INTERVAL_HOUR);

    /// <summary>For each store button, its place in <see cref="StoreManager.PRODUCTS"/>.</summary>
    public int[] IAPProductIndex = [];
    public TextMesh[] IAPTitles = [];
    public TextMesh[] IAPDesc = [];
    public ParticleEmitter AddTimeRelic_FX = null!;

    /// <summary>
    /// Set in OnCreate, where the Tutorial scene is also loaded; SceneReady starts the lesson from
    /// it.
    /// </summary>
    private bool Ontutorial;

    /// <summary>The scene runs behind the loading screen for a while before the dates of the claims are known.</summary>
    private bool isReady;

    /// <summary>Before the first visit, the lesson's gift counts in the place of the distiller.</summary>
    public static uint TotalClaimable =>
        (UntilDaily(GameData.InternetTime) <= TimeSpan.Zero ? DAILY_ALLOWANCE : 0)
        + (Visits < 1 ? TUTORIAL_TIME_RELIC : Distilled(GameData.InternetTime));

    /// <summary>When the distiller will be full.</summary>
    public static DateTime NextDistillationDate =>
        (Visits >= 1 ? TrustedDates.Clamp(Save.ClaimedDate_TRDistill) : Clock.Now) + DISTILL_MAX * distill_timeSpan;

    private static GameData Data => GameData.Instance;
    private static SaveData Save => Data.ActiveSaveData;
    /// <summary>
    /// Returned by reference, so that Visits++ in SceneReady changes the stored count and not a
    /// copy.
    /// </summary>
    private static ref int Visits => ref Data.spotVisitCount[(int)MapList.RELIC_TEMPLE];

    public void SceneReady(Scene oldScene, Scene newScene)
    {
        if (Ontutorial)
            StartLesson("RELICTEMPLETUT");
        if (newScene.Name != SceneName)
            return;
        Scenes.ActiveChanged -= SceneReady;

        var now = GameData.InternetTime;
        // On the first visit the daily date is put a full day back, so the allowance can be
        // claimed at once, while the distiller starts empty. The old count is compared, and every
        // visit raises it.
        if (Visits++ == 0)
            (Save.ClaimedDate_TRDaily, Save.ClaimedDate_TRDistill) = (now - daily_timeSpan, now);
        AdsManager.Instance.PrepareRewardedAds();
        SyncDailyTab(now);
        SyncIAPItems();
        SyncDistillerButton(now);
        Zarvok2.PlayMusic("BGM_RESEARCH_HALL");
        isReady = true;
    }

    public void ClaimingDaily() => ClaimDaily();

    public void ClaimingDistiller() => ClaimDistiller();

    public void ClaimDaily()
    {
        var now = GameData.InternetTime;
        // CheckInternetTime comes after isReady, so its dialog cannot appear while the scene is
        // loading, and before the waiting time, so a tap without trusted time is explained.
        if (!isReady || !CheckInternetTime() || UntilDaily(now) > TimeSpan.Zero)
            return;
        // The next day counts from this moment: claiming after 30 hours does not bring the
        // following allowance 6 hours nearer.
        Save.ClaimedDate_TRDaily = now;
        Grant(DAILY_ALLOWANCE);
        Data.WriteToSaveData(true);
        SyncDailyTab(now);
    }

    /// <summary>The relic that was still forming is lost.</summary>
    public void ClaimDistiller()
    {
        var now = GameData.InternetTime;
        // Counted before the date is moved, because Distilled would give 0 afterwards.
        var relics = Distilled(now);
        if (!isReady || !CheckInternetTime() || relics == 0)
            return;
        Save.ClaimedDate_TRDistill = now;
        Grant(relics);
        Data.WriteToSaveData(true);
        SyncDistillerButton(now);
    }

    /// <summary>Tells the player when there is no time to be trusted.</summary>
    public bool CheckInternetTime()
    {
        if (GameData.HasValidServerTime)
            return true;
        // Without a modal camera the claim is refused silently.
        if (!ModalCamera.Instance.Exists())
            return false;
        var dialog = ModalCamera.Instance.OpenDialog<ModalDialog>("confirm_ok")!;
        dialog.closedDelegate = ResumeModal;
        dialog.Open(
            ModalDialog.OPENANIM.SCALE,
            "ERROR",
            "Internet connection is required to claim Time Relic!",
            "OK",
            "Cancel"
        );
        return false;
    }

    public void ResumeModal(ModalDialog dialog) => ModalCamera.Instance.Close();

    public void PurchaseTimeRelic1() => Purchase(0);

    public void PurchaseTimeRelic2() => Purchase(1);

    public void AddTutorialTimeRelic()
    {
        // The flag is saved along with the gift, so each save data receives it once.
        if (Save.bTutorialTRClaimed)
            return;
        Save.bTutorialTRClaimed = true;
        Grant(TUTORIAL_TIME_RELIC);
        Data.WriteToSaveData(true);
    }

    public void testTutorial() => StartLesson("TimeRelicTemple");

    public void SyncIAPItems()
    {
        // The three arrays are matched by position, so IAPTitles and IAPDesc need an entry for
        // every product index.
        for (var button = 0; button < IAPProductIndex.Length; button++)
        {
            var product = StoreManager.Instance.GetProduct(ProductOf(button));
            (IAPTitles[button].Text, IAPDesc[button].Text) = (product.name, product.description);
        }
    }

    public void Exit()
    {
        // Taps are cut off first, so nothing can be claimed or bought once the final save has
        // begun.
        Scenes.Require<UICamera>(CameraName).Enabled = false;
        Zarvok2.StopMusic(true);
        Data.WriteToSaveData(true);
        Transition.Instance.Call(WorldMap.SceneName, "WORLD_MAP");
    }

    protected override void OnCreate()
    {
        // Asked for while the scene is still loading, to give the server time a chance to arrive
        // before the first claim.
        Data.StartRoutine(Data.TrySyncServerTime());
        dailyBonusCount.Text = $"(+{DAILY_ALLOWANCE} Time Relics)";
        Scenes.ActiveChanged += SceneReady;
        Ontutorial = Data.CanRunTutorial(TutorialEnum.RELICTEMPLETUT);
        if (Ontutorial)
            Scenes.LoadAdditive("Tutorial");
    }

    protected override void OnDestroyed() => Scenes.ActiveChanged -= SceneReady;

    /// <summary>
    /// 20 hours after a claim this gives 4 hours, and after 30 hours it gives -6. Callers take zero
    /// or less as ready.
    /// </summary>
    private static TimeSpan UntilDaily(DateTime now) => daily_timeSpan - (now - Save.ClaimedDate_TRDaily);

    /// <summary>
    /// Dividing ticks drops the unfinished relic: 9 hours give 2, and 70 hours give 17, held to 15.
    /// The clamp also has to come before the cast, because a claim date ahead of now could give a
    /// negative count, which would turn into a huge uint.
    /// </summary>
    private static uint Distilled(DateTime now) =>
        (uint)Math.Clamp((now - Save.ClaimedDate_TRDistill).Ticks / distill_timeSpan.Ticks, 0, DISTILL_MAX);

    private static void StartLesson(string script)
    {
        var tutor = Scenes.Require<TutorialManager>("TutorialManager");
        tutor.InitTutorial(script);
        tutor.StartTutorial();
    }

    private string ProductOf(int button) => StoreManager.PRODUCTS[IAPProductIndex[button]];

    private void Purchase(int button) =>
        StoreManager.Instance.Purchase(ProductOf(button), StoreManager.Instance.GetCurrentUserId());

    /// <summary>
    /// Does not save; each caller writes the save data afterwards, so that the relics and the
    /// changed claim date or flag are stored together.
    /// </summary>
    private void Grant(uint relics)
    {
        Data.AddTimeRelic(relics);
        Sound.Play("SFX_LEVEL_UP");
        AddTimeRelic_FX.Play();
    }
}
