namespace Zarvok2.State;

/// <summary>The slots' files. No write can leave half a file, and a file that did not load is never overwritten.</summary>
public static class SaveFiles
{
    public const int SlotCount = 3;

    private static readonly HashSet<int> UnreadableSlots = [];

    public static bool IsSlot(int slot) => slot is >= 1 and <= SlotCount;

    public static string PathOf(int slot) => Storage.PathOf("Save", $"savegame{slot}.vuz");

    /// <summary>The slot's record; null when its file is missing, damaged or of another version.</summary>
    public static SaveData? Read(int slot)
    {
        UnreadableSlots.Remove(slot);
        if (!File.Exists(PathOf(slot)))
            return null;

        var save = SaveData.FromRaw(ReadText(slot));
        if (save is null)
            UnreadableSlots.Add(slot);
        return save;
    }

    /// <summary>Makes an enciphered save text the slot's file.</summary>
    public static void Write(int slot, string text)
    {
        SetAsideIfUnreadable(slot);
        Storage.WriteAtomically(PathOf(slot), text);
    }

    /// <returns>False, with the reason logged, when the file has to stay.</returns>
    public static bool Delete(int slot)
    {
        try
        {
            SetAsideIfUnreadable(slot);
            if (File.Exists(PathOf(slot)))
                File.Delete(PathOf(slot));
            return true;
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error($"Cannot delete save slot {slot}: {error.Message}");
            return false;
        }
    }

    private static string? ReadText(int slot)
    {
        try
        {
            return File.ReadAllText(PathOf(slot));
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error($"Cannot read save slot {slot}: {error.Message}");
            return null;
        }
    }

    // The slot passed for empty, but its file may be somebody's game: a newer version's, or one that can be rescued.
    private static void SetAsideIfUnreadable(int slot)
    {
        string path = PathOf(slot);
        if (UnreadableSlots.Contains(slot) && File.Exists(path))
        {
            string aside = Enumerable
                .InfiniteSequence(1, 1)
                .Select(n => $"{path}.unreadable{n}")
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"Save slot {slot} could not be loaded; its file is kept as {aside}");
        }
        UnreadableSlots.Remove(slot);
    }
}
