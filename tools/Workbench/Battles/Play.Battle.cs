namespace Zarvok2.Workbench;

// What a player does in a battle, each as the touches that it takes.
public sealed partial class Play
{
    /// <summary>The placement preview is held this far up the field from the finger.</summary>
    private static readonly Vector3 FingerBelowPreview = new(0, 0, 2);

    /// <summary>
    /// The middle of the screen, clear of every part of the HUD. Its top holds to the top bar; a taller screen, which
    /// sees more of the near ground, opens it further down.
    /// </summary>
    private static Rect OpenField => new(230, 110, 760, Screen.Height - 270);

    public BattleLogic Logic => BattleLogic.Instance;

    /// <summary>The map's build spots, with or without a tower.</summary>
    public List<Guild> Spots => Logic.map.m_guilds;

    /// <summary>How the battle ended, in a line.</summary>
    public string Outcome =>
        (Logic.IsWin() ? "won" : $"lost to {Zarvok2.EnemyNames[(int)Logic.breacher_unit]} {Logic.breacher_level}")
        + $" after {Logic.GameTime:0} s, wave {Logic.map.CurrentWave} of {Logic.map.SpawnCount}"
        + $", {Logic.DeadCount} fallen, {Logic.StageGoldAcquired} gold";

    /// <summary>The living fighters of a class.</summary>
    public List<T> Alive<T>()
        where T : Unit => All<T>().FindAll(unit => unit.IsAlive());

    public void UntilBattleRuns() => Until(() => !Zarvok2.IsPaused && Zarvok2.BattleState == Zarvok2.BATTLE_STARTED);

    public void UntilResult(float seconds) => Until(() => Logic.IsState(BattleLogic.SceneState.SD_RESULT), seconds);

    /// <summary>Opens the build menu and drags a tower onto a spot. Does nothing once the battle is over.</summary>
    public void Build(GuildTypes kind, Guild spot)
    {
        var target = spot.Owner.Position + FingerBelowPreview;
        BringIntoView(target);
        var menu = InteractionManager.Instance.bi2;
        if (!Touch(menu.buildButton.Owner) || !Reaches(() => menu.IsOpened, seconds: 1))
            return;
        if (Sight.Reach(menu.guildButtons[(int)kind - 1].Require<UIItem>()) is { } button)
            Drag(button, OnScreen(target));
    }

    public void Upgrade(Guild tower) => Choose(tower, UpgradeUI2.Instance.rightBtn);

    public void Disband(Guild tower) => Choose(tower, UpgradeUI2.Instance.leftBtn);

    /// <summary>Presses a tower and pulls its menu to the middle of the screen.</summary>
    public void Select(Guild tower)
    {
        var body = tower.Owner.Position + Vector3.Up;
        BringIntoView(body);
        // A late touch would land on the result screen.
        if (!Logic.IsGameFinished)
            Drag(OnScreen(body), OpenField.Center);
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY;

    private void Choose(Guild tower, UpgradeUIBtn button)
    {
        Select(tower);
        Touch(button.Owner);
    }

    private bool Touch(SceneObject button)
    {
        if (
            Logic.IsGameFinished
            || !button.ActiveInScene
            || Sight.Reach(button.GetInParents<UIItem>()!) is not { } point
        )
            return false;
        Tap(point);
        return true;
    }

    /// <summary>Pans toward a point, as far as the map allows, from a patch of ground with no tower on it.</summary>
    private void BringIntoView(Vector3 point)
    {
        const int MostPans = 3;
        const float LongestPan = 250;
        for (var pan = 0; pan < MostPans && !Logic.IsGameFinished && !OpenField.Contains(OnScreen(point)); pan++)
        {
            var pull = OpenField.Center - OnScreen(point);
            var grip = BareGround();
            Drag(grip, grip + pull * MathF.Min(1, LongestPan / pull.Length()));
            // Pulled past its limits, the camera springs back.
            Wait(0.4f);
        }
    }

    private Vector2 BareGround() =>
        Enumerable
            .Range(-3, 7)
            .Select(column => OpenField.Center + new Vector2(column * 70, 0))
            .MaxBy(point =>
                Spots.Min(spot => Vector2.Distance(OnScreen(spot.Owner.Position + Vector3.Up * 1.5f), point))
            );
}
