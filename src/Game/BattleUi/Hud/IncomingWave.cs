namespace Zarvok2.BattleUi;

/// <summary>A monster's icon with an arrow, pointing at the place where its wave is about to enter the field.</summary>
public sealed class IncomingWave : Component
{
    private const float LIFETIME = 6;
    private const float FADETIME = 0.3f;
    private const float Free = 99;
    private const float BobHeight = 0.2f;

    public Camera camera2D = null!;
    public Sprite pointer = null!;
    public Sprite icon = null!;

    private float tick = Free;
    private Map.Path? path;
    private Vector3 spawnPoint;

    public int id { get; private set; } = -1;

    public bool isVisible { get; private set; }

    public Color color
    {
        set => pointer.Color = icon.Color = value;
    }

    /// <param name="spawnPt">Negative infinity when the wave starts at the head of its path.</param>
    public void Set(int uid, UnitId type, int level, Map.Path incomingPath, Vector3 spawnPt)
    {
        if (!TryFindEntry(incomingPath, spawnPt, out _))
            return;
        Owner.Active = true;
        path = incomingPath;
        spawnPoint = spawnPt;
        id = uid;
        tick = 0;
        Utility.SetEnemyIcon(icon, type, level);
        OnLateUpdate();
        Show(true);
    }

    public void Reset()
    {
        id = -1;
        tick = Free;
        Show(false);
        Owner.Active = false;
    }

    /// <summary>A pointer never shows before the battle runs or after its own life.</summary>
    public void Show(bool state)
    {
        isVisible = state && Active() && Zarvok2.BattleState == Zarvok2.BATTLE_STARTED;
        pointer.Enabled = icon.Enabled = isVisible;
        if (isVisible)
            color = Color.White;
    }

    public bool ComparePath(string p) => path?.id == p;

    public void ForceEnd() => tick = MathF.Max(tick, LIFETIME);

    public bool Active() => tick < LIFETIME;

    protected override void OnLateUpdate()
    {
        if (Zarvok2.IsHalted)
            return;
        if (Active())
        {
            tick = MathF.Min(tick + Clock.Delta, LIFETIME);
            var entersOnScreen = TryFindEntry(path!, spawnPoint, out var screenPoint);
            Show(entersOnScreen);
            if (entersOnScreen)
                PointAt(camera2D.ScreenToWorld(screenPoint).WithZ(Owner.Position.Z));
        }
        color = new Color(1, 1, 1, Opacity());
        if (!Active())
        {
            Show(false);
            Owner.Active = false;
        }
    }

    private static bool TryFindEntry(Map.Path route, Vector3 spawn, out Vector3 screenPoint)
    {
        var camera = Camera.Main;
        screenPoint = camera.WorldToScreen(spawn);
        var field = InteractionManager.Instance.ContractedScreenRect(camera);
        return (float.IsFinite(spawn.X) && field.Contains(new Vector2(screenPoint.X, screenPoint.Y)))
            || route.EntryPoint(camera, out _, out screenPoint);
    }

    // The arrow is drawn pointing down; it is turned to point away from the middle of the screen.
    private void PointAt(Vector3 point)
    {
        var turn = Quaternion.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(point.X, -point.Y)));
        Owner.LocalRotation = turn;
        Owner.Position = point + turn * new Vector3(0, MathF.Abs(MathF.Sin(2 * tick)) * BobHeight, 0);
        // Turned along a wide screen's top edge, the badge reaches up beside its tip.
        if (ScreenEdges.AreaOf(Owner, camera2D, static look => look.Enabled) is { } shown)
            ScreenEdges.KeepInside(Owner, shown, camera2D, InteractionManager.Instance.HudAreas(camera2D));
    }

    private float Opacity() =>
        tick switch
        {
            < FADETIME => Ease.CubicOut(tick, 0, 1, FADETIME),
            >= LIFETIME - FADETIME => Ease.CubicOut(tick - (LIFETIME - FADETIME), 1, -1, FADETIME),
            _ => 1,
        };
}
