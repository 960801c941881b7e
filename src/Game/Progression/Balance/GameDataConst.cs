using System.Xml;
using ClassCurves = System.Collections.Generic.Dictionary<Zarvok2.Buff, Zarvok2.Utility.TICKMARK[]>;

namespace Zarvok2.Progression;

/// <summary>Hands out the enciphered data assets by name, and holds the balance curves read from them.</summary>
public class GameDataConst : Component
{
    /// <summary>What an enciphered asset's name is prefixed with to give its key in <see cref="Assets"/>.</summary>
    public const string AssetFolder = "Enciphered/";

    private const int MapCount = (int)MapList.MAP_COUNT;

    private static readonly string[] UnitIds = ["HERO", "SWORDSMAN", "ARCHER", "KNIGHT", "ARTILLERY"];

    public readonly List<string> XMLFilenames =
    [
        "ArcherEquipmentData",
        "ArtiEquipmentData",
        "HeroEquipmentData",
        "KnightEquipmentData",
        "SwordsmanEquipmentData",
        .. Enumerable.Range(1, MapCount).Select(map => $"MapData{map}"),
        "BaseStats",
        "BuffPrices",
        "BuffValues",
        "Enemydata",
        "ExpGrowth",
        "Extra",
        "Hints",
        "LoadingTips",
        "SecretShop",
        "SpecialItems",
        TestingUnitMap.DataName,
    ];

    /// <summary>Base treasure gold by the highest step completed.</summary>
    public readonly Utility.TICKMARK[] QUEUE_TO_GOLD_TABLE =
    [
        new(0, 25),
        new(5, 50),
        new(15, 90),
        new(25, 200),
        new(35, 270),
        new(45, 350),
        new(65, 450),
        new(75, 600),
        new(96, 800),
    ];

    /// <summary>Per class: a stat's base value by class level.</summary>
    public ClassCurves[] BASESTAT_VALUE_TICKMARK = NoCurves();

    /// <summary>Per class: a stat's reference value on an item, by item level. Templates scale it.</summary>
    public ClassCurves[] BUFF_VALUE_TICKMARK = NoCurves();

    /// <summary>Per class: the price of a stat's reference value, by item level.</summary>
    public ClassCurves[] PRICE_TICKMARK = NoCurves();

    public void Init() => LoadXmlValues();

    /// <summary>The deciphered text of a listed asset; null when the name is not listed or the asset is absent.</summary>
    public string? GetXML(string filename)
    {
        if (!XMLFilenames.Contains(filename))
            return null;
        return Assets.Load<string>(AssetFolder + filename) is { } enciphered ? Utility.Decrypt(enciphered) : null;
    }

    public void LoadXmlValues()
    {
        // Parsed first, so that a malformed asset leaves all three tables as they were.
        var baseStats = ParseAsset("BaseStats");
        var buffValues = ParseAsset("BuffValues");
        var buffPrices = ParseAsset("BuffPrices");

        BASESTAT_VALUE_TICKMARK = LoadClassCurves(baseStats);
        BUFF_VALUE_TICKMARK = LoadClassCurves(buffValues);
        PRICE_TICKMARK = LoadClassCurves(buffPrices);
    }

    /// <summary>The curves of one "Unit" element. Marks stay in document order.</summary>
    public ClassCurves LoadBuffTickmarks(XmlNode unitNode)
    {
        var curves = new ClassCurves();
        foreach (var buffNode in unitNode.Elements("Buff"))
        {
            if (EnumText.TryParse(buffNode.Attr("id"), out Buff stat))
                curves[stat] = [.. buffNode.Elements("Tickmark").Select(Utility.ReadTickmark)];
        }
        return curves;
    }

    /// <summary>One of the curves of the "ExpGrowth" asset.</summary>
    public Utility.TICKMARK[] LoadExpCurve(string name)
    {
        var node = ParseAsset("ExpGrowth").SelectSingleNode($"/ExpGrowth/{name}");
        return Utility.LoadTickmarks(node ?? throw new XmlException($"ExpGrowth has no curve named {name}."));
    }

    /// <summary>A class's base value of a stat at a level; null when the class has no such curve.</summary>
    public float? BaseStat(int defenderId, Buff stat, int level) =>
        Read(BASESTAT_VALUE_TICKMARK[defenderId], stat, level);

    /// <summary>A stat's reference value on an item of a level; null when the class has no such curve.</summary>
    public float? BuffValue(int defenderId, Buff stat, int itemLevel) =>
        Read(BUFF_VALUE_TICKMARK[defenderId], stat, itemLevel);

    /// <summary>The price of <see cref="BuffValue"/>; null when the class has no such curve.</summary>
    public float? BuffPrice(int defenderId, Buff stat, int itemLevel) =>
        Read(PRICE_TICKMARK[defenderId], stat, itemLevel);

    /// <summary>The span of a class's stat over the whole game: X is the least, Y the most, good gear included.</summary>
    public Vector2 MinMax(DefenderId unit, Buff buff)
    {
        float min = 0,
            max = 0;
        if (Curve(BASESTAT_VALUE_TICKMARK[(int)unit], buff) is { } baseCurve)
            (min, max) = ((float)baseCurve[0].value, (float)baseCurve[^1].value);

        var itemStat = GameData.RemapBuffForPriceCalc(buff);
        if (Curve(BUFF_VALUE_TICKMARK[(int)unit], itemStat) is { } itemCurve)
            max += (float)itemCurve[^1].value;

        return new Vector2(min, max * Headroom(unit, itemStat));
    }

    // Stats that come from several items at once can exceed the single item that the curve describes.
    private static float Headroom(DefenderId unit, Buff stat) =>
        stat switch
        {
            Buff.ATTACK when unit is DefenderId.DEF_ARTI => 1.2f,
            Buff.DEFENSE => 1.25f,
            Buff.ATK_SPEED_PROGRESSIVE when unit is DefenderId.DEF_HERO or DefenderId.DEF_KNIGHT => 1.2f,
            Buff.MAX_HP or Buff.ARMOR_PIERCING => 1.5f,
            _ => 1,
        };

    private XmlDocument ParseAsset(string name) =>
        XmlText.Parse(GetXML(name) ?? throw new XmlException($"The data asset {name} is missing."));

    private ClassCurves[] LoadClassCurves(XmlDocument document)
    {
        var table = NoCurves();
        foreach (XmlNode unitNode in document.SelectNodes("/BuffSettings/Unit")!)
        {
            int defenderId = Array.IndexOf(UnitIds, unitNode.Attr("id"));
            if (defenderId >= 0)
                table[defenderId] = LoadBuffTickmarks(unitNode);
        }
        return table;
    }

    private static ClassCurves[] NoCurves() => Array.ConvertAll(UnitIds, _ => new ClassCurves());

    private static Utility.TICKMARK[]? Curve(ClassCurves curves, Buff stat) =>
        curves.TryGetValue(stat, out var marks) && marks.Length > 0 ? marks : null;

    private static float? Read(ClassCurves curves, Buff stat, int tick) =>
        Curve(curves, stat) is { } marks ? Utility.MultiLinear2(tick, marks) : null;
}
