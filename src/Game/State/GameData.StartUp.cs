/*
 * Takes the game from boot to play and ties it to the host's life cycle. OnCreate sets the hooks
 * for closing and the difficulty paths; OnStart then loads the settings before the services, the
 * save slots and the tables. BeginPlaying runs later, once a slot is active, and by clearing
 * isFreeState lets SaveOnLeaving write that slot. From then on OnUpdate restocks the shop, while
 * losing and regaining the foreground saves the profile and syncs the server time again.
 */
namespace Zarvok2.State;

public partial class GameData
{
    // Any state but 0 keeps the daily bonus window from opening by itself.
    private const int DailyBonusWindowSuppressed = 999;
    private const int MinBlurScale = 4;
    private const int MaxBlurScale = 32;

    /// <summary>Starts play on the active slot.</summary>
    public void BeginPlaying()
    {
        // Reads the active slot's total play time, so the slot must be set before this call.
        RestartPlayClock();
        m_bShopGenerate = true;
        GenerateShopEquipment();

        // Three cases: with fewer than 6 stars the window is held back; with enough stars and no
        // window yet today the state returns to 0; if it has already shown today, the state stays
        // as it was.
        if (!EligibleForDailyBonus)
            dailyBonus_WindowState = DailyBonusWindowSuppressed;
        else if (FirstDailyBonusToday())
            dailyBonus_WindowState = 0;

        bAllowSaveDataWriteToFile = true;
        isFreeState = false;
    }

    protected override void OnCreate()
    {
        GameLoop.MayClose = UnsavedClose.MayClose;
        // The lambda looks up CloudManager.Instance when the loop settles, not here.
        GameLoop.Settle = () => CloudManager.Instance.SendBeforeClosing();
        Zarvok2.difficultyFilepath = "MMR/Difficulty";
        Zarvok2.difficultyFilepath_dev_path = Storage.PathOf("data");
        Zarvok2.difficultyFilepath_dev = Path.Combine(Zarvok2.difficultyFilepath_dev_path, "Difficulty");
    }

    protected override void OnStart()
    {
        Rng.Seed(GameLoop.Seed ?? (int)Clock.Now.Ticks);
        Log.Info("Initializing Config Data");
        // Set ahead of the load, so that a refusal during it already finds its handler.
        Settings.Refused = SettingsFailureNotice.Failed;
        ConfigData.Load();
        Log.Info("Initializing Constants");
        _gameDataConst.Init();
        Log.Info("Initializing Store Manager");
        StoreManager.Instance.Init();
        _gameDataConst.Init();

        // The switch waits for the end of the frame, so the rest still runs in the boot scene.
        dataLoadComplete = false;
        Scenes.Load(LoadedLevelName);
        Owner.KeepAcrossScenes();

        PrepareProfile();
        FillingItemPool();
        StartServices();
        LoadSlots();
        DifficultyQueue.Init();
        DifficultyProgression.instance.Load();
        // Marks the slots and difficulty data as loaded; the log manager and the monster table
        // follow later in this same call.
        dataLoadComplete = true;

        _logManager = Scenes.Require<LogManager>("LogManager");
        ZV2Analytics.Initialize();
        GetLocalEnemyData();
        StartRoutine(SyncServerTime());
    }

    protected override void OnUpdate()
    {
        // The countdown is in milliseconds and runs on the device's clock, not on InternetTime.
        if (m_bShopGenerate && (Clock.Now - shopRefreshTime).TotalMilliseconds > m_shopRefreshCountdown)
            GenerateShopEquipment();
        if (Input.TypedText.Contains('c', StringComparison.OrdinalIgnoreCase))
            LogCameras();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            StartRoutine(SyncServerTime());
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveOnLeaving();
        else
            StartRoutine(SyncServerTime());
    }

    // The pause before the quit saved; a second save of the same game would only make the close wait for two uploads.
    protected override void OnAppQuit()
    {
        // If the game has stepped since the pause, its state may have moved on from that save, so
        // it is saved again.
        if (GameLoop.SteppedSincePause)
            SaveOnLeaving();
    }

    private void PrepareProfile()
    {
        ignoreDifficultyWarning = new bool[DifficultyQueue.QueueCount];
        InitNextExpLookup();
        Log.Info("Initializing Tutorial");
        Log.Info("Initializing Audio");
        Log.Info("Initializing Litted Material");
        LoadLitMaterials();
        ChooseBlurScale();
        Log.Info("Initializing Screen Factor");
        Log.Info("Initializing Unit Inventory");
        Log.Info("Initializing Hall of Knowledge");
        Log.Info("Initializing Save Data");
    }

    // A scale that divides the width keeps the blurred copy aligned with the screen's pixels.
    private static void ChooseBlurScale()
    {
        // The smallest divisor wins: a width of 1920 gives 4 and 1125 gives 5. A width of 1366 has
        // no divisor from 4 to 32, so BlurScaleFactor keeps its earlier value.
        for (int scale = MinBlurScale; scale <= MaxBlurScale; scale++)
        {
            if (Screen.PixelWidth % scale == 0)
            {
                Zarvok2.BlurScaleFactor = scale;
                return;
            }
        }
    }

    private static void StartServices()
    {
        if (ConfigData.EnableCloud)
            CloudManager.Instance.Init();
        GameServiceManager.Instance.Initialize();
        AdsManager.Instance.InitializeAds();
    }

    private void LoadSlots()
    {
        for (int slot = 1; slot <= SaveFiles.SlotCount; slot++)
            SaveDatas[slot - 1] = LoadSlot(slot);

        int last = ConfigData.LastPlayedSaveGame;
        // The remembered number is checked for range before its slot is looked up; if it is out of
        // range or the slot is empty, FindValidSaveData chooses instead.
        SetSaveSlot(SaveFiles.IsSlot(last) && GetSaveSlotByIndex(last) is not null ? last : FindValidSaveData);
    }

    private static void LogCameras()
    {
        var cameras = Scenes.FindAll<Camera>();
        Log.Info($"Detected camera in {Scenes.Active.Name} ({cameras.Count}):");
        foreach (var camera in cameras)
            Log.Info($"    {camera.Owner.Name} ({(camera.Enabled ? "enabled" : "disabled")})");
    }
}
