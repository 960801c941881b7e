/*
 * Builds the map's launch dialog, hidden, and connects it to a MapLaunch that fills in the texts
 * and answers the taps. AddTo makes the window and then calls a helper for each area: the
 * difficulty flags, the gold and boost lamps, the class cards and the time relic's window. The
 * helpers write what they make into the dialog's fields and lists, whose order follows the order
 * of creation. MapLaunch must be on its holder before the helpers run, since they take its methods
 * as handlers and AddRelicWindow hangs its panel on the dialog's owner.
 */
namespace Zarvok2.Content;

/// <summary>The window in which a difficulty is picked, with the time relic's window under it.</summary>
public static class LaunchDialog
{
    private const float Width = 900;
    private const float Height = 392;

    /// <summary>From the place that the dialog gives its window down to the window's top, clear of the screen's top.</summary>
    private const float WindowDrop = 24;

    private const float RelicHeight = 172;

    /// <summary>Between the window and the time relic's window under it.</summary>
    private const float RelicGap = 12;
    /// <summary>
    /// The widest part of a column is its plate of 104 pixels, so neighbours stand 14 pixels apart.
    /// </summary>
    private const float FlagPitch = 118;

    /// <summary>
    /// The height of the flags' row in the window. The note is a child of that row, so AddFlags
    /// takes this away again to place it by NoteY.
    /// </summary>
    private const float FlagsY = 78;

    /// <summary>The line under the flags, between them and the classes.</summary>
    private const float NoteY = -33;

    /// <summary>UI units.</summary>
    private const float GainRise = 0.2f;

    public static MapLaunch AddTo(WorldMapStage stage)
    {
        var holder = stage.Dialogs.Child("MapLaunchDialog").Hidden();
        // Added before anything else is built, so that the dialog has an owner and its methods can
        // be handed out.
        var dialog = holder.Add(new MapLaunch { overlay = stage.Overlay });

        // The dialog places its window by the top edge.
        dialog.dialogWindow = holder.Child("DialogWindow");
        (var window, dialog.dialogTitle) = dialog.dialogWindow.Window("Window", "", Width, Height, dialog.Close);
        // The window is placed by its centre, so half its height is added to the drop: -24 - 196 =
        // -220 puts its top edge at -24.
        window.Px(0, -WindowDrop - Height / 2);

        AddFlags(dialog, window.Child("Difficulties").Px(-116, FlagsY));
        AddBoosts(dialog, window.Panel("Boosts", 216, 176, Skin.Well).Px(306, 48).Owner);
        var units = window.Child("Units").Px(0, -108);
        // The order of these keys decides the index of a class in unitLevels, unitExpBar and
        // unitExp alike, because AddUnit appends once to each of the three.
        foreach (var defender in UnitDisplay.defenderName.Keys)
            AddUnit(units, dialog, defender);
        // Comes after the loop, when the cards to be spread exist. Cards 160 pixels wide at a
        // pitch of 167 leave 7 between them.
        units.AsRow(167);

        // The gains pop up and rise a little: the experience on the note's line over the classes, whose names and bars
        // it leaves clear, and the gold over its counter, within the panel around it.
        dialog.xpBonusParent = window.Child("GainedExperience").Px(0, NoteY);
        dialog.timeRelicWindow = AddRelicWindow(dialog);
        // The template has no parent to take a layer from, so it is put on the holder's layer by
        // hand.
        dialog.timeRelicBonusPrefab = new SceneObject("Bonus")
            .OnLayer(holder.Layer)
            .With(new BonusNotif { floatSpeed = GainRise });
        dialog.timeRelicBonusPrefab.Label("Text", "", TextStyle.Heading.Sized(30));
        return dialog;
    }

    private static void AddFlags(MapLaunch dialog, SceneObject row)
    {
        dialog.xpReductionValue = new TextMesh[VenueBanner.StarCount];
        // Difficulties count from 1 but the array and list from 0, so difficulty 3 has its flag
        // and its reduction text at index 2.
        for (var difficulty = 1; difficulty <= VenueBanner.StarCount; difficulty++)
        {
            var column = row.Child($"Column {difficulty}");
            dialog.difficultyBanners.Add(Flag(dialog, column, difficulty));
            var plate = column.Panel("Reduction", 104, 32, Skin.Well).Px(0, -80).Owner;
            plate.Label("Caption", "Cut", TextStyle.Light.Sized(15)).Px(-24, 0);
            dialog.xpReductionValue[difficulty - 1] = plate.Label("Value", "", TextStyle.Caption).Px(20, 0);
        }
        row.AsRow(FlagPitch);
        // Added after AsRow, so that the note is not spread as one more column. Its offset in the
        // row is -33 - 78 = -111, which brings it to NoteY in the window.
        row.Label("Note", "Replay a battle often in one day and its gold and experience are cut.", TextStyle.Note, 580)
            .Px(0, NoteY - FlagsY);
    }

    private static SceneObject Flag(MapLaunch dialog, SceneObject column, int difficulty)
    {
        // The cloth and the rod belong to both states. The number and stars go under Enabled and
        // the grey cloth and lock under Disabled, so that Launch_MiniBanner can swap the two
        // groups whole.
        var flag = column.Picture($"Difficulty{difficulty}", "banner_flag").Owner;
        flag.Picture("Rod", "banner_rod").Px(0, 48);
        var offered = flag.Child("Enabled");
        offered.Label("Number", $"{difficulty}", TextStyle.Heading.Sized(40)).Px(0, 16);
        var stars = offered.Child("Stars").Px(0, -17);
        for (var i = 0; i < difficulty; i++)
            stars.Picture("Star", "star", 22);
        // From four stars on they stand closer. Three at 19 span 2 × 19 + 22 = 60 pixels; five at
        // 19 would span 98, almost the whole touch area, but at 14 they span 78.
        stars.AsRow(difficulty < 4 ? 19 : 14);

        var closed = flag.Child("Disabled");
        closed.Picture("Cloth", "banner_flag").Tinted(Color.Grey.WithAlpha(0.55f));
        closed.Picture("Lock", "lock", 46).Px(0, 4);

        // Must come before the components below are made, because Launch_MiniBanner asks the flag
        // for its BoxCollider.
        var item = flag.Touchable(100, 116);
        // The flags share this one handler; what sets them apart is the difficultyIndex that each
        // carries.
        item.onClick = dialog.BannerTap;
        return flag.With(
            new ButtonFeedback
            {
                uiItem = item,
                MAX_ICON_SCALE = 1.08f,
                soundFX = Kit.TapSound,
            },
            new Launch_MiniBanner
            {
                enabledState = offered,
                disabledState = closed,
                disabledMaterial = Material.Greyscale,
                c = flag.Require<BoxCollider>(),
                difficultyIndex = difficulty,
            }
        );
    }

    private static void AddBoosts(MapLaunch dialog, SceneObject panel)
    {
        dialog.currentGold = panel.Label("Gold", "", TextStyle.Heading.In(UiColors.Gold), 190).Px(0, 56);
        dialog.doubleXP = Lamp("DoubleXP", "Double XP", 0x79FCFD, 14);
        dialog.tripleGold = Lamp("TripleGold", "Triple gold", 0xFFD83C, -21);
        dialog.xpReductionBar = Lamp("Reduction", "Replay cut", 0xFF4F4F, -56);

        // The caption's object is the lamp's root, with the dark and the lit picture at the same
        // spot left of the text. ToggleControl gets both, to show one or the other. The text is
        // anchored at its left end, so captions of different length line up.
        ToggleControl Lamp(string name, string caption, uint light, float y)
        {
            var lamp = panel.Label(name, caption, TextStyle.Light.Sized(19), pivot: Anchor.MiddleLeft).Px(-44, y).Owner;
            var off = lamp.Picture("Off", "lamp").Px(-24, 0).Tinted(Color.Hex(0x5C5060)).Owner;
            var on = lamp.Picture("On", "glow", 56).Px(-24, 0).Tinted(Color.Hex(light, 0.7f)).Owner;
            // A child of the glow, so the bright bulb comes and goes with it and covers the dark
            // one.
            on.Picture("Bulb", "lamp").Tinted(Color.Hex(light));
            return lamp.Add(
                new ToggleControl
                {
                    onStateGO = on,
                    offStateGO = off,
                    ToggleColor = true,
                    colorOn = UiColors.Parchment,
                    colorOff = Color.Hex(0x9A8668),
                }
            );
        }
    }

    /// <summary>A class that has not joined yet keeps these first texts.</summary>
    private static void AddUnit(SceneObject units, MapLaunch dialog, DefenderId defender)
    {
        var name = UnitDisplay.defenderName[defender];
        // The enum value is used as an index, so VenueList has to keep the order of MapList. The
        // artillery takes the Foundry's star requirement, and any other class the Stable's.
        var shop = Zarvok2.VenueList[(int)(defender == DefenderId.DEF_ARTI ? MapList.FOUNDRY : MapList.STABLE)];
        var card = units.Panel(name, 160, 108, Skin.Inset).Owner;
        card.Picture("Portrait", UnitDisplay.defenderPic[defender], 64).Px(-42, 15);
        card.Label("Name", name, TextStyle.Note.Sized(15), 84).Px(32, 29);
        dialog.unitLevels.Add(card.Label("Level", "Locked", TextStyle.Strong, 82).Px(32, 6));

        var bar = card.Bar("Experience", 144, 26, Tone.Blue, value: 0);
        // The place is set on the bar's parent, and the experience text hangs there too, so that
        // track, bar and text stay together.
        var track = bar.Owner.Parent!.Px(0, -32);
        dialog.unitExpBar.Add(bar);
        dialog.unitExp.Add(track.Label("Exp", $"Joins at {shop.STAR_REQ}*", TextStyle.Caption.Sized(14), 132));
    }

    private static SceneObject AddRelicWindow(MapLaunch dialog)
    {
        // Under the window, which stands higher while this one is shown.
        var top = MapLaunch.RelicWindowY * Screen.PixelsPerUnit - WindowDrop - Height - RelicGap;
        // Hangs on the dialog's owner and not on dialogWindow, so it stays in place when that
        // window is raised. The panel is placed by its centre, hence the further half height: 172
        // / 2 = 86 below the top computed above.
        var window = dialog
            .Owner.Panel("TimeRelicWindow", Width - 30, RelicHeight, Skin.Wood)
            .Px(0, top - RelicHeight / 2)
            .Owner;
        var relic = window.Child("Relic").Px(-340, 14);
        relic.Picture("Rays", "glow_rays", 150).Tinted(Color.Hex(0x79FCFD, 0.6f)).Owner.Add(new Twirl());
        relic.Picture("Icon", "relic_icon", 100);
        relic
            .Label("Owned", "", TextStyle.Number.Sized(20), 150)
            .Px(0, -70)
            .Owner.Add(new TimeRelicCounter { stringFormat = "You have {0}" });
        dialog.RelicUseFX = relic.Child("Effect").Add(WorldMapEffects.RelicUse);

        window.Label("Heading", "Collect your last battle's gains again", TextStyle.Title.Sized(24), 440).Px(-30, 56);
        (dialog.lastExpGain, dialog.lastGoldGain) = Row("Last battle", 8);
        (dialog.maxRelicXP, dialog.maxRelicGold) = Row("Most for one relic", -42);

        // No sound is passed for this button, while the one below keeps the default.
        window.Button("UseRelicButton", "Use Ω", Tone.Green, dialog.UseTimeRelics, 190, 68, sound: null).Px(312, 36);
        window.Button("BuyRelicButton", "Buy relics", Tone.Gold, dialog.BuyTimeRelics, 190, 56).Px(312, -38);
        return window;

        (TextMesh Exp, TextMesh Gold) Row(string caption, float y)
        {
            // The two number columns line up across both rows: experience starts at -2, just right
            // of its icon, and gold ends at 206, which is 14 pixels inside the panel's edge at
            // 220.
            var row = window.Panel(caption, 440, 44, Skin.Well).Px(-30, y).Owner;
            row.Label("Caption", caption, TextStyle.Light.Sized(18), pivot: Anchor.MiddleLeft).Px(-204, 0);
            row.Picture("ExpIcon", "exp_icon", 30).Px(-22, 0);
            return (
                row.Label("Exp", "", TextStyle.Number.In(Color.Hex(0x79FCFD)), 104, pivot: Anchor.MiddleLeft).Px(-2, 0),
                row.Label("Gold", "", TextStyle.Price, 100, pivot: Anchor.MiddleRight).Px(206, 0)
            );
        }
    }
}
