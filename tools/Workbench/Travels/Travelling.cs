namespace Zarvok2.Workbench;

/// <summary>What a player does on the world map.</summary>
public static class Travelling
{
    /// <summary>
    /// A little below the middle of the screen, where a spot leaves room for its banner. The camera keeps its width on a
    /// taller screen and grows taller about the middle, so a spot framed here is framed alike at every shape.
    /// </summary>
    private static Vector2 Focus => Screen.Center - new Vector2(0, 20);

    /// <summary>How far from the screen's edge a banner put by it stands, whole.</summary>
    private const float EdgeMargin = 16;

    /// <summary>Long enough at rest that the map does not drift on.</summary>
    private const float RestSeconds = 0.6f;
    private const float CloseEnough = 120;
    private const float LongestDrag = 240;
    private const int MostDrags = 24;

    /// <summary>How many steps one drag of the map takes, from the press to the end of the lift.</summary>
    private static int DragSteps => Play.HoldAndLiftSteps + Maths.RoundToInt(RestSeconds * Clock.StepsPerSecond);

    extension(Play game)
    {
        public WorldMapUI Map => game.The<WorldMapUI>();

        /// <summary>Whether the HUD and the map take touches.</summary>
        public bool HasTheMap => game.Scene == WorldMap.SceneName && game.CanTap("LogButton");

        public VenueBanner Banner(string venue) =>
            game.Map.FindBanner(venue) ?? throw new PlayException($"No venue is called {venue}.");

        /// <summary>Travels to the world map, and sits through its arrival.</summary>
        public Play OpenMap()
        {
            game.GoTo(WorldMap.SceneName).SettleOnMap();
            return game;
        }

        /// <summary>Watches the arrival's playback and turns down whatever is offered, until the map is free.</summary>
        public void SettleOnMap()
        {
            game.UntilScene(WorldMap.SceneName);
            game.Until(IsFree, seconds: 90, "the map to be free");

            bool IsFree()
            {
                string[] waysOn = ["UnitUnlockInput", "CloseButton", "CloseDailyBonus"];
                if (Array.Find(waysOn, game.CanTap) is { } way)
                    game.Tap(way);
                return game.HasTheMap && !Transition.Instance.isActive;
            }
        }

        /// <summary>Taps through a battle's results and its chest, and goes back to the map.</summary>
        public void ReturnToMap()
        {
            game.LeaveResults();
            game.SettleOnMap();
        }

        public void LeaveResults()
        {
            game.Until(HasLeft, seconds: 90, "the way back to the map");

            bool HasLeft()
            {
                if (game.CanTap("BackToMapButton"))
                    game.Tap("BackToMapButton");
                else
                    game.TapWhen(ResultScreenManager.SCREEN_STATE);
                return game.Scene != "MapScene";
            }
        }

        /// <summary>Drags the map until the venue is in the middle of the screen, or as near as the bounds allow.</summary>
        public void LookAt(string venue) => game.Frame(venue, Focus);

        /// <summary>Drags the map until the venue's spot is seen at that point of the screen, or as near as the bounds allow.</summary>
        public void Frame(string venue, Vector2 at)
        {
            var banner = game.Banner(venue);
            var control = game.Map.worldMapCameraControl;
            game.Travel(() =>
            {
                var ground = Camera.Main.ScreenRay(at);
                var spot = banner.worldSpot.Position;
                var seen = ground.Origin + ground.Direction * ((spot.Y - ground.Origin.Y) / ground.Direction.Y);
                // Within the bounds of this shape of the screen, which a wide one draws in.
                var wanted = Vector2.Clamp(
                    (Camera.Main.Owner.Position + spot - seen).XZ,
                    new(control.bound_xmin, WorldMapCameraControl.MinZ),
                    new(control.bound_xmax, WorldMapCameraControl.MaxZ)
                );
                var gap = wanted - Camera.Main.Owner.Position.XZ;
                if (gap.Length() < CloseEnough)
                    return null;
                var pixels = gap / WorldMapCameraControl.DragGain * Screen.PixelsPerUnit;
                return pixels * Math.Min(1, LongestDrag / pixels.Length());
            });
        }

        /// <summary>
        /// Brings a venue into view, then drags the map until its banner stands whole by the left (-1) or right (1)
        /// edge of the screen, or as near as the bounds allow.
        /// </summary>
        public void PutByEdge(string venue, int side)
        {
            const float Near = 6;
            var banner = game.Banner(venue);
            game.LookAt(venue);
            var before = float.NaN;
            game.Travel(() =>
            {
                var board =
                    ScreenEdges.AreaOf(banner.Owner, banner.uiCamera!)
                    ?? throw new PlayException($"{venue} has no banner.");
                var shortfall = side > 0 ? Screen.Width - EdgeMargin - board.Max.X : EdgeMargin - board.Min.X;
                // At the map's bound the last drag has not brought the banner nearer.
                if (Math.Abs(shortfall) < Near || Math.Abs(shortfall - before) < Near)
                    return null;
                before = shortfall;
                return new Vector2(Math.Clamp(shortfall, -LongestDrag, LongestDrag), 0);
            });
        }

        /// <summary>
        /// Drags the map by what <paramref name="next"/> asks for until it asks for nothing, at most
        /// <see cref="MostDrags"/> times. On even travels it then rests as long as the drags left over would have taken.
        /// </summary>
        private void Travel(Func<Vector2?> next)
        {
            var end = Clock.Frame + MostDrags * DragSteps;
            for (var drags = 0; drags < MostDrags && next() is { } pixels; drags++)
                game.DragMap(pixels);
            if (!game.Options.EvenTravels)
                return;
            if (Clock.Frame > end)
                throw new PlayException("A travel on the map took longer than its drags may.");
            game.Step(end - Clock.Frame);
        }

        /// <summary>
        /// Drags the map by a distance from a point that no banner covers, so that the press opens no banner's note.
        /// </summary>
        public void DragMap(Vector2 pixels)
        {
            var from = game.FreeOfBanners(pixels);
            game.Hold(from, from + pixels);
            game.Wait(RestSeconds);
            game.Lift(from + pixels);
        }

        /// <summary>The point nearest the middle from which a drag by that distance starts off every banner and stays on the screen.</summary>
        private Vector2 FreeOfBanners(Vector2 pixels)
        {
            var control = game.Map.worldMapCameraControl;
            var (low, high) = (new Vector2(60), new Vector2(Screen.Width, Screen.Height) - new Vector2(60));
            for (var ring = 0; ring < 12; ring++)
            for (var step = 0; step < Math.Max(1, 8 * ring); step++)
            {
                var angle = MathF.Tau * step / Math.Max(1, 8 * ring);
                var from = Screen.Center - pixels / 2 + 40 * ring * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var to = from + pixels;
                if (
                    from == Vector2.Clamp(from, low, high)
                    && to == Vector2.Clamp(to, low, high)
                    && control.BannerAt(from) is null
                    && UIInput.ItemAt(from)?.Get<WorldMapCameraControl>() is not null
                )
                    return from;
            }
            throw new PlayException("No point of the map is clear of its banners.");
        }

        /// <summary>What colours the banner of a step's map: 0 is green.</summary>
        public int Severity(int step) =>
            DifficultyProgression.instance.GetBannerState()[DifficultyQueue.MapIndex(step) - 1];

        /// <summary>Starts a step's battle from its banner, through the launch dialog and past any warning.</summary>
        public void SetOutFor(int step)
        {
            string[] waysOn = ["PlayAnywayButton", $"Difficulty{DifficultyQueue.DifficultyIndex(step)}"];
            game.Visit(Zarvok2.VenueList[DifficultyQueue.MapIndex(step) - 1].NAME);
            game.Until(HasSetOut, what: "the battle to start");

            bool HasSetOut()
            {
                if (Array.Find(waysOn, game.CanTap) is { } way)
                    game.Choose(way);
                return game.Scene == "MapScene";
            }
        }

        /// <summary>Brings a venue into view and taps its banner.</summary>
        public void Visit(string venue)
        {
            game.LookAt(venue);
            game.Tap($"{venue}_banner");
        }
    }
}
