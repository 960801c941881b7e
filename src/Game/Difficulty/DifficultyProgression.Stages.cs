/*
 * Turns the stage list's XML into the same curves the shipped model would fill. Load calls
 * ReadStages only when the assets hold no model text, and StageListText chooses which XML it gets.
 * ReadStages resets the lists kept by step, then hands each stage element to ReadStage, which
 * stores the class minimums in Stages and copies them into the curves of buff.
 */
using System.Security.Cryptography;
using System.Xml;

namespace Zarvok2.Difficulty;

// The fallback: an older list of minimum stats by stage, shipped or downloaded. It names no key units.
public partial class DifficultyProgression
{
    private const string StageListAsset = "MMR/MMR";

    /// <summary>The list's own figures by map index. The curves are what the game uses.</summary>
    public Dictionary<int, StageMMR> Stages { get; } = [];

    public static MinimumBuff ParseMBuff(XmlNode node)
    {
        return new()
        {
            MIN_ATK = Mean("atk"),
            MIN_HP = Mean("hp"),
            MIN_DEF = Mean("def"),
            MIN_ASPD = Mean("aspd"),
            MIN_MOV = Mean("mov"),
            MIN_DPS = Mean("dps"),
            MIN_RANGE = Mean("range"),
            MIN_CRIT = Mean("crit"),
            MIN_ARMOR_PIERCE = Mean("arm_prc"),
            MIN_AOE = Mean("aoe"),
            BEAST = node.FloatAttr("beast", 0),
            GOLEM = node.FloatAttr("golem", 0),
            WARMONGER = node.FloatAttr("warmonger", 0),
            WARLOCK = node.FloatAttr("warlock", 0),
            NATURA = node.FloatAttr("natura", 0),
            SPECTRAL = node.FloatAttr("spectral", 0),
            ARCANE = node.FloatAttr("arcane", 0),
        };

        // A maximum alone is averaged with 0.
        float Mean(string stat)
        {
            // The maximum defaults to the minimum, so 10 and 20 give 15, a minimum of 10 alone
            // gives 10, and neither gives 0.
            var least = node.FloatAttr($"min_{stat}", 0);
            return (least + node.FloatAttr($"max_{stat}", least)) / 2;
        }
    }

    private static string StageListText()
    {
        try
        {
            var stored =
                Storage.ReadText(Storage.PathOf("data", "MMR"))
                ?? throw new FileNotFoundException("No stage list has been downloaded.");
            // Parsing here tests the download while the catch can still fall back to the packaged
            // list. An empty decrypted text reaches that fallback without an exception.
            if (Utility.Decrypt(stored) is { Length: > 0 } downloaded)
                return XmlText.Parse(downloaded).OuterXml;
        }
        catch (Exception error) when (Storage.IsRefusal(error) || error is CryptographicException or XmlException)
        {
            Log.Info($"Exception {error.Message}; using default data.");
        }
        return Assets.Require<string>(StageListAsset);
    }

    private static DefenderId ClassNamed(string name)
    {
        // An unknown name is logged rather than thrown, so the rest of the stage is still read,
        // with the enum's zero value as the class.
        if (!Zarvok2.nameToDefenderId.TryGetValue(name, out var unit))
            Log.Error($"{name} : Exception no defender has this name; using default data.");
        return unit;
    }

    private void ReadStages(string xml, GameDataConst balance)
    {
        // ReadStage assigns by index, so there must be one entry for each step before the loop
        // starts.
        suggestedEquipment = [.. Enumerable.Repeat("", DifficultyQueue.QueueCount)];
        queueWithMandatoryItems.Clear();
        foreach (var stage in XmlText.Parse(xml).FirstChild!.Elements("stage"))
        {
            // The catch sits inside the loop so that one malformed stage does not cost the others.
            // Whatever that stage wrote before it failed stays.
            try
            {
                ReadStage(stage, balance);
            }
            catch (Exception error) when (error is XmlException or FormatException or OverflowException)
            {
                Log.Error($"Skipped a stage of the required stats: {error.Message}");
            }
        }
    }

    private void ReadStage(XmlNode stage, GameDataConst balance)
    {
        var (map, difficulty) = (stage.IntAttr("Map"), stage.IntAttr("Difficulty"));
        var step = DifficultyQueue.QueueIndex(map, difficulty);
        // Thrown before anything is stored, so a pair outside the play order leaves no trace but
        // the log entry.
        if (step < 0)
            throw new XmlException($"{map}-{difficulty} is not in the play order.");

        // The list counts maps and difficulties from 1, the tables from 0: map 7 at difficulty 2
        // goes to Stages[6], row 1. TryAdd keeps what the map's other difficulties have already
        // stored.
        Stages.TryAdd(map - 1, new(map - 1));
        foreach (var child in stage.Elements())
        {
            if (child.Name == "item")
            {
                suggestedEquipment[step] = child.Attr("item_name");
                continue;
            }
            var unit = ClassNamed(child.Name);
            var minimum = Stages[map - 1].difficultyMMR[difficulty - 1, (int)unit] = ParseMBuff(child);
            foreach (var curve in buff[unit])
            {
                // Of gives null for a stat that the list has no figure for, and that curve is left
                // as it was.
                if (minimum.Of(curve.buff) is { } value)
                    curve.SetProgress(step, value, balance.MinMax(unit, curve.buff).X);
            }
        }
    }
}
