/*
 * Ties the title to cloud saves and the games service. Cloud callbacks move the state machine: a
 * finished synchronisation makes the title ready, and a confirmed conflict goes on to launch the
 * waiting slot. The buttons check the cloud setting and the sign-in first, so one tap may lead
 * only to a question or to authentication.
 */
namespace Zarvok2.Frontend;

// The title's dealings with the cloud and the games service.
public sealed partial class MainMenu_UILogic : ICloudUpdateListener
{
    private const int MostSavedGamesListed = 5;

    public void OnSynchronizationFinished() => fsm.ChangeState(MainMenuState.MM_READY);

    public void OnCloudUpdateConfirmed(int slot)
    {
        // StartGameWithSlot records the slot and LaunchGame clears it, so an answer for another
        // slot, or one that comes after the launch, starts nothing.
        if (slot != waitingCloudConfirmation)
            return;
        fsm.ChangeState(MainMenuState.MM_READY);
        LaunchGame(slot);
    }

    public void OnSaveDataUpdated(int slot)
    {
        // In the other states the summary stays as it is; Ready_Enter draws it on arrival.
        if (State == MainMenuState.MM_READY)
            ShowSummary();
    }

    public void ShowAchievement()
    {
        if (GameServiceManager.Instance.IsConnected())
            GameServiceManager.Instance.ShowAchievements();
        else
            GameServiceManager.Instance.Authenticate();
    }

    public void ShowCloudSaves()
    {
        if (!ConfigData.EnableCloud)
            OfferCloudSaving();
        else if (!GameServiceManager.Instance.IsConnected())
            GameServiceManager.Instance.Authenticate();
        else if (Platform.SavedGames.IsAvailable)
            Platform.SavedGames.ShowPicker("Saved Games", MostSavedGamesListed, OnSelectSaveGame);
    }

    public void CloudOptions(ModalDialog dialog)
    {
        if (dialog.pressedButton == "Yes")
        {
            ConfigData.EnableCloud = true;
            ConfigData.Save();
            Cloud.Resume();
        }
        // Reached on either answer; only "Yes" changes and stores the setting.
        ModalCamera.Instance.Close();
    }

    /// <param name="metadata">Null when the player picked nothing.</param>
    public void OnSelectSaveGame(SavedGame? metadata)
    {
        // The picker answers later, when the title may already be fading out or destroyed. Only a
        // slot number above zero goes on.
        if (leaving || IsDestroyed || CloudManager.SlotOf(metadata?.Description ?? "") is not (> 0 and var slot))
            return;
        Game.SetSaveSlot(slot, false);
        ShowSummary();
        if (Cloud.Synchronize())
            fsm.ChangeState(MainMenuState.MM_WAITCLOUD);
    }

    /// <summary>For developers: pretends that the cloud has brought slot 2's game for slot 1, and new ones for the others.</summary>
    public void Test()
    {
        Cloud.InsertData(1, (Game.GetSaveSlotByIndex(2) ?? new SaveData()).ToRaw());
        Cloud.InsertData(2, new SaveData().ToRaw());
        Cloud.InsertData(3, new SaveData().ToRaw());
        Cloud.CloudUpdated();
    }

    private void OfferCloudSaving()
    {
        var dialog = ModalCamera.Instance.OpenDialog<ModalDialog>("confirm_yesno")!;
        dialog.closedDelegate = CloudOptions;
        dialog.Open(
            ModalDialog.OPENANIM.SCALE,
            "ERROR",
            "Cloud saving is turned off in Options.\nDo you want to turn it on?",
            "Yes",
            "No"
        );
    }
}
