namespace Zarvok2.Tests;

public class BattleScreenShapeTests
{
    private static StageCameraControl Control => InteractionManager.Instance.stageCameraControl;

    private static (float, float, float, float) Bounds =>
        (Control.MIN_PAN_X, Control.MAX_PAN_X, Control.MIN_PAN_Y, Control.MAX_PAN_Y);

    // Map 12 pans 3 either way at 16:9; map 1 only 1.5, which the widest screen takes up whole. A tablet's limits in a
    // map's data are the usual ones, since its picture is as wide; an arena with wider ones shows which a shape takes.
    [Theory]
    [InlineData("12-1", 1024, 768, -3f, 3f)] // the screen 1136 x 852: a tablet's limits
    [InlineData("12-1", 1920, 1080, -3f, 3f)] // 1136 x 640
    [InlineData("12-1", 1280, 640, -2.4444444f, 2.4444444f)] // 2:1, narrowed by 0.5556 a side
    [InlineData("12-1", 2880, 1200, -1.4444444f, 1.4444444f)] // 2.4:1
    [InlineData("1-1", 2880, 1200, 0f, 0f)]
    public void ARealMapGivesTheCameraTheLimitsOfTheScreensShape(
        string stage,
        int width,
        int height,
        float minX,
        float maxX
    )
    {
        var game = Play.Battle(stage, new PlayOptions { WindowSize = new(width, height) });
        game.UntilBattleRuns();
        var (least, most) = stage == "1-1" ? (21f, 23f) : (20f, 24f);

        var (logicalWidth, logicalHeight) = Screen.SizeFor((float)width / height);
        Assert.Equal((float)logicalWidth / logicalHeight, Camera.Main.Aspect);
        Assert.Equal((minX, maxX, least, most), Bounds, BoundsComparer);
    }

    // Map 3 starts at x -1, which a 21:9 screen's narrowed range of +/-0.0187 leaves out.
    [Theory]
    [InlineData(1136, 640, -1f)]
    [InlineData(2560, 1080, -0.0186634f)]
    public void TheCameraStartsWithinItsBoundsAndAFirstTouchMovesItNoMoreThanTheFinger(
        int width,
        int height,
        float startX
    )
    {
        var game = Play.Battle("3-1", new PlayOptions { WindowSize = new(width, height) });
        game.UntilBattleRuns();
        Assert.Equal(startX, Control.scroll.X, 1e-4f);

        game.Hold(new Vector2(568, 300), new Vector2(569, 300));
        Assert.True(Control.panning);
        Assert.InRange(Control.scroll.X, startX - 0.05f, startX + 0.05f);
    }

    // A 4:3 screen sees as much of the field across as 16:9, so it opens on the castle and on every spot that 16:9
    // opens on; on several maps a castle or an edge spot used to fall off its sides.
    public static TheoryData<string> FirstBattles => [.. BattleMaps.Numbers.Select(map => $"{map}-1")];

    [Theory]
    [MemberData(nameof(FirstBattles))]
    public void AFourByThreeScreenOpensOnEverythingThatSixteenByNineDoes(string stage)
    {
        var wide = InViewAtTheStart(stage, 1136, 640);
        Assert.Contains("castle", wide);
        Assert.True(wide.Count > 6, string.Join(' ', wide));
        var tablet = InViewAtTheStart(stage, 1024, 768);
        Assert.Empty(wide.Except(tablet));
    }

    /// <summary>The castle and the spots whose middles show clear of the screen's edges and of the top bar.</summary>
    private static List<string> InViewAtTheStart(string stage, int width, int height)
    {
        var game = Play.Battle(stage, new PlayOptions { WindowSize = new(width, height) });
        game.UntilBattleRuns();
        var clear = new Rect(40, 40, Screen.Width - 80, Screen.Height - 120);
        bool Shows(Vector3 point) => clear.Contains(Camera.Main.WorldToScreen(point).XY);
        var seen = game.Spots.Where(spot => Shows(spot.Owner.Position)).Select(spot => $"spot{spot.buildSpotID}");
        return
        [
            .. seen,
            .. Scenes.FindAll<Castle>().Where(castle => Shows(castle.Owner.Position)).Select(_ => "castle"),
        ];
    }

    [Fact]
    public void AResizeInTheMiddleOfABattleLaysItOutAgainAndTouchesNothingElse()
    {
        var game = Arena.EnterWithTabletPan(Play.AtStep(0), "1-1", 6.2f, Arena.Wave("zombie", at: 1), Arena.Endless());
        game.Logic.CommandPt += game.Logic.GuildCost(GuildTypes.GUILD_ARCHER, 0);
        game.Build(GuildTypes.GUILD_ARCHER, game.Spots[0]);
        game.Wait(4);
        game.Drag(new Vector2(568, 90), new Vector2(600, 90));
        foreach (var (width, height) in new[] { (1136, 852), (1517, 640), (1136, 640) })
        {
            game.Logic.PauseMap(showPauseMenu: false);
            var before = State(game);
            Screen.Resize((width, height));
            game.Step();
            Assert.Equal(before, State(game));
            game.Logic.ResumeMap();
            game.Step();

            // The pause button holds to the top-right corner, and the pan surface reaches every edge.
            var pause = Control.camera2d.WorldToScreen(InteractionManager.Instance.pauseBtn.Position);
            Assert.InRange(width - pause.X, 20, 70);
            Assert.InRange(height - pause.Y, 10, 70);
            var surface = Control.Require<BoxCollider>().Size * Screen.PixelsPerUnit;
            Assert.True(surface.X >= width && surface.Y >= height, $"{surface} at {width} x {height}");
        }
        // Below 1.5 the battle takes the tablet limits, here wider than the usual +/-3.
        Screen.Resize((1136, 852));
        game.Step();
        Assert.Equal((-6.2f, 6.2f), (Control.MIN_PAN_X, Control.MAX_PAN_X));
        Screen.Resize((1136, 710));
        game.Step();
        Assert.Equal((-3f, 3f), (Control.MIN_PAN_X, Control.MAX_PAN_X));
        Screen.Resize((1136, 852));
        game.Step();

        var scroll = Control.scroll;
        game.Drag(new Vector2(1126, 10), new Vector2(1026, 10));
        Assert.NotEqual(scroll, Control.scroll);
        game.Tap(InteractionManager.Instance.pauseBtn.Name);
        Assert.True(Zarvok2.IsPaused);

        // The intro's veil, made for the first shape, covers the one it plays in.
        MapSceneCoreObject.instance.Restart();
        game.Wait(0.5f);
        var veil = MapSceneCoreObject.instance.startScreen.blurBG.Require<Sprite>();
        Assert.True(veil.Owner.Active && veil.Size.X * veil.Scale.X > 1136 && veil.Size.Y * veil.Scale.Y > 852);
    }

    // Where the breacher's card, the panel and the hint window fit side by side they all show; elsewhere the card
    // leaves whole. The shape changes with the hint open, and the panel moves with it.
    [Fact]
    public void TheHintsSlideLeavesTheBreachersCardWholeOrGoneAtEveryWidth()
    {
        var game = QuietBattle.Enter();
        var panel = game.Logic._defeatScreen;
        game.Lose();
        game.UntilResultIs(ResultScreenState.COMPLETE);
        game.Tap("HintButton");
        game.Wait(1.2f);
        foreach (
            var (width, height, cardShows) in new[]
            {
                (1136, 640, false),
                (1517, 640, true),
                (1136, 852, false),
                (1280, 640, false),
                (1536, 640, true),
                (1136, 640, false),
            }
        )
        {
            Screen.Resize((width, height));
            game.Step();
            float edge = width / 2f;
            float middle = game.Logic._resultScreenManager.Owner.Position.X;
            var card = Span(panel._enemyBreakInfo.FindChild("Plate")!, middle);
            var body = Span(panel.defeatUI.FindChild("Window")!, middle);
            var hint = Span(panel.hint.HintInfo.FindChild("Window")!, middle);
            string at = $"at {width} x {height}: card {card}, body {body}, hint {hint}";
            Assert.True(cardShows ? card.Left > -edge : card.Right < -edge, at);
            Assert.True(body.Left > -edge && card.Right < body.Left && body.Right < hint.Left && hint.Right < edge, at);
        }
        Assert.Equal(-3.3f, panel.Owner.LocalPosition.X, 1e-4f);
        Assert.True(game.CanTap("TryAgainButton") && game.CanTap("BackToMapButton"));
    }

    /// <summary>The left and right edges of a flat thing, in pixels from the middle of the overlay it lies on.</summary>
    private static (float Left, float Right) Span(SceneObject flat, float overlayMiddle)
    {
        var bounds = flat.Require<Graphic>().LocalBounds;
        float middle = (flat.Position.X + bounds.Center.X - overlayMiddle) * Screen.PixelsPerUnit;
        float half = bounds.Extents.X * Screen.PixelsPerUnit;
        return (middle - half, middle + half);
    }

    [Fact]
    public void TheSameTouchesGiveTheSameBattleAtAnySize() =>
        Assert.Equal(InAGameOfItsOwn(1024, 768), InAGameOfItsOwn(2560, 1080));

    /// <summary>A short battle played by touch in a window of that size, told by what happened in it.</summary>
    public static string Played(int width, int height)
    {
        var tidy = Sandbox.Open();
        var game = Play.Battle("1-2", new PlayOptions { WindowSize = new(width, height) });
        game.UntilBattleRuns();
        var times = new List<string> { $"{game.Logic.GameTime:F3}" };
        // Spots about the point that the camera looks at, which every shape shows, so the finger reaches them without
        // a pan: a squarer screen sees more below it, so the middle of its picture lies elsewhere.
        var eye = Camera.Main.Owner;
        var aim = eye.Position + eye.Forward * (eye.Position.Y / -eye.Forward.Y);
        var middle = game.Spots.OrderBy(spot => Vector3.Distance(spot.Owner.Position, aim));
        foreach (var spot in middle.Take(2))
        {
            game.Build(GuildTypes.GUILD_SWORDMAN, spot);
            times.Add($"{game.Logic.GameTime:F3}");
        }
        game.Drag(new Vector2(568, 200), new Vector2(500, 230));
        game.Wait(40);
        var told = string.Join(
            ';',
            [
                string.Join(' ', times),
                $"{game.Logic.GameTime:F3} {game.Logic.CommandPt} {game.Logic.experienceGained:F2} {game.Logic.breacher_unit}",
                .. game.Alive<Attacker>()
                    .Select(monster => $"{monster.troopType} {monster.Position:F3} {monster.health}"),
            ]
        );
        var faults = tidy();
        return faults.Length == 0 ? told : throw new InvalidOperationException(string.Join('\n', faults));
    }

    private static string InAGameOfItsOwn(int width, int height)
    {
        var context = new GameLoadContext();
        try
        {
            var played = context.TwinOf(typeof(BattleScreenShapeTests).GetMethod(nameof(Played))!);
            return (string)played.Invoke(null, [width, height])!;
        }
        finally
        {
            context.Unload();
        }
    }

    private static (float, int, int, Vector2, int) State(Play game) =>
        (
            game.Logic.GameTime,
            game.Logic.CommandPt,
            game.Alive<Attacker>().Count,
            Control.scroll,
            game.Spots.Count(spot => spot.type == GuildTypes.GUILD_ARCHER)
        );

    private static readonly IEqualityComparer<(float, float, float, float)> BoundsComparer = EqualityComparer<(
        float,
        float,
        float,
        float
    )>.Create(
        (a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f
            && MathF.Abs(a.Item2 - b.Item2) < 1e-4f
            && MathF.Abs(a.Item3 - b.Item3) < 1e-4f
            && MathF.Abs(a.Item4 - b.Item4) < 1e-4f
    );
}
