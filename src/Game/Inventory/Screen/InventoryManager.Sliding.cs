/*
 * Runs the opening and closing of the screen as a small state machine, stepped by Slide. Call goes
 * through BLACKSCREEN_FADE_IN and MOVE_IN, Remove through MOVE_OUT and BLACKSCREEN_FADE_OUT, and
 * both end in NONE, where Slide moves nothing. Enter starts each step with timeElapsed at 0, which
 * every easing is measured from. The callback given to Remove is held until FinishClosing.
 */
namespace Zarvok2.Inventory;

// Over the world map, the screen dims what is behind it and then drops in from above.
public partial class InventoryManager
{
    public enum InventoryAnimState
    {
        NONE,
        BLACKSCREEN_FADE_IN,
        MOVE_IN,
        BLACKSCREEN_FADE_OUT,
        MOVE_OUT,
    }

    protected const float DimmedAlpha = 0.7f;

    private const float stateLength = 0.3f;
    private const float RaisedY = 8;
    private const float PanelZ = 2;
    private static readonly Vector3 Away = new(20);

    public SpriteBase _blackscreen = null!;

    /// <summary>Moves with the screen's own object.</summary>
    public SceneObject m_background = null!;

    protected float timeElapsed;

    private Action? finishDelegate;

    public InventoryAnimState animationState { get; private set; }

    /// <summary>Opens on the hero. The caller activates the screen's object first.</summary>
    public void Call()
    {
        ChangeShop(DefenderId.DEF_HERO);
        m_background.Active = _blackscreen.Owner.Active = true;
        Place(RaisedY);
        Dim(0);
        Enter(InventoryAnimState.BLACKSCREEN_FADE_IN);
    }

    /// <summary>
    /// The callback runs once the slide and the fade have both ended, after the objects are
    /// inactive.
    /// </summary>
    public void Remove(Action? onFinished)
    {
        finishDelegate = onFinished;
        Enter(InventoryAnimState.MOVE_OUT);
    }

    /// <summary>
    /// At alpha 0 the sprite is disabled as well.
    /// </summary>
    protected void Dim(float alpha) =>
        (_blackscreen.Color, _blackscreen.Enabled) = (Color.White.WithAlpha(alpha), alpha > 0);

    private void Enter(InventoryAnimState state) => (animationState, timeElapsed) = (state, 0);

    private void Place(float y) => Owner.Position = m_background.Position = new Vector3(0, y, PanelZ);

    private void Slide()
    {
        timeElapsed += Clock.SmoothDelta;
        // Capped so that a long frame can't carry an easing past its end; the uncapped time
        // decides whether the step has ended.
        var t = MathF.Min(timeElapsed, stateLength);
        var ended = timeElapsed >= stateLength;
        switch (animationState)
        {
            case InventoryAnimState.BLACKSCREEN_FADE_IN:
                Dim(Ease.BackIn(t, 0, DimmedAlpha, stateLength));
                if (ended)
                    Enter(InventoryAnimState.MOVE_IN);
                break;
            case InventoryAnimState.MOVE_IN:
                // The easings take a start and a change, not an end: from 8 by -8 comes to rest at
                // 0.
                Place(Ease.CubicIn(t, RaisedY, -RaisedY, stateLength));
                if (ended)
                    Enter(InventoryAnimState.NONE);
                break;
            case InventoryAnimState.MOVE_OUT:
                Place(Ease.CubicIn(t, 0, RaisedY, stateLength));
                if (!ended)
                    break;
                Enter(InventoryAnimState.BLACKSCREEN_FADE_OUT);
                // Only the screen's own object goes away; m_background stays at the raised height
                // where the slide left it.
                Owner.Position = Away;
                break;
            case InventoryAnimState.BLACKSCREEN_FADE_OUT:
                Dim(Ease.Linear(t, DimmedAlpha, -DimmedAlpha, stateLength));
                if (ended)
                    FinishClosing();
                break;
        }
    }

    private void FinishClosing()
    {
        Enter(InventoryAnimState.NONE);
        Owner.Active = m_background.Active = _blackscreen.Owner.Active = false;
        (var finish, finishDelegate) = (finishDelegate, null);
        // The field is already cleared, so a callback that calls Remove again keeps the new one it
        // sets.
        finish?.Invoke();
    }
}
