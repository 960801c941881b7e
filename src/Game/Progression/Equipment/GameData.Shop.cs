namespace Zarvok2.State;

// The one stock that the five merchants sell from.
public partial class GameData
{
    private const int AttemptsPerItem = 10;
    private const int WiderAttempts = 100;
    private const int AttemptsPerStar = 4;
    private const float OverlevelSurcharge = 1.05f;

    /// <summary>The slots that the shop stocks for each class.</summary>
    public static readonly Dictionary<DefenderId, List<EquipmentId>> unitEquip = new()
    {
        [DefenderId.DEF_HERO] =
        [
            EquipmentId.WEAPON,
            EquipmentId.HELMET,
            EquipmentId.ARMOR,
            EquipmentId.ARM,
            EquipmentId.BOOTS,
        ],
        [DefenderId.DEF_SWORDSMAN] = [EquipmentId.SWORD, EquipmentId.SHIELD, EquipmentId.HELMET, EquipmentId.ARMOR],
        [DefenderId.DEF_ARCHER] = [EquipmentId.BOW, EquipmentId.QUIVER, EquipmentId.ARM, EquipmentId.BOOTS],
        [DefenderId.DEF_KNIGHT] = [EquipmentId.LANCE, EquipmentId.HORSE, EquipmentId.ARMOR, EquipmentId.ARM],
        [DefenderId.DEF_ARTI] = [EquipmentId.CANNON, EquipmentId.AMMO, EquipmentId.ARM, EquipmentId.BOOTS],
    };

    /// <summary>The stock of every class and slot, unsorted. It is not saved.</summary>
    public List<EquipmentData> m_equipmentDataList = [];
    public DateTime shopRefreshTime;

    /// <summary>The age in milliseconds at which the stock is renewed, while <see cref="m_bShopGenerate"/> is on.</summary>
    public int m_shopRefreshCountdown = 180_000;
    public bool m_bShopGenerate;

    public List<EquipmentData> GetEquipmentDataList() => m_equipmentDataList;

    public void EnableShopGenerate() => m_bShopGenerate = true;

    public void DisableShopGenerate() => m_bShopGenerate = false;

    /// <summary>Replaces the stock. This reseeds the global generator from the game clock.</summary>
    public void GenerateShopEquipment()
    {
        int stars = GetStarsCollected();
        int itemsPerSlot = ShopItemCount();
        m_equipmentDataList.Clear();
        Rng.Seed(Maths.RoundToInt(Clock.Time));

        for (var defender = DefenderId.DEF_HERO; defender < DefenderId.DEF_MAXDEF; defender++)
        {
            foreach (var slot in unitEquip[defender])
            {
                for (int i = 0; i < itemsPerSlot; i++)
                    StockRegularItem(defender, slot, stars, isFirst: i == 0);
                StockSpecialItem(defender, slot);
            }
        }
        shopRefreshTime = Clock.Now;
    }

    /// <summary>Puts the shop tutorial's free sword in the place of the first hero weapon.</summary>
    public void GenerateTutorialEquipment()
    {
        if (m_equipmentDataList.Count == 0)
            GenerateShopEquipment();

        var sword = EquipmentData.Empty with
        {
            id = "traineeSword",
            name = "Broken Iron Sword",
            type = (int)EquipmentId.WEAPON,
            defenderId = (int)DefenderId.DEF_HERO,
            iconName = "SWORD_IRON_SWORD",
            prefabName1st = "SWORD_IRON_SWORD",
        };
        sword[Buff.ATTACK] = 6;

        int index = m_equipmentDataList.FindIndex(item =>
            item.type == sword.type && item.defenderId == sword.defenderId
        );
        if (index >= 0)
            m_equipmentDataList[index] = sword;
    }

    // A shelf's level can run out of distinct items, above all at the level cap. The search then reaches further and
    // further down, and gives up only on a catalogue that has nothing else.
    private void StockRegularItem(DefenderId defender, EquipmentId slot, int stars, bool isFirst)
    {
        for (int attempt = 0; attempt < AttemptsPerItem; attempt++)
        {
            int starOffset = Rng.Range(-1, 3);
            if (TryStock(defender, slot, isFirst ? stars : stars + starOffset))
                return;
        }
        for (int attempt = 0; attempt < WiderAttempts; attempt++)
        {
            if (TryStock(defender, slot, Math.Max(0, stars - attempt / AttemptsPerStar)))
                return;
        }
    }

    /// <summary>False when the item drawn has the stats of something already on sale.</summary>
    private bool TryStock(DefenderId defender, EquipmentId slot, int stars)
    {
        int level = GetEquipLevel((int)defender, stars);
        var item = GenerateSingleEquipment((int)defender, (int)slot, level, bestQuality: false);
        if (item.lvlreq > level)
            item.price = Utility.RoundPrice(item.price * OverlevelSurcharge);
        if (m_equipmentDataList.Exists(stocked => stocked.buff.AsSpan().SequenceEqual(item.buff)))
            return false;

        m_equipmentDataList.Insert(Rng.Range(0, m_equipmentDataList.Count), item);
        return true;
    }

    private void StockSpecialItem(DefenderId defender, EquipmentId slot)
    {
        if (defender == DefenderId.DEF_HERO && slot == EquipmentId.WEAPON && NeedsCrystalHammer())
        {
            m_equipmentDataList.Add(FindSpecialEquipment(CrystalHammer) with { type = (int)slot });
            return;
        }

        int level = GetEquipLevel((int)defender, CurrentStars);
        if (ElementalEquipmentExist((int)defender, (int)slot, level))
            m_equipmentDataList.Add(GenerateElementalEquipment(defender, slot, level));
    }

    // Greenland cannot be won without the hammer, so it stays on sale for as long as that battle is waiting.
    private bool NeedsCrystalHammer() =>
        venueState[(int)MapList.GRENNLAND] >= 0
        && m_mapDiff[(int)MapList.GRENNLAND] == 0
        && !inventoryAr[(int)DefenderId.DEF_HERO]
            [(int)EquipmentId.WEAPON]
            .Exists(weapon => weapon.name == CrystalHammer);
}
