/*
 * Builds the page on which a designer compares a profile's stats with those that a step requires,
 * and edits the step's item. AddTo makes the DifficultyStatus first, then AddRows, AddCard and
 * AddFooter create the controls and store them in its fields, with their handlers pointing back to
 * it. The class rows and the card lie under a content root that pans, while the footer stays put.
 * PanelSpread places the two panels and tells the status how far the page may pan. Sorting comes
 * last, when everything to be drawn exists.
 */
namespace Zarvok2.Content;

/// <summary>
/// The designer's page of one step. The classes fill the screen, and the item's card lies to their right: on a screen
/// wide enough for both they stand side by side in the middle, and on a narrower one the page pans between them.
/// </summary>
public static class StatusPage
{
    private const float ClassesX = -68;
    private const float CardX = 690;
    private const float RowWidth = 920;
    /// <summary>
    /// The panels are 4 lower than the pitch, which leaves a thin gap between rows.
    /// </summary>
    private const float RowPitch = 92;
    /// <summary>
    /// Slots start at -336, so a fifth lies at 192 and a sixth would lie at 324, on top of the Key
    /// box at 330.
    /// </summary>
    private const float SlotPitch = 132;
    private const float KeyX = 330;
    private const float MandatoryX = 406;
    private const float CardWidth = 500;
    private const int CardSlots = 8;

    /// <summary>Over the graph, whose curve reaches under this page while the two slide.</summary>
    private const int Order = 10;

    private static readonly TextStyle Figure = TextStyle.Strong.Sized(23).In(Color.White);
    private static readonly TextStyle Legend = TextStyle.Light.Sized(16);

    public static DifficultyStatus AddTo(UICamera camera, DifficultyMenu menu)
    {
        var page = DesignerMenu.Sheet(camera.Owner, "StatusPage", Color.Hex(0x553620));
        var status = page.Add(new DifficultyStatus { uiCam = camera });
        // Covers the page, so that a drag or the wheel pans it wherever the pointer is.
        var surface = page.TouchableScreen();
        (surface.onDown, surface.onRelease, surface.onWheel) = (
            status.BeginScrollContent,
            status.EndScrollContent,
            status.TouchWheel
        );

        // The scroll layer is one that the menu's camera draws but leaves out of its InputMask, so
        // the status is given the camera and deals with the content itself.
        status.contentRoot = page.Spread("Top", Anchor.UpperCenter)
            .Child("Content")
            .OnLayer(GameLayers.ScrollLayer)
            .Px(0, 27);
        var panels = status.contentRoot.Child("Panels");
        AddRows(status, panels.Child("Classes").Px(ClassesX, 0));
        AddCard(status, panels.Panel("Card", CardWidth, 496, Skin.Well).Px(CardX, 16).Owner);
        // Placing at once sets the position and pan range before the first frame. It has to follow
        // Add, since Place moves its owner.
        panels.Add(new PanelSpread { status = status }).Place();
        var footer = page.Spread("Bottom", Anchor.LowerCenter).Panel("Footer", Screen.Width + 40, 110, Skin.Wood);
        footer.Owner.Px(0, -284).Add(new ScreenFill { FillsHeight = false, MarginPixels = new Vector2(40, 0) });
        AddFooter(status, menu, footer.Owner);
        // Reaches only what exists now, hidden objects included. A renderer added later would keep
        // its own order and might fall behind the graph's curve.
        page.Sorted(DifficultyGraph.FixedLayer, Order);
        return status;
    }

    private static void AddRows(DifficultyStatus status, SceneObject table)
    {
        const float LegendY = 250;
        table
            .Label(
                "Legend",
                "What this profile has, over what ^CF2B632FFthe step requires",
                Legend,
                pivot: Anchor.MiddleLeft
            )
            .Px(-358, LegendY);
        table.Label("Key", "Key", Legend).Px(KeyX, LegendY);
        table.Label("Mandatory", "Mandatory", Legend).Px(MandatoryX, LegendY);

        var rows = table.Child("Rows");
        // Rows follow the order of unitPicNames, and the mandatory boxes below are made from this
        // array, so box i belongs to row i. Keep the two in step.
        status.unitStatuses =
        [
            .. DifficultyMeasurementTweaker.unitPicNames.Keys.Select(unit => Row(status, rows, unit)),
        ];
        // Needs the rows to be there already, as it spaces out existing children.
        rows.AsColumn(RowPitch);
        status.mandatoryToggles = table.Add(
            new ToggleGroup
            {
                toggles = Array.ConvertAll(
                    status.unitStatuses,
                    row => row.Owner.CheckBox("Mandatory").Px(MandatoryX, 0)
                ),
            }
        );
    }

    private static UnitStatusDisplay Row(DifficultyStatus status, SceneObject parent, DefenderId unit)
    {
        var row = parent.Panel(UnitDisplay.defenderName[unit], RowWidth, RowPitch - 4, Skin.Well).Owner;
        // The list is needed: the slots are walked three times below, and a lazy query would add a
        // new set of children on each pass.
        var slots = Enumerable
            .Range(0, DifficultyStatus.MAX_DISPLAYBUFF)
            .Select(slot => row.Child($"Stat{slot}").Px(-336 + slot * SlotPitch, 0))
            .ToList();
        // In a slot the profile's value stands 14 above the middle and the required one, smaller
        // and gold, 14 below.
        return row.Add(
            new UnitStatusDisplay
            {
                unitPic = row.Picture("Portrait", DifficultyMeasurementTweaker.unitPicNames[unit], 68).Px(-410, 0),
                buffPic = [.. slots.Select(StatIcon)],
                buffValue = [.. slots.Select(slot => StatFigure(slot, "Value", Figure).Px(23, 14))],
                buffRefValue =
                [
                    .. slots.Select(slot =>
                        StatFigure(slot, "Required", Figure.Sized(19).In(UiColors.Gold)).Px(23, -14)
                    ),
                ],
                keyUnitToggle = row.CheckBox("Key", onToggle: _ => status.OnKeyUnitChanged()).Px(KeyX, 0),
            }
        );
    }

    private static void AddCard(DifficultyStatus status, SceneObject card)
    {
        // The arrows stand 205 either side of the item's frame, which is why the stepper is 90
        // narrower than the card.
        var browser = card.Stepper("Item", CardWidth - 90, status.PrevSpecialEq, status.NextSpecialEq).Px(0, 140);
        var frame = browser.ItemFrame("Frame", 104, quality: 6).Owner;
        var price = card.Child("Price").Px(0, 62);
        var grid = card.Child("Stats").Px(-44, -44);
        // Made into a list so that the slots exist before the grid arranges them, and are not
        // created again by the two walks below.
        var slots = Enumerable.Range(0, CardSlots).Select(slot => grid.Child($"Stat{slot}")).ToList();
        grid.AsGrid(2, 170, 42);

        status.specialEquip = card.Add(
            new SpecialEquipDisplay
            {
                itemName = card.Label("Name", "", TextStyle.Title.Sized(26), CardWidth - 60).Px(0, 216),
                itemPic = frame.Picture("Item", "star", 88),
                unitPic = frame.Picture("Wearer", UnitDisplay.defenderPic[DefenderId.DEF_HERO], 56).Px(88, -22),
                goldSpr = price.Picture("Coin", "gold_icon", 32),
                goldVal = price.Label("Figure", "", TextStyle.Price, pivot: Anchor.MiddleLeft),
                buffPic = [.. slots.Select(StatIcon)],
                buffValue = [.. slots.Select(slot => StatFigure(slot, "Value", Figure).Px(23, 0))],
                specialEqToggle = SuggestionBox(status, card).Px(-150, -158),
            }
        );
        status.mandatoryItemToggle = card.CheckBox("MandatoryItem", "The step requires it", style: TextStyle.Light)
            .Px(-150, -206);
        // Hooked to the item's click, not to onToggle as the Key boxes are.
        status.mandatoryItemToggle.Require<UIItem>().onClick = status.OnMandatoryItemChanged;
    }

    /// <summary>Only a display: the page itself turns it over.</summary>
    private static ToggleControl SuggestionBox(DifficultyStatus status, SceneObject card)
    {
        // The click only tells the status; the mark appears when the status sets the
        // ToggleControl, so the box can't disagree with the data.
        var box = card.TickBox("SuggestItem", "Suggest it at this step", TextStyle.Light);
        box.onClick = status.OnSpecialEqChanged;
        return box.Owner.Add(new ToggleControl { onStateGO = box.Face.Owner.FindChild("Mark") });
    }

    private static void AddFooter(DifficultyStatus status, DifficultyMenu menu, SceneObject footer)
    {
        const float Y = 8;
        // The arrows, 48 wide at 110 either side, leave 172 between them for the stage's label of
        // 160.
        var step = footer.Stepper("Step", 220, status.PrevQueue, status.Nextqueue).Px(-412, Y);
        status.StageIndex = step.Label("Stage", "", TextStyle.Title.Sized(26), 160).Px(0, 12);
        status.QueueIndex = step.Label("Queue", "", Legend).Px(0, -17);
        footer.Button("CopyButton", "Copy key units' stats", Tone.Gold, status.OnCopyKeys, 270, 56).Px(-90, Y);
        footer.Button("SaveButton", "Save", Tone.Green, status.OnSave, 150, 56).Px(132, Y);
        // Curves and Close go to the menu, which owns both pages; the other buttons act on this
        // page's status.
        footer.Button("TweakerButton", "Curves", Tone.Blue, menu.OnTweaker, 150, 56).Px(294, Y);
        footer.Button("ExitButton", "Close", Tone.Wood, menu.OnExit, 150, 56).Px(470, Y);
    }

    private static Sprite StatIcon(SceneObject slot) => slot.Picture("Icon", "ATK_icon", 38);

    /// <summary>
    /// From 23 the text may run to 109, just short of the next slot's icon, which starts at 132 -
    /// 19 = 113.
    /// </summary>
    private static TextMesh StatFigure(SceneObject slot, string name, TextStyle style) =>
        slot.Label(name, "0.00", style, 86, pivot: Anchor.MiddleLeft);

    /// <summary>Sets the panels and the page's pan for the screen's width, whenever its shape changes.</summary>
    private sealed class PanelSpread : Component
    {
        /// <summary>
        /// With Right this gives -528 to 940, a span of 1468, so both panels fit from a width of
        /// 1508 upwards.
        /// </summary>
        private const float Left = ClassesX - RowWidth / 2;
        private const float Right = CardX + CardWidth / 2;

        /// <summary>The least margin at either side when both panels stand side by side.</summary>
        private const float FitMargin = 20;

        /// <summary>The margin at either end of the pan, which on the 1136-pixel width pans 4 units.</summary>
        private const float PanMargin = 34;

        public DifficultyStatus status = null!;

        /// <summary>
        /// No real shape, so the first call of Place goes through.
        /// </summary>
        private int shape = -1;

        protected override void OnLateUpdate() => Place();

        public void Place()
        {
            // Runs on every late update, so it stops here unless the shape has changed.
            if (!Screen.ChangedSince(ref shape))
                return;
            // At a width of 1136 this is 1468 + 68 - 1136 = 400 pixels.
            var pan = Right - Left + 2 * PanMargin - Screen.Width;
            var fits = Right - Left + 2 * FitMargin <= Screen.Width;
            // Centres the pair if it fits, and otherwise puts the left edge PanMargin inside the
            // screen: at 1136, x = 34 - 568 + 528 = -6.
            var x = fits ? -(Left + Right) / 2 : PanMargin - Screen.Width / 2f - Left;
            Owner.Px(x, 0);
            // The range is in units and runs from negative to 0, because the content moves left to
            // bring the card into view.
            status.SetPanRange(fits ? 0 : -Math.Max(0, pan) / Screen.PixelsPerUnit, 0);
        }
    }
}
