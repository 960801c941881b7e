namespace Zarvok2.Progression;

/// <summary>A piece of equipment, or a catalogue template of one. Copies share their stat array.</summary>
public struct EquipmentData
{
    public const int SlotCount = (int)EquipmentId.EQUIPMENT_MAX;
    public const int StatCount = (int)Buff.MAX_BUFF;

    /// <summary>The <see cref="type"/> of templates and of the empty-slot record.</summary>
    public const int NoSlot = -1;

    public const int NoSet = -1;

    private const string NullText = "null";

    /// <summary>The stats that add damage against one monster class each.</summary>
    public static readonly Buff[] ClassBonuses =
    [
        Buff.BEAST_STR_PERCENTAGE,
        Buff.GOLEM_STR_PERCENTAGE,
        Buff.WARMONGER_STR_PERCENTAGE,
        Buff.WARLOCK_STR_PERCENTAGE,
        Buff.NATURA_STR_PERCENTAGE,
        Buff.SPECTRAL_STR_PERCENTAGE,
        Buff.ARCANE_STR_PERCENTAGE,
    ];

    /// <summary>Unique to each generated item; empty in templates and in the empty-slot record.</summary>
    public string id;
    public string name;

    /// <summary>The slot, an <see cref="EquipmentId"/>.</summary>
    public int type;

    /// <summary>What the item adds to each stat, indexed by <see cref="Buff"/>.</summary>
    public float[] buff;
    public int visualFX;
    public int minLvl;
    public int maxLvl;

    /// <summary>The item level, from which its stats and price follow.</summary>
    public int lvlreq;
    public int set;
    public string iconName;
    public string prefabName1st;
    public string prefabName2nd;
    public int price;
    public int sellPrice;
    public int defenderId;
    public UnderArmor underArmorType;
    public int qualityID;
    public bool isNew;
    public SpecialBuff specialBuffType;
    public bool isOverlevel;
    public bool owned;

    /// <summary>Makes the null item. The argument only tells this apart from the all-default record.</summary>
    public EquipmentData(int _)
    {
        id = name = iconName = prefabName1st = prefabName2nd = NullText;
        buff = new float[StatCount];
        underArmorType = UnderArmor.UA_FREE;
    }

    /// <summary>The answer of a search that found nothing.</summary>
    public static EquipmentData nullEquipmentData => new(0);

    /// <summary>The empty-slot record, which callers recognise by its empty <see cref="id"/>.</summary>
    public static EquipmentData Empty =>
        new()
        {
            id = "",
            name = "",
            iconName = "",
            prefabName1st = "",
            prefabName2nd = "",
            type = NoSlot,
            buff = new float[StatCount],
            maxLvl = int.MaxValue,
            set = NoSet,
            underArmorType = UnderArmor.UA_FREE,
        };

    /// <summary>Special items are those with a bonus against some monster class.</summary>
    public readonly bool IsSpecial
    {
        get
        {
            foreach (var stat in ClassBonuses)
            {
                if (this[stat] > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>A stat of the item. A record that has no stat array reads as all zeros.</summary>
    public readonly float this[Buff stat]
    {
        get => buff is null ? 0 : buff[(int)stat];
        set => buff[(int)stat] = value;
    }

    public static bool isNull(EquipmentData eq) => eq.id == NullText && eq.name == NullText;

    public static bool IsSlot(int slot) => slot is >= 0 and < SlotCount;

    public readonly bool BandHolds(int level) => minLvl <= level && level <= maxLvl;
}
