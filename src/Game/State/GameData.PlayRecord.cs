using static System.FormattableString;

namespace Zarvok2.State;

// How long, how often and how well the profile has been played.
public partial class GameData
{
    private static readonly int[] PlayHourMilestones = [1, 6, 30, 100, 500, 1000, 2000, 5000];

    /// <summary>The real time at which the slot's play time was <see cref="m_lastProfilePlaytime"/>.</summary>
    public float m_profileStartTime;
    public ulong m_lastProfilePlaytime;
    public float m_battleStartTime;

    public int m_playCount;

    /// <summary>Battles by map and difficulty, both counted from 0.</summary>
    public int[,] mapPlayCount = new int[SaveData.MapCount, SaveData.DifficultyColumns];

    /// <summary>By <see cref="UnitId"/>.</summary>
    public int[] totalKills = new int[SaveData.MonsterKindCount];
    public LastPlayData lastPlayData = LastPlayData.Never;

    // By step of the play order.
    public List<int> queuePlayCount = [];
    public List<int> queueWinCount = [];
    public QueueDataStatistic[] queueData = new QueueDataStatistic[SaveData.QueueStatisticCount];

    public int lastIncompleteDiffQueue = -1;
    public int maxCompletedDiffQueue;
    public int maxQueueCounter;

    public int PlayCount => m_playCount;

    /// <summary>Whole seconds of play on the active slot.</summary>
    public ulong playTime => m_lastProfilePlaytime + SecondsSince(m_profileStartTime);

    /// <summary>The play time in its largest unit, for analytics: "2.5m".</summary>
    public string formattedPlayTime =>
        TimeSpan.FromSeconds((double)playTime) switch
        {
            { TotalMinutes: < 1 } time => Invariant($"{time.TotalSeconds}s"),
            { TotalHours: < 1 } time => Invariant($"{time.TotalMinutes}m"),
            { TotalDays: < 1 } time => Invariant($"{time.TotalHours}h"),
            var time => Invariant($"{time.TotalDays}d"),
        };

    public void StartBattle() => m_battleStartTime = Clock.RealTime;

    public void StopBattle() => ActiveSaveData.TotalBattletime += SecondsSince(m_battleStartTime);

    /// <summary>Reports the play-time milestones that were passed since the last report.</summary>
    public void CheckPlayTimeAnalyticsTrigger()
    {
        ulong before = m_lastProfilePlaytime;
        ulong now = playTime;
        foreach (int hours in PlayHourMilestones)
        {
            ulong milestone = (ulong)(hours * TimeSpan.SecondsPerHour);
            if (before >= milestone || now < milestone)
                continue;
            ZV2Analytics.LogEvent($"evt_{hours}h_playtime");
            ActiveSaveData.TotalPlaytime = now;
            RestartPlayClock();
        }
    }

    public void RaisePlayCount() => m_playCount++;

    public void AddMapPlayCount(int map, int diff, int count) => MapPlays(map, diff) += count;

    public int GetMapPlayCount(int map, int diff) => MapPlays(map, diff);

    /// <summary>Notes that a step was played just now; playing one too often in a day cuts its rewards.</summary>
    public void RecordReplay(int queue)
    {
        var replays = ActiveSaveData.QueueReplayRec;
        string step = Invariant($"{queue}");
        replays.TryAdd(step, []);
        replays[step].Add(InternetTime);
    }

    private static ulong SecondsSince(float realTime) => (ulong)Math.Round(Math.Max(Clock.RealTime - realTime, 0));

    private ref int MapPlays(int map, int diff) =>
        ref mapPlayCount[map, Math.Min(diff, SaveData.DifficultyColumns - 1)];

    private void RestartPlayClock()
    {
        m_profileStartTime = Clock.RealTime;
        m_lastProfilePlaytime = ActiveSaveData.TotalPlaytime;
    }
}
