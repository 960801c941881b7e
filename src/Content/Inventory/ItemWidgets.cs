/*
 * Builds the item visuals that the equipment screens put together, and wires each one's parts into
 * the component that drives it. Frame makes a slot and Box the item shown in it; CarriedBox
 * extends Box with touch and drag. Sorting orders tie them together: an item's icon is drawn at
 * SORTORDER_ITEM and a slot's marks one above it, so that marks stay visible over the item.
 * Describing builds the text panel as a stack of lines.
 */
namespace Zarvok2.Content;

/// <summary>The pieces in which items are shown: boxes, frames, marks and the panel that describes one.</summary>
public static class ItemWidgets
{
    public const float FrameSize = 98;

    /// <summary>The sorting order of notes that float over a screen, below a carried item.</summary>
    public const int FloatingOrder = 90;

    public static readonly Color Better = Color.Hex(0x8CF05A);
    public static readonly Color Worse = Color.Hex(0xFF6E53);

    private const int MarkOrder = InventoryItem.SORTORDER_ITEM + 1;
    private const float SheetWidth = 256;
    private const float LineHeight = 31;

    /// <summary>Draws all that the object holds over whatever has a lower order.</summary>
    public static SceneObject Ordered(this SceneObject root, int order)
    {
        // Inactive children are included because marks and badges start hidden and would otherwise
        // keep their old order. Parts added after this call are not reached.
        root.GetAllInChildren<Drawable>(includeInactive: true).ForEach(part => part.SortingOrder = order);
        return root;
    }

    public static InventorySlot Frame(SceneObject frame)
    {
        var background = frame.ItemFrame("Quality", FrameSize);
        // The marks get an object of their own so that Ordered can raise them without raising the
        // quality background, which has to stay beneath the item.
        var marks = frame.Child("Marks");
        var slot = new InventorySlot
        {
            _itemQualityBackground = background,
            _qualityColorID = KitSprites.QualityFrames,
            _goldFrame = marks.Sliced("GoldFrame", "frame_gold", FrameSize, FrameSize).Unshown().Owner,
            _specialIcon = marks.Picture("Special", "type_beast", 32).Px(-33, 33).Unshown(),
            _equipSign = WornMark(marks).Px(33, -31),
            _newText = Badge(marks, "NEW").Px(24, 41),
            _goldIcon = marks.Panel("PricePlate", 96, 28, Skin.Plate).Px(0, -48).Unshown().Owner,
            _goldText = marks.Label("Price", "", TextStyle.Price.Sized(17), 64).Px(9, -47).Unshown(),
        };
        // The coin hangs on the price plate, so it shows and hides with it. It has to be added
        // before Ordered runs, or it would miss the marks' order.
        slot._goldIcon.Picture("Coin", "gold_icon", 24).Px(-35, 0);
        marks.Ordered(MarkOrder);
        return frame.Add(slot);
    }

    /// <summary>A box that only displays.</summary>
    public static InventoryItem Box(SceneObject box)
    {
        var icon = box.Picture("Icon", "sold_icon").Unshown();
        icon.SortingOrder = InventoryItem.SORTORDER_ITEM;
        return box.Add(new InventoryItem { _itemIcon = icon });
    }

    /// <summary>
    /// Makes an item without a parent; the caller places it. The touch area is as large as a slot's
    /// frame, not as the icon, and passes press, release and wheel on to the item.
    /// </summary>
    public static InventoryItem CarriedBox()
    {
        var box = Box(new SceneObject("Item"));
        var area = box.Owner.Touchable(FrameSize, FrameSize);
        (area.onDown, area.onRelease, area.onWheel) = (
            _ => box.OnInventoryTap(),
            box.OnInventoryUp,
            box.OnInventoryWheel
        );
        box._drag = box.Owner.Add(new DragControl());
        return box;
    }

    /// <summary>It starts hidden, as does a badge.</summary>
    public static SceneObject WornMark(SceneObject parent)
    {
        var mark = parent.Picture("Worn", "round_green", 34).Owner;
        mark.Picture("Check", "glyph_check", 21).Px(0, 1);
        return mark.Hidden();
    }

    /// <summary>
    /// Returns the badge hidden, so whoever owns it must show it. Callers position it afterwards.
    /// </summary>
    public static SceneObject Badge(SceneObject parent, string text)
    {
        var badge = parent.Sliced("Badge", "button_red", 54, 26).Owner;
        badge.Label("Text", text, TextStyle.Caption.Sized(14)).Px(0, 2);
        return badge.Hidden();
    }

    /// <summary>Dresses an item panel, which is as tall as what it has to say.</summary>
    public static T Describing<T>(SceneObject panel, T info)
        where T : ItemInfo
    {
        var box = panel.Panel("Box", SheetWidth, 100, Skin.Tooltip);
        var sheet = panel.Add(
            new StackedSheet
            {
                background = box,
                lineHeight = LineHeight,
                margin = 14,
            }
        );

        // Lines are stacked in the order in which they are created here: name, stats, bonus, sale.
        var heading = Line("Name");
        info._namePlate = heading.Panel("Plate", SheetWidth - 14, 36, Skin.Card).Px(0, 4);
        info._equipName = heading.Label("Text", "", TextStyle.Heading.Sized(22)).Px(0, 5);
        // The room for a name in world units: 256 - 34 = 222 pixels, which is 20 less than the
        // plate behind it.
        info.itemNameLength = (SheetWidth - 34) / Screen.PixelsPerUnit;
        info.nameOutline = UiColors.Outline;

        // Two stats share a line; with an odd number the last line holds one. Both arrays grow in
        // the order of ItemStats.Listed, so index i in either belongs to the i-th listed stat.
        // They must not be null on entry, as they are spread into the new ones.
        foreach (var pair in ItemStats.Listed.Chunk(2))
        {
            var line = Line("Stats");
            foreach (var (column, stat) in pair.Index())
            {
                // Column 0 gives -96 and column 1 gives 20. The values start 19 further on, at -77
                // and 39, and the bonus and sale lines below reuse these positions.
                var x = column * 116 - 96;
                info._iconAr = [.. info._iconAr, line.Picture("Icon", ItemStats.Icon(stat), 29).Px(x, 0)];
                info._statsAr = [.. info._statsAr, Value(line, x + 19, 76)];
            }
        }

        info._weaponBuff = Line("Bonus");
        info._weaponBuffIcon = info._weaponBuff.Picture("Icon", "type_beast", 29).Px(-96, 0);
        info._weaponBuffInfo = Value(info._weaponBuff, -77, 62);
        info._weaponBuffNameTxt = Value(info._weaponBuff, -8, 120);

        var sale = info._sellingPriceInfo = Line("Sale");
        sale.Label("Caption", "Sells for", TextStyle.Light.Sized(18), pivot: Anchor.MiddleLeft).Px(-108, 0);
        sale.Picture("Coin", "gold_icon", 26).Px(20, 0);
        info._sellingPriceText = sale.Label("Price", "", TextStyle.Price.Sized(20), 76, 0, Anchor.MiddleLeft).Px(39, 0);
        return panel.Add(info);

        // Adds an empty line to the sheet and returns it for the caller to fill. It has to go
        // through sheet.lines to be stacked with the others.
        SceneObject Line(string name)
        {
            sheet.lines.Add(panel.Child(name));
            return sheet.lines[^1];
        }
    }

    private static TextMesh Value(SceneObject line, float x, float width) =>
        line.Label("Value", "", TextStyle.Number.Sized(20), width, pivot: Anchor.MiddleLeft).Px(x, 0);
}
