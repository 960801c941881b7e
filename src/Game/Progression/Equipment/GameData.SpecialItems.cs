namespace Zarvok2.State;

// Special (elemental) items: those with a bonus against a monster class.
public partial class GameData
{
    /// <summary>The hero's weapon against crystal golems. It alone keeps its catalogue price.</summary>
    public const string CrystalHammer = "Crystal Hammer";

    // How far up its level band a special item is priced.
    private const float SpecialPricePoint = 0.6f;

    /// <summary>The special item of a name in any letter case, or the null item. Its <c>type</c> is left at -1.</summary>
    public EquipmentData FindSpecialEquipment(string name)
    {
        foreach (var template in SpecialTemplates())
        {
            if (string.Equals(template.name, name, StringComparison.OrdinalIgnoreCase))
                return CreateSpecialEquipment(template);
        }
        return EquipmentData.nullEquipmentData;
    }

    public List<EquipmentData> GetSpecialEquipmentList() => [.. SpecialTemplates().Select(CreateSpecialEquipment)];

    public List<string> GetSpecialEquipmentNames() => [.. SpecialTemplates().Select(template => template.name)];

    /// <summary>A random special item whose band holds the level, or the empty-slot record.</summary>
    public EquipmentData GenerateElementalEquipment(DefenderId unitType, EquipmentId eqType, int equipLvl)
    {
        var candidates = SpecialTemplates((int)unitType, eqType, equipLvl);
        return candidates.Count == 0
            ? GenerateNullEquipmentData()
            : CreateSpecialEquipment(PickOne(candidates) with { type = (int)eqType });
    }

    /// <summary>Whether there is a special item for the level that the player does not own yet.</summary>
    public bool ElementalEquipmentExist(int defenderId, int equipType, int equipLvl) =>
        SpecialTemplates(defenderId, (EquipmentId)equipType, equipLvl)
            .Exists(template => !EquipmentOwned(template, equipType));

    /// <summary>Picks a special item of the shop's stock that the player does not own yet.</summary>
    public bool IsElementalEquipmentAvailable(out EquipmentData eq)
    {
        var offers = m_equipmentDataList.FindAll(item => item.IsSpecial && !EquipmentOwned(item, EquipmentData.NoSlot));
        eq = offers.Count > 0 ? PickOne(offers) : EquipmentData.nullEquipmentData;
        return offers.Count > 0;
    }

    public void AdjustElementalEqPrice(ref EquipmentData eq, int fixedPrice, int minLvl, int maxLvl)
    {
        if (eq.name == CrystalHammer)
        {
            eq.price = fixedPrice;
            eq.sellPrice = Maths.RoundToInt(fixedPrice * SPECIAL_EQUIP_SELLFACTOR);
            return;
        }
        CalculateEquipmentPrice(ref eq, minLvl + Maths.RoundToInt((maxLvl - minLvl) * SpecialPricePoint));
        SettlePrice(ref eq, SPECIAL_EQUIP_SELLFACTOR);
    }

    private IEnumerable<EquipmentData> SpecialTemplates() =>
        m_itemPools.OrderBy(pool => pool.Key).SelectMany(pool => pool.Value).Where(template => template.IsSpecial);

    private List<EquipmentData> SpecialTemplates(int defenderId, EquipmentId slot, int level) =>
        m_itemPools[slot]
            .FindAll(template => template.IsSpecial && template.defenderId == defenderId && template.BandHolds(level));

    private EquipmentData CreateSpecialEquipment(EquipmentData template)
    {
        template.lvlreq = (int)Math.Round(((double)template.minLvl + template.maxLvl) / 2);
        var item = CreateNewEquipment(template.defenderId, template, bestQuality: false);
        if (template[Buff.RAW_DAMAGE] > 0)
            item[Buff.ATTACK] = template[Buff.RAW_DAMAGE];
        if (template[Buff.RAW_HP] > 0)
            item[Buff.MAX_HP] = template[Buff.RAW_HP];
        item.name = template.name;
        item.qualityID = 0;
        AdjustElementalEqPrice(ref item, template.price, template.minLvl, template.maxLvl);
        return item;
    }
}
