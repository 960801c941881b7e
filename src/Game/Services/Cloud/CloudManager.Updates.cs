namespace Zarvok2.Services;

// What becomes of the cloud copies that a synchronisation brings.
public partial class CloudManager
{
    public enum STATE
    {
        IDLE,

        /// <summary>The pass over the pending updates waits for a conflict dialog.</summary>
        BACKGROUND_UPDATE,

        /// <summary>The pass takes one pending update a frame.</summary>
        BACKGROUND_UPDATE_NEXT,
        INGAME_UPDATE,
        LAUNCH_UPDATE,
    }

    public enum UPDATERESULT
    {
        OK,
        SLOT_NOT_FOUND,
        SLOT_CONFLICT,
        NO_UPDATEKEY,

        /// <summary>The cloud copy was to replace the slot's save, which could not be kept, so both stay as they are.</summary>
        NOT_TAKEN,
    }

    public const string NotTakenTitle = "The cloud copy was not taken";

    /// <summary>The copies that have arrived and have not been dealt with, by slot, with their revisions.</summary>
    private readonly SortedDictionary<int, (Json Copy, string Revision)> cloudData = [];

    /// <summary>The revision of each copy that the conflict dialog puts before the player.</summary>
    private readonly Dictionary<int, string> asked = [];

    /// <summary>
    /// The slots whose cloud copy could not be taken. Their saves stay off the cloud, as if never compared with it, so
    /// that the copy is not overwritten by the shorter game, until a later comparison or the player's upload settles it.
    /// </summary>
    private readonly HashSet<int> heldBack = [];
    private STATE currentState;

    public bool InGameUpdate => currentState == STATE.INGAME_UPDATE;

    /// <summary>Whether the slot's saves must not go to the cloud, whose copy of it was not taken.</summary>
    public bool HoldsBack(int slot) => heldBack.Contains(slot);

    /// <summary>Whether the slot's cloud copy is yet to be compared with its save, which until then stays here.</summary>
    public bool AwaitsComparison(int slot) =>
        cloudData.ContainsKey(slot) || asked.ContainsKey(slot) || heldBack.Contains(slot);

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// A text that would not load as a save of this version is ignored: it must never replace a local one, and holds no
    /// game of this version to compare, so a save may go over it.
    /// </summary>
    public void InsertData(int slotIndex, string rawData)
    {
        var revision = kernel?.SlotRevision(slotIndex) ?? "";
        if (RawToJSON(rawData) is { } copy && SaveData.FromJson(copy) is not null)
            cloudData[slotIndex] = (copy, revision);
        else
        {
            // What waits to go up goes over that very copy, or the folder would refuse it at every try.
            basis[slotIndex] = revision;
            if (untaken.TryGetValue(slotIndex, out var waiting))
                untaken[slotIndex] = waiting with { Basis = revision };
        }
    }

    public bool HasSlotUpdate(int slotIndex) => cloudData.ContainsKey(slotIndex);

    public void CloudUpdated()
    {
        Log.Info($"CloudUpdate : {cloudData.Count} items");
        if (!Data.isFreeState)
            currentState =
                SingleSlotUpdate(Data.m_slotIdx, true) == UPDATERESULT.SLOT_CONFLICT ? STATE.INGAME_UPDATE : STATE.IDLE;
        else if (currentState != STATE.BACKGROUND_UPDATE)
            currentState = STATE.BACKGROUND_UPDATE_NEXT;
    }

    public void SynchronizationEnded() => Notify(listener => listener.OnSynchronizationFinished());

    /// <summary>The check before launching a slot that has no pending update, against its last known cloud text.</summary>
    public UPDATERESULT CloudCheck(int slotIdx)
    {
        var copy = RawToJSON(GetString(GameData.SLOTID(slotIdx)));
        if (Data.GetSaveSlotByIndex(slotIdx) is null || SaveData.FromJson(copy) is not { } cloud)
            return UPDATERESULT.SLOT_NOT_FOUND;
        Log.Info($"Checking cloud data for slot {slotIdx} before launching game. Result : [{cloud.ID}]");
        currentState = STATE.LAUNCH_UPDATE;
        Log.Info($"Local save id={Data.GetSaveSlotByIndex(slotIdx)!.ID}, Cloud save id={cloud.ID}");
        return Reconcile(slotIdx, copy!, kernel?.SlotRevision(slotIdx) ?? "", restart: false);
    }

    public UPDATERESULT SingleSlotUpdate(int slotIdx, bool bRestartGame) =>
        cloudData.Remove(slotIdx, out var pending)
            ? Reconcile(slotIdx, pending.Copy, pending.Revision, bRestartGame)
            : UPDATERESULT.SLOT_NOT_FOUND;

    /// <summary>
    /// Makes a cloud copy the slot's save, in memory and on disk. The file it replaces is kept beside it first, since it
    /// may hold play that the copy never saw. When it cannot be kept, the player is told, the local save stays, the
    /// cloud copy is held back from being overwritten, and false is returned.
    /// </summary>
    public bool TakeCloudCopy(int slot, SaveData cloud) =>
        TakeCloudCopy(slot, cloud, asked.GetValueOrDefault(slot) ?? kernel?.SlotRevision(slot) ?? "");

    private bool TakeCloudCopy(int slot, SaveData cloud, string revision)
    {
        if (SaveFiles.KeepBeforeReplacing(slot) is { } refusal)
        {
            heldBack.Add(slot);
            PlayerNotice.Tell(
                NotTakenTitle,
                $"{SaveFailureNotice.ReasonFor(refusal)}\n"
                    + $"Slot {slot} and its cloud copy stay as they are: the save it would replace cannot be kept.",
                SaveFailureNotice.Icon
            );
            return false;
        }
        // What this computer had not yet sent is the game now kept aside, and must not go over the copy taken.
        untaken.Remove(slot);
        basis[slot] = revision;
        Data.SaveDatas[slot - 1] = cloud;
        Utility.WriteSaveDataToFile(slot, cloud, cloudUpdate: false);
        // The live profile is now stale. During play it cannot be swapped, so it must not be saved until the restart.
        if (slot == Data.m_slotIdx && Data.isFreeState)
            Data.SetSaveSlot(slot, forceReload: true);
        else if (slot == Data.m_slotIdx)
            Data.bAllowSaveDataWriteToFile = false;
        Notify(listener => listener.OnSaveDataUpdated(slot));
        return true;
    }

    public void CloudConfirmationFinish(int slotIdx, bool localUpdated)
    {
        // Kept by the player, the save here goes over the other game; one that took the copy has it as its basis.
        if (asked.Remove(slotIdx, out var revision) && !localUpdated && !heldBack.Contains(slotIdx))
            Compared(slotIdx, revision, cloudPlaytime: 0, sendSave: false);
        Notify(listener => listener.OnCloudUpdateConfirmed(slotIdx));
        Log.Info($"currentState = {currentState}");
        if (InGameUpdate && localUpdated)
        {
            RestartGame(null);
            return;
        }
        var passGoesOn = currentState == STATE.BACKGROUND_UPDATE;
        if (passGoesOn && cloudData.Count > 0)
            modalCamera.HideDialogs();
        else
            modalCamera.Close();
        currentState = passGoesOn ? STATE.BACKGROUND_UPDATE_NEXT : STATE.IDLE;
    }

    public void NotifyRestartGame()
    {
        var infoDialog = modalCamera.OpenDialog<ModalDialog>("confirm_ok")!;
        infoDialog.closedDelegate = RestartGame;
        var message = $"Saved data on [SLOT {Data.m_slotIdx}] got updated from cloud.\nRestarting game...";
        infoDialog.Open(ModalDialog.OPENANIM.SCALE, "SAVEGAME UPDATED", message, "OK", "Cancel");
    }

    public void RestartGame(ModalDialog? dialog)
    {
        modalCamera.DisableAllOtherInput();
        modalCamera.Close();
        currentState = STATE.IDLE;
        Data.SetSaveSlot(Data.m_slotIdx, forceReload: true);
        (Data.LoadedLevelName, Data.loading_flag) = ("MainMenu", "MAIN MENU");
        Data.DisableShopGenerate();
        Transition.Instance.Call();
    }

    protected override void OnUpdate()
    {
        SendNextAgain();
        if (currentState != STATE.BACKGROUND_UPDATE_NEXT)
            return;
        // Play may have begun since the copies arrived.
        if (!Data.isFreeState)
            CloudUpdated();
        else if (cloudData.Count == 0)
            EndBackgroundPass();
        else if (SingleSlotUpdate(cloudData.Keys.First(), false) == UPDATERESULT.SLOT_CONFLICT)
            currentState = STATE.BACKGROUND_UPDATE;
    }

    private static void Notify(Action<ICloudUpdateListener> tell) =>
        SceneObjectX.FindInterfacesOfType<ICloudUpdateListener>().ForEach(tell);

    private static string Played(SaveData save) =>
        TimeSpan.FromSeconds((double)save.TotalPlaytime).ToString(@"d\.h\:mm\:ss");

    private void EndBackgroundPass()
    {
        Log.Info("No more cloud updates!");
        modalCamera.Close();
        currentState = STATE.IDLE;
        SynchronizationEnded();
    }

    /// <summary>Another game is the player's to decide; of the same game, the one played longer wins.</summary>
    private UPDATERESULT Reconcile(int slot, Json copy, string revision, bool restart)
    {
        var (local, cloud) = (Data.GetSaveSlotByIndex(slot), new SaveData(copy));
        heldBack.Remove(slot);
        if (local is not null && local.ID != cloud.ID)
        {
            Log.Info($"[SLOT = {slot}] Local save id={local.ID}, Cloud save id={cloud.ID}");
            asked[slot] = revision;
            ConfirmCloudUpdates(slot, copy);
            return UPDATERESULT.SLOT_CONFLICT;
        }
        if (local is not null && local.TotalPlaytime >= cloud.TotalPlaytime)
        {
            Log.Info(
                $"Ignored older cloud update for slot {slot} [Local Playtime = {Played(local)}] [Cloud Playtime = {Played(cloud)}]"
            );
            Compared(slot, revision, cloud.TotalPlaytime, sendSave: true);
            return UPDATERESULT.OK;
        }
        var taking =
            currentState == STATE.BACKGROUND_UPDATE_NEXT ? $"Replacing [SLOT {slot}]" : $"Updating slot {slot}";
        Log.Info($"{taking} with new cloud savegame [Last Played Date = {cloud.LastPlayed:d}]");
        if (!TakeCloudCopy(slot, cloud, revision))
            return UPDATERESULT.NOT_TAKEN;
        if (restart)
            NotifyRestartGame();
        return UPDATERESULT.OK;
    }

    /// <summary>
    /// The slot's save stands over the cloud copy of that revision, which was played for
    /// <paramref name="cloudPlaytime"/> seconds: this computer's game goes up in its place, as the text that waits to be
    /// sent or, when <paramref name="sendSave"/> and none is newer, the save itself if it was played longer. A waiting
    /// text played for less than the copy is dropped: the save held back meanwhile is newer.
    /// </summary>
    private void Compared(int slot, string revision, ulong cloudPlaytime, bool sendSave)
    {
        basis[slot] = revision;
        if (untaken.TryGetValue(slot, out var waiting) && waiting.PlayTime < cloudPlaytime)
            untaken.Remove(slot);
        if (!ConfigData.EnableCloud)
            return;
        if (
            sendSave
            && !untaken.ContainsKey(slot)
            && SaveFiles.NewestText(slot) is { } text
            && SaveData.FromRaw(text)?.TotalPlaytime is { } played
            && played > cloudPlaytime
        )
            untaken[slot] = (text, played, revision);
        if (!untaken.TryGetValue(slot, out waiting))
            return;
        untaken[slot] = waiting with { Basis = revision };
        SendUntakenAgain();
    }

    private void ConfirmCloudUpdates(int slot, Json cloudSave)
    {
        var dialog = modalCamera.OpenDialog<CloudDialog>("confirm_clouddata")!;
        dialog.finishDelegate = CloudConfirmationFinish;
        dialog.Open(slot, cloudSave);
    }
}
