namespace Zarvok2.Frontend;

// The ways out of the title.
public sealed partial class MainMenu_UILogic
{
    private const int NoSlot = -1;
    private const double LeastAbsenceSeconds = 60;

    /// <summary>The slot whose launch waits for the player's answer to a cloud conflict.</summary>
    private int waitingCloudConfirmation = NoSlot;

    /// <summary>The buttons still take taps while the screen fades; a second launch would skip the opening.</summary>
    private bool leaving;

    public void LaunchActiveSlot() => LaunchGame(Game.m_slotIdx);

    public void StartGameWithSlot(int slotIdx)
    {
        if (leaving)
            return;
        if (!ConfigData.EnableCloud || CompareWithCloud(slotIdx) != CloudManager.UPDATERESULT.SLOT_CONFLICT)
        {
            LaunchGame(slotIdx);
            return;
        }
        waitingCloudConfirmation = slotIdx;
        fsm.ChangeState(MainMenuState.MM_WAITCLOUD);
    }

    /// <summary>Without a slot it asks for one, or starts the first when all three are empty.</summary>
    public void LaunchGame(int slot)
    {
        if (leaving)
            return;
        m_PlayButton.Enabled = false;
        if (slot < 1 && Game.SaveDataExist)
        {
            LaunchProfileSelector();
            return;
        }

        var save = Game.SetSaveSlot(Math.Max(slot, 1), false)!;
        Utility.SaveConfig();
        ReportAbsence(Clock.Now - save.LastPlayed);
        Game.BeginPlaying();
        waitingCloudConfirmation = NoSlot;
        ZV2Analytics.LogGameStart();
        if (save.CleanSave)
            SceneTransition("OpCinematix", "OP_MOVIE");
        else
            SceneTransition("WorldMap", "WORLD_MAP");
        save.CleanSave = false;
    }

    public void CancelGameLaunch() => LaunchProfileSelector();

    public void LaunchStageJumper() => SceneTransition("StageDesignScene", "NOTHING");

    public void LaunchUnitTest() => SceneTransition("TestingUnitMap", "TESTING_UNIT");

    public void SceneTransition(string sceneName, string sceneParam)
    {
        if (leaving)
            return;
        leaving = true;
        Transition.Instance.Call(sceneName, sceneParam);
        Zarvok2.StopMusic(true);
    }

    private static CloudManager.UPDATERESULT CompareWithCloud(int slot) =>
        Cloud.HasSlotUpdate(slot) ? Cloud.SingleSlotUpdate(slot, false) : Cloud.CloudCheck(slot);

    private static void ReportAbsence(TimeSpan span)
    {
        if (span.TotalSeconds > LeastAbsenceSeconds)
            ZV2Analytics.LogEvent("lastplay_span", new() { ["hours"] = (long)Math.Round(span.TotalHours) });
    }
}
