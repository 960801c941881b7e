namespace Zarvok2.Content;

/// <summary>The windows that explain a stat, a skill or an item. All the stat panels share the first two.</summary>
public sealed record HallTooltips(HallOfKnowledge Hall, SceneObject Stat, SceneObject Skill)
{
    private const int Order = 40;

    /// <summary>From where the game puts a window to its middle, which is a little left of the finger.</summary>
    private const float Middle = 150;

    /// <summary>What a window leaves free of each page: the gutter, and a border within the paper's edge.</summary>
    private const float Gutter = 0.3f;
    private const float Border = 0.3f;

    /// <summary>Where on the two open pages a window may lie, in world units.</summary>
    public static readonly Rect[] Pages = [PageRoom(-1), PageRoom(1)];

    private static readonly (string Name, string Icon, string Caption)[] BoxStats =
    [
        ("Health", "health_icon", "Health"),
        ("Attack", "ATK_icon", "Attack"),
        ("Defend", "DEF_icon", "Defence"),
        ("Movement", "m-speed_icon", "Speed"),
        ("ASPD", "ASPD_icon", "Attack rate"),
        ("DPS", "DPS_icon", "DPS"),
    ];

    public static HallTooltips AddTo(SceneObject front, HallOfKnowledge hall)
    {
        AddItemPanel(front, hall);
        AddInfoBox(front, hall);
        return new(hall, StatWindow(front), SkillWindow(front));
    }

    /// <summary>Makes an object a stat panel that uses these windows.</summary>
    public HallOfKnowledgeStatusInfo AddPanel(SceneObject owner) =>
        owner.Add(
            new HallOfKnowledgeStatusInfo
            {
                hok = Hall,
                buffInfoWindow = Stat,
                skillInfoWindow = Skill,
            }
        );

    /// <summary>A row of skill icons this many pixels apart. The game spaces them in very small units.</summary>
    public static SceneObject SkillGroup(SceneObject parent, string name, float pitch)
    {
        float scale = pitch / Screen.PixelsPerUnit / HallOfKnowledge.SkillPitch;
        var group = parent.Child(name).Scaled(scale, scale);
        for (int slot = 1; slot <= HallOfKnowledge.SkillSlots; slot++)
            group
                .Picture($"skill{slot}", "skill_hold", pitch - 6)
                .Owner.Scaled(1 / scale, 1 / scale)
                .Touchable(pitch, pitch);
        return group;
    }

    private static SceneObject StatWindow(SceneObject front)
    {
        // The plate fits its sentence, which takes a second line only when it must.
        var window = front.Child("Stat Tooltip");
        var plate = window.Sliced("Plate", "panel_tooltip", 350, 42).Px(Middle, -30);
        window.Add(
            new PageTip
            {
                plate = plate,
                pages = Pages,
                icon = plate.Owner.Picture("Icon", "health_icon", 34),
                body = plate.Owner.Label("Text", "", TextStyle.Light.Sized(19), 340, pivot: Anchor.MiddleLeft),
            }
        );
        return OnTop(window);
    }

    private static SceneObject SkillWindow(SceneObject front)
    {
        var window = front.Child("Skill Tooltip");
        var plate = window.Sliced("Plate", "panel_tooltip", 380, 140).Px(Middle + 30, -6);
        window.Add(new PageTip { plate = plate, pages = Pages });
        plate.Owner.Label("Text", "", TextStyle.Light.Sized(19), 346, 84).Px(0, -17);
        plate.Owner.Child("headerBox").Px(0, 44).Label("Text", "", TextStyle.Title.Sized(24), 340);
        return OnTop(window);
    }

    private static void AddItemPanel(SceneObject front, HallOfKnowledge hall)
    {
        // The panel hangs from its top edge, and its parent keeps it clear of the finger and on the page.
        var carrier = front.Child("Above Finger").Px(-30, 36);
        var panel = carrier
            .Panel("Item Panel", HallOfKnowledge.PanelWidth, HallOfKnowledge.PanelBaseHeight, Skin.Window)
            .Pivoted(Anchor.UpperCenter)
            .Owner.Scaled(0.8f, 0.8f);
        panel.Label("ItemName", "", TextStyle.Strong.Sized(27)).Px(0, -46);
        panel.Picture("element_icon", "ailment_poison", 52).Px(182, -14);
        for (int row = 1; row <= HallOfKnowledge.PanelRows; row++)
        {
            float y = -48 - HallOfKnowledge.PanelRowHeight * row;
            panel.Picture($"buff_icon_{row}", "health_icon", 40).Px(-140, y);
            panel.Label($"buff_info_{row}", "", TextStyle.Body.Sized(24), pivot: Anchor.MiddleLeft).Px(-110, y);
            panel.Label($"buff_stats_{row}", "", TextStyle.Strong.Sized(26), pivot: Anchor.MiddleRight).Px(160, y);
        }
        hall.equipmentInfoBox2 = OnTop(panel);
        carrier.Add(new KeepOnPage { window = panel.Require<SlicedSprite>(), pages = Pages });
    }

    private static void AddInfoBox(SceneObject front, HallOfKnowledge hall)
    {
        var backdrop = hall.blackscreen = front.Overlay("Item Backdrop", hall.HideEquipmentInfo).Z(-5);
        // The camera sees the book's units, more than the screen's: the backdrop still covers all of it.
        backdrop.Owner.Scaled(1 / HallScene.BookView);
        backdrop.Enabled = backdrop.Require<BoxCollider>().Enabled = false;
        backdrop.Owner.Add(new EquipmentInfoBlackscreen());

        var box = hall.equipmentInfoBox = front.Panel("Item Box", 700, 340, Skin.Wood).Z(-6).Owner;
        box.Sliced("Ribbon", Kit.SpriteName("ribbon", Tone.Blue), 560, 76).Px(0, 156);
        box.Label("ItemName", "", TextStyle.Title.Sized(29), 444).Px(0, 163);
        box.Panel("Well", 190, 214, Skin.Well)
            .Px(-226, 2)
            .Owner.Picture("Rays", "glow_rays", 186)
            .Tinted(UiColors.Gold.WithAlpha(0.6f));
        box.Picture("ItemSprite", "glow", 150).Px(-226, 2);
        box.Label("Hint", "Tap anywhere to close", TextStyle.Light.Sized(16)).Px(0, -134);
        var stats = box.Child("Stats Box").Px(102, 2);
        foreach (var (name, icon, caption) in BoxStats)
        {
            var cell = stats.Panel(name, 214, 66, Skin.Well).Owner;
            cell.Picture("Icon", icon, 46).Px(-74, 0);
            cell.Label("Caption", caption, TextStyle.Light.Sized(16), pivot: Anchor.MiddleLeft).Px(-42, 14);
            cell.Label($"Equipment{name}Stats", "", TextStyle.Heading, 130, pivot: Anchor.MiddleLeft).Px(-42, -11);
        }
        stats.AsGrid(2, 222, 74);
    }

    private static Rect PageRoom(int side)
    {
        var page = BookModels.Page;
        float width = page.X - Border - Gutter;
        return new(side > 0 ? Gutter : Border - page.X, Border - page.Y / 2, width, page.Y - 2 * Border);
    }

    private static SceneObject OnTop(SceneObject window)
    {
        foreach (var graphic in window.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.SortingOrder = Order;
        return window.Hidden();
    }
}
