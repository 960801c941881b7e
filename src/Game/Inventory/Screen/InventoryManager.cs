namespace Zarvok2.Inventory;

/// <summary>The equipment screen: one class on show, what it wears, and what it carries for one slot.</summary>
public partial class InventoryManager : Component
{
    /// <summary>By class: its slots in the order of their tabs. The first is the one that shows first.</summary>
    private static readonly EquipmentId[][] ClassSlots =
    [
        [EquipmentId.WEAPON, EquipmentId.ARMOR, EquipmentId.ARM, EquipmentId.HELMET, EquipmentId.BOOTS],
        [EquipmentId.ARMOR, EquipmentId.SWORD, EquipmentId.SHIELD, EquipmentId.HELMET],
        [EquipmentId.BOW, EquipmentId.QUIVER, EquipmentId.ARM, EquipmentId.BOOTS],
        [EquipmentId.LANCE, EquipmentId.HORSE, EquipmentId.ARMOR, EquipmentId.ARM],
        [EquipmentId.CANNON, EquipmentId.AMMO, EquipmentId.ARM, EquipmentId.BOOTS],
    ];

    private static InventoryManager? instance;

    /// <summary>Drops are cast through this camera.</summary>
    public UICamera uiCamera = null!;

    /// <summary>By class.</summary>
    public InventoryShopTab[] _unitTab = [];

    /// <summary>By class: the figures.</summary>
    public SceneObject[] _unitPool = [];
    public InventoryTab[] _inventoryTab = [];

    /// <summary>Fills the rest of the row of slot tabs.</summary>
    public SlicedSprite _inventoryTabBorder = null!;
    public InventoryUnitEquipment[] _unitCurrentEquipment = [];
    public InventoryStatsInfo _unitStatsInfo = null!;
    public ItemInfo _itemInfo = null!;

    /// <summary>Degrees for each pixel that the finger travels.</summary>
    public float dummyRotationSpeed = 1500;

    /// <summary>While set, the items and tabs ignore the player.</summary>
    public bool disableAllAction;

    /// <summary>-1 without a lesson, 0 while one waits to start, and above that while one runs.</summary>
    public int tutorialState = -1;
    public InventoryTab _currentTab = null!;

    private Quaternion initialRotation;
    private Vector2 rotateStart;
    private bool bTrackRotation;

    public static InventoryManager? Instance =>
        instance.Exists() ? instance : instance = Scenes.Find<InventoryManager>();

    // A stale instance would keep its whole scene, and every asset that it used, from being freed.
    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    public DefenderId currentShopID { get; protected set; }
    public SceneObject? _selectedUnit { get; private set; }

    public bool LessonIsRunning => tutorialState >= 1;
    public bool TakesTaps => !disableAllAction && !LessonIsRunning;

    protected static GameData Data => GameData.Instance;

    protected EquipmentId[] Slots => ClassSlots[(int)currentShopID];
    protected EquipmentId _defaultEquipmentID => Slots[0];

    private bool ShowsHero => currentShopID == DefenderId.DEF_HERO;
    private float equipmentScaleFactor => ShowsHero ? 1 : 10;

    /// <summary>Prepares the screen, once in a scene.</summary>
    public virtual void Init()
    {
        m_background.Active = false;
        currentShopID = DefenderId.DEF_HERO;
        RecalculateSlot();
        foreach (var worn in _unitCurrentEquipment)
            worn.AssignItemInfo(_itemInfo);
        Enter(InventoryAnimState.NONE);
        disableAllAction = false;
        _itemInfo.Owner.Active = false;
        HideTabUntilOpen(DefenderId.DEF_KNIGHT, MapList.STABLE);
        HideTabUntilOpen(DefenderId.DEF_ARTI, MapList.FOUNDRY);
        ChangeInventoryPage(0, true);
    }

    /// <summary>Puts a class on show.</summary>
    public virtual void ChangeShop(DefenderId _defID)
    {
        currentShopID = _defID;
        for (var i = 0; i < _unitTab.Length; i++)
        {
            _unitTab[i].Deactivate();
            _unitPool[i].Active = false;
        }
        _unitTab[(int)_defID].Activate();
        _selectedUnit = _unitPool[(int)_defID];
        _selectedUnit.Active = true;
        Dress();

        _inventoryTabBorder.Dimensions = new Vector2(ShowsHero ? 46 : 127, 7);
        _unitCurrentEquipment[^1].Owner.Active = _inventoryTab[^1].Owner.Active = ShowsHero;
        foreach (var (i, slot) in Slots.Index())
        {
            _unitCurrentEquipment[i].SetEquipmentIcon(Data.GetUnitEquipmentData((int)_defID, (int)slot));
            _inventoryTab[i].SetInventoryTabType(_defID, slot, Data.CheckNewEquipmentOnUnit(_defID, slot));
        }

        SetInventory(EquipmentId.EQUIPMENT_MAX);
        Choose(_inventoryTab[0]);
        _unitStatsInfo.UpdateStats(_defID);
    }

    /// <summary>Makes the class on show wear an item. Marking the item's box is left to the caller.</summary>
    public void OnEquipItem(EquipmentData _equipData)
    {
        Data.SetEquipment(_equipData, (int)currentShopID);
        Dress().DisableWeaponEffect();
        foreach (var worn in _unitCurrentEquipment.Where(worn => worn.equipmentType == _equipData.type))
        {
            worn.SetEquipmentIcon(_equipData);
            worn.PlayEquipAnimation();
        }
        inventoryList.ForEach(box => box.UnequipItem());
        _unitStatsInfo.UpdateStats(currentShopID);
        Sound.Play("SFX_EQUIP_ITEM");
    }

    public void RotateUnitBegin(UIItem uiItem)
    {
        if (_selectedUnit is not null)
            (rotateStart, initialRotation, bTrackRotation) = (Input.Pointer, _selectedUnit.Rotation, true);
    }

    public void RotateUnitEnd(UIItem uiItem) => bTrackRotation = false;

    public void RotateUnitUpdate()
    {
        if (bTrackRotation)
            _selectedUnit!.Rotation =
                initialRotation * Quaternion.Euler(0, (rotateStart.X - Input.Pointer.X) * dummyRotationSpeed, 0);
    }

    protected override void OnUpdate()
    {
        Slide();
        RotateUnitUpdate();
    }

    protected void Choose(InventoryTab tab)
    {
        _currentTab = tab;
        tab.OnTabEnable();
    }

    protected void HideTabUntilOpen(DefenderId defender, MapList venue)
    {
        if (!Data.HasStarsFor(venue))
            _unitTab[(int)defender].Owner.Active = false;
    }

    private UnitEquipmentHandler Dress()
    {
        var wardrobe = _selectedUnit!.Require<UnitEquipmentHandler>();
        wardrobe.LoadEquipment(equipmentScaleFactor, false);
        return wardrobe;
    }
}
