namespace Zarvok2.Frontend;

// One banner to a venue, each set up as it was before the last battle so that the arrival can replay the change.
public sealed partial class WorldMapUI
{
    /// <summary>Holds the banners of the boss and the other venues from the start; the cities' are added.</summary>
    public SceneObject bannerParent = null!;
    public SceneObject cityBannerPrefab = null!;

    /// <summary>The one panel that all the locked cities share.</summary>
    public SceneObject lockedInfo = null!;

    /// <summary>Each is named exactly as its venue.</summary>
    public List<SceneObject> venueSpots = [];

    private readonly List<VenueBanner> banners = [];

    public void InitBanners()
    {
        var uiCamera = Scenes.FindTagged("UICamera")!.Require<Camera>();
        var severities = DifficultyProgression.instance.GetBannerState();
        var (pending, completed) = ReadPendingProgress();
        banners.Clear();

        foreach (var banner in bannerParent.Children.Select(child => child.Get<VenueBanner>()).OfType<VenueBanner>())
        {
            var venue = Zarvok2.VenueIndex(banner.worldSpot.Name);
            var open = Game.IsMapUnlocked(venue) && !pending.ContainsKey(venue);
            Adopt(banner, new(venue, open, 0, severities.ElementAtOrDefault(venue), false), banner.worldSpot);
        }

        foreach (var spot in venueSpots)
        {
            var venue = Zarvok2.VenueIndex(spot.Name);
            if (venue is >= 0 and < (int)MapList.THE_VORL)
                AddCityBanner(venue, spot);
            else
                Log.Info($"Cannot find venue {spot.Name} in VenueList! IGNORING OBJECT = {spot}");
        }

        void AddCityBanner(int venue, SceneObject spot)
        {
            var open = Game.IsMapUnlocked(venue);
            VenueBanner.BANNERDATA data = pending.TryGetValue(venue, out var newStar)
                ? new(venue, open && newStar != 0, newStar - 1, severities[venue], false)
                : new(venue, open, Game.GetMaxMapDifficulty(venue + 1), severities[venue], completed.Contains(venue));

            var banner = cityBannerPrefab.Instantiate(bannerParent).Named($"{spot.Name}_banner").Require<VenueBanner>();
            banner.lockedInfo = lockedInfo;
            Adopt(banner, data, spot);
            if (banner.OffersTimeRelic)
            {
                banner.timeRelic.Active = true;
                banner.PlayRelicVanueSpotFX();
            }
            if (newStar != 0)
                banner.IncDifficulty();
        }

        void Adopt(VenueBanner banner, VenueBanner.BANNERDATA data, SceneObject spot)
        {
            banner.Init(data, spot, uiCamera);
            banner.worldMapUI = this;
            banners.Add(banner);
        }
    }

    /// <summary>Shows the banners, coloured for the defenders as they are now.</summary>
    public void ShowCityBanner()
    {
        bannerParent.Active = true;
        var severities = DifficultyProgression.instance.GetBannerState();
        foreach (var banner in banners.Where(banner => banner.IsBattle))
            banner.difficultyState = severities[banner.venueIndex];
    }

    public void HideCityBanner() => bannerParent.Active = false;

    public void FadeOutBanners() => banners.ForEach(banner => banner.FadeOut());

    public SceneObject? FindSpot(string spotName) =>
        venueSpots.Find(spot => spot.Name.Equals(spotName, StringComparison.OrdinalIgnoreCase));

    public VenueBanner? FindBanner(string cityName) =>
        banners.Find(banner =>
            banner.Exists() && banner.VenueName.Equals(cityName, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>By venue, the star that is new (0 for a venue that has just opened); and the maps just completed.</summary>
    private static (Dictionary<int, int> Pending, HashSet<int> Completed) ReadPendingProgress()
    {
        var (pending, completed) = (new Dictionary<int, int>(), new HashSet<int>());
        foreach (var key in PendingEvents.Select(NewsKey.Parse))
        {
            if (key.Kind is NewsKey.Unlock or NewsKey.NewStar)
                pending[key.Venue] = key.Number;
            else if (key.Kind == NewsKey.Complete)
                completed.Add(key.Venue);
        }
        return (pending, completed);
    }
}
