namespace Zarvok2.Hall;

// The fast turn: several leaves in the air at once.
public sealed partial class HallOfKnowledge
{
    public const int LeafCount = 5;

    /// <summary>The scale of a leaf that turns forward. One that turns back is its mirror image.</summary>
    public static readonly Vector3 LeafScale = new(3.7f, 1, 3.5f);

    private const float FastFadeSeconds = 0.2f;

    // Seconds between the starts of two leaves, and for one leaf's turn.
    private const float turnPageDelay = 0.1f;
    private const float turnPageSpeed = 0.5f;

    public PageCurl[] flipAnimation = [];
    public bool isTurningPageAnimation;

    /// <summary>How many leaves the fast turn turns.</summary>
    public int pageCnt;

    private readonly bool[] turnPageAllowed = new bool[LeafCount];
    private readonly float[] turnPageTimeElapsed = new float[LeafCount];

    /// <summary>How many leaves have started.</summary>
    private int currentTurnPageAnimation;

    private bool AreLeavesTurning => isTurningPageAnimation && pageCnt > 0;

    /// <summary>Ends a page turn at once.</summary>
    public void FinishSpeedPageTurn()
    {
        ResetLeaves(1);
        Enter(BookState.TurnFadingIn, FadeSeconds);
        ShowPageContent();
    }

    /// <summary>Fades the monster page out, as before a turn, and leaves it covered.</summary>
    public void SetEnemyPage()
    {
        if (isTurningPageAnimation || currentPage != EvilBook)
            return;
        pageCnt = 0;
        Enter(BookState.EvilFastTurnFadingOut, FastFadeSeconds);
    }

    /// <summary>Ends whatever turn is under way, and readies the leaves for one in this direction.</summary>
    private void ResetLeaves(int direction)
    {
        isTurningPageAnimation = false;
        Array.Clear(turnPageAllowed);
        foreach (var leaf in flipAnimation)
        {
            leaf.Enabled = false;
            leaf.Owner.LocalScale = LeafScale with { X = direction * LeafScale.X };
        }
    }

    private void ReleaseLeaves()
    {
        currentTurnPageAnimation = 0;
        isTurningPageAnimation = true;
        Enter(BookState.Idle, turnPageSpeed);
    }

    private void StepFastTurn()
    {
        if (timeElapsed >= turnPageDelay && currentTurnPageAnimation < pageCnt)
        {
            int next = currentTurnPageAnimation++;
            (turnPageAllowed[next], turnPageTimeElapsed[next], flipAnimation[next].Enabled) = (true, 0, true);
            timeElapsed = 0;
        }
        for (int leaf = 0; leaf < LeafCount; leaf++)
        {
            if (turnPageAllowed[leaf])
                StepLeaf(leaf);
        }
    }

    private void StepLeaf(int leaf)
    {
        float seconds = turnPageTimeElapsed[leaf] += Clock.Delta;
        flipAnimation[leaf].Turn = Ease.CubicOut(
            Math.Min(seconds, turnPageSpeed),
            0,
            PageCurl.TurnedOver,
            turnPageSpeed
        );
        if (seconds < turnPageSpeed)
            return;
        turnPageAllowed[leaf] = flipAnimation[leaf].Enabled = false;
        if (leaf + 1 == pageCnt)
            FinishSpeedPageTurn();
    }
}
