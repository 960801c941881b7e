/*
 * Handles touch on a banner and the panel that explains a locked one. OnPress hangs the shared
 * lockedInfo panel on this banner and starts lockedInfoTick; the component's update then fades it
 * through StepLockedInfo, and its late update holds it in place through PlaceLockedInfo. OnTap
 * starts a camera zoom whose callback, LaunchVenue, opens a battle dialog or goes on to Visit.
 */
namespace Zarvok2.Frontend;

// A press on a locked banner says what it takes; a tap on an open one zooms in and enters.
public sealed partial class VenueBanner
{
    private const float NotShown = -1;

    // Seconds.
    private const float InfoLife = 5;
    private const float InfoFadeIn = 0.3f;
    /// <summary>
    /// Part of InfoLife, not added to it: the panel is opaque from 0.3 s to 4.5 s and gone at 5 s.
    /// </summary>
    private const float InfoFadeOut = 0.5f;
    private const float ZoomSeconds = 1;

    /// <summary>A panel with the children "CityName" and "Info". Banners take it from one another.</summary>
    public SceneObject? lockedInfo;

    /// <summary>
    /// Seconds since the press. Below zero this banner is not showing the panel; 0 already counts
    /// as showing.
    /// </summary>
    private float lockedInfoTick = NotShown;

    public void OnPress()
    {
        if (lockedInfo is null || bannerData.unlocked)
            return;
        // The tick and the parent must both be set before PlaceLockedInfo, which otherwise returns
        // early.
        lockedInfoTick = 0;
        lockedInfo.Active = true;
        lockedInfo.SetParent(Owner, keepWorldPose: false);
        lockedInfo.LocalScale = new Vector3(0.8f);
        PlaceLockedInfo();
        Utility.SetSpriteAlpha(lockedInfo, 0);
        lockedInfo.FindChild("CityName")!.Require<TextMesh>().Text = VenueName;
        lockedInfo.FindChild("Info")!.Require<TextMesh>().Text =
            venue == MapList.RELIC_TEMPLE
                ? "The temple is not ready yet"
                : $"Requires {Zarvok2.VenueList[venueIndex].STAR_REQ}* to unlock";
        Sound.Play("SFX_BUTTON_SHORTTAP");
    }

    public void OnRelease() { }

    public void OnTap()
    {
        if (!bannerData.unlocked)
            return;
        var camera = worldMapUI.worldMapCameraControl;
        // Input goes off first, so no new pan can start in the second before LaunchVenue runs.
        camera.EnableInput(false);
        camera.ZoomIn(worldSpot, ZoomSeconds, false, LaunchVenue);
        ClearLockedInfo();
        Sound.Play("SFX_BUTTON_TAP");
        WorldMap.TellTutorial("venuebanner_tap", VenueName);
    }

    public void ClearLockedInfo()
    {
        lockedInfoTick = NotShown;
        lockedInfo?.Active = false;
    }

    /// <summary>
    /// With no star won and no time relic on offer, severity 0 goes to ConfirmBattle and 1 or more
    /// to the difficulty dialog.
    /// </summary>
    public void LaunchVenue(Vector3 reached)
    {
        WorldMap.Instance.SaveWorldmapCameraPos();
        if (!IsBattle)
            Visit();
        else if (bannerData.difficultyIndex > 0 || OffersTimeRelic)
            worldMapUI.LaunchMapDialog(venueIndex);
        else if (bannerData.difficultyState < 1)
            worldMapUI.ConfirmBattle(queueIndex, true);
        else
            worldMapUI.LaunchDifficultyDialog(queueIndex, DifficultyDialog.OVERLAYACTION.OPEN_AND_CLOSE);
    }

    public void EnterMap()
    {
        worldMapUI.DisableWorldmapUI();
        WorldMapUI.Depart();
    }

    private void Visit()
    {
        (Game.loading_flag, Game.currentMapID) = ("MENU", VenueName.ToUpperInvariant());
        Game.LoadedLevelName = venue switch
        {
            MapList.HALL_OF_KNOWLEDGE => "HallOfKnowledge",
            MapList.RELIC_TEMPLE => "RelicTemple",
            _ => "Shop2",
        };
        if (venue != MapList.HALL_OF_KNOWLEDGE)
            Game.shopID = VenueName;

        // The temple counts its visitors itself.
        if (venue != MapList.RELIC_TEMPLE)
            Game.spotVisitCount[venueIndex]++;
        EnterMap();
        WorldMap.TellTutorial("entervenue", VenueName);
        ZV2Analytics.LogEvent(
            ZV2Analytics.EventNames.VenueVisit,
            new() { ["venue"] = Game.currentMapID.Replace(' ', '_') }
        );
    }

    /// <summary>
    /// Over the banner, and pushed back inside the screen and off the HUD's counters and buttons where it would reach
    /// past them.
    /// </summary>
    private void PlaceLockedInfo()
    {
        if (lockedInfoTick < 0 || lockedInfo?.Parent != Owner)
            return;
        // Starts from the resting place each time, so an earlier push inwards is not carried over.
        lockedInfo.LocalPosition = new Vector3(0, IsBattle ? 1.75f : 1.6f, 0);
        if (!uiCamera.Exists())
            return;
        var hud = worldMapUI.Exists() ? worldMapUI.HudAreas(uiCamera) : [];
        ScreenEdges.KeepInside(lockedInfo, lockedInfo.FindChild("Panel")!.Require<SlicedSprite>(), uiCamera, hud);
    }

    private void StepLockedInfo()
    {
        if (lockedInfoTick < 0)
            return;
        // Another banner has taken the panel, so only this banner's count stops; hiding the panel
        // here would blank the other's.
        if (lockedInfo!.Parent != Owner)
        {
            lockedInfoTick = NotShown;
            return;
        }

        lockedInfoTick += Clock.Delta;
        // Positive only in the last half second: at 4.75 s it is 0.25, which gives an alpha of 1 -
        // 0.5³ = 0.875.
        var fading = lockedInfoTick - (InfoLife - InfoFadeOut);
        if (lockedInfoTick >= InfoLife)
            ClearLockedInfo();
        else if (fading > 0)
            Utility.SetSpriteAlpha(lockedInfo, Ease.CubicIn(fading, 1, -1, InfoFadeOut));
        else
            Utility.SetSpriteAlpha(lockedInfo, Ease.CubicOut(Math.Min(lockedInfoTick, InfoFadeIn), 0, 1, InfoFadeIn));
    }
}
