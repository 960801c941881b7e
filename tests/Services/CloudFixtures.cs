/*
 * Gives the cloud tests their saves and plays the part of a second computer. That computer is a
 * fresh FolderSavedGames on the folder that the game under test uses, so the two share nothing but
 * files. The upload and read helpers step the game themselves, because the store answers through
 * callbacks.
 */
using System.Text;
using Zarvok2.Desktop;

namespace Zarvok2.Tests;

/// <summary>Made-up saves, and a second computer on the same cloud folder.</summary>
internal static class CloudFixtures
{
    public static string CloudFolder => Storage.PathOf("cloud");

    public static SaveData Save(string id, int gold, int seconds = 10)
    {
        var save = new SaveData
        {
            ID = id,
            SavedGold = gold,
            TotalPlaytime = (ulong)seconds,
        };
        // Goes through the raw form and back, so that a test holds what a reader of the file
        // would.
        return SaveData.FromRaw(save.ToRaw())!;
    }

    /// <summary>
    /// Puts a save in memory and on the disk and makes its slot active, without sending it to the
    /// cloud.
    /// </summary>
    public static void Keep(Play game, int slot, SaveData save)
    {
        game.Data.SaveDatas[slot - 1] = save;
        Utility.WriteSaveDataToFile(slot, save, cloudUpdate: false);
        game.Data.SetSaveSlot(slot);
    }

    public static void OtherDeviceUploads(Play game, int slot, SaveData save) =>
        OtherDeviceUploads(game, slot, save.ToRaw(), save.TotalPlaytime);

    /// <summary>The other computer has read the slot's cloud copy, and sends its own game over it.</summary>
    public static void OtherDeviceUploads(Play game, int slot, string text, double seconds)
    {
        var store = new FolderSavedGames(CloudFolder);
        store.Open(
            GameData.SLOTID(slot),
            (_, held) =>
                store.Commit(
                    held with
                    {
                        Description = $"SLOT {slot}",
                        PlayedTime = TimeSpan.FromSeconds(seconds),
                    },
                    [],
                    Encoding.UTF8.GetBytes(text),
                    (_, _) => { }
                )
        );
        // The commit is asked for inside the open's callback, so the two answers come one after
        // the other.
        game.Step(2);
    }

    public static string OtherDeviceReads(Play game, int slot)
    {
        var text = "";
        new FolderSavedGames(CloudFolder).Read(
            new(GameData.SLOTID(slot), "", default),
            (_, body) => text = Encoding.UTF8.GetString(body)
        );
        game.Step();
        return text;
    }
}
