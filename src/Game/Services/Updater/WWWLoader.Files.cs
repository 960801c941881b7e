/*
 * Sorts the decrypted reply of the data server into files of the data folder. ProcessGameData
 * walks the kinds of data, decodes each entry and gives it to the Process method for its kind,
 * which picks the path and the built-in fallback. Most of them go through Store, which encrypts;
 * the difficulty data is written as plain text. WriteServerResponseToFile skips unchanged text,
 * and RestoreFromDefault steps in when an entry came empty. A bad entry throws, and ProcessResult
 * catches that, so the files already written stay.
 */
using System.Globalization;

namespace Zarvok2.Services;

// Where each kind of data in a reply is stored, and which built-in text stands in for one that comes empty.
public partial class WWWLoader
{
    /// <summary>
    /// Maps the key in the reply to a file name: "archer" is stored as
    /// equipment/ArcherEquipmentData. A key that is not listed here is refused as malformed.
    /// </summary>
    private static readonly Dictionary<string, string> EquipmentFiles = new()
    {
        ["hero"] = "HeroEquipmentData",
        ["swordsman"] = "SwordsmanEquipmentData",
        ["archer"] = "ArcherEquipmentData",
        ["knight"] = "KnightEquipmentData",
        ["artillery"] = "ArtiEquipmentData",
        ["set"] = "SetData",
    };

    public void ProcessGameData(Json json)
    {
        Each("map", (key, text) => ProcessMap(Number(key), text));
        Each(
            "equipment",
            (key, text) => ProcessEquipment(EquipmentFiles.GetValueOrDefault(key) ?? throw Malformed(key), text)
        );
        One("enemy", ProcessEnemy);
        Each("eventBasedSpawnerData", ProcessEventBasedData);
        One("mmr", ProcessMMR);
        One("extra", ProcessIAPData);
        Each("grind", (key, text) => ProcessGrindMap(Number(key), text));
        One("difficulty", ProcessDifficultyData);

        // A kind that the reply leaves out is skipped, and its stored file stays as it is.
        void One(string kind, Action<string> process)
        {
            if (json[kind] is { } file)
                process(Decode(kind, file));
        }

        void Each(string kind, Action<string, string> process)
        {
            foreach (var (key, file) in json[kind]?.Members ?? [])
                process(key, Decode(key, file));
        }
    }

    public void ProcessMap(int index, string text) =>
        Store($"map/MapData{index}", text, $"MapdataLocal/MapData{index}");

    /// <summary>
    /// Plain is evaluated before the fallback path is built, so a bad name throws before anything
    /// is read or written.
    /// </summary>
    public void ProcessEquipment(string fileName, string text) =>
        Store($"equipment/{Plain(fileName)}", text, $"EnemydataLocal/{fileName}");

    public void ProcessEnemy(string text) => Store("EnemyData", text, "EnemydataLocal/Enemydata");

    public void ProcessEventBasedData(string fileName, string text) =>
        Store($"eventBasedSpawnerData/{Plain(fileName)}", text, $"EventBasedSpawnerData/{fileName}");

    public void ProcessMMR(string text) => Store("MMR", text, "MMR/MMR");

    public void ProcessIAPData(string text)
    {
        Store("Extra", text, "XML/Extra");
        // Must come after Store, so that the catalogue is rebuilt only once the new text is in
        // place.
        StoreManager.Instance.InitProducts();
    }

    public void ProcessGrindMap(int index, string text) =>
        Store($"grind/GrindMapData{index}", text, $"EventBasedSpawnerData/LocalGrindMapData/GrindMapData{index}");

    public void ProcessDifficultyData(string text)
    {
        if (!WriteServerResponseToFile(Zarvok2.difficultyFilepath_dev, text, encrypt: false))
            RestoreFromDefault(Zarvok2.difficultyFilepath, Zarvok2.difficultyFilepath_dev, encrypt: false);
    }

    /// <summary>Returns false when the server sent nothing for the file. An unchanged file is not rewritten.</summary>
    public bool WriteServerResponseToFile(string file, string text, bool encrypt)
    {
        // Done before the check for an empty reply, because the caller then turns to
        // RestoreFromDefault, which writes to the same folder without creating it.
        CreateDirectoryIfNecessary(file);
        if (text is "" or "0")
        {
            Log.Warning($"Warning on: {url}. Error type: {m_www?.Error}");
            Log.Warning($"response is {(text == "" ? "empty/null" : "0")}");
            return false;
        }
        // Compares the plain texts. A missing or damaged file reads as empty and so differs from
        // the new text, which gets it written.
        if (toSha1.Sha1Sum(text) != toSha1.Sha1Sum(ReadStored(file, encrypt)))
            Write(file, text, encrypt);
        return true;
    }

    /// <summary>
    /// Writes the built-in text only where no file exists, so an earlier download outlives an empty
    /// reply. A missing built-in text throws a FormatException, which ends the processing of the
    /// reply.
    /// </summary>
    public void RestoreFromDefault(string defaultFile, string targetFile, bool encrypt)
    {
        if (!File.Exists(targetFile))
            Write(
                targetFile,
                Assets.Load<string>(defaultFile)
                    ?? throw new FormatException($"Nothing built in is named {defaultFile}."),
                encrypt
            );
    }

    public void CreateDirectoryIfNecessary(string file) => Directory.CreateDirectory(Path.GetDirectoryName(file)!);

    private static FormatException Malformed(string key) => new($"The entry \"{key}\" is malformed.");

    /// <summary>
    /// Throws FormatException for "abc" and OverflowException for "99999999999"; ProcessResult
    /// catches both. As the result is a number, a map key cannot add a folder to the path.
    /// </summary>
    private static int Number(string key) => int.Parse(key, CultureInfo.InvariantCulture);

    private static string Decode(string key, Json file) => Utility.base64decode(file.Text ?? throw Malformed(key));

    // The server chooses these names, so none may lead out of its folder, on any system.
    private static string Plain(string name) =>
        name is "" or "." || name.Contains("..") || name.AsSpan().ContainsAny("/\\:\0") ? throw Malformed(name) : name;

    private static void Write(string file, string text, bool encrypt) =>
        Storage.WriteAtomically(file, encrypt ? Utility.Encrypt(text) : text);

    /// <summary>
    /// Gives the stored text in plain form. Damage is logged and read as empty instead of thrown,
    /// since throwing would stop the very update that replaces the file.
    /// </summary>
    private static string ReadStored(string file, bool enciphered)
    {
        try
        {
            var stored = Storage.ReadText(file) ?? "";
            return enciphered && stored != "" ? Utility.Decrypt(stored) : stored;
        }
        catch (Exception damage)
            when (damage is System.Security.Cryptography.CryptographicException || Storage.IsRefusal(damage))
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged, and will be replaced.");
            return "";
        }
    }

    /// <summary>
    /// The same path serves the download and the fallback, so readers find one encrypted file
    /// whichever of the two supplied it.
    /// </summary>
    private void Store(string path, string text, string fallback)
    {
        var file = Storage.PathOf("data", path);
        if (!WriteServerResponseToFile(file, text, encrypt: true))
            RestoreFromDefault(fallback, file, encrypt: true);
    }
}
