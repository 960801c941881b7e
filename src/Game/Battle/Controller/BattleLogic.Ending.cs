namespace Zarvok2.Battle;

// Deciding the battle, and the bookkeeping of its result.
public partial class BattleLogic
{
    private const float ResultDelay = 0.2f;
    private const float ForcedResultDelay = 3;
    private const int KnightStars = 10;
    private const int ArtilleryStars = 20;

    /// <summary>The step whose crystal golem is worth a bonus, which a forced win would otherwise forfeit.</summary>
    private const int CrystalGolemStep = 23;
    private const int CrystalGolemExp = 100000;
    private const float ForcedLossShare = 0.8f;

    /// <summary>The kinds that the defeat screen has a hint for.</summary>
    private static readonly int[] PossibleBreachers =
    [
        .. Enumerable.Range(2, 33),
        .. Enumerable.Range(38, 6),
        46,
        47,
        49,
        50,
        51,
    ];

    public UnitId breacher_unit = (UnitId)(-1);
    public int breacher_level;

    /// <summary>Whether this is the lowest difficulty of the map not yet won, the only one that earns a star.</summary>
    private bool AtFrontier
    {
        get
        {
            int won = m_gameData.GetMaxMapDifficulty(m_CurMapIndex);
            return won < HighestDifficulty && won == m_gameData.activeMapDifficulty;
        }
    }

    public void DeductGate() => m_gateCount = Math.Max(m_gateCount - 1, 0);

    public void EnemyBreach(Unit attacker)
    {
        m_breachCount++;
        DeductGate();
        breacher_unit = attacker.troopType;
        breacher_level = attacker.level;
        HideEnemyNotification();
        WinLoseChecking(false);
    }

    /// <summary>Ends the battle if the gate has fallen or the last monster is dead, and writes the result.</summary>
    public virtual void WinLoseChecking(bool bForceWin)
    {
        bool lost = m_gateCount < 1;
        if (!lost && !bForceWin && (map.ActiveSpawner() || AliveEnemyExist()))
            return;

        bool frontier = AtFrontier;
        Decide(won: !lost);
        Log.Info($"The battle is {(m_winner ? "won" : "lost")}");
        if (m_winner && !frontier)
        {
            ZV2Analytics.LogWin(QueueStep, true);
        }
        else if (m_winner && (m_breachCount == 0 || bForceWin))
        {
            EarnStar();
            ZV2Analytics.LogWin(QueueStep, false);
        }
        CountPlay();
        RecordStepStatistics();
        Settle(frontier);
        m_gameData.WriteToSaveData(true);
        Conclude(ResultDelay);
    }

    /// <summary>The save on leaving a battle that has not ended. The record read is the previous battle's.</summary>
    public void AbandonGame()
    {
        if (m_gameData.lastPlayData.battleResult != BattleResult.LOSE)
            m_gameData.WriteToSaveData(true);
    }

    /// <summary>For developers: wins at once with the map's whole worth, and does not save.</summary>
    public void ForceWin()
    {
        map.ForceEnd();
        bool frontier = AtFrontier;
        Decide(won: true);
        if (frontier)
            EarnStar();
        CountPlay();
        AssumeHarvest(1);
        if (frontier && QueueStep == CrystalGolemStep)
            AddExtraExp(CrystalGolemExp);
        Settle(frontier);
        Conclude(ForcedResultDelay);
    }

    /// <summary>For developers: loses at once to a monster picked at random.</summary>
    public void ForceLose()
    {
        breacher_unit = (UnitId)PossibleBreachers[Rng.Range(0, PossibleBreachers.Length)];
        breacher_level = 1;
        extraExperience = 0;
        m_gateCount = 0;
        AssumeHarvest(ForcedLossShare);
        WinLoseChecking(false);
    }

    private void Decide(bool won)
    {
        Zarvok2.StopMusic(false);
        m_gameEnded = true;
        m_winner = ResultScreenManager.VICTORY = won;
        if (won)
            m_gameData.lastIncompleteDiffQueue = -1;
    }

    private void EarnStar()
    {
        int before = m_gameData.GetStarsCollected();
        m_gameData.RaiseCurMapDiff();
        int after = m_gameData.GetStarsCollected();
        if (after > before)
            m_gameData.m_newUnlockedMapWithStarCount = after;
        if (before < KnightStars && after >= KnightStars)
            m_gameData.newUnlockedUnitHoK.Add("knight");
        else if (before < ArtilleryStars && after >= ArtilleryStars)
            m_gameData.newUnlockedUnitHoK.Add("artillery");
        m_gameData.CheckMapUnlocked();
        m_gameData.maxCompletedDiffQueue = Math.Max(m_gameData.maxCompletedDiffQueue, QueueStep);
    }

    private void CountPlay()
    {
        m_gameData.StopBattle();
        m_gameData.RaisePlayCount();
        m_gameData.AddMapPlayCount(m_CurMapIndex - 1, CurMapDiff - 1, 1);
    }

    private void RecordStepStatistics()
    {
        int step = QueueStep;
        if (step < 0)
            return;
        if (m_winner)
        {
            m_gameData.queueWinCount[step]++;
            return;
        }
        m_gameData.queueData[step].defeatTime = Maths.RoundToInt(m_gameTime);
        ZV2Analytics.LogLose(step, m_gameData.queueData[step]);
    }

    /// <summary>Hands out the chest, the gold and the experience, and closes whatever was open.</summary>
    private void Settle(bool frontier)
    {
        CheckLoot();
        InteractionManager.Instance.bi2.Clear();
        int gold = GrantGold();
        GrantExperience();
        if (!frontier && QueueStep >= 0)
            m_gameData.RecordReplay(QueueStep);
        m_gameData.lastPlayData = new LastPlayData
        {
            battleResult = m_winner ? BattleResult.WIN : BattleResult.LOSE,
            difficulty = CurMapDiff,
            difficultyQueue = QueueStep,
            map = (MapList)(m_CurMapIndex - 1),
            expGain = Math.Max(Maths.RoundToInt(StageExpGained), 0),
            goldGain = gold,
            tripleGoldMultiplier = m_gameData.TripleGoldActive(),
            doubleXPMultiplier = m_gameData.DoubleExpActive(),
        };

        m_warningSignalOffSc.Owner.Active = false;
        HideEnemyNotification();
        GuildQueueManager.Instance.Clear();
        UpgradeUI2.thisObject?.Dissapear();
    }

    private void Conclude(float delay)
    {
        GameServiceManager.Instance.SyncAchievements();
        GameServiceManager.Instance.SubmitScore();
        BeginGracePeriod(delay);
    }
}
