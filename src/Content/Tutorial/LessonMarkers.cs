namespace Zarvok2.Content;

/// <summary>What lessons show besides words and the hand.</summary>
public static class LessonMarkers
{
    public const string GreenBanner = "GreenSample";
    public const string OrangeBanner = "OrangeSample";
    public const string RedBanner = "RedSample";

    /// <summary>The board on which the three banners are shown, so that they read as one key over the dimmed map.</summary>
    public const string Key = "KeySample";

    /// <summary>They wait below the screen for a lesson to copy them. The copy of the orange one is dyed then.</summary>
    public static void AddSampleBanners(SceneObject screen)
    {
        var shelf = screen.Spread("Below", Anchor.LowerCenter).Child("Samples").Px(0, -Screen.ReferenceHeight);
        shelf.Panel(Key, 700, 250, Skin.Wood).SortingOrder = -1;
        SampleBanner(shelf, GreenBanner, "Ready", Zarvok2.BannerColor_Green);
        SampleBanner(shelf, OrangeBanner, "Hard", Color.White);
        SampleBanner(shelf, RedBanner, "Very hard", Zarvok2.BannerColor_Red);
    }

    /// <summary>An arrow over a ring on the ground, in the world map's units.</summary>
    public static TutorialWorldMapDestinationPoint Destination(SceneObject parent)
    {
        var marker = parent.Child("Destination");
        var spot = marker.Child("Spot");
        spot.Picture("Ring", "map_marker", 700).Tinted(UiColors.Gold).Owner.Turned(90, 0, 0);
        var arrow = marker.Picture("Arrow", "lesson_arrow");
        arrow.Owner.Scaled(200).Rotation = WorldMapScene.Facing;
        return marker.Add(new TutorialWorldMapDestinationPoint { arrow = arrow, spot = spot });
    }

    private static void SampleBanner(SceneObject shelf, string name, string meaning, Color color)
    {
        var banner = shelf.Picture(name, "banner_city", 170).Tinted(color).Owner;
        for (var i = -2; i <= 2; i++)
            banner.Picture("star_frame", "star_empty", 34).Px(28 * i, 36 - 4.6f * i * i);
        banner.Label("Meaning", meaning, TextStyle.Heading.Sized(30)).Px(0, -108);
    }
}
