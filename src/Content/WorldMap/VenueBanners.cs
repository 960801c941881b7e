namespace Zarvok2.Content;

/// <summary>The venues' spots on the continent, and the three kinds of banner that float over them.</summary>
public static class VenueBanners
{
    // The HUD has the order 0.
    private const int BannerOrder = -2;
    private const int OverBannersOrder = -1;
    private const int OverHudOrder = 1;

    /// <summary>A banner's touch area reaches this far below its tip, over the landmark.</summary>
    private const float LandmarkReach = 70;

    /// <summary>In units: far enough to draw first, near enough to keep with the banner.</summary>
    private const float BehindName = 0.01f;

    private static readonly TextStyle NameStyle = TextStyle.Caption.Sized(18);

    private static readonly Dictionary<MapList, string> icons = new()
    {
        [MapList.BARRACK] = "venue_barrack",
        [MapList.ARCHERY] = "venue_archery",
        [MapList.STABLE] = "venue_stable",
        [MapList.FOUNDRY] = "venue_foundry",
        [MapList.HALL_OF_KNOWLEDGE] = "venue_hall",
        [MapList.CASTLE] = "venue_castle",
        [MapList.RELIC_TEMPLE] = "venue_temple",
    };

    public static void AddTo(WorldMapStage stage)
    {
        var ui = stage.Ui;
        var spots = stage.Scene.Child("VenueSpots");
        ui.venueSpots = [.. Geography.Venues.Select(venue => AddSpot(spots, venue))];
        ui.bannerParent = stage.Hud.Child("Banners").OnLayer(GameLayers.CityBanner);
        ui.lockedInfo = LockedInfo(ui.bannerParent);
        ui.cityBannerPrefab = Finished(City(new SceneObject("CityBanner").OnLayer(GameLayers.CityBanner)));

        foreach (var (index, spot) in ui.venueSpots.Index().Skip((int)MapList.THE_VORL))
        {
            var holder = ui.bannerParent.Child($"{spot.Name}_banner");
            var banner = icons.TryGetValue((MapList)index, out var icon)
                ? Service(holder, spot.Name, icon)
                : Boss(holder);
            (banner.worldSpot, banner.lockedInfo) = (spot, ui.lockedInfo);
            Finished(banner);
        }
    }

    /// <summary>A city's banner on the object, with its tip at the origin. It is 108 pixels wide and 100 high.</summary>
    public static VenueBanner City(SceneObject holder)
    {
        var banner = new VenueBanner { banner = holder.Picture("Board", "banner_city").Px(0, 42) };
        (banner.textMesh, banner.nameOnBack) = NamePlate(holder, "", 124, 87);
        banner.stars = holder.Child("Stars");
        banner.stars.Picture("Gauge", "banner_gauge").Px(0, 33);
        banner.starProgress = banner.stars.Clipped("Fill", "banner_gauge_fill").Px(0, 33.5f);
        banner.starProgress.ClipTopRight = new Vector2(1, 0);
        for (var i = 0; i < VenueBanner.StarCount; i++)
        {
            var (x, y) = (16f * (i - 2), 63 - 2.6f * (i - 2) * (i - 2));
            banner.stars.Picture($"star_frame {i + 1}", "star_empty", 19).Px(x, y);
            banner.starList.Add(banner.stars.Picture($"Star {i + 1}", "star", 22).Px(x, y).Unshown().Owner);
        }
        banner.lockSprite = holder.Picture("Lock", "lock", 44).Px(0, 48).Owner;
        banner.MaxDiffSprite = holder.Picture("Emblem", "banner_crown", 72).Px(0, 47).Unshown().Owner;
        banner.diffScore = holder.Label("Severity", "", TextStyle.Caption.Sized(14), 44).Px(33, 24).Unshown();
        banner.timeRelic = holder.Picture("TimeRelic", "relic_icon", 38).Px(-40, 26).Unshown().Owner;

        banner.unlockBanner_FX = Effect(holder, "UnlockEffect", WorldMapEffects.Opening(0xFFE27A));
        banner.DiffUnlock_FX = Effect(holder, "StarEffect", WorldMapEffects.NewStar);
        banner.MaxDiff_FX = Effect(holder, "EmblemEffect", WorldMapEffects.Crowning);
        banner.RelicFX_VanueSpot = new SceneObject("RelicEffect")
            .Scaled(Geography.Unit)
            .Add(WorldMapEffects.RelicBeacon);
        return banner;
    }

    private static VenueBanner Service(SceneObject holder, string name, string icon)
    {
        var (front, back) = NamePlate(holder, name.ToUpperInvariant(), Math.Max(96, 24 + 10 * name.Length), 75);
        var banner = new VenueBanner
        {
            banner = holder.Picture("Board", "banner_venue", 70).Px(0, 32),
            icon = holder.Picture("Icon", icon, 34).Px(0, 37),
            textMesh = front,
            nameOnBack = back,
            lockGO = holder.Padlock("Lock", 30).Px(22, 18).Owner,
            VenueUnlock_FX = Effect(holder, "UnlockEffect", WorldMapEffects.Opening(0xB8FFC8)),
        };

        // The lock must be gone within the banner's own, shorter animation.
        banner.lockGO.Require<LockIcon_Animator>().SimulationSpeed = 2.5f;
        if (icon == icons[MapList.RELIC_TEMPLE])
            banner.bannerNotif = RelicBadge(holder);
        return banner;
    }

    private static BannerNotif RelicBadge(SceneObject holder)
    {
        var badge = holder.Child("RelicBadge").Px(27, 20);
        var glow = badge.Picture("Glow", "glow", 64).Tinted(Color.Clear);
        badge.Picture("Disc", Kit.SpriteName("round", Tone.Red), 32);
        var count = badge.Label("Count", "0", TextStyle.Caption.Sized(15), 24).Px(0, 1);
        return badge.Add(new BannerNotif { glowSprite = glow, textMesh = count });
    }

    /// <summary>
    /// The name and its plate stand over the horns, as high over the board as a city's over its own, and come and go
    /// together: the name is kept back until the venue opens.
    /// </summary>
    private static VenueBanner Boss(SceneObject holder)
    {
        // Behind the plate, which lies in turn behind the name that it carries.
        var board = holder.Picture("Board", "boss3_sign", 126).Px(0, 52).Z(2 * BehindName);
        var name = holder.Label("Name", "THE VORL", NameStyle, 108).Px(0, 119.5f);
        Plate(name.Owner, 124).Px(0, -0.5f).Z(BehindName);
        return new()
        {
            banner = board,
            textMesh = name,
            lockGO = BossLock(holder.Child("Lock").Px(0, 44)),
            unlockBanner_FX = Effect(holder, "UnlockEffect", WorldMapEffects.Opening(0xE070FF)),
        };
    }

    private static SceneObject BossLock(SceneObject holder)
    {
        SceneObject[] chains = [.. new[] { 32, 148, 205, 335 }.Select(Chain)];
        var head = holder.Picture("Head", "lock_head", 52).Owner;
        var body = holder.Picture("Body", "lock_body", 52).Owner;
        return holder.With(
            new BossLock_Animator
            {
                LockHead = head,
                LockBody = body,
                Chains = chains,
                ChainEndPos = Array.ConvertAll(chains, chain => chain.LocalPosition * 1.8f),
                Gravity = 0.02f,
                RotateF = 5,
                lockComponent = [head, body, .. chains],
            }
        );

        SceneObject Chain(int degrees) =>
            holder
                .Picture("Chain", "boss_chain", 50)
                .Px(32 * Maths.CosDeg(degrees), 32 * Maths.SinDeg(degrees))
                .Owner.Turned(0, 0, degrees);
    }

    private static SceneObject Finished(VenueBanner banner)
    {
        var holder = banner.banner.Owner.Parent!.With(banner);
        var item = holder.Touchable(108, 100 + LandmarkReach);
        holder.Require<BoxCollider>().Center = Vector3.Up * (100 - LandmarkReach) / 2 / Screen.PixelsPerUnit;
        // Through the item, so that each copy of the template answers for itself.
        item.onClick = static tapped => tapped.Require<VenueBanner>().OnTap();
        item.onDown = static pressed => pressed.Require<VenueBanner>().OnPress();
        item.onRelease = static released => released.Require<VenueBanner>().OnRelease();
        foreach (var part in holder.GetAllInChildren<Renderer>(includeInactive: true))
            part.SortingOrder = part is Graphic ? BannerOrder : OverBannersOrder;
        return holder;
    }

    /// <summary>The name is written on both faces of the plate, which a banner shows in turn as it spins open.</summary>
    private static (TextMesh Front, TextMesh Back) NamePlate(SceneObject holder, string name, float width, float y)
    {
        Plate(holder, width).Px(0, y);
        var front = holder.Label("Name", name, NameStyle, width - 16).Px(0, y + 0.5f);
        var back = holder.Label("NameOnBack", name, NameStyle, width - 16).Px(0, y + 0.5f);
        back.Owner.Turned(0, 180, 0);
        return (front, back);
    }

    /// <summary>
    /// Drawn large and shown small, which keeps the plate's rim thin. Far banners are shown at half size, so the name
    /// on it is as large as the plate allows.
    /// </summary>
    private static SlicedSprite Plate(SceneObject holder, float width)
    {
        const float Shrink = 0.6f;
        var plate = holder.Panel("Plate", width / Shrink, 48, Skin.Plate);
        plate.Owner.Scaled(Shrink);
        return plate;
    }

    private static ParticleEmitter Effect(SceneObject holder, string name, ParticleEmitter emitter) =>
        holder.Child(name).Px(0, 48).Add(emitter);

    /// <summary>
    /// It hangs well below its origin, which a banner puts high above itself. It is shown at four fifths of this size,
    /// so its smaller line stands 15 pixels high.
    /// </summary>
    private static SceneObject LockedInfo(SceneObject parent)
    {
        var info = parent.Child("LockedInfo").Hidden();
        info.Panel("Panel", 276, 80, Skin.Tooltip).Px(0, -52);
        info.Label("CityName", "", TextStyle.Title.Sized(22), 244).Px(0, -37);
        info.Label("Info", "", TextStyle.Caption.Sized(19), 250).Px(0, -67);
        info.GetAllInChildren<Graphic>(includeInactive: true).ForEach(part => part.SortingOrder = OverHudOrder);
        return info;
    }

    /// <summary>The spot is above its landmark; its marker, which takes the banner's colour, lies before the gate.</summary>
    private static SceneObject AddSpot(SceneObject spots, Venue venue)
    {
        var spot = spots.Child(venue.Name).At(venue.At.ToWorld(venue.Height) * Geography.Unit);
        var marker = spot.Picture("Marker", "map_marker");
        marker.Owner.Turned(90, 0, 0).Scaled(1.9f * Geography.Unit).Position = Geography.ToWorld(venue.Gate, 0.4f);
        marker.SortingOrder = 1;
        return spot;
    }
}
