namespace Zarvok2.BattleUi;

/// <summary>A monster's icon that travels the wave bar at the monster's pace, then blinks at its end.</summary>
public sealed class WaveMarker : Component
{
    public const float MARGIN_RIGHT = 1;
    public const float MARGIN_LEFT = -0.913f;
    public const int SORTING_ORDER_START = 155;
    private const float T_DISTANCE = MARGIN_RIGHT - MARGIN_LEFT;
    private const float FADETIME = 2.5f;
    private const float BarLengthInPixelsWalked = 200;
    private const float BlinkEdge = 0.2f;

    // -1 free, 0 to 1 travelling, 1 to 2 blinking.
    private float t = -1;
    private float cycle;
    private float speed;
    private Sprite[] sprites = [];

    public int id { get; private set; }

    public void Set(int id, UnitId type, int level, float speed)
    {
        this.id = id;
        this.speed = speed;
        t = 0;
        Utility.SetEnemyIcon(Require<Sprite>(), type, level);
        Owner.Active = true;
        sprites = [.. GetAllInChildren<Sprite>()];
        // The last use ended in mid-blink.
        SetAlpha(1);
        OnUpdate();
    }

    public void Reset()
    {
        t = -1;
        Owner.Active = false;
    }

    public bool Active() => t >= 0;

    protected override void OnUpdate()
    {
        // The host's hold keeps the marker level with its wave, which stands still with the bar on show.
        if (GameLoop.IsPaused)
            return;
        if (t >= 2)
            Reset();
        else if (t >= 1)
            Blink();
        else if (t >= 0)
            Travel();
    }

    private void Travel()
    {
        cycle = 0;
        t = MathF.Min(t + Clock.Delta * speed / BarLengthInPixelsWalked, 1);
        Owner.LocalPosition = new Vector3(MARGIN_RIGHT - T_DISTANCE * t, 0, 0);
        Require<Sprite>().SortingOrder = Maths.RoundToInt(SORTING_ORDER_START + T_DISTANCE * t);
    }

    private void Blink()
    {
        t += Clock.Delta / FADETIME;
        cycle = (cycle + Clock.Delta) % 1;
        SetAlpha(MathF.Min(MathF.Min(cycle, 1 - cycle) / BlinkEdge, 1));
    }

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in sprites)
            sprite.Color = new Color(1, 1, 1, alpha);
    }
}
