namespace Zarvok2.Battle;

/// <summary>Runs one battle: its counters, its state from play to result, pausing, prices and rosters.</summary>
public partial class BattleLogic : Component
{
    private const int TestingCommandPoints = 100000;
    private const int HighestDifficulty = 5;

    public enum SceneState
    {
        SD_NOSTATE,
        SD_RESULT,
        SD_PLAYSTATE,
        SD_GRACEPERIOD,
    }

    private static BattleLogic? instance;

    public SceneObject pauseMenu = null!;
    public ResultScreenManager _resultScreenManager = null!;
    public VictoryScreen _victoryScreen = null!;
    public DefeatScreen _defeatScreen = null!;
    public TreasureScreen _treasureScreen = null!;

    public Map map = null!;
    public int m_CurMapIndex;

    /// <summary>The battle's difficulty, counted from 1.</summary>
    public int CurMapDiff;

    /// <summary>Seconds of battle so far.</summary>
    public float m_gameTime;
    public int m_commandPt;
    public int m_deadCount;
    public int m_buildCount;

    private readonly SimpleFSM<SceneState> fsm = new();
    private readonly List<Defender> m_listOfDefender = [];
    private readonly HudCounter moneyCounter = new("MoneyCounter");
    private readonly HudCounter gateCounter = new("HealthCounter");
    private readonly int m_initialGateCount = 1;
    private GameData m_gameData = null!;
    private int m_gateCount;
    private int m_breachCount;
    private bool m_gameEnded;
    private bool m_winner = true;
    private float GRACE_PERIOD;

    /// <summary>The running battle. Outside the battle scene there is none: test with Exists.</summary>
    public static BattleLogic Instance =>
        instance.Exists() ? instance : (instance = Scenes.Find("BattleLogic")?.Get<BattleLogic>())!;

    // A stale instance would keep its whole scene, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    public int CommandPt
    {
        get => m_commandPt;
        set
        {
            m_commandPt = value;
            UpgradeUI2.thisObject?.CommandPointUpdated(value);
            InteractionManager.Instance.bi2.CommandPointUpdate(value);
        }
    }

    public float GameTime
    {
        get => m_gameTime;
        set => m_gameTime = value;
    }

    public int CurMapIndex
    {
        get => m_CurMapIndex;
        set => m_CurMapIndex = value;
    }

    public int BuildCount
    {
        get => m_buildCount;
        set => m_buildCount = value;
    }

    public int DeadCount
    {
        get => m_deadCount;
        set => m_deadCount = value;
    }

    /// <summary>The live list of the defenders on the field, which a death changes.</summary>
    public IReadOnlyList<Defender> Defenders => m_listOfDefender;

    public int BreachCount => m_breachCount;
    public int GateGet => m_initialGateCount - m_gateCount;
    public bool IsGameFinished => m_gameEnded;

    /// <summary>This battle's step of the play order; -1 on a map that is not part of it.</summary>
    public int QueueStep => DifficultyQueue.QueueIndex(m_CurMapIndex, CurMapDiff);

    public bool IsWin() => m_winner;

    public bool IsState(SceneState s) => fsm.State == s;

    public int StartingGate() => m_initialGateCount;

    public int StartingCmdPt() =>
        m_gameData.LoadedLevelName.Contains("Testing") ? TestingCommandPoints : m_gameData.InitialCmdPt();

    /// <summary>The price of building (level 0) or of upgrading from a level, in command points.</summary>
    public int GuildCost(GuildTypes type, int level) => level > 2 ? 0 : Zarvok2.GUILD_COST[(int)type, level];

    public int DisbandGold(GuildTypes type, int level)
    {
        int paid = 0;
        for (int i = 0; i < level; i++)
            paid += GuildCost(type, i);
        // Integer division on purpose: an odd total rounds the refund down.
        return paid / 2;
    }

    public void AddToListOfDefender(Defender defender)
    {
        if (!m_listOfDefender.Contains(defender))
            m_listOfDefender.Add(defender);
    }

    public void RemoveFromListOfDefender(Defender? defender) => m_listOfDefender.Remove(defender!);

    /// <summary>A copy of the defenders on the field, optionally without those that are invulnerable.</summary>
    public List<Defender> GetAllDefender(bool battleActiveOnly) =>
        battleActiveOnly ? m_listOfDefender.FindAll(static defender => !defender.Invulnerable) : [.. m_listOfDefender];

    public void LoadMap(int index, bool isGrind)
    {
        m_gameData.ClearAudioSource();
        m_gameData.SetLittedMaterialColor(index);
        m_gameData.LoadedLevelName = (isGrind ? "grindMap" : "map") + index;
        m_CurMapIndex = index;
    }

    /// <summary>Readies the battle and leaves it paused for the intro.</summary>
    public void Init(Map curMap)
    {
        map = curMap;
        scriptedSummonsExp = summonedExp;
        Restart(bClearEnemies: false);
        FindRadar();
        DisableRadar();
        m_gameData.lastIncompleteDiffQueue = QueueStep;
        m_gameData.StopBattle();
        Zarvok2.IsPaused = true;
        InteractionManager.Instance.SetMapControl(false);
        SetCameraState(GameState.GAME_PAUSED);
    }

    public void Restart(bool bClearEnemies)
    {
        // A seeded run repeats exactly, yet each attempt in it differs from the last.
        Rng.Seed(GameLoop.Seed + Clock.Frame ?? (int)Clock.Now.ToBinary());
        AdsManager.Instance.PrepareRewardedAds();
        m_gameData.StartBattle();
        m_gameData.currentMapComplete = false;
        if (bClearEnemies)
            ClearRoster();
        m_listOfDefender.Clear();
        ResetCounters();
        ResetScreens();
        GuildQueueManager.Instance.Sync();
        GuildQueueManager.Instance.Clear();
        fsm.ChangeState(SceneState.SD_PLAYSTATE);
    }

    /// <summary>Ends play; the result screen opens after the given seconds.</summary>
    public void BeginGracePeriod(float tick)
    {
        GRACE_PERIOD = tick;
        Zarvok2.BattleState = Zarvok2.BATTLE_FINISHED;
        ClearFXFromMap();
        InteractionManager.Instance.HideHUD();
        fsm.ChangeState(SceneState.SD_GRACEPERIOD);
    }

    public void ClearFXFromMap()
    {
        Sound.StopCategory(Sound.Effects, fadeSeconds: 0.2f);
        FXManager.Instance.Clear();
    }

    protected override void OnCreate()
    {
        m_gameData = GameData.Instance;
        fsm.Initialize(
            new()
            {
                [SceneState.SD_NOSTATE] = new(),
                [SceneState.SD_RESULT] = new(ActivateResultScreen),
                [SceneState.SD_PLAYSTATE] = new(null, StepPlay),
                [SceneState.SD_GRACEPERIOD] = new(null, StepGracePeriod),
            }
        );
        fsm.ChangeState(SceneState.SD_NOSTATE);
        LoadMap(m_gameData.CurMapIndex, isGrind: false);
        Clock.Scale = 1;
        m_gameData.m_newUnlockedMapWithStarCount = -1;
        CurMapDiff = Math.Min(m_gameData.activeMapDifficulty + 1, HighestDifficulty);

        int step = QueueStep;
        if (step < 0)
            return;
        if (m_gameData.queueData[step].startTime <= 0)
            m_gameData.queueData[step].startTime = Clock.Now.Ticks;
        goldReduction = m_gameData.GoldExpReduction(step);
    }

    protected override void OnUpdate()
    {
        // The battle's state moves on under the hold too, as into its end; only the wait for the result stands still.
        FollowHost();
        if (!(heldByHost && IsState(SceneState.SD_GRACEPERIOD)))
            fsm.Update();
    }

    private static void SetCameraState(GameState state) => Camera.Main.Require<MainCamera>().SetGameState(state);

    private void ResetCounters()
    {
        m_gameTime = 0;
        m_gameEnded = false;
        m_gateCount = m_initialGateCount;
        m_commandPt = StartingCmdPt();
        m_deadCount = m_breachCount = m_buildCount = 0;
        ResetHarvest();
    }

    private void ResetScreens()
    {
        HideResultPanels();
        _defeatScreen.ResetHint();
        SetCameraState(GameState.GAME_RUNNING);
        InteractionManager.Instance.stageCameraControl.ResetCamera();
        ClearFXFromMap();
        enemyNotificationAr.Clear();
        _treasureScreen.Remove();
        _resultScreenManager.Remove();
        DropWarning();
    }

    private void HideResultPanels()
    {
        _victoryScreen.Owner.Active = false;
        _defeatScreen.Owner.Active = false;
    }

    private void StepPlay()
    {
        moneyCounter.Show(m_commandPt);
        gateCounter.Show(m_gateCount);
        StepWarning();
    }

    private void StepGracePeriod()
    {
        if (fsm.StateElapsed <= GRACE_PERIOD)
            return;
        Zarvok2.IsPaused = true;
        InteractionManager.Instance.HideHUD();
        InteractionManager.Instance.SetMapControl(false);
        PauseObjects(true);
        fsm.ChangeState(SceneState.SD_RESULT);
    }

    private void ActivateResultScreen()
    {
        HideEnemyNotification();
        _resultScreenManager.Init();
        SetCameraState(m_winner ? GameState.GAME_WINNER : GameState.GAME_LOSER);
        if (m_winner)
        {
            _victoryScreen.Call();
            m_gameData.currentMapComplete = true;
        }
        else
        {
            _defeatScreen.Owner.Active = true;
            _defeatScreen.Init(breacher_unit, breacher_level);
        }
        Sound.Play(m_winner ? "BATTLE_WIN" : "BATTLE_LOSE");
        Sound.Play(m_winner ? "SFX_VICTORY" : "SFX_DEFEAT");
    }
}
