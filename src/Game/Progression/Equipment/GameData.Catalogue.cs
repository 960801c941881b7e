namespace Zarvok2.State;

// The equipment catalogue, and picking a template from it.
public partial class GameData
{
    /// <summary>Asks <see cref="GetEquipLevel"/> for the level of the stars collected so far.</summary>
    public const float CurrentStars = -1;

    /// <summary>The templates of all five classes for each slot, in reading order.</summary>
    public Dictionary<EquipmentId, List<EquipmentData>> m_itemPools = [];

    public void FillingItemPool()
    {
        m_itemPools = Enumerable
            .Range(0, EquipmentData.SlotCount)
            .ToDictionary(slot => (EquipmentId)slot, _ => new List<EquipmentData>());
        for (int defenderId = 0; defenderId < UnitData.ClassCount; defenderId++)
        {
            if (_gameDataConst.GetXML(CatalogueReader.AssetNames[defenderId]) is not { } xml)
                continue;
            foreach (var (slot, template) in CatalogueReader.Read(xml, defenderId))
                m_itemPools[slot].Add(template);
        }
    }

    public EquipmentData GenerateNullEquipmentData() => EquipmentData.Empty;

    /// <summary>The item level that a star count stands for. With few stars it is 0 or -1.</summary>
    public int GetEquipLevel(int defender, float currentStar) =>
        EquipLevelOfStars(defender, currentStar == CurrentStars ? GetStarsCollected() : currentStar);

    public static int EquipLevelOfStars(int defender, float stars)
    {
        int levels = Zarvok2.DEFENDER_MAX_LEVEL[defender] - Zarvok2.DEFENDER_MIN_LEVEL[defender] + 1;
        return Math.Max(1, Maths.RoundToInt(stars / Zarvok2.MAX_STAR * levels)) - 2;
    }

    /// <summary>A random ordinary item of a class, slot and level; the empty-slot record when there is no template.</summary>
    public EquipmentData GenerateSingleEquipment(int defenderId, int locChoice, int levelReq, bool bestQuality)
    {
        var candidates = m_itemPools[(EquipmentId)locChoice].FindAll(template => template.defenderId == defenderId);
        var fitting = FittingTemplates(candidates, levelReq);
        if ((fitting.Count > 0 ? PickOne(fitting) : NearestTemplate(candidates, levelReq)) is not { } chosen)
            return GenerateNullEquipmentData();
        return CreateNewEquipment(
            defenderId,
            chosen with
            {
                type = locChoice,
                lvlreq = Math.Max(1, levelReq),
            },
            bestQuality
        );
    }

    private static List<EquipmentData> FittingTemplates(List<EquipmentData> candidates, int level) =>
        candidates.FindAll(template =>
            template.BandHolds(level) && EquipmentData.ClassBonuses.All(bonus => template[bonus] == 0)
        );

    // Special templates take part here. Between two equally near bands the higher one wins.
    private static EquipmentData? NearestTemplate(List<EquipmentData> candidates, int level) =>
        candidates
            .Where(template => !template.BandHolds(level))
            .OrderBy(template => template.minLvl > level ? template.minLvl - level : level - template.maxLvl)
            .ThenByDescending(template => template.minLvl > level)
            .Cast<EquipmentData?>()
            .FirstOrDefault();

    private static EquipmentData PickOne(List<EquipmentData> items) => items[Rng.Range(0, items.Count)];
}
