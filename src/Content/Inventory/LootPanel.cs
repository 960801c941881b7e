/*
 * Builds the loot comparison: a box with the worn item on the left, the found one on the right,
 * and beneath them a row for each listed stat. AddTo creates the rows first, then fills them
 * column by column into the arrays of LootInfo, so one index means the same stat in all five
 * arrays. Box makes the two item frames.
 */
namespace Zarvok2.Content;

/// <summary>The panel that compares a found item with the worn one. It hangs down from its object.</summary>
public static class LootPanel
{
    private const float Width = 340;
    /// <summary>
    /// Half the distance between the columns: the worn item is centred at -84 and the found one at
    /// 84.
    /// </summary>
    private const float ColumnX = 84;
    private const float FirstRowY = -182;

    public static LootInfo AddTo(SceneObject parent, TreasureScreen treasure)
    {
        var panel = parent.Child("LootInfo");
        // The pivot is at the top, so a change of height moves only the lower edge. It starts at
        // the height without rows.
        var sheet = panel.Panel("Box", Width, LootInfo.HeightWithoutRows, Skin.Wood).Pivoted(Anchor.UpperCenter);
        // ToList is essential: the query creates the row objects, and the five column arrays below
        // each run through it. Left lazy, it would create a new set of rows each time.
        var rows = ItemStats
            .Listed.Select((_, i) => panel.Child("Row").Px(0, FirstRowY - i * LootInfo.RowHeight))
            .ToList();
        var info = new LootInfo
        {
            treasureScreen = treasure,
            _lootInfoBox = sheet,
            _lootEquipmentText = panel.Label("Name", "", TextStyle.Title.Sized(24), Width - 40).Px(0, -36),
            _currentEquipmentIcon = Box(panel, "Worn").Px(-ColumnX, -108),
            _lootEquipmentIcon = Box(panel, "Found").Px(ColumnX, -108),
            _newText = panel.Label("New", "NEW", TextStyle.Caption.In(ItemWidgets.Better)).Px(ColumnX + 34, -66),
            _unitRelatedIcon = panel.Picture("Class", LootInfo.ClassIcons[0]),
            _iconLeftSideAr = Icons("ATK_icon", -ColumnX - 32),
            _statsLeftAr = Values(-ColumnX),
            _iconArrowAr = Icons("arrow_right", 0),
            _iconRightSideAr = Icons("ATK_icon", ColumnX - 32),
            _statsRightAr = Values(ColumnX),
            TEXT_COLOR_DEFAULT = Color.White,
            TEXT_COLOR_GREEN = ItemWidgets.Better,
            TEXT_COLOR_RED = ItemWidgets.Worse,
            _lootInfoParticle = ResultParticles.AddTo(parent, "EquipBurst", ResultParticles.LevelUp),
        };
        panel.Touchable(Width, LootInfo.HeightWithoutRows, info.OnLootInfoTap);
        return panel.Add(info);

        // One icon per row at the given x. In a row the left icon is at -116, its value starts at
        // -98, the arrow is at 0, and the right pair is at 52 and 70.
        Sprite[] Icons(string sprite, float x) => [.. rows.Select(row => row.Picture("Icon", sprite, 23).Px(x, 0))];

        TextMesh[] Values(float x) =>
            [
                .. rows.Select(row =>
                    row.Label("Value", "", TextStyle.Number.Sized(18), 70, 0, Anchor.MiddleLeft).Px(x - 14, 0)
                ),
            ];
    }

    /// <summary>
    /// The highlight is 10 larger than the frame on each side and starts in Color.Clear, ready to
    /// be tinted.
    /// </summary>
    public static LootBox Box(SceneObject parent, string name)
    {
        const float Size = ItemWidgets.FrameSize;
        var box = parent.Child(name);
        return box.Add(
            new LootBox
            {
                _qualityColorID = KitSprites.QualityFrames,
                _qualityFrame = box.ItemFrame("Quality", Size),
                _lootIcon = box.Picture("Icon", "sold_icon"),
                _equipSign = ItemWidgets.WornMark(box).Px(33, -31),
                _brightscreen = box.Sliced("Highlight", "glow_frame", Size + 20, Size + 20).Tinted(Color.Clear),
            }
        );
    }
}
