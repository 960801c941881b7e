using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>What the inventory and the shop have in common: the class on show to the left, a cabinet of items to the right.</summary>
public static class EquipmentLayout
{
    public const float CabinetWidth = 491;
    public const float CabinetHeight = 444;

    /// <summary>From the middle of the fitting room to the figure, in pixels.</summary>
    public const float FigureX = 38;

    private const int SlotTabs = 5;
    private const float TabWidth = 81;
    private const float ShelfWidth = CabinetWidth - 40;

    /// <summary>By class: its name, and how its figure is enlarged and turned.</summary>
    private static readonly (string Name, float Size, float Turn)[] Classes =
    [
        ("Hero", 1.32f, 160),
        ("Swordsman", 1.42f, 160),
        ("Archer", 1.42f, 195),
        ("Knight", 1.12f, 138),
        ("Artillery", 1.3f, 165),
    ];

    private static Shape Dais =>
        Lathe(Granite.Lighter(0.2f), 14, (1.12f, -0.3f), (1.12f, -0.2f), (1.04f, -0.16f), (0, -0.16f)).Mottled()
        + Lathe(Gold, 14, (0.96f, -0.16f), (0.98f, -0.04f), (0.92f, 0), (0.86f, 0))
        + Lathe(Crimson, 14, (0.86f, 0), (0, 0.01f));

    /// <summary>
    /// Dresses the screen's object. Returns the cabinet of the player's own items. A screen that
    /// <paramref name="fillsScreen"/> holds the figure to the left edge and the cabinet to the right, so that a wide screen
    /// sets them apart, and the portraits and the worn items to the top edge and the stats to the bottom. A dialog over
    /// another screen keeps all of it together about the middle, at every shape.
    /// </summary>
    public static SceneObject Dress(
        InventoryManager screen,
        UICamera camera,
        float fittingX,
        float cabinetX,
        bool fillsScreen = false
    )
    {
        camera.Camera.LayerMask |= Layers.Mask(GameLayers.Game2DFront);
        camera.Camera.Lighting = Lighting.Showcase;
        (screen.uiCamera, screen.dummyRotationSpeed) = (camera, 0.8f);
        screen.slotTemplate = ItemWidgets.Frame(new SceneObject("Frame"));
        screen.itemTemplate = ItemWidgets.CarriedBox();

        var (left, right) = fillsScreen
            ? (screen.Owner.Spread("Left", Anchor.MiddleLeft), screen.Owner.Spread("Right", Anchor.MiddleRight))
            : (screen.Owner, screen.Owner);
        FittingRoom(screen, left.Child("FittingRoom").Px(fittingX, 0), fillsScreen);
        var cabinet = right.Child("InventoryBox").Px(cabinetX, 0);
        (screen._inventoryTab, screen._inventoryItemContainer) = Cabinet(screen, cabinet, isMarket: false);
        // The foot of the tab row past its last tab, so that the row meets the shelf as the tabs do: a flat ledge in the
        // tabs' outline, square at both ends, which no one takes for a tab of its own.
        screen._inventoryTabBorder = cabinet
            .Sliced("TabBorder", "solid", 46, 7)
            .Tinted(UiColors.Outline)
            .Pivoted(Anchor.LowerRight)
            .Px(ShelfWidth / 2, 112);
        Paging(screen, cabinet.Child("Paging").Px(0, -135));

        screen._itemInfo = ItemWidgets.Describing(
            screen.Owner.Child("ItemInfo").Hidden(),
            new ItemInfoDragable { uiCamera = camera.Camera, _inventoryInfoOffset = new(0, 1.45f, -0.5f) }
        );
        screen._itemInfo.Owner.Ordered(ItemWidgets.FloatingOrder);
        return cabinet;
    }

    /// <summary>A row of slot tabs over a shelf, and the place on it for the pages of boxes.</summary>
    public static (InventoryTab[] Tabs, SceneObject Pages) Cabinet(
        InventoryManager screen,
        SceneObject cabinet,
        bool isMarket
    )
    {
        cabinet.Panel("Case", CabinetWidth, CabinetHeight, Skin.Wood).Px(0, -4);
        cabinet
            .Ribbon("Title", isMarket ? "Market" : "Inventory", 340, isMarket ? Tone.Red : Tone.Blue)
            .Owner.Parent!.Px(0, 212);
        cabinet.Panel("Shelf", ShelfWidth + 8, 326, Skin.Card).Px(0, -46);
        // Behind the boxes, so that the wheel turns the pages over an empty cell too.
        if (!isMarket)
            cabinet.Child("PageWheel").Px(0, -46).Touchable(ShelfWidth, 300).Z(0.5f).onWheel = screen.OnPagesWheel;
        var hint = isMarket ? "Drag an offer onto the figure to buy it." : "Drag an item onto the figure to wear it.";
        if (isMarket)
            cabinet.Divider(380).Px(0, -142);
        cabinet.Label("Hint", hint, TextStyle.Note.Sized(isMarket ? 19 : 17), 420).Px(0, isMarket ? -172 : -180);
        return (
            [.. Enumerable.Range(0, SlotTabs).Select(index => SlotTab(screen, cabinet, index, isMarket))],
            cabinet.Child("Pages").Px(0, -26)
        );
    }

    /// <summary>An unseen place on which a carried item can be dropped.</summary>
    public static SceneObject DropArea(SceneObject parent, string name, float width, float height) =>
        parent
            .Child(name)
            .OnLayer(GameLayers.DropArea)
            .With(new BoxCollider { Size = new Vector3(width, height, 0) / Screen.PixelsPerUnit });

    private static void FittingRoom(InventoryManager screen, SceneObject room, bool fillsScreen)
    {
        var turntable = room.Child("TurnArea").Px(FigureX, 50).Touchable(300, 340);
        (turntable.onDown, turntable.onRelease) = (screen.RotateUnitBegin, screen.RotateUnitEnd);
        DropArea(room, InventoryItem.EquipArea, 400, 400).Px(0, 40);

        var stand = room.Child("Stand").At(0, 0, -3).Px(FigureX, -78).Turned(-14, 0, 0);
        stand.Child("Dais").Showing(Dais);
        screen._unitPool =
        [
            .. Classes.Select(
                (each, index) => DefenderFigures.Build(index).Hidden().Scaled(each.Size).Turned(0, each.Turn, 0)
            ),
        ];
        stand.Holding(screen._unitPool).OnLayer(room.Layer);

        // Only the height is spread here: the room itself already holds to the left edge.
        var top = fillsScreen ? room.Spread("Top", Anchor.UpperCenter) : room;
        var foot = fillsScreen ? room.Spread("Foot", Anchor.LowerCenter) : room;
        var tabs = top.Child("Classes").Px(0, 268);
        screen._unitTab = [.. Enumerable.Range(0, Classes.Length).Select(index => ClassTab(screen, tabs, index))];
        tabs.AsRow(80);

        var worn = top.Child("Worn").Px(-162, 42);
        screen._unitCurrentEquipment = [.. Enumerable.Range(0, SlotTabs).Select(index => WornItem(worn, index))];
        worn.AsColumn(72);

        screen._unitStatsInfo = StatPanel(foot.Child("Stats").Px(0, -226), room);
    }

    private static InventoryShopTab ClassTab(InventoryManager screen, SceneObject row, int defender)
    {
        var tab = new InventoryShopTab { _shopTypes = (DefenderId)defender, _inventoryManager = screen };
        var button = row.PictureButton($"{Classes[defender].Name}Tab", "round_wood", 70, tab.ChangeShop, sound: null);
        var face = (tab._tabSprite = button.Face).Owner;
        face.Picture("Portrait", LootInfo.ClassIcons[defender], 56).Tinted(new Color(0.9f, 0.86f, 0.82f)).Px(0, 4);
        tab._highlight = face.Picture("Glow", "glow", 140).Tinted(UiColors.PaleGold).Unshown().Owner;

        tab._highlight.Picture("Medal", "round_blue", 86);
        tab._highlight.Picture("Portrait", LootInfo.ClassIcons[defender], 72).Px(0, 6);
        tab._highlight.Ordered(1);
        tab._newNotification = ItemWidgets.Badge(face, "").Px(0, -32).Ordered(2);
        return button.Owner.Add(tab);
    }

    private static InventoryUnitEquipment WornItem(SceneObject column, int index)
    {
        const float Size = 70;
        var area = column.Child($"Worn{index}").Touchable(Size, Size);
        var holder = area.Owner;
        holder.ItemFrame("Backing", Size, quality: 6);
        var widget = new InventoryUnitEquipment
        {
            _qualityColorID = KitSprites.QualityFrames,
            _equipmentQuality = holder.ItemFrame("Quality", Size),
            _equipmentGoldFrame = holder.Sliced("GoldFrame", "frame_gold", Size, Size).Unshown().Owner,
            _equipmentIcon = holder.Picture("Icon", "sold_icon", 56),
            _equipmentSpecialIcon = holder.Picture("Special", "type_beast", 26).Px(-23, 23).Unshown(),
        };
        (area.onDown, area.onRelease) = (_ => widget.ShowEquipmentInfo(), _ => widget.RemoveEquipmentInfo());
        return holder.Add(widget);
    }

    /// <summary>The level's plate lies under the figure, in the room, however far the panel moves.</summary>
    private static InventoryStatsInfo StatPanel(SceneObject panel, SceneObject room)
    {
        const float CellWidth = InventoryStatsInfo.CellWidth * Screen.PixelsPerUnit;
        const float CellHeight = InventoryStatsInfo.CellHeight * Screen.PixelsPerUnit;
        const float Foot = InventoryStatsInfo.GridFoot * Screen.PixelsPerUnit;

        panel.Panel("Board", 392, 172, Skin.Wood).Px(0, 4);
        panel.Panel("Well", 3 * CellWidth + 22, 3 * CellHeight + 8, Skin.Well).Px(0, Foot / 2);
        var grid = panel.Child("Rows").Px(0, Foot / 2);
        var cells = Enumerable.Range(0, 9).Select(row => grid.Child($"Row{row}")).ToList();
        grid.AsGrid(3, CellWidth, CellHeight);

        panel.Sliced("Track", "bar_track", InventoryStatsInfo.BarLength + 7, 26).Px(20, -55);
        panel.Picture("Experience", "exp_icon", 34).Px(-144, -55);
        var tooltip = panel.Panel("Tooltip", 310, 76, Skin.Tooltip).Owner;
        var stats = new InventoryStatsInfo
        {
            _buffIconAr = [.. cells.Select(cell => cell.Picture("Icon", "DPS_icon", 29).Px(-37, 0))],
            _buffTextAr =
            [
                .. cells.Select(cell =>
                    cell.Label("Value", "", TextStyle.Number.Sized(20), 70, pivot: Anchor.MiddleLeft).Px(-18, 0)
                ),
            ],
            TEXT_COLOR_DEFAULT = Color.White,
            TEXT_COLOR_GREEN = ItemWidgets.Better,
            TEXT_COLOR_RED = ItemWidgets.Worse,
            _expProgressBar = panel
                .Sliced("Bar", "bar_green", 0, 19)
                .Pivoted(Anchor.MiddleLeft)
                .Px(20 - InventoryStatsInfo.BarLength / 2, -55),
            _unitExp = panel.Label("Points", "", TextStyle.Caption, 260).Px(20, -54),
            _unitLevel = room.Panel("LevelPlate", 136, 34, Skin.Plate)
                .Px(FigureX, -134)
                .Owner.Label("Level", "", TextStyle.Price.Sized(19), 116),
            _statsInfo = tooltip,
            _statsInfoSprite = tooltip.Picture("Icon", "DPS_icon", 42).Px(-122, 0),
            _statsInfoText = tooltip
                .Label("Text", "", TextStyle.Light.Sized(17), 236, 60, Anchor.MiddleLeft)
                .Px(-94, 0),
        };
        tooltip.Ordered(ItemWidgets.FloatingOrder);
        stats._unitLevel.Owner.Parent!.Ordered(1);

        var area = panel.Touchable(3 * CellWidth, Foot + 3 * CellHeight);
        (area.onDown, area.onRelease) = (stats.TouchBegin, stats.TouchEnd);
        return panel.Add(stats);
    }

    private static InventoryTab SlotTab(InventoryManager screen, SceneObject cabinet, int index, bool isMarket)
    {
        const float Height = 58;
        var holder = cabinet
            .Child($"{(isMarket ? "Market" : "Slot")}Tab{index}")
            .Px((index + 0.5f) * TabWidth - ShelfWidth / 2, 141);
        var leaf = holder.Sliced("Leaf", "tab_unselected", TabWidth, Height);
        // The icon of a tab that is not chosen is all but black, and needs a light ground.
        holder.Picture("Ground", "glow", 78).Tinted(UiColors.Parchment).Px(0, -5);
        var tab = new InventoryTab
        {
            _inventoryManager = screen,
            _isShopTab = isMarket,
            _tabSprite = leaf,
            _iconSprite = holder.Picture("Icon", "SWORD_icon_selected", 40).Px(0, -4),
            _newNotification = ItemWidgets.Badge(holder, "").Px(12, 25).Ordered(1),
        };
        holder.Touchable(TabWidth, Height, tab.OnInventoryTabTap);
        return holder.Add(tab);
    }

    private static void Paging(InventoryManager screen, SceneObject row)
    {
        row.RoundButton("PreviousPage", "arrow_left", Tone.Wood, screen.PrevInventoryPage, 48);
        for (var page = 0; page < 3; page++)
        {
            var holder = row.Child($"PageDot{page}");
            var dot = new InventoryPaging
            {
                pageIndex = page,
                manager = screen,
                spriteOff = holder.Picture("Off", "dot", 20).Tinted(UiColors.Faded).Owner,
                spriteOn = holder.Picture("On", "round_blue", 28).Owner,
            };
            holder.Touchable(48, 48, dot.OnTapped);
            screen.pageList.Add(holder.Add(dot));
        }
        row.RoundButton("NextPage", "arrow_right", Tone.Wood, screen.NextInventoryPage, 48);
        row.AsRow(54);
    }
}
