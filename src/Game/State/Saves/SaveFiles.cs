namespace Zarvok2.State;

/// <summary>The slots' files. No write can leave half a file, and a file that did not load is never overwritten.</summary>
public static class SaveFiles
{
    public const int SlotCount = 3;

    private static readonly HashSet<int> UnreadableSlots = [];
    private static readonly Dictionary<int, string> unwritten = [];

    /// <summary>The slots whose last text could not be written, with that text, which is still to be written.</summary>
    public static IReadOnlyDictionary<int, string> Unwritten => unwritten;

    /// <summary>
    /// Tells one spell of failures from the next: it changes whenever a slot is left unwritten while none was, and
    /// stays while any slot is still unwritten.
    /// </summary>
    public static int Spell { get; private set; }

    public static bool IsSlot(int slot) => slot is >= 1 and <= SlotCount;

    public static string PathOf(int slot) => Storage.PathOf("Save", $"savegame{slot}.vuz");

    /// <summary>The slot's record; null when its file is missing, damaged or of another version.</summary>
    public static SaveData? Read(int slot)
    {
        UnreadableSlots.Remove(slot);
        // A folder in its place is no game, but it stops every save: it goes aside as a damaged file does.
        if (Directory.Exists(PathOf(slot)))
        {
            Log.Error($"Cannot read save slot {slot}: {PathOf(slot)} is a folder");
            UnreadableSlots.Add(slot);
            return null;
        }
        if (!File.Exists(PathOf(slot)))
            return null;

        var save = SaveData.FromRaw(ReadText(slot));
        if (save is null)
            UnreadableSlots.Add(slot);
        return save;
    }

    /// <summary>The slot's newest game as text: the one still unwritten, or else its file's; null for none.</summary>
    public static string? NewestText(int slot) =>
        unwritten.GetValueOrDefault(slot) ?? (File.Exists(PathOf(slot)) ? ReadText(slot) : null);

    /// <summary>Makes an enciphered save text the slot's file.</summary>
    public static void Write(int slot, string text)
    {
        if (unwritten.Count == 0)
            Spell++;
        unwritten[slot] = text;
        SetAsideIfUnreadable(slot);
        Storage.WriteAtomically(PathOf(slot), text);
        unwritten.Remove(slot);
    }

    /// <summary>
    /// Keeps the slot's game beside its file before another game or another computer's copy of this one takes its
    /// place: the text still unwritten when the last save failed, since that is the newest play, or else the file, byte
    /// for byte. Null when there is nothing to keep (no file, or one that did not load, which the write sets aside
    /// itself) or the copy was made; the refusal, logged, when the game cannot be kept and must stay.
    /// </summary>
    public static Exception? KeepBeforeReplacing(int slot)
    {
        string path = PathOf(slot);
        bool holdsText = unwritten.TryGetValue(slot, out var text);
        if (!holdsText && (UnreadableSlots.Contains(slot) || !File.Exists(path)))
            return null;
        try
        {
            string kept = holdsText ? Storage.KeepCopy(path, text!) : Storage.KeepCopy(path);
            Log.Warning($"Save slot {slot} is replaced by a cloud copy; the save it held is kept as {kept}");
            return null;
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error($"Save slot {slot} cannot be kept before a cloud copy replaces it, so it stays: {error.Message}");
            return error;
        }
    }

    /// <returns>False, with the reason logged, when the file has to stay.</returns>
    public static bool Delete(int slot)
    {
        try
        {
            SetAsideIfUnreadable(slot);
            if (File.Exists(PathOf(slot)))
                File.Delete(PathOf(slot));
            // Its unwritten text goes with it, and may have been the last that kept the saves failing.
            unwritten.Remove(slot);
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
            return Storage.ReadText(PathOf(slot));
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error($"Cannot read save slot {slot}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Renames the file of a slot that did not load, so that nothing writes over it. Returns its new name; null when
    /// the slot's file loaded, is gone, or cannot be renamed (which is logged, and leaves it to the next write).
    /// </summary>
    public static string? KeepAside(int slot)
    {
        try
        {
            return SetAsideIfUnreadable(slot);
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error($"Cannot rename the file of save slot {slot}: {error.Message}");
            return null;
        }
    }

    // The slot passed for empty, but its file may be somebody's game: a newer version's, or one that can be rescued.
    private static string? SetAsideIfUnreadable(int slot)
    {
        string path = PathOf(slot);
        string? aside = null;
        if (UnreadableSlots.Contains(slot) && Path.Exists(path))
        {
            aside = Storage.KeepAside(path);
            Log.Warning($"Save slot {slot} could not be loaded; its file is kept as {aside}");
        }
        UnreadableSlots.Remove(slot);
        return aside;
    }
}
