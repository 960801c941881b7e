namespace Zarvok2.State;

// The three save slots, numbered from 1, and which of them is being played.
public partial class GameData
{
    private const int NoSlot = -1;

    /// <summary>Slot n at index n - 1; null for an empty slot.</summary>
    public SaveData?[] SaveDatas = new SaveData?[SaveFiles.SlotCount];
    public SaveData? m_curSaveData;
    public int m_slotIdx = NoSlot;

    /// <summary>Files of slots that could not be read, renamed this run; the title tells the player of each.</summary>
    public readonly Queue<(int Slot, string File)> SlotFilesKeptAside = [];

    /// <summary>Cleared when the player takes a slot's cloud copy, so that the stale profile cannot overwrite it.</summary>
    public bool bAllowSaveDataWriteToFile = true;

    /// <summary>The active slot's number, or -1.</summary>
    public int ActiveSlot => m_slotIdx;

    /// <summary>The active record, for code that runs during play; the menus ask <see cref="m_curSaveData"/>.</summary>
    public SaveData ActiveSaveData => m_curSaveData!;

    public bool SaveDataExist => FindValidSaveData != NoSlot;

    /// <summary>The number of the first slot that is not empty, or -1.</summary>
    public int FindValidSaveData =>
        Array.FindIndex(SaveDatas, save => save is not null) is >= 0 and var index ? index + 1 : NoSlot;

    /// <summary>The key of a slot's cloud copy; empty for a number that is no slot.</summary>
    public static string SLOTID(int index) => SaveFiles.IsSlot(index) ? $"com.dedoduzizivu.zuzizuzu.slot{index}" : "";

    public SaveData? GetSaveSlotByIndex(int _idx) => SaveDatas[_idx - 1];

    /// <summary>The active slot's record. With none active it points at the first full slot, without loading it.</summary>
    public SaveData? GetCurrentSaveSlot()
    {
        if (m_slotIdx <= 0)
            m_slotIdx = FindValidSaveData;
        return m_slotIdx == NoSlot ? null : GetSaveSlotByIndex(m_slotIdx);
    }

    /// <summary>Reads a slot's file, or takes its cloud copy when that is the same game played for longer.</summary>
    public SaveData? LoadSlot(int saveSlot)
    {
        var save = SaveFiles.Read(saveSlot);
        if (save is not null)
            Log.Info($"Found Saved Data {SLOTID(saveSlot)} (id={save.ID})");

        if (
            CloudManager.Instance.TryGetCloudDataForSlot(saveSlot, out var json) && SaveData.FromJson(json) is { } cloud
        )
        {
            if (save is null)
                save = cloud;
            else if (cloud.ID == save.ID && cloud.TotalPlaytime > save.TotalPlaytime)
                save = SaveDatas[saveSlot - 1] = cloud;
        }

        if (save is null)
        {
            Log.Info("No saved data found.");
            // The slot now counts as empty, and the next save into it must not go over the game that did not load.
            if (SaveFiles.KeepAside(saveSlot) is { } kept)
                SlotFilesKeptAside.Enqueue((saveSlot, kept));
        }
        return save;
    }

    /// <summary>Makes a slot active and loads it into the profile; an empty slot starts a new game.</summary>
    /// <returns>The slot's record; null, with no slot active, for a number that is no slot.</returns>
    public SaveData? SetSaveSlot(int index, bool forceReload = false)
    {
        if (!SaveFiles.IsSlot(index))
        {
            DeselectSlot();
            return null;
        }

        // Compared by identity, because the cloud may have replaced the record of the slot that is already active.
        var save = GetSaveSlotByIndex(index);
        if (index == m_slotIdx && save is not null && save == m_curSaveData && !forceReload)
            return save;

        m_slotIdx = index;
        m_curSaveData = SaveDatas[index - 1] = save ?? new SaveData();
        if (save is null)
            InitializeGameData();
        LoadCurrentSavedata();

        // A purchase can be delivered, and saved, before play begins; that save must not lose the slot's play time.
        RestartPlayClock();
        return m_curSaveData;
    }

    /// <summary>A slot whose file cannot be deleted stays as it is: the next start would bring it back anyway.</summary>
    public void DeleteSlot(int index)
    {
        if (!SaveFiles.IsSlot(index) || !SaveFiles.Delete(index))
            return;
        if (index == m_slotIdx)
            DeselectSlot();
        SaveDatas[index - 1] = null;
    }

    public void LoadCurrentSavedata()
    {
        if (m_curSaveData is not null)
            LoadSavedataValues(m_curSaveData);
    }

    /// <summary>Saves the profile to the active slot's file, and if asked to its cloud copy.</summary>
    public void WriteToSaveData(bool toCloud = true)
    {
        if (m_curSaveData is null)
        {
            Log.Info("Cannot save null savedata!");
            return;
        }
        if (!bAllowSaveDataWriteToFile)
            return;

        StoreProfile(m_curSaveData);
        Utility.WriteSaveDataToFile(m_slotIdx, m_curSaveData, toCloud);
    }

    private void DeselectSlot()
    {
        m_curSaveData = null;
        m_slotIdx = NoSlot;
    }
}
