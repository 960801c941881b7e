/*
 * Checks the save record from memory to slot file and back, and how it reads JSON that is short,
 * odd or of another version. FullRecord takes a record the game has written, gives its public
 * fields new values through the Changed helpers, and hands it to the round trip. Fields and
 * Describe turn a record into name and text pairs, so two records compare by content. The
 * remaining tests build JSON by hand or open the encrypted file themselves. Each test boots a game
 * before it touches a record.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zarvok2.Tests;

public class SaveFormatTests
{
    // Odd, and above what a single-precision number holds exactly.
    private int next = 16_777_217;

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void EveryFieldSurvivesTheFileAndTheProfile(string culture)
    {
        // The monster table is kept from before the culture changes, so the reload near the end of
        // this test can be compared with one parsed under the starting culture.
        var game = Boot.NewGame();
        var monsters = game._monsterData;
        // German swaps the decimal and group signs, and Turkish uppercases "i" to a dotted
        // capital. Either would break numbers or names that are parsed or formatted by the current
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var save = FullRecord(game);

        Assert.True(Utility.WriteSaveDataToFile(1, save, cloudUpdate: false));
        // Describing the record yields plain text, so nothing done to the record afterwards can
        // alter what is expected.
        var expected = Fields(save);
        // Slot numbers start at 1 and the array at 0, so slot 1 is element 0. SetSaveSlot then
        // makes the loaded record the active one.
        game.SaveDatas[0] = game.LoadSlot(1);
        Assert.Equal(expected, Fields(game.SetSaveSlot(1)!));

        // This write rebuilds the record from the game's own state. A field that the game fails to
        // take in or give back shows up as a fourth changed name.
        game.WriteToSaveData(false);
        string[] refreshed = ["LastPlayed", "LastMapStarEarned", "InventorySlotMaxCountIndex"];
        // Except removes pairs equal in both name and text, which leaves just the fields whose
        // value differs.
        var changed = Fields(game.LoadSlot(1)!).Except(expected).Select(field => field.Name);
        Assert.Equal(refreshed.Order(), changed.Order());

        game.GetLocalEnemyData();
        Assert.Equal(monsters, game._monsterData);
        Assert.True(game.IsMapUnlocked("TIRIS"));
        Assert.Equal(("Insect", "1,234,567"), (Utility.UppercaseFirst("insect"), Utility.FormatCurrency(1234567)));
    }

    [Fact]
    public void TheFileIsOneLineThatPlainAesOpens()
    {
        Boot.NewGame().WriteToSaveData(false);
        string text = File.ReadAllText(Storage.PathOf("Save", "savegame1.vuz"));
        // \z refuses a final line break, which $ would let through.
        Assert.Matches(@"\A[A-Za-z0-9+/]+=*\z", text);

        // The key comes from the assembly's metadata and the decryption from the platform's Aes,
        // so the format is checked without the game's own Decrypt.
        var settings = typeof(GameData).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        using var aes = Aes.Create();
        aes.Key = Convert.FromBase64String(settings.Single(setting => setting.Key == "CipherKey").Value!);
        byte[] bytes = Convert.FromBase64String(text);
        // The first 16 bytes are the initialization vector and the rest is the CBC ciphertext.
        var data = JsonDocument.Parse(aes.DecryptCbc(bytes[16..], bytes[..16])).RootElement.GetProperty("data");

        // An exact count, so adding or removing a member of the format has to be matched here.
        Assert.Equal(73, data.EnumerateObject().Count());
        Assert.Equal("SPOT_COUNT", data.GetProperty("lp_map").GetString());
        Assert.StartsWith("0,-1,-1,", data.GetProperty("venueState").GetString());
    }

    [Fact]
    public void LoadingAnotherVersionResetsAUsedRecord()
    {
        Boot.Game();
        var save = new SaveData
        {
            SavedGold = 7,
            hints = 0,
            LogHistory = ["news"],
        };
        // Both are taken before the refused load, because that load gives the record a new ID.
        var (id, json) = (save.ID, save.SaveAsJSON());

        Assert.False(save.Load(Json.Object(("versionID", "ZARVOK_V0"))));
        // hints goes from 0 to 10, which shows that the reset restores starting values and does
        // not merely clear the fields.
        Assert.Equal((0, 10u, 0, false), (save.SavedGold, save.hints, save.LogHistory.Count, save.ID == id));
        Assert.True(save.Load(json));
        Assert.Equal((7, id), (save.SavedGold, save.ID));
    }

    [Fact]
    public void ShortAndMissingMembersTakeTheirDefaults()
    {
        Boot.Game();
        var save = new SaveData(
            Json.Object(
                ("versionID", SaveData.VERSIONSTRING),
                ("eqArr", Json.Array()),
                ("unitData", Json.Array()),
                ("mapDiff", JSONWrapper.MakeJSON(new int[21])),
                ("venueState", "1,1,-1"),
                ("tutorialState", string.Join(',', Enumerable.Repeat(" true", 20))),
                ("daily_bonus", JSONWrapper.MakeJSON(Enumerable.Repeat(DateTime.MaxValue, 8))),
                ("lp_map", "12"),
                ("lp_result", "lose")
            )
        );

        // Three numbers are given and 27 come back: the missing 24 are filled with 0, not with -1.
        Assert.Equal([1, 1, -1, .. new int[24]], save.VenueState);
        // Twenty entries are cut to 13, and the space before each "true" does no harm.
        Assert.Equal(Enumerable.Repeat(true, 13), save.TutorialState);
        // None of the eight dates survives; the result is nine default dates.
        Assert.Equal(new DateTime[9], save.ClaimedDate_DailyBonus);
        // "12" is taken as a map number, while the lowercase "lose" matches no result and falls
        // back to WIN.
        Assert.Equal((MapList.YSTARI, BattleResult.WIN), (save.lastPlay.map, save.lastPlay.battleResult));
        // The 21 difficulties are cut to 20. The other three members are absent from the JSON and
        // show their defaults.
        Assert.Equal(
            (20, 0, -1, 10),
            (
                save.MapDiff.Length,
                save.lastIncompleteDiffQueue,
                save.maxCompletedDiffQueue,
                save.nextNettWorthStatReportTime
            )
        );
    }

    /// <summary>
    /// Enum.Parse alone would trim " ATLA" and combine "ATLA, TROX", so the last two rows fail if
    /// the reader leans on it. A number outside the maps, such as 99, also falls back to MARSHLAND.
    /// </summary>
    [Theory]
    [InlineData("ATLA", MapList.ATLA)]
    [InlineData("18", MapList.ATLA)]
    [InlineData("99", MapList.MARSHLAND)]
    [InlineData(" ATLA", MapList.MARSHLAND)]
    [InlineData("ATLA, TROX", MapList.MARSHLAND)]
    public void AMapIsReadByItsExactNameOrTheNumberOfAMap(string text, MapList map)
    {
        Boot.Game();
        var json = new SaveData().SaveAsJSON();
        // Only lp_map is replaced; the other members are copied from a fresh record, so they
        // cannot be what decides the outcome.
        var save = new SaveData(
            Json.Object(json.Members.Select(member => member.Name == "lp_map" ? (member.Name, (Json)text) : member))
        );

        Assert.Equal(map, save.lastPlay.map);
    }

    // Filled by reflection, so that a field added to the record and forgotten by the format fails the test.
    private SaveData FullRecord(GameData game)
    {
        // The loop below skips UnitDatas, so a unit is altered in the game before the write that
        // produces the record.
        game.m_unitData[2] = game.m_unitData[2] with { level = 7, exp = 3 };
        game.WriteToSaveData(false);
        var save = game.LoadSlot(1)!;
        foreach (var field in typeof(SaveData).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A changed version would make the load refuse the record. Units and equipment get
            // their changes outside the loop, since arbitrary values there could make the record
            // unreadable.
            if (field.Name is not (nameof(save.versionID) or nameof(save.UnitDatas) or nameof(save.EquipmentWarehouse)))
                field.SetValue(save, Changed(field.GetValue(save)!));
        }

        var item = (EquipmentData)Changed(save.EquipmentWarehouse[^1]);
        save.EquipmentWarehouse.Add(item with { defenderId = 4, type = 5, isOverlevel = false, owned = false });
        save.lastPlay.doubleXPMultiplier = save.lastPlay.tripleGoldMultiplier = false;
        return save;
    }

    /// <summary>
    /// Picks a new value by runtime type. Strings carry a quote, a backslash, non-ASCII letters and
    /// a line break to test escaping. Floats end in .25, which binary holds exactly: 16,777,217
    /// gives 217.25. Dates rotate through the three kinds. int[,] must stand before Array, whose
    /// arm handles one dimension only, and an unlisted type is changed field by field.
    /// </summary>
    private object Changed(object value) =>
        value switch
        {
            bool flag => !flag,
            string => $"\"Ünï\\{next++}\"\n",
            int or uint or long => Convert.ChangeType(next += 2, value.GetType()),
            ulong => (ulong)(next++ % 1_000_000),
            float => next++ % 1000 + 0.25f,
            Enum => Enum.ToObject(value.GetType(), 1),
            DateTime => new DateTime(638_000_000_000_000_000 + next++, (DateTimeKind)(next % 3)),
            List<string> => new List<string> { (string)Changed(""), (string)Changed("") },
            List<DateTime> dates => dates.ConvertAll(date => (DateTime)Changed(date)),
            Dictionary<string, List<DateTime>> => new Dictionary<string, List<DateTime>>
            {
                ["12"] = [DateTime.UnixEpoch],
            },
            int[,] grid => ChangedGrid(grid),
            Array array => ChangedArray((Array)array.Clone()),
            _ => ChangedStruct(value),
        };

    /// <summary>
    /// Needs at least 20 rows and 6 columns. The two cells are not mirror images, so swapped rows
    /// and columns would be noticed.
    /// </summary>
    private int[,] ChangedGrid(int[,] grid)
    {
        (grid[0, 5], grid[19, 1]) = (next++, next++);
        return grid;
    }

    private Array ChangedArray(Array array)
    {
        for (int i = 0; i < array.Length; i++)
            array.SetValue(Changed(array.GetValue(i)!), i);
        return array;
    }

    /// <summary>
    /// Reflection writes into the box itself, so the same object has to be returned; unboxing first
    /// would change a copy.
    /// </summary>
    private object ChangedStruct(object boxed)
    {
        foreach (var field in PublicFields(boxed))
            field.SetValue(boxed, Changed(field.GetValue(boxed)!));
        return boxed;
    }

    private static FieldInfo[] PublicFields(object value) =>
        value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public);

    private static List<(string Name, string Value)> Fields(object record) =>
        [.. PublicFields(record).Select(field => (field.Name, Describe(field.GetValue(record))))];

    /// <summary>
    /// The order of the arms matters. DateTime and string are both IConvertible, so dates come
    /// first to keep their ticks and kind, and strings are caught before they would be enumerated
    /// as characters. A dictionary arrives as IEnumerable and its entries reach the KeyValuePair
    /// arm. Anything else is described by its public fields.
    /// </summary>
    private static string Describe(object? value) =>
        value switch
        {
            DateTime date => date.ToString("o"),
            null or IConvertible => $"{value}",
            KeyValuePair<string, List<DateTime>> entry => entry.Key + Describe(entry.Value),
            IEnumerable items => string.Join(',', items.Cast<object>().Select(Describe)),
            _ => string.Join(';', Fields(value)),
        };
}
