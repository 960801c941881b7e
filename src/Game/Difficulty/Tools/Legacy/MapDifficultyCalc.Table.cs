/*
 * Builds the table against which the classes are rated. Fill makes one blank record for each map
 * and difficulty, lets ReadStage fill those that the stage list names, and then refreshes the unit
 * pool. ReadBounds writes through BoundsOf and Bonuses, and the rating reads the same arrays back
 * through them. A record that no stage names keeps haveData false, and CalculateNew then calls
 * every class easy.
 */
using System.Xml;

namespace Zarvok2.Difficulty;

public sealed partial class MapDifficultyCalc
{
    /// <summary>Where a stage list gives no maximum, a stat is easy from this many times its minimum.</summary>
    private const float Comfort = 1.25f;

    /// <summary>
    /// The ending of each stat's XML attributes: "hp" is read from min_hp and max_hp. A stat added
    /// here needs its own case in BoundsOf too, or it would overwrite the DPS bounds.
    /// </summary>
    private static readonly Dictionary<Buff, string> Attributes = new()
    {
        [Buff.MAX_HP] = "hp",
        [Buff.ATTACK] = "atk",
        [Buff.DEFENSE] = "def",
        [Buff.ATK_SPEED] = "aspd",
        [Buff.MOVE_SPEED] = "mov",
        [Buff.ARMOR_PIERCING] = "arm_prc",
        [Buff.REGEN] = "regen",
        [Buff.MAX_ATK_RANGE] = "range",
        [Buff.CRITICAL_DAMAGE] = "crit",
        [Buff.AOE_RANGE] = "aoe",
        [DPS] = "dps",
    };

    /// <summary>Fills the table from a stage list such as "MMR/MMR", and the pool from the profile.</summary>
    public static void Fill(GameData game, string stageList)
    {
        // Set before the stages are read, since both the item lookup and UpdateUnitData use it.
        _gamedata = game;
        // Every cell gets a record, so a lookup within the table never meets null. mapID counts
        // from 1, while difficulty and both indexes count from 0.
        _mmrDataStorage = new MMR_DATA[SaveData.MapCount, DifficultyProgression.Difficulties];
        for (var map = 0; map < SaveData.MapCount; map++)
        for (var difficulty = 0; difficulty < DifficultyProgression.Difficulties; difficulty++)
            _mmrDataStorage[map, difficulty] = new() { mapID = map + 1, difficulty = difficulty };

        // Both attributes count from 1, so Map 3 with Difficulty 1 goes to cell [2, 0]. Numbers
        // outside the table throw.
        foreach (var stage in XmlText.Parse(stageList).FirstChild!.Elements("stage"))
            ReadStage(stage, _mmrDataStorage[stage.IntAttr("Map") - 1, stage.IntAttr("Difficulty") - 1]);
        UpdateUnitData();
    }

    private static void ReadStage(XmlNode stage, MMR_DATA record)
    {
        record.haveData = true;
        // A child is either a class, known by its name, or the suggested item; other elements are
        // passed over.
        foreach (var child in stage.Elements())
        {
            if (Zarvok2.nameToDefenderId.TryGetValue(child.Name, out var unit))
                ReadBounds(child, record, (int)unit);
            else if (child.Name == "item")
                Suggest(_gamedata.FindSpecialEquipment(child.Attr("item_name")), record);
        }
    }

    private static void ReadBounds(XmlNode element, MMR_DATA record, int unit)
    {
        foreach (var (stat, name) in Attributes)
        {
            var (lower, upper) = record.BoundsOf(stat);
            // A minimum of 200 without a maximum gives an upper bound of 250. With neither, both
            // bounds are 0, so a plain stat of 0 or more rates as easy.
            lower[unit] = element.FloatAttr($"min_{name}", 0);
            upper[unit] = element.FloatAttr($"max_{name}", lower[unit] * Comfort);
        }
        foreach (var (name, required) in record.Bonuses)
            required[unit] = element.FloatAttr(name, 0);
    }

    private static void Suggest(EquipmentData item, MMR_DATA record)
    {
        // An item that is not found leaves haveSuggestedItem false and the texts empty.
        if (EquipmentData.isNull(item))
            return;
        (record.haveSuggestedItem, record.ITEM_NAME, record.ICON_NAME) = (true, item.name, item.iconName);
        // Holds the name of the class's picture, not a number.
        record.ITEM_UNIT_ID = UnitDisplay.defenderPic[(DefenderId)item.defenderId];
    }

    /// <summary>The bounds of one map and difficulty. Every array is indexed by class.</summary>
    public sealed class MMR_DATA
    {
        public int mapID;
        public int difficulty;
        public bool haveData;

        public readonly float[] MIN_HP = ByClass(),
            MAX_HP = ByClass(),
            MIN_ATK = ByClass(),
            MAX_ATK = ByClass(),
            MIN_DEF = ByClass(),
            MAX_DEF = ByClass(),
            MIN_ASPD = ByClass(),
            MAX_ASPD = ByClass(),
            MIN_MOV = ByClass(),
            MAX_MOV = ByClass(),
            MIN_ARMOR_PIERCE = ByClass(),
            MAX_ARMOR_PIERCE = ByClass(),
            MIN_REGEN = ByClass(),
            MAX_REGEN = ByClass(),
            MIN_RANGE = ByClass(),
            MAX_RANGE = ByClass(),
            MIN_CRIT = ByClass(),
            MAX_CRIT = ByClass(),
            MIN_AOE = ByClass(),
            MAX_AOE = ByClass(),
            MIN_DPS = ByClass(),
            MAX_DPS = ByClass();

        /// <summary>The bonus that is needed against a monster class; 0 for none.</summary>
        public readonly float[] BEAST = ByClass(),
            GOLEM = ByClass(),
            WARMONGER = ByClass(),
            WARLOCK = ByClass(),
            NATURA = ByClass(),
            SPECTRAL = ByClass(),
            ARCANE = ByClass();

        public bool haveSuggestedItem;
        public string ITEM_NAME = "";
        public string ICON_NAME = "";
        public string ITEM_UNIT_ID = "";

        /// <summary>
        /// Built on first use around the same arrays as the fields, so writing through it fills
        /// them. The keys serve as XML attribute names and as the cases in CalculateSpecialBuff.
        /// The order counts: HasSpecialBuff takes the last bonus above 0, so "arcane" wins over
        /// "beast" when a class has both.
        /// </summary>
        public OrderedDictionary<string, float[]> Bonuses =>
            field ??= new()
            {
                ["beast"] = BEAST,
                ["golem"] = GOLEM,
                ["warmonger"] = WARMONGER,
                ["warlock"] = WARLOCK,
                ["natura"] = NATURA,
                ["spectral"] = SPECTRAL,
                ["arcane"] = ARCANE,
            };

        /// <summary>
        /// Hands out the arrays themselves, which is how ReadBounds fills them. DPS has no case of
        /// its own and takes the default, as would any stat not listed.
        /// </summary>
        public (float[] Lower, float[] Upper) BoundsOf(Buff stat) =>
            stat switch
            {
                Buff.MAX_HP => (MIN_HP, MAX_HP),
                Buff.ATTACK => (MIN_ATK, MAX_ATK),
                Buff.DEFENSE => (MIN_DEF, MAX_DEF),
                Buff.ATK_SPEED => (MIN_ASPD, MAX_ASPD),
                Buff.MOVE_SPEED => (MIN_MOV, MAX_MOV),
                Buff.ARMOR_PIERCING => (MIN_ARMOR_PIERCE, MAX_ARMOR_PIERCE),
                Buff.REGEN => (MIN_REGEN, MAX_REGEN),
                Buff.MAX_ATK_RANGE => (MIN_RANGE, MAX_RANGE),
                Buff.CRITICAL_DAMAGE => (MIN_CRIT, MAX_CRIT),
                Buff.AOE_RANGE => (MIN_AOE, MAX_AOE),
                _ => (MIN_DPS, MAX_DPS),
            };

        private static float[] ByClass() => new float[UnitData.ClassCount];
    }
}
