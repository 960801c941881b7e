using System.Text.RegularExpressions;

namespace Zarvok2.Services;

/// <summary>Keeps the three save slots in step with their copies in the saved-games store.</summary>
public partial class CloudManager : LongLived<CloudManager>
{
    public enum CLOUD_STATE
    {
        UNINITIALIZED,
        GAMESERVICE_CONNECTED,
        GAMESERVICE_SIGNEDOUT,
        INITIAL_SYNC_DONE,
    }

    public const int CoverWidth = 1024;
    public const int CoverHeight = 512;

    public ModalCamera modalCamera = null!;

    /// <summary>Off screen and inactive: it only ever pictures <see cref="saveSlot"/> as an entry's cover.</summary>
    public Camera saveSlotCamera = null!;
    public SaveSlotCloud saveSlot = null!;

    private AndroidKernel? kernel;
    private CLOUD_STATE conState;

    /// <summary>
    /// Each slot's newest text handed to the cloud that the cloud has not taken, with its play time and the revision of
    /// the cloud's copy that it was made against.
    /// </summary>
    private readonly Dictionary<int, (string Text, ulong PlayTime, string Basis)> untaken = [];

    /// <summary>
    /// The revision of each slot's cloud copy that this computer's save was last compared with, taken from, or written
    /// as. A save goes up over that copy only: any other is a game that it never saw.
    /// </summary>
    private readonly Dictionary<int, string> basis = [];

    /// <summary>The text that the cloud last took for each slot.</summary>
    private readonly Dictionary<int, string> taken = [];

    /// <summary>The slots whose untaken text is to be sent once more, as soon as the backend is free.</summary>
    private readonly Queue<int> toSendAgain = [];

    public bool Initialized => kernel is not null;
    public bool isConnected => conState == CLOUD_STATE.GAMESERVICE_CONNECTED;

    /// <summary>While this holds, an upload would be dropped.</summary>
    public bool IsBusy => kernel is { IsIdle: false };

    /// <summary>The slot that a key, a file name or an entry's description names by its first digits; else 0.</summary>
    public static int SlotOf(string text) =>
        int.TryParse(Digits().Match(text).Value, out var slot) && SaveFiles.IsSlot(slot) ? slot : 0;

    public void Init() => kernel ??= Owner.Add(new AndroidKernel { cmInstance = this });

    /// <summary>For when the player switches cloud saving on.</summary>
    public void Resume()
    {
        if (Initialized)
            Synchronize();
        else
            Init();
    }

    public bool TryConnect()
    {
        if (!GameServiceManager.Instance.IsConnected() || isConnected)
            return false;
        OnServiceConnectionChange(GameServiceManager.CONNECTION_STATE.CONNECTED);
        return true;
    }

    public void OnServiceConnectionChange(GameServiceManager.CONNECTION_STATE state)
    {
        Init();
        if (isConnected && state == GameServiceManager.CONNECTION_STATE.SIGNED_OUT)
        {
            conState = CLOUD_STATE.GAMESERVICE_SIGNEDOUT;
            var wasSynchronizing = kernel!.IsSynchronizing;
            kernel.ForceStop();
            if (wasSynchronizing)
                SynchronizationEnded();
        }
        else if (isConnected || state == GameServiceManager.CONNECTION_STATE.CONNECTED)
        {
            conState = CLOUD_STATE.GAMESERVICE_CONNECTED;
            Synchronize();
        }
    }

    /// <summary>Returns whether a synchronisation is now under way, whose end the listeners will hear of.</summary>
    public bool Synchronize() => kernel is not null && (kernel.Synchronize() || kernel.IsSynchronizing);

    /// <summary>The last known cloud text of the key's slot; empty for none.</summary>
    public string GetString(string key) => kernel?.SlotData(SlotOf(key)) ?? "";

    /// <summary>
    /// Hands a slot's text to the cloud; the slot is no longer held back, since this text is what it now holds. Until
    /// the cloud has taken it, the text is kept to send again (see <see cref="SendUntakenAgain"/>).
    /// </summary>
    public void SetString(string key, string value, ulong playTime)
    {
        var slot = SlotOf(key);
        heldBack.Remove(slot);
        var madeAgainst = basis.GetValueOrDefault(slot, "");
        if (SaveFiles.IsSlot(slot))
            untaken[slot] = (value, playTime, madeAgainst);
        if (!AwaitsComparison(slot))
            kernel?.SetData(slot, playTime, value, madeAgainst);
    }

    public bool RemoveKey(string key)
    {
        cloudData.Remove(SlotOf(key));
        untaken.Remove(SlotOf(key));
        basis.Remove(SlotOf(key));
        kernel?.DeleteSlot(SlotOf(key));
        return true;
    }

    /// <summary>Whether the cloud has taken this very text as the slot's, so that it holds the game it saves.</summary>
    public bool Took(int slot, string text) => taken.GetValueOrDefault(slot) == text;

    /// <summary>
    /// Sends each slot's text that the cloud did not take (its upload failed, or found the backend busy) once more, in
    /// turn, newest of each slot only; a slot whose cloud copy waits to be compared, or a text on its way now, is left
    /// out.
    /// </summary>
    public void SendUntakenAgain()
    {
        foreach (var (slot, waiting) in untaken)
            if (!toSendAgain.Contains(slot) && kernel?.IsSending(waiting.Text) != true)
                toSendAgain.Enqueue(slot);
        SendNextAgain();
    }

    /// <summary>The backend's word on an upload: a text that the cloud took no longer waits to be sent.</summary>
    public void UploadEnded(int slot, string text, AndroidKernel.Upload upload)
    {
        if (upload.Conflict)
        {
            // The comparison sends this computer's save if it finds it the longer game; a close leaves it to the next
            // start, which compares the save on disk with the cloud's copy.
            Log.Warning(
                $"The cloud holds a save slot {slot} that this computer has not compared with its own; it is compared "
                    + (GameLoop.QuitRequested ? "at the next start" : "first")
            );
            if (!GameLoop.QuitRequested)
                Synchronize();
            return;
        }
        if (!upload.Taken)
        {
            Log.Warning(
                $"The cloud did not take save slot {slot}; it is sent again with the next save that holds, or as the game closes"
            );
            return;
        }
        taken[slot] = text;
        // A later save of this computer's was made on top of this text, which now stands in the cloud in its place.
        if (basis.GetValueOrDefault(slot, "") == upload.Basis)
            basis[slot] = upload.Revision;
        if (!untaken.TryGetValue(slot, out var waiting))
            return;
        if (waiting.Text == text)
            untaken.Remove(slot);
        else if (waiting.Basis == upload.Basis)
            untaken[slot] = waiting with { Basis = upload.Revision };
    }

    /// <summary>
    /// One turn of a close's wait: the upload under way goes on, and once it has ended, each slot's newest text that the
    /// cloud has not taken goes up in turn. True once nothing is left that could be sent.
    /// </summary>
    public bool SendBeforeClosing()
    {
        // A synchronisation carries no save of this computer's, and what it brings would be compared in frames to come.
        if (kernel is null or { IsSynchronizing: true })
            return true;
        kernel.Advance();
        if (ConfigData.EnableCloud)
            SendNextAgain();
        return kernel.IsIdle && (toSendAgain.Count == 0 || !ConfigData.EnableCloud);
    }

    // One upload at a time: the backend drops what comes while it is busy, and all that it would not take now.
    private void SendNextAgain()
    {
        while (kernel is { IsIdle: true } && toSendAgain.TryDequeue(out var slot))
            if (untaken.TryGetValue(slot, out var waiting) && !AwaitsComparison(slot) && kernel.Accepts(slot))
            {
                Log.Info($"Sending save slot {slot} to the cloud again");
                kernel.SetData(slot, waiting.PlayTime, waiting.Text, waiting.Basis);
            }
    }

    public bool TryGetCloudDataForSlot(int slot, out Json jsonData)
    {
        var key = GameData.SLOTID(slot);
        jsonData = Json.Null;
        if (isConnected)
        {
            Log.Info($"Checking cloud data {key}...");
            if (RawToJSON(GetString(key)) is { IsNull: false } copy)
            {
                if (SaveData.FromJson(copy) is not { } save)
                    return false;
                Log.Info($"Found Cloud Data {key} (id={save.ID})");
                jsonData = copy;
                return true;
            }
        }
        Log.Info($"No Cloud Data Found for key : {key}");
        return false;
    }

    /// <summary>The save inside a cloud text: the JSON null for an empty text, and nothing for an unreadable one.</summary>
    public Json? RawToJSON(string? rawData) => string.IsNullOrEmpty(rawData) ? Json.Null : SaveData.Decipher(rawData);

    public byte[] PNGSaveImage(int slotIndex, string rawData)
    {
        saveSlot.UpdateData($"SLOT {slotIndex}", SaveData.FromRaw(rawData) ?? new SaveData());
        saveSlotCamera.Owner.Active = true;
        var cover = Snapshot.Take(saveSlotCamera, CoverWidth, CoverHeight);
        saveSlotCamera.Owner.Active = false;
        return cover.ToPng(opaque: true);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
