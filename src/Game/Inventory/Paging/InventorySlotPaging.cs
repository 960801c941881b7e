/*
 * Builds a centred row of dots whenever pageCount is set, and tracks which one the finger is on.
 * Follow only chooses a dot and starts a timer; OnUpdate turns the page once that timer has run
 * out. Lifting the finger sets the timer to 0, so the next update turns the page without the wait.
 */
using DotState = Zarvok2.Inventory.InventoryPagingDot.STATE;

namespace Zarvok2.Inventory;

/// <summary>A strip of dots to slide along. The page turns when the finger has settled on a dot, or lifts.</summary>
public sealed class InventorySlotPaging : FingerFollower
{
    private const float dotSpacing = 0.5f;
    private const float pageChangeInterval = 0.5f;

    public SceneObject? dotTemplate;
    public SceneObject pagingRoot = null!;

    private readonly List<InventoryPagingDot> dotList = [];
    private InventoryPagingDot? selectedDot;
    /// <summary>
    /// Starts at 0 like page, so OnUpdate announces nothing until a dot has been chosen.
    /// </summary>
    private int newPage;
    private float newPageTimer;

    /// <summary>Pages count from 1.</summary>
    public event Action<int>? OnPageChanged;

    public int page { get; private set; }

    public int pageCount
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public void TouchBegin(UIItem item) => StartFollowing(item);

    public void TouchEnd(UIItem item)
    {
        StopFollowing();
        SettleSelection();
        newPageTimer = 0;
    }

    /// <summary>
    /// A newly reached dot is only selected here; the next call that finds the finger still on it
    /// makes it HOVERED. Off the dots, the selection stays and a hovered dot turns ON.
    /// </summary>
    protected override void Follow()
    {
        var index = DotUnder(uiItem.TouchPoint());
        if (index < 0)
            SettleSelection();
        else if (dotList[index] == selectedDot)
            selectedDot.state = DotState.HOVERED;
        else
        {
            // Each change of dot restarts the wait, so sliding quickly across several turns only
            // to the last.
            selectedDot?.state = DotState.OFF;
            (selectedDot, newPage, newPageTimer) = (dotList[index], index + 1, pageChangeInterval);
        }
    }

    protected override void OnUpdate()
    {
        newPageTimer -= Clock.Delta;
        if (newPageTimer > 0 || newPage == page)
            return;
        page = newPage;
        OnPageChanged?.Invoke(page);
    }

    private void Rebuild()
    {
        foreach (var old in pagingRoot.Children)
            old.Destroy();
        dotList.Clear();
        selectedDot = null;
        // A single page needs no dots.
        if (pageCount <= 1 || dotTemplate is null)
            return;
        for (var i = 0; i < pageCount; i++)
        {
            // Centres the row on the root: three dots stand at x -0.5, 0 and 0.5.
            var dot = pagingRoot.InstantiateAsChild(dotTemplate).Named($"Page{i + 1}");
            dotList.Add(dot.At((i - (pageCount - 1) / 2f) * dotSpacing, 0).Require<InventoryPagingDot>());
            dotList[i].state = DotState.OFF;
        }
    }

    private int DotUnder(Vector3 finger)
    {
        for (var i = 0; i < dotList.Count; i++)
        {
            var area = dotList[i].Require<BoxCollider>().Bounds;
            // The finger takes the depth of the box, so that only x and y decide.
            if (area.Contains(finger with { Z = area.Center.Z }))
                return i;
        }
        return -1;
    }

    private void SettleSelection()
    {
        if (selectedDot is { state: DotState.HOVERED })
            selectedDot.state = DotState.ON;
    }
}
