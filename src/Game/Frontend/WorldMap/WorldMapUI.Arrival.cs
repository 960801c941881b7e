namespace Zarvok2.Frontend;

// On arrival the progress of the last battle is replayed, the news is told, and then perhaps an offer is made.
public sealed partial class WorldMapUI
{
    // The pauses of the playback, in seconds.
    private const float BeforeFirstEvent = 0.2f;
    private const float AfterGlide = 0.5f;
    private const float AfterOpening = 1;
    private const float AfterCompletion = 1.25f;
    private const float AfterNewUnit = 0.3f;

    /// <summary>In place of a pause, while the camera or the pop-up has yet to call back.</summary>
    private const float Awaiting = -1;
    private const int NoEvent = -1;

    public UnitUnlockInfo newUnitScreen = null!;

    private int unlockEventIndex = NoEvent;
    private float unlockGracePeriod = Awaiting;
    private VenueBanner? unlockingBanner;
    private VenueBanner? maxDiffBanner;

    private static List<string> PendingEvents => Game.ActiveSaveData.NewEvents;

    private NewsKey CurrentEvent => NewsKey.Parse(PendingEvents.ElementAtOrDefault(unlockEventIndex));

    public void Initialize()
    {
        // Only a running lesson may hold the playback back.
        if (!WorldMap.Instance.onTutorial || TutorialManager.Instance is null)
            Game.bWorldMapEventUnlocking = true;
        Game.CheckPlayTimeAnalyticsTrigger();
        if (!Game.bWorldMapEventUnlocking || StartPlayback())
            return;
        LogManager.Instance.FlushNewEvents();
        MakeOffer();
    }

    /// <summary>Plays what a lesson has held back.</summary>
    public void TutorialCompleted(string tutorialID)
    {
        if (Game.bWorldMapEventUnlocking && fsm.State != STATE.UNLOCKEVENTS)
            StartPlayback();
    }

    /// <summary>Opens a venue for a lesson. For the Relic Temple this is the only way.</summary>
    public void UnlockVenue(string venueName)
    {
        var venue = Zarvok2.VenueIndex(venueName);
        if (venue < 0)
            return;
        FindBanner(venueName)?.Unlock();
        LogManager.Instance.FlushNewEvent(
            PendingEvents.FindIndex(key => NewsKey.Parse(key) == new NewsKey(NewsKey.Unlock, venueName, 0))
        );
        if (Zarvok2.VenueList[venue].STAR_REQ != WorldmapVenue.OpenedByEvent)
            return;
        Game.venueState[venue] = 0;
        Game.WriteToSaveData(true);
    }

    /// <summary>The index of the first pending event from there on that the playback shows; -1 for none.</summary>
    public int CheckUnlockEvent(int startIndex) =>
        PendingEvents.FindIndex(
            Math.Min(startIndex, PendingEvents.Count),
            key => NewsKey.Parse(key).Kind is NewsKey.NewUnit or NewsKey.Unlock or NewsKey.Complete
        );

    public void EnterUnlockEvents()
    {
        HideUI();
        DisableWorldmapUI();
        worldMapCameraControl.EnableInput(false);
        unlockGracePeriod = BeforeFirstEvent;
        unlockingBanner = maxDiffBanner = null;
    }

    public void UpdateUnlockEvents()
    {
        if (unlockGracePeriod < 0)
            return;
        unlockGracePeriod = Math.Max(0, unlockGracePeriod - Clock.Delta);
        if (unlockGracePeriod > 0)
            return;

        if (unlockingBanner is not null)
        {
            unlockingBanner.Unlock();
            NextEvent(AfterOpening);
        }
        else if (maxDiffBanner is not null)
        {
            maxDiffBanner.MaxDifficulty();
            NextEvent(AfterCompletion);
        }
        else if (!ParseUnlockEvent())
            EndPlayback();
    }

    /// <summary>Starts the next event that can be shown; false when none is left.</summary>
    public bool ParseUnlockEvent()
    {
        for (; unlockEventIndex < PendingEvents.Count; unlockEventIndex++)
        {
            switch (CurrentEvent)
            {
                case { Kind: NewsKey.NewUnit, Subject: "knight_unlock" }:
                    ShowUnlockUnit(DefenderId.DEF_KNIGHT);
                    break;
                case { Kind: NewsKey.NewUnit, Subject: "artillery_unlock" }:
                    ShowUnlockUnit(DefenderId.DEF_ARTI);
                    break;
                case { Kind: NewsKey.Unlock or NewsKey.Complete } key when FindSpot(key.Subject) is { } spot:
                    worldMapCameraControl.EnableInput(false);
                    worldMapCameraControl.MoveTo(spot, UnlockPositionReached);
                    break;
                default:
                    continue;
            }
            unlockGracePeriod = Awaiting;
            return true;
        }
        return false;
    }

    public void ShowUnlockUnit(DefenderId def)
    {
        SuspendWorldMap();
        newUnitScreen.Owner.Active = true;
        newUnitScreen.Call(def, UnlockUnitFinished);
    }

    public void UnlockUnitFinished()
    {
        NextEvent(AfterNewUnit);
        ShowCityBanner();
        worldMapCameraControl.Enabled = true;
    }

    public void UnlockPositionReached(Vector3 position)
    {
        var key = CurrentEvent;
        if (FindBanner(key.Subject) is not { } banner)
        {
            NextEvent(0);
            return;
        }
        if (key.Kind == NewsKey.Unlock)
            unlockingBanner = banner;
        else
            maxDiffBanner = banner;
        unlockGracePeriod = AfterGlide;
    }

    private bool StartPlayback()
    {
        unlockEventIndex = CheckUnlockEvent(0);
        if (unlockEventIndex != NoEvent)
            fsm.ChangeState(STATE.UNLOCKEVENTS);
        return unlockEventIndex != NoEvent;
    }

    private void NextEvent(float pause)
    {
        unlockingBanner = maxDiffBanner = null;
        unlockEventIndex++;
        unlockGracePeriod = pause;
    }

    private void EndPlayback()
    {
        unlockEventIndex = NoEvent;
        LogManager.Instance.FlushNewEvents();
        if (!MakeOffer())
            ResumeWithInput();
        fsm.ChangeState(STATE.IDLE);
    }

    /// <summary>Opens the daily bonus if it is due, or else a special weapon other than the one shown last.</summary>
    private bool MakeOffer()
    {
        if (DailyRewardsDialog.ShouldOpen)
            ShowDailyBonus();
        else if (Game.IsElementalEquipmentAvailable(out var item) && item.name != Game.specialWp_LastOpened)
            ShowSpecialWeapon(item);
        else
            return false;
        return true;
    }
}
