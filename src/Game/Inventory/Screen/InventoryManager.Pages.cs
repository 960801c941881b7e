namespace Zarvok2.Inventory;

// The boxes are made once. Another class, slot or page only refills or moves them.
public partial class InventoryManager
{
    private const int PageCount = 3;
    private const int inventoryCol = 4;
    private const int inventoryRow = 2;
    private const float boxStartX = -1.575f;
    private const float boxStartY = 0.8f;
    private const float boxSpacingX = 1.05f;
    private const float boxSpacingY = -1.1f;

    /// <summary>Far enough to put a page off the screen.</summary>
    private const float pageSpacing = 10;

    public SceneObject _inventoryItemContainer = null!;
    public InventoryItem itemTemplate = null!;
    public InventorySlot slotTemplate = null!;

    /// <summary>A dot for each page.</summary>
    public List<InventoryPaging> pageList = [];
    public float pageYPos;

    private List<SceneObject> pageObjects = [];

    // The part of a notch that the wheel has turned toward the next page (below 0) or the previous one.
    private float wheelNotches;

    /// <summary>Page by page in reading order, like their frames in <see cref="inventoryBoxAr"/>.</summary>
    public List<InventoryItem> inventoryList { get; private set; } = [];
    public List<InventorySlot> inventoryBoxAr { get; private set; } = [];
    public int currentInventoryPage { get; private set; }

    public void RecalculateSlot()
    {
        foreach (var page in _inventoryItemContainer.Children)
            page.Destroy();
        (pageObjects, inventoryList) = BuildPages(_inventoryItemContainer, PageCount, boxSpacingY);
        inventoryBoxAr = inventoryList.ConvertAll(box => box._itemSlot);
    }

    /// <summary>Shows what the class carries for a slot, or with EQUIPMENT_MAX for its first. Items are new until shown.</summary>
    public void SetInventory(EquipmentId _equipmentID)
    {
        var slot = OrDefault(_equipmentID);
        foreach (var box in inventoryList)
        {
            box.Reset();
            box._itemSlot.Reset();
            box.UnequipItem();
        }

        var items = Data.GetInventory((int)currentShopID, slot)!;
        var worn = Data.GetUnitEquipmentData((int)currentShopID, (int)slot);
        for (var i = 0; i < Math.Min(items.Count, inventoryList.Count); i++)
        {
            inventoryList[i].SetItemData(items[i]);
            inventoryBoxAr[i].Show(items[i]);
            if (items[i].id == worn.id)
                inventoryList[i].MarkEquipped();
            items[i] = items[i] with { isNew = false };
        }

        foreach (var tab in _inventoryTab)
            tab.OnTabDisable();
        ChangeInventoryPage(0, true);
    }

    public void ChangeInventoryPage(int curPage, bool init)
    {
        if (curPage == currentInventoryPage && !init)
            return;
        for (var i = 0; i < pageList.Count; i++)
        {
            pageList[i].State = i == curPage;
            pageObjects[i].At(i == curPage ? 0 : (i + 1) * pageSpacing, 0);
        }
        currentInventoryPage = curPage;
    }

    public void PrevInventoryPage() => ChangeInventoryPage(Math.Max(0, currentInventoryPage - 1), false);

    public void NextInventoryPage() => ChangeInventoryPage(Math.Min(PageCount - 1, currentInventoryPage + 1), false);

    /// <summary>
    /// A page for each whole notch of the wheel, toward the player to the next, as far as the first and the last.
    /// A touchpad's small turns add up to a notch.
    /// </summary>
    public void OnPagesWheel(UIItem item, float notches)
    {
        if (!TakesTaps)
            return;
        wheelNotches += notches;
        for (; wheelNotches <= -1; wheelNotches++)
            NextInventoryPage();
        for (; wheelNotches >= 1; wheelNotches--)
            PrevInventoryPage();
    }

    public virtual void DisableItems() => inventoryList.ForEach(box => box.Disable());

    public virtual void EnableItems() => inventoryList.ForEach(box => box.Enable());

    protected EquipmentId OrDefault(EquipmentId slot) => slot == EquipmentId.EQUIPMENT_MAX ? _defaultEquipmentID : slot;

    /// <summary>Pages side by side, of empty boxes on their frames.</summary>
    protected (List<SceneObject> Pages, List<InventoryItem> Boxes) BuildPages(
        SceneObject container,
        int count,
        float rowPitch
    )
    {
        (List<SceneObject> pages, List<InventoryItem> boxes) = ([], []);
        for (var index = 0; index < count; index++)
        {
            pages.Add(container.Child($"Page{index}").At(index * pageSpacing, pageYPos));
            for (var row = 0; row < inventoryRow; row++)
            for (var column = 0; column < inventoryCol; column++)
                boxes.Add(BuildBox(pages[index], boxStartX + column * boxSpacingX, boxStartY + row * rowPitch));
        }
        return (pages, boxes);
    }

    private InventoryItem BuildBox(SceneObject page, float x, float y)
    {
        var frame = page.InstantiateAsChild(slotTemplate.Owner).At(x, y).Require<InventorySlot>();
        frame.Reset();
        var box = page.InstantiateAsChild(itemTemplate.Owner).At(x, y).Require<InventoryItem>();
        (box.inventoryManager, box._itemSlot) = (this, frame);
        box.AssignItemInfo(_itemInfo);
        box.SetDefaultPos();
        box.Reset();
        return box;
    }
}
