/*
 * Builds the defenders' pages of the hall and stores their parts in HallOfKnowledge, which works
 * them afterwards. RegisterBanners runs when the scene is registered, and AddTo when it is built.
 * AddTo makes the shared viewer and slots once, then a hidden stat panel and a hidden model for
 * each entry of DefenderPage.All. Both arrays keep that order, so one index fits panel and model
 * alike.
 */
namespace Zarvok2.Content;

/// <summary>The stat page that the five classes share: the model on the left, stats and equipment on the right.</summary>
public static class DefenderPages
{
    // Pixels from the spine and from the middle of the page.
    public const float PageCentre = 240;
    public const float BannerHeight = 222;
    public const float ArchHeight = -42;

    private const float HeroFeet = -186;
    private const float SlotSpacing = 82;

    /// <summary>
    /// Names is paired by position with DefenderPage.All, and Zip stops silently at the shorter
    /// list. ModelScales is indexed by the numeric defender id instead, so a new class needs an
    /// entry in each.
    /// </summary>
    private static readonly string[] Names = ["VORERA", "THE SWORDSMAN", "THE ARCHER", "THE KNIGHT", "THE ARTILLERY"];
    private static readonly float[] ModelScales = [1.45f, 1.3f, 1.35f, 1.02f, 1.25f];

    public static void RegisterBanners()
    {
        // The lettering is drawn by the lambda, not here; each one keeps the page and name of its
        // own round.
        foreach (var (page, name) in DefenderPage.All.Zip(Names))
            Sprites.Register(
                page.Banner,
                () => BattleLettering.Word(name, page.IsHero ? 0.7f : 0.55f, "#FFF2B8", "#F2A022", "#23305E")
            );
    }

    /// <summary>
    /// The order matters: AddViewer sets the skill icons' parent, which AddPanel searches for
    /// colliders, and heroModels must exist before AddModel can place a figure in it.
    /// </summary>
    public static void AddTo(SceneObject pages, HallOfKnowledge hall, HallTooltips tips)
    {
        var page = hall.heroInfo = pages.Child("Defender Page");
        AddViewer(page.Child("Left Page").Px(-PageCentre, 0), hall);
        var right = page.Child("Right Page").Px(PageCentre, 0);
        right.Picture("Level Badge", "hok_levelBg", 72).Px(-170, 222);
        right.Label("Caption", "Experience", TextStyle.Note, pivot: Anchor.MiddleLeft).Px(-124, 243);
        hall.expBar = right.Bar("Experience", 330, 30, Tone.Green).Owner.Parent!.Px(38, 214);
        hall.expBar.Label("Text", "", TextStyle.Caption, 300).Px(0, 1);
        AddSlots(right, hall);

        hall.statusInfo = Array.ConvertAll(DefenderPage.All, defender => AddPanel(right, defender, tips));
        hall.heroModels = HallScene.ModelStand(pages, "Defender Models", -PageCentre, HeroFeet + 4);
        hall.defenderBody = Array.ConvertAll(DefenderPage.All, defender => AddModel(hall.heroModels, defender));
    }

    private static void AddViewer(SceneObject left, HallOfKnowledge hall)
    {
        left.Picture("Niche", "hok_niche").Px(0, ArchHeight);
        hall.defenderName = left.Picture("Name", "VORERA").Px(0, BannerHeight);
        var floor = left.Child("Floor").Px(0, HeroFeet);
        hall.defenderShadow = floor.Child("Plinth");
        hall.defenderShadow.Picture("Stone", "hok_plinth").Px(0, -4);
        hall.defenderShadow.Picture("Shadow", "soft_shadow", 170).Px(0, 3);

        var drag = floor.Child("Turn Box").Touchable(300, 300);
        // The figure's feet are at the origin, so the box is raised by 1.2 units, or 120 pixels.
        // Its 300 pixels then run from 30 below the feet to 270 above them.
        drag.Require<BoxCollider>().Center = new(0, 1.2f, 0);
        var box = hall.defenderBox = drag.Owner.Add(new HallOfKnowledgeUnitBox());
        (drag.onDown, drag.onRelease) = (box.OnPress, _ => box.OnRelease());

        var more = left.RoundButton("MoreInfoButton", "glyph_info", Tone.Gold, size: 56, sound: "SFX_PAPER_FLIP")
            .Px(164, 128);
        hall.defInfoBtn = more.Owner.Add(new HallOfKnowledgeMoreInfoButton { hallOfKnowledge = hall });
        more.onClick = hall.defInfoBtn.OnTap;

        hall.skillBox = left.Panel("Skill Box", 290, 76, Skin.Wood).Px(0, -226).Owner;
        hall.defenderSkillIconSlot = HallTooltips.SkillGroup(left, "Defender Skills", 62).Px(0, -225);
    }

    private static void AddSlots(SceneObject right, HallOfKnowledge hall)
    {
        right.Label("Heading", "Equipment", TextStyle.Strong.Sized(20)).Px(0, -128);
        right.Divider(400).Px(0, -150);
        // The game places the row in units of its own, with its first slot that far left of the second.
        float scale = SlotSpacing / Screen.PixelsPerUnit / HallOfKnowledge.SlotPitch;
        // The scale turns one SlotPitch into 82 pixels. The height takes off SlotRowHeight,
        // converted to pixels, so that slots set at that row height come out at -206.
        var frame = right
            .Child("Equipment")
            .Scaled(scale, scale)
            .Px(-SlotSpacing, -206 - HallOfKnowledge.SlotRowHeight * scale * Screen.PixelsPerUnit);
        hall.equipmentSlotRoot = frame.Child("Slots");
        // equipmentSlotRoot must be set first, because AddSlot reads it. The colliders below come
        // from Touchable in AddSlot and keep the same indices as the slots.
        hall.equipmentSlot = [.. Enumerable.Range(0, EquipmentData.SlotCount).Select(AddSlot)];
        hall.equipmentSlots = Array.ConvertAll(hall.equipmentSlot, slot => slot.Require<BoxCollider>());

        EquipmentSlotInfo AddSlot(int index)
        {
            // The inverse scale cancels that of the frame, so only the spacing is in the game's
            // units and the contents keep their size in pixels.
            var slot = hall
                .equipmentSlotRoot.ItemFrame($"Slot{index}", SlotSpacing - 2)
                .Owner.At(HallOfKnowledge.SlotPitch * index, 0)
                .Scaled(1 / scale, 1 / scale);
            var item = slot.Touchable(SlotSpacing, SlotSpacing);
            (item.onDown, item.onRelease, item.onClick) = (
                hall.OnEquipmentPress,
                hall.OnEquipmentRelease,
                hall.ShowEquipmentInfo
            );
            slot.Add(new ZV2UISoundComponent { clickButtonSound = Kit.TapSound });
            return slot.Add(new EquipmentSlotInfo { _equipmentIcon = slot.Picture("Icon", "glow", 66) });
        }
    }

    private static SceneObject AddPanel(SceneObject right, DefenderPage defender, HallTooltips tips)
    {
        var owner = right.Child($"{LorePages.NameOf(defender.Id)} Stats").Hidden();
        var panel = tips.AddPanel(owner);
        owner.Label("Level Text", "", TextStyle.Heading, 42).Px(-170, 225);
        // The extra stat is appended at the end; the other classes use the common list as it is.
        StatLook[] stats = defender.Id switch
        {
            DefenderId.DEF_ARCHER => [.. StatLook.Common, StatLook.Special],
            DefenderId.DEF_ARTI => [.. StatLook.Common, StatLook.Splash],
            _ => StatLook.Common,
        };
        // Two columns at -105 and 105, with rows 55 apart: index 3 goes to 105, 91. When the count
        // is odd the last stat is centred, so the seventh of seven would stand at 0, -19. Select
        // is lazy, so the stats are created only when the list below is filled, and going through
        // it a second time would create them again.
        var areas = stats.Select(
            (stat, i) =>
                AddStat(
                    panel,
                    stat,
                    new(i == stats.Length - 1 && i % 2 == 0 ? 0 : 210 * (i % 2) - 105, 146 - 55 * (i / 2))
                )
        );
        // The skill icons are shared, so each panel lists the same colliders for them, including
        // those that are inactive now.
        panel.infoColliders =
        [
            .. areas,
            .. tips.Hall.defenderSkillIconSlot.GetAllInChildren<BoxCollider>(includeInactive: true),
        ];
        return owner;
    }

    private static BoxCollider AddStat(HallOfKnowledgeStatusInfo panel, StatLook stat, Vector2 at)
    {
        const float IconOffset = 76;
        var owner = panel.Owner;
        owner.Panel("Plate", 204, 50, Skin.Inset).Px(at.X, at.Y);
        owner.Label("Caption", stat.Caption, TextStyle.Note.Sized(17), pivot: Anchor.MiddleLeft).Px(at.X - 52, at.Y);
        owner.Label(stat.ValueName, "", TextStyle.Strong.Sized(23), 76, pivot: Anchor.MiddleRight).Px(at.X + 90, at.Y);
        // The area goes with its icon, so a special stat that is hidden has no tooltip either.
        var icon = owner
            .Picture(stat == StatLook.Special ? "SpcIcon" : "Icon", stat.Icon, 38)
            .Px(at.X - IconOffset, at.Y)
            .Owner;
        // Shifting by IconOffset undoes the icon's own offset and centres the area on the plate.
        // At 210 by 55 it matches the grid's steps, so neighbouring areas meet without a gap.
        var area = icon.Child(stat.Area).Px(IconOffset, 0).Touchable(210, 55);
        panel.Explain(area);
        return area.Require<BoxCollider>();
    }

    /// <summary>
    /// Takes the parent's layer, which ModelStand has set to the one that the model camera draws,
    /// and enters hidden so that the models do not all stand there at once.
    /// </summary>
    private static SceneObject AddModel(SceneObject parent, DefenderPage defender) =>
        DefenderFigures
            .Build((int)defender.Id)
            .With(new HallOfKnowledgeUnit())
            .At(0, defender.ViewerHeight)
            .Scaled(ModelScales[(int)defender.Id])
            .OnLayer(parent.Layer)
            .Hidden()
            .Enter(parent);
}
