using System.Text;

namespace Zarvok2.Services;

/// <summary>Talks to the saved-games store, one operation at a time. Answers set a status, on which the next frame acts.</summary>
public class AndroidKernel : Component
{
    public enum STATE
    {
        IDLE,
        SYNCHRONIZE,
        UPLOADING,
        DOWNLOADING,
    }

    public enum OPSTATUS
    {
        NO_STATUS,
        ENUMFILES,
        PROCESSING,
        SUCCESS,
        FAILED,
    }

    public enum FILE_OP
    {
        READ,
        SAVE,
        DELETE,
    }

    private const float timeOutInSeconds = 60;
    private const int maxRetryCount = 3;

    public CloudManager cmInstance = null!;

    private readonly SimpleFSM<STATE> fsm = new();
    private readonly Queue<SavedGame> metadataList = [];
    private readonly string[] _cloudData = ["", "", ""];

    /// <summary>The store's revision of each slot's text in <see cref="_cloudData"/>; empty for none read or written.</summary>
    private readonly string[] revisions = ["", "", ""];

    /// <summary>Slots deleted while the backend was busy. Dropping those requests would bring the saves back.</summary>
    private readonly HashSet<int> slotsToDelete = [];
    private CLOUD_OP currentOP = new(FILE_OP.READ, -1);
    private int synchCount;

    public bool InitiallySynched => synchCount > 0;
    public bool IsIdle => fsm.State == STATE.IDLE;
    public bool IsSynchronizing => fsm.State == STATE.SYNCHRONIZE;

    /// <summary>Whether this text is the one being uploaded now.</summary>
    public bool IsSending(string text) => fsm.State == STATE.UPLOADING && currentOP.body == text;

    private static ISavedGames Store => Platform.SavedGames;

    public bool Synchronize()
    {
        Log.Info($"Trying to synchronize , Connected = {cmInstance.isConnected}, state = {fsm.State}");
        if (!cmInstance.isConnected || !IsIdle || !Platform.Games.IsSignedIn || !Store.IsAvailable)
            return false;
        Begin(STATE.SYNCHRONIZE, new(FILE_OP.READ, -1) { status = OPSTATUS.ENUMFILES });
        return true;
    }

    /// <param name="basis">The revision of the slot's cloud copy that the text was made against, or compared with.</param>
    public void SetData(int slot, ulong playTime, string data, string basis)
    {
        Log.Info(
            $"Android KERNEL: Set Data Cloud ( InitialySynched = {InitiallySynched} CloudManager.IsConnected = {cmInstance.isConnected} FSM State = {fsm.State}"
        );
        if (!Accepts(slot))
            return;
        slotsToDelete.Remove(slot);
        Log.Info($"Set Data Cloud {slot} to {data.Length} characters");
        Begin(
            STATE.UPLOADING,
            new(FILE_OP.SAVE, slot)
            {
                slotPlaytime = playTime,
                body = data,
                basis = basis,
            }
        );
    }

    public void GetData(int slot)
    {
        if (Accepts(slot))
            Begin(STATE.DOWNLOADING, new(FILE_OP.READ, slot));
    }

    public void DeleteSlot(int slot)
    {
        if (!SaveFiles.IsSlot(slot))
            return;
        (_cloudData[slot - 1], revisions[slot - 1]) = ("", "");
        slotsToDelete.Add(slot);
    }

    public string SlotData(int slotid) =>
        SaveFiles.IsSlot(slotid) && !slotsToDelete.Contains(slotid) ? _cloudData[slotid - 1] : "";

    /// <summary>The store's revision of <see cref="SlotData"/>.</summary>
    public string SlotRevision(int slotid) =>
        SaveFiles.IsSlot(slotid) && !slotsToDelete.Contains(slotid) ? revisions[slotid - 1] : "";

    public void ForceStop() => fsm.ChangeState(STATE.IDLE);

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.IDLE] = new(null, SendDeletions),
                [STATE.SYNCHRONIZE] = new(ListEntries, UpdateSynchronize),
                [STATE.UPLOADING] = new(OpenCurrentSlot, UpdateTransfer),
                [STATE.DOWNLOADING] = new(OpenCurrentSlot, UpdateTransfer),
            }
        );
        fsm.ChangeState(STATE.IDLE);
    }

    protected override void OnUpdate() => Advance();

    /// <summary>Acts on the answers that have come in, as each frame does; a close calls it while no frame follows.</summary>
    public void Advance() => fsm.Update();

    /// <summary>Whether an upload of the slot would begin now, rather than be dropped.</summary>
    public bool Accepts(int slot) => InitiallySynched && cmInstance.isConnected && SaveFiles.IsSlot(slot) && IsIdle;

    private void Begin(STATE state, CLOUD_OP operation)
    {
        currentOP = operation;
        fsm.ChangeState(state);
    }

    private void SendDeletions()
    {
        for (var slot = 1; slot <= SaveFiles.SlotCount; slot++)
        {
            if (!Accepts(slot) || !slotsToDelete.Remove(slot))
                continue;
            (_cloudData[slot - 1], revisions[slot - 1]) = ("", "");
            OpenSavedGame(new(FILE_OP.DELETE, slot), GameData.SLOTID(slot));
        }
    }

    private void ListEntries()
    {
        Log.Info("Synchronize");
        metadataList.Clear();
        var operation = currentOP;
        Store.List(
            (status, entries) =>
            {
                Log.Info($"FetchAllSavedGames RESULT = {status} SAVEMETAS = {entries.Count}");
                if (operation != currentOP)
                    return;
                foreach (var entry in entries)
                {
                    Log.Info($@"Found savegame : {entry.Name} ({entry.PlayedTime:dd\.hh\:mm\:ss} Playtime)");
                    metadataList.Enqueue(entry);
                }
                // A failed listing must not count: uploads would then overwrite saves that were never compared.
                operation.Conclude(status);
            }
        );
    }

    private void UpdateSynchronize()
    {
        if (currentOP.status == OPSTATUS.FAILED)
        {
            ForceStop();
            cmInstance.SynchronizationEnded();
        }
        else if (currentOP.status == OPSTATUS.SUCCESS && metadataList.TryDequeue(out var entry))
        {
            currentOP = new(FILE_OP.READ, CloudManager.SlotOf(entry.Description));
            Log.Info($"Synchonizing slot {currentOP.slotIndex}, Filename = {entry.Name}");
            OpenSavedGame(currentOP, entry.Name);
        }
        else if (currentOP.status == OPSTATUS.SUCCESS)
        {
            synchCount++;
            ForceStop();
            UpdateCloudManager(anyWasListed: currentOP.slotIndex > 0);
        }
    }

    private void UpdateCloudManager(bool anyWasListed)
    {
        var slots = Enumerable
            .Range(1, SaveFiles.SlotCount)
            .Where(slot => anyWasListed && SlotData(slot) != "")
            .ToList();
        foreach (var slot in slots)
            cmInstance.InsertData(slot, SlotData(slot));
        Log.Info($"Update Cloud Manager, Count = {slots.Count}");
        if (slots.Count > 0)
            cmInstance.CloudUpdated();
        else
            cmInstance.SynchronizationEnded();
    }

    private void OpenCurrentSlot() => OpenSavedGame(currentOP, GameData.SLOTID(currentOP.slotIndex));

    private void UpdateTransfer()
    {
        // A conflict stays one however often it is asked again: only a comparison with the cloud's copy settles it.
        if (
            currentOP is { status: OPSTATUS.FAILED, fileOp: FILE_OP.SAVE, conflict: false, retryCount: < maxRetryCount }
        )
        {
            currentOP.retryCount++;
            currentOP.status = OPSTATUS.PROCESSING;
            OpenCurrentSlot();
        }
        else if (currentOP.status != OPSTATUS.PROCESSING || fsm.StateElapsed > timeOutInSeconds)
        {
            var operation = currentOP;
            ForceStop();
            if (operation.fileOp == FILE_OP.SAVE)
                cmInstance.UploadEnded(operation.slotIndex, operation.body, operation.Outcome);
        }
    }

    private void OpenSavedGame(CLOUD_OP operation, string filename) =>
        Store.Open(
            filename,
            (status, entry) =>
            {
                if (status != SavedGameStatus.Success)
                {
                    Log.Error($"Open file {filename} error ({status}) !");
                    operation.Conclude(status);
                }
                else if (operation.fileOp == FILE_OP.SAVE)
                    WriteData(operation, entry);
                else if (operation.fileOp == FILE_OP.READ)
                    ReadData(operation, entry);
                else
                    DeleteSavedGame(operation, entry);
            }
        );

    private void ReadData(CLOUD_OP operation, SavedGame entry) =>
        Store.Read(entry, (status, bytes) => OnSavedGameDataRead(operation, status, bytes, entry.Revision));

    private static void DeleteSavedGame(CLOUD_OP operation, SavedGame entry)
    {
        Store.Delete(entry);
        operation.status = OPSTATUS.SUCCESS;
    }

    private void WriteData(CLOUD_OP operation, SavedGame entry)
    {
        var slot = operation.slotIndex;
        if (slotsToDelete.Contains(slot))
        {
            // The slot was deleted while its upload waited.
            operation.status = OPSTATUS.SUCCESS;
            return;
        }
        Store.Commit(
            entry with
            {
                Description = $"SLOT {slot}",
                PlayedTime = TimeSpan.FromSeconds((double)operation.slotPlaytime),
                Revision = operation.basis,
            },
            cmInstance.PNGSaveImage(slot, operation.body),
            Encoding.UTF8.GetBytes(operation.body),
            (status, stored) => OnSavedGameWritten(operation, status, stored)
        );
    }

    private void OnSavedGameWritten(CLOUD_OP operation, SavedGameStatus status, SavedGame stored)
    {
        Log.Info($"Written file {stored.Name} to Cloud, Status = {status}");
        operation.Conclude(status);
        if (status != SavedGameStatus.Success)
            return;
        // Only now is it the cloud's text; the store's other answers leave the last one read in place.
        operation.revision = stored.Revision;
        if (!slotsToDelete.Contains(operation.slotIndex))
            (_cloudData[operation.slotIndex - 1], revisions[operation.slotIndex - 1]) = (
                operation.body,
                stored.Revision
            );
    }

    private void OnSavedGameDataRead(CLOUD_OP operation, SavedGameStatus status, byte[] bytes, string revision)
    {
        operation.Conclude(status);
        if (status != SavedGameStatus.Success)
            Log.Error($"Reading cloud data failed with error code = {status}");
        else if (!SaveFiles.IsSlot(operation.slotIndex))
        {
            Log.Error($"Found invalid savedata with bad slot index = {operation.slotIndex}");
            operation.status = OPSTATUS.FAILED;
        }
        else if (operation == currentOP)
        {
            _cloudData[operation.slotIndex - 1] = Encoding.UTF8.GetString(bytes);
            revisions[operation.slotIndex - 1] = revision;
            Log.Info($"Reading cloud data for slot:{operation.slotIndex} success!");
        }
    }

    /// <summary>How an upload ended: taken, with the revision that replaced <paramref name="Basis"/>, or not.</summary>
    public readonly record struct Upload(bool Taken, bool Conflict, string Basis, string Revision);

    /// <summary>A class, so that an answer that comes late changes only the operation that asked for it.</summary>
    private sealed class CLOUD_OP(FILE_OP kind, int slot)
    {
        public readonly FILE_OP fileOp = kind;
        public readonly int slotIndex = slot;
        public OPSTATUS status = OPSTATUS.PROCESSING;
        public ulong slotPlaytime;

        /// <summary>The text that an upload was asked to send.</summary>
        public string body = "";

        /// <summary>The revision that an upload's text was made against, and the one that the store gave it.</summary>
        public string basis = "",
            revision = "";

        /// <summary>The store holds a version that the text was not made against.</summary>
        public bool conflict;
        public int retryCount;

        public Upload Outcome => new(status == OPSTATUS.SUCCESS, conflict, basis, revision);

        public void Conclude(SavedGameStatus outcome)
        {
            status = outcome == SavedGameStatus.Success ? OPSTATUS.SUCCESS : OPSTATUS.FAILED;
            conflict = outcome == SavedGameStatus.Conflict;
        }
    }
}
