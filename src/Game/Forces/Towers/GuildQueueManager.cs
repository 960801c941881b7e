/*
 * Holds the orders of guild towers until command points cover them and carries them out in turn.
 * MustWait tells a caller whether an order has to queue; adding does not check it. A new order
 * joins at the tail with an indicator from a reusable pool. Each frame OnUpdate measures the
 * points against the head alone, and Complete pays, builds or upgrades, and then removes the
 * order. Indicators show places counted from 1, so an order has to leave through
 * RemoveGuildFromQueue, which renumbers the rest, or through Clear.
 */
namespace Zarvok2.Forces;

/// <summary>
/// Builds and upgrades that wait for command points, strictly first in, first out. Nothing is reserved: the head is
/// paid for when the points cover it.
/// </summary>
public sealed class GuildQueueManager : Component
{
    private const int Capacity = 5;
    private static GuildQueueManager? m_instance;

    /// <summary>
    /// QueueTimer uses the first two values as indexes into its icons, so their order must match
    /// that array. QUEUE_NONE is the answer for a tower without an order.
    /// </summary>
    public enum QueueType
    {
        QUEUE_BUILD,
        QUEUE_UPGRADE,
        QUEUE_NONE,
    }

    /// <summary>One order and the indicator over its tower.</summary>
    public readonly record struct GuildQueueMember(Guild guildScript, QueueType queueType, QueueTimer queueTimer)
    {
        /// <summary>
        /// Worked out anew on each read: an upgrade is priced from the tower's present level, a
        /// build from level 0.
        /// </summary>
        public int Cost =>
            BattleLogic.Instance.GuildCost(
                guildScript.type,
                queueType == QueueType.QUEUE_UPGRADE ? guildScript.level : 0
            );
    }

    public Camera uiCamera = null!;
    public bool bOnTutorial;
    public int maxQueue = Capacity;

    private readonly List<GuildQueueMember> m_queueList = [];
    private readonly List<QueueTimer> m_queueTimerList = [];
    /// <summary>
    /// Remembered so that an indicator handed out while the HUD is hidden starts hidden too.
    /// </summary>
    private bool indicatorsShown = true;

    /// <summary>The battle's queue; null outside a battle.</summary>
    public static GuildQueueManager Instance =>
        m_instance.Exists() ? m_instance : m_instance = Scenes.Find<GuildQueueManager>()!;

    // A stale instance would keep its whole scene, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        // Another instance may already be registered, and destroying this one must not clear that.
        if (m_instance == this)
            m_instance = null;
    }

    public IReadOnlyList<GuildQueueMember> GetQueue => m_queueList;

    /// <summary>The command points that the waiting orders will cost.</summary>
    public int GoldQueued => m_queueList.Sum(static order => order.Cost);

    public bool CanQueue() => m_queueList.Count < maxQueue;

    /// <summary>An order is carried out at once only when it overtakes nothing and can be paid for.</summary>
    public bool MustWait(int cost) => m_queueList.Count > 0 || BattleLogic.Instance.CommandPt < cost;

    public bool AddQueueGuildBuild(Guild guild)
    {
        if (!Add(guild, QueueType.QUEUE_BUILD))
            return false;
        TutorialReport.Send(bOnTutorial, "guildqueue_started", guild);
        return true;
    }

    public bool AddQueueGuildUpgrade(Guild guild) => Add(guild, QueueType.QUEUE_UPGRADE);

    public void RemoveGuildFromQueue(Guild guild)
    {
        if (IndexOf(guild) is var index and >= 0)
        {
            // Deactivating marks the indicator as free for GetQueueTimer, and it must come before
            // RemoveAt, after which the index means another order.
            m_queueList[index].queueTimer.Deactivate();
            m_queueList.RemoveAt(index);
            TutorialReport.Send(bOnTutorial, "guildqueue_canceled", guild);
        }
        // Everyone behind the gap moves up: with A, B, C queued, removing A makes B 1 and C 2. The
        // bar's 0 is passing for the head, which OnUpdate fills again.
        for (var i = 0; i < m_queueList.Count; i++)
            m_queueList[i].queueTimer.UpdateProgress(0, m_queueList[i].queueType, i + 1);
    }

    public QueueType FindQueue(Guild guild) =>
        IndexOf(guild) is var index and >= 0 ? m_queueList[index].queueType : QueueType.QUEUE_NONE;

    public bool IsInQueue(Guild guild) => FindQueue(guild) != QueueType.QUEUE_NONE;

    public bool IsQueueingBuild(Guild guild) => FindQueue(guild) == QueueType.QUEUE_BUILD;

    public bool IsQueueingUpgrade(Guild guild) => FindQueue(guild) == QueueType.QUEUE_UPGRADE;

    public void Clear()
    {
        // The indicators stay in m_queueTimerList, ready for the next orders.
        foreach (var order in m_queueList)
            order.queueTimer.Deactivate();
        m_queueList.Clear();
    }

    public void Sync() => maxQueue = Capacity;

    public void ShowMember() => ShowIndicators(true);

    public void HideMember() => ShowIndicators(false);

    /// <summary>A free indicator, placed over that point and as visible as the HUD is.</summary>
    public QueueTimer GetQueueTimer(Vector3 position)
    {
        // An indicator belongs to its caller until Deactivate; the UpdateProgress call below sets
        // isEnabled and so claims it.
        var indicator = m_queueTimerList.Find(static timer => !timer.isEnabled);
        if (indicator == null)
        {
            indicator = HudSpace.AddIndicator<QueueTimer>("Prefab/QueueIndicator");
            indicator.uiCamera = uiCamera;
            m_queueTimerList.Add(indicator);
        }
        // Set before UpdateProgress, which reads it to decide whether to draw.
        indicator.canVisible = indicatorsShown;
        indicator.guildPos = position;
        indicator.UpdateProgress(0, QueueType.QUEUE_BUILD, 0);
        return indicator;
    }

    protected override void OnUpdate()
    {
        if (m_queueList.Count == 0)
            return;
        var head = m_queueList[0];
        // The cast keeps the fraction: 45 points against a cost of 60 give 0.75, where integer
        // division would give 0.
        var progress = (float)BattleLogic.Instance.CommandPt / head.Cost;
        head.queueTimer.UpdateProgress(progress, head.queueType, 1);
        // At most one order completes per frame; the next head is measured afresh against what is
        // left.
        if (progress >= 1)
            Complete(head);
    }

    private int IndexOf(Guild guild) => m_queueList.FindIndex(order => order.guildScript == guild);

    private bool Add(Guild guild, QueueType type)
    {
        if (!CanQueue())
            return false;
        var indicator = GetQueueTimer(guild.Owner.Position);
        m_queueList.Add(new GuildQueueMember(guild, type, indicator));
        // The count after adding is the order's place, so the third order shows 3.
        indicator.UpdateProgress(0, type, m_queueList.Count);
        return true;
    }

    private void Complete(GuildQueueMember order)
    {
        var guild = order.guildScript;
        // Charged before LevelUp, because the cost depends on the tower's level.
        BattleLogic.Instance.CommandPt -= order.Cost;
        if (order.queueType == QueueType.QUEUE_UPGRADE)
            guild.LevelUp();
        else
            guild.ActivateGuild(guild.type);
        RemoveGuildFromQueue(guild);
        UpgradeUI2.Instance?.CheckUpgradeButtonState();
    }

    private void ShowIndicators(bool shown)
    {
        indicatorsShown = shown;
        foreach (var order in m_queueList)
        {
            order.queueTimer.canVisible = shown;
            order.queueTimer.CheckVisibility();
        }
    }
}
