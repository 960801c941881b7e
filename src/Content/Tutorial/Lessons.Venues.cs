namespace Zarvok2.Content;

// The lessons of the shop, the Hall and the temple.
public static partial class Lessons
{
    /// <summary>Longer than a shop's panel takes to open or close.</summary>
    private const float PanelSeconds = 0.4f;

    /// <summary>
    /// A wide screen sets the fitting room and the market apart, and leaves the floor between them empty, under the
    /// merchant's desk. Boxes that fit there stand on it, as low as the stats, and cover nothing.
    /// </summary>
    private static readonly RemarkRoom ShopFloor = new("FittingRoom", "ShopBox", -231);

    /// <summary>
    /// A tall screen leaves a band along the top, over the merchant and above the hero's head and the market's sign,
    /// between the tabs of the classes and the gold. Where few classes have joined, the box fits there.
    /// </summary>
    private static readonly RemarkTall OverTheShop = new(150, new("Classes", "Gold", 233, Anchor.UpperCenter));

    /// <summary>
    /// Over the hero's stats, which keep to the bottom left, as the box does: all their rows, under the level's plate,
    /// so that none shows half. It ends short of the buttons, so that on any screen the market, its hint and the
    /// buttons stay in sight, and so does the figure on which offers are dropped. It is narrow enough for the floor,
    /// and stands there, or over the shop on a tall screen, wherever it can leave the stats in sight.
    /// </summary>
    private static readonly RemarkPlace OverStats = new(
        new(-240, -231),
        Anchor.LowerLeft,
        new(480, 158),
        ShopFloor,
        OverTheShop
    );

    /// <summary>
    /// Over the market's first row of offers, which keeps to the right, as the box does; between the tabs and the second
    /// row, where the special weapon waits. The portrait stands in front of the merchant.
    /// </summary>
    private static readonly RemarkPlace OverFirstRow = new(new(240, 46), Anchor.MiddleRight, new(600, 128));

    /// <summary>The description of the Holy Sword needs a long box, as wide as its longest line, which reaches further left.</summary>
    private static readonly RemarkPlace OverFirstRowLong = OverFirstRow with
    {
        Point = new(165, 46),
        Size = new(750, 128),
    };

    /// <summary>
    /// Right of the purchase panel in the middle of the screen, beside its Buy button, wide enough for its words on one
    /// line and clear of the screen's edge. The portrait reaches over the panel's frame, where it is empty.
    /// </summary>
    private static readonly RemarkPlace BesidePurchase = RemarkPlace.Centred(434, -40, 228, 110);

    /// <summary>In the top right corner of the Hall, right of its title, over candles on the shelf.</summary>
    private static readonly RemarkPlace BesideHallTitle = new(new(415, 234), Anchor.UpperRight, new(290, 130));

    /// <summary>
    /// The open book stands in the middle of any screen and fills its height. Until a monster is picked, the picture
    /// on the right page is only a question mark, which the box may cover; the index, its legend and the class stay in
    /// sight.
    /// </summary>
    private static readonly RemarkPlace OverUnknownMonster = RemarkPlace.Centred(240, 30, 340, 150);

    /// <summary>Once a monster is picked, its page, stats and skills matter, and the index on the left page may go.</summary>
    private static readonly RemarkPlace OverMonsterIndex = RemarkPlace.Centred(-175, -20, 310, 150);

    /// <summary>
    /// Between the temple's two panels, which keep to the sides, over the hourglass. The box is narrow and tall, so
    /// that the gifts, the pouch, the count and the casket along the bottom all stay in sight.
    /// </summary>
    private static readonly RemarkPlace TempleColumn = RemarkPlace.Centred(31, 20, 372, 236);

    private static readonly RemarkPlace TempleGreeting = TempleColumn with { Size = new(372, 150) };

    /// <summary>
    /// On the top right corner of the button, past its name. The hand hangs below its fingertip, and the button keeps
    /// to the screen's bottom.
    /// </summary>
    private static Aim InventoryButton => Aim.At("InventoryButton", 90, 24);

    /// <summary>The book's object is the hinge on which it opens, well to the side of where it lies.</summary>
    private static Aim EvilBook =>
        Aim.At("Evil Book", HallOfKnowledge.EvilOpenShift * Screen.PixelsPerUnit - 200, -110);

    /// <summary>At something on the open book's pages, whose camera sees the book's units.</summary>
    private static Aim InTheBook(string name, float x = 0, float y = 0) =>
        Aim.Through(HallScene.PagesCamera, name, x, y);

    private static Lesson FirstPurchase =>
        new Lesson("Shop")
            .Do("changeintoshop")
            .Buy("buy_sword_tutorial", "@traineeSword", "This sword is a gift. [Drag it onto me] to try it.")
            .Say(
                "Whatever you buy, I put on at once. Watch my [stats] grow here.",
                OverFirstRow,
                Aim.At("Stats", 120, 76)
            )
            .Say(
                "These tabs hold [armour] and more. Spend your gold before each hard fight.",
                OverStats,
                Aim.At("MarketTab1", 0, -10)
            )
            .Say("Old gear and loot wait in the [Inventory], to be worn or sold.", OverStats, InventoryButton)
            .End();

    private static Lesson HolySword => SpecialWeaponLesson("SpecialWeapon2", LessonDialogs.HolySwordRequest);

    private static Lesson SpecialWeapon => SpecialWeaponLesson("SpecialWeapon", "spc_wpn");

    private static Lesson Hall =>
        new Lesson("HallOfKnowledge")
            .Do("hok_unlock_skeleton")
            .Show("Know your enemy! Click the book of [Monsters].", BesideHallTitle, EvilBook)
            .ClickUntil("Evil Book", "hok_evilbook")
            .Clear()
            .Await("hok_evilbook_ready")
            .Show(
                "Every monster we have met is here. Click the [skeleton].",
                OverUnknownMonster,
                InTheBook("tocIcon_skeleton", 22, -22)
            )
            .Release()
            .Await("hok_view_monster")
            .Hold()
            .Say(
                "Note a monster's [class]. Special weapons hit one class much harder.",
                OverMonsterIndex,
                InTheBook("Class", 30, 8)
            )
            .Say(
                "This arrow closes the book. The other one is about us [defenders].",
                OverMonsterIndex,
                Aim.Through(HallScene.FrontCamera, "BackButton", 10, -10)
            )
            .End();

    // The allowance comes last, and has a time limit, because it may have been claimed already.
    private static Lesson Temple =>
        new Lesson("RELICTEMPLETUT")
            .Gift(
                "Welcome to the temple! The keepers greet us with [ten time relics] Ω.",
                "claim_tutorial_timerelic",
                TempleGreeting,
                Aim.At("RelicCount", 164, 0)
            )
            .Say(Generated("distiller_relic"), TempleColumn, Aim.At("DistillerBar", 70, 0))
            .Say(Generated("distiller_max"), TempleColumn, Aim.At("Stored", 52, 2))
            .Show(Generated("daily_relic"), TempleColumn, Aim.At("ClaimDaily", 60, 0))
            .Do("set_tap", "ClaimDaily")
            .Timer(20)
            .Await("ui_tapped timer_expired")
            .End();

    /// <summary>For trying the temple's dialogs out.</summary>
    private static Lesson ShortTemple =>
        new Lesson("TimeRelicTemple")
            .Say(Generated("daily_relic"), TempleColumn, Aim.At("ClaimDaily", 60, 0))
            .Say(Generated("distiller_relic"), TempleColumn, Aim.At("DistillerBar", 70, 0))
            .End();

    private static Remark Generated(string text) => new("") { Generated = text };

    private static Lesson SpecialWeaponLesson(string id, string description) =>
        new Lesson(id)
            .Do("changeintoshop")
            .Say(
                new("This is a special weapon.") { Weapon = description },
                description == LessonDialogs.HolySwordRequest ? OverFirstRowLong : OverFirstRow,
                Aim.At("@specialWp", 30, -10)
            )
            .Gift(
                "The Castle will [pay] for this one. The next, we buy ourselves.",
                "claim_spcweapon",
                OverStats,
                Aim.At("Gold", 40, -14)
            )
            .Buy("special_item", "@specialWp", "[Drag] the weapon onto me.")
            .Say("Watch the market for more. The right weapon can turn a battle.", OverStats)
            .End();

    extension(Lesson lesson)
    {
        private Lesson Gift(string text, string command, RemarkPlace place, Aim hand) =>
            lesson.Show(new(text) { Prompts = true, Pays = true }, place, hand).Do(command).AwaitReading();

        /// <summary>
        /// The command singles the item out, and sets it pulsing again whenever it has been dropped elsewhere. The
        /// purchase panel's own buttons take the touches, so that a purchase called off starts the step over.
        /// </summary>
        private Lesson Buy(string command, string item, Remark remark) =>
            lesson
                .Repeat(
                    attempt =>
                        attempt
                            .Show(remark, OverStats, Aim.Dragging(item, InventoryItem.EquipArea))
                            .Release()
                            .Repeat(again => again.Do(command), until: "tutorial_item_purchasing", againOn: "canceled")
                            .Hold()
                            .Clear()
                            .Pause(PanelSeconds)
                            .Show("Click [Buy].", BesidePurchase, Aim.At("ConfirmBuy", 40, -6))
                            .Release(),
                    until: "tutorial_item_equipped",
                    againOn: "canceled"
                )
                .Hold()
                .Clear()
                .Pause(PanelSeconds);
    }
}
