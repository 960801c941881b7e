/*
 * Builds three scenes for KitExhibit: controls, icons and animated widgets. The public method for
 * each scene calls Backdrop first and hangs its content below the camera object that it returns;
 * the private methods fill single windows or cells. SetWidgetsOff works only once the widgets
 * scene is staged, because it finds its targets there by name and by type. The names given here
 * therefore matter elsewhere: KitExhibit looks up Screen, Question and Notice, and SetWidgetsOff
 * looks up Rating, Plus and others.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>Scenes that hold one of everything in the interface kit.</summary>
public static class KitSampler
{
    public const string Screen = "SamplerCamera";

    public static void Controls(SceneObject scene)
    {
        var screen = Backdrop(scene);
        var counters = screen.Anchored("Top", Anchor.UpperLeft).Child("Counters").Px(280, -40);
        counters.Counter("Gold", "gold_icon", "1,284,500", 160);
        counters.Counter("Command", "command_icon", "350", 160);
        counters.Counter("Relics", "relic_icon", "12", 160);
        counters.AsRow(176);
        var round = screen.Anchored("Corner", Anchor.UpperRight).Child("Round").Px(-225, -42);
        // Pairs tones with glyphs in the order of Tone's values and stops at the shorter of the
        // two, so a change to Tone changes which button gets which colour.
        foreach (var (tone, glyph) in Enum.GetValues<Tone>().Zip(["play", "back", "trash", "map", "trophy", "gear"]))
            round.RoundButton(glyph, $"glyph_{glyph}", tone);
        round.AsRow(70);

        Options(screen.Window("Options", "Options", 500, 440, () => { }).Owner.Px(-300, -2));
        Armoury(screen.Child("Armoury").Px(262, -28));

        var buttons = screen.Pinned("Bottom", Anchor.LowerCenter).Child("Buttons").Px(0, -274);
        foreach (
            var (tone, text) in Enum.GetValues<Tone>().Zip(["Battle!", "Back", "Delete", "Equip", "Buy 950Θ", "Locked"])
        )
            buttons.Button(text, text, tone, width: 172);
        // Children[0] is the Battle! button, the first that the loop makes, so the swords depend
        // on that order.
        buttons.AsRow(182).Children[0].Require<UIItem>().WithIcon("glyph_swords");

        screen.YesNoDialog("Question");
        screen.OkDialog("Notice");
    }

    public static void Icons(SceneObject scene)
    {
        string[] families = ["_icon", "type_", "bigsize", "glyph_", "star", "lock", "arrow_", "alert", "sparkle"];
        var sheet = Backdrop(scene).Panel("Sheet", 1130, 636).Owner;
        // A sprite may match several families: one named lock_icon would come up under _icon and
        // again under lock. Distinct keeps its first place, so the order of the families sets the
        // order of the sheet.
        var names = families.SelectMany(family => Sprites.Names.Where(name => name.Contains(family)).Order());
        // Only sprites of exactly 64 by 64 pass, and 78 of them fill the grid below: 13 columns by
        // 6 rows, or 1053 by 564 at 81 by 94 a cell, which fits the panel of 1130 by 636.
        foreach (var name in names.Distinct().Where(name => Sprites.Find(name)!.Size == new Vector2(64)).Take(78))
            sheet
                .Child(name)
                .Picture("Icon", name, 60)
                .Px(0, 8)
                .Owner.Label("Name", name, TextStyle.Note.Sized(12), 78)
                .Px(0, -40);
        sheet.AsGrid(13, 81, 94);
    }

    public static void Widgets(SceneObject scene)
    {
        var screen = Backdrop(scene);
        var band = screen
            .Pinned("Top", Anchor.UpperCenter)
            .Sliced("Band", "solid", 10, 64)
            .Tinted(UiColors.Dimming)
            .Px(0, 275)
            .Owner;
        band.Add(new ScreenWidthSliced { camera2D = screen.Require<Camera>() });
        band.Label("Cycling", "Widgets", TextStyle.Title)
            .Owner.Add(
                new TextColorAnimate
                {
                    topColors = [Color.White, Color.Yellow],
                    btmColors = [UiColors.Gold, UiColors.Bad],
                }
            );

        var cells = screen.Child("Cells").Px(0, -40);
        // Makes a captioned panel in the grid and returns a child of it, 14 above the middle, so
        // that a widget can be moved or laid out in a row without disturbing the caption or the
        // grid.
        SceneObject Cell(string name)
        {
            var cell = cells.Panel(name, 264, 170, Skin.Wood).Owner;
            cell.Label("Name", name, TextStyle.Caption).Px(0, -60);
            return cell.Child("Widget").Px(0, 14);
        }

        Cell("Spinner").Spinner("Spinner").Px(0, 30);
        Cell("Padlock").Padlock("Padlock", 84);
        Cell("Star rating").StarRating("Rating", 220);
        Counter(Cell("Counter"));
        Cell("Volume").Scaled(0.72f).VolumeControl("VolumeControl", ExpandableSoundCtrl.CtrlType.MUSIC).Px(160, 0);
        var audio = Cell("Sound switches");
        audio.MusicToggle("Music", 54);
        audio.SoundToggle("Sound", 54);
        audio.MuteButton("MuteMusic", MuteButton_PauseMenu.MuteType.Music, 54);
        audio.MuteButton("MuteSound", MuteButton_PauseMenu.MuteType.Sound, 54);
        audio.AsRow(58);
        Pulses(Cell);
        // Comes after Pulses, so that its six cells are laid out with the six made here: 12 cells
        // in 4 columns make 3 rows, and panels of 264 by 170 keep gaps of 12 across and 10 down.
        cells.AsGrid(4, 276, 180);
    }

    /// <summary>Starts every widget of <see cref="Widgets"/> and stops the clock in the middle of their movements.</summary>
    public static void SetWidgetsOff(Play game)
    {
        // The four taps and the unlocking go first and have run for at least 0.38 seconds when the
        // method ends; the four movements started after the first wait have run for 0.13. A change
        // to either wait moves the moment that the picture catches.
        game.Tap("VolumeControl");
        game.Tap(game.Locate("Rating") + new Vector2(45, 0));
        game.Tap("Plus");
        game.Tap("MuteSound");
        game.The<LockIcon_Animator>().Unlock();
        game.Wait(0.25f);
        game.The<CalledFeedback>().FiringFeedback();
        game.The<ProgressBarFeedback>().Animate();
        game.The<TransitionController>().Appear();
        game.The<GlowButton>().animState = 1;
        game.Wait(0.13f);
    }

    private static SceneObject Backdrop(SceneObject scene)
    {
        var screen = scene.UiCamera(Screen, GameLayers.UI, 0).Owner;
        screen.Picture("Backdrop", "backdrop").Owner.Add(new BackgroundOverlay { camera = screen.Require<Camera>() });
        return screen;
    }

    private static void Options(SceneObject window)
    {
        foreach (var (name, y, value) in new[] { ("Sound", 130, 0.8f), ("Music", 76, 0.45f) })
        {
            window.Label(name, name, TextStyle.Strong, pivot: Anchor.MiddleLeft).Px(-195, y);
            window.Slider($"{name}Slider", 270).Px(60, y).Value = value;
        }
        window.Divider(400).Px(0, 38);
        window.CheckBox("Graphics", "Fine graphics").Px(-178, 0).IsOn = true;
        window.CheckBox("Cloud", "Cloud save").Px(50, 0);
        window.Label("NameLabel", "Name", TextStyle.Strong, pivot: Anchor.MiddleLeft).Px(-195, -58);
        window.TextField("NameField", "Vorera", 270).Px(60, -58);
        const string Prose =
            "A guild costs ^C2F6FD0FF100^cffffΦ. Each win earns a * and ^CB8620CFF250^cffffΘ, or spend a Ω to collect it again.";
        window.Panel("Note", 410, 78, Skin.Inset).Px(0, -134).Owner.Label("Text", Prose, TextStyle.Body, 380, 66);
    }

    private static void Armoury(SceneObject area)
    {
        var card = area.Panel("Card", 560, 370, Skin.Card).Owner;
        area.Tabs("Tabs", ["Weapons", "Armour", "Mounts"], 150).Px(-36, 205);
        string[] items =
        [
            "ATK_icon",
            "DEF_icon",
            "m-speed_icon",
            "ATK_range_icon",
            "DPS_icon",
            "relic_icon",
            "armor_piercing_icon",
        ];
        var frames = card.Child("Frames").Px(0, 126);
        for (var i = 0; i < items.Length; i++)
            frames.ItemFrame("Item", 72, i + 1).Owner.Picture("Icon", items[i], 50);
        // Index 5 is the relic's frame, sixth in the list of icons, so an entry put in before it
        // would pass the gold frame to another item.
        frames.AsRow(75).Children[5].Sliced("Special", "frame_gold", 76, 76);

        var stats = card.Panel("Stats", 300, 230, Skin.Well).Px(-112, -46).Owner;
        foreach (
            var (icon, tone, value) in new[]
            {
                ("health_icon", Tone.Red, 0.9f),
                ("ATK_icon", Tone.Gold, 0.6f),
                ("DEF_icon", Tone.Blue, 0.35f),
                ("exp_icon", Tone.Green, 0.75f),
            }
        )
        {
            var row = stats.Child(icon);
            row.Picture("Icon", icon, 42).Px(-114, 0);
            // The shift goes to the parent of the object that holds the returned bar, and the
            // label hangs there too, so both move together. The label shows the fill times 1400
            // without decimals: 0.35 reads 490.
            row.Bar("Bar", 210, 26, tone, value)
                .Owner.Parent!.Px(22, 0)
                .Label("Value", $"{value * 1400:N0}", TextStyle.Caption);
        }
        stats.AsColumn(52);

        var prize = card.Panel("Prize", 216, 150, Skin.Wood).Px(156, -6).Owner;
        prize.Picture("Rays", "glow_rays", 150).Tinted(UiColors.Gold).Px(0, 12);
        prize.Picture("Star", "star", 72).Px(0, 16);
        prize.Label("Name", "Level 24", TextStyle.Price).Px(0, -44);
        card.Panel("Tip", 216, 74, Skin.Tooltip)
            .Px(156, -124)
            .Owner.Label("Text", "Armour softens every blow.", TextStyle.Light.Sized(18), 180);
    }

    private static void Counter(SceneObject cell)
    {
        // The row follows the order in which the children are made: minus, value, plus. The label
        // is made inside the initializer below, and so before the plus button.
        var minus = cell.RoundButton("Minus", "glyph_minus", size: 54);
        var counter = cell.Add(
            new NumericCounter
            {
                minValue = 1,
                maxValue = 99,
                textMesh = cell.Label("Value", "", TextStyle.Title),
            }
        );
        // The counter gets the release as well as the press of each button, so it can tell when a
        // held button is let go.
        var plus = cell.RoundButton("Plus", "glyph_plus", Tone.Green, size: 54);
        (minus.onDown, minus.onUp) = (counter.OnDownPressed, counter.OnDownReleased);
        (plus.onDown, plus.onUp) = (counter.OnUpPressed, counter.OnUpReleased);
        cell.AsRow(72);
    }

    private static void Pulses(Func<string, SceneObject> cell)
    {
        var pulses = cell("Pulses");
        // The heart is made at rest, and its beat waits for SetWidgetsOff to call FiringFeedback.
        pulses
            .Picture("Heart", "health_icon", 52)
            .Px(-84, 0)
            .Owner.Add(
                new CalledFeedback
                {
                    NORMAL_ICON_SCALE = 1,
                    MAX_ICON_SCALE = 1.2f,
                    SCALE_DURATION = 250,
                }
            );
        pulses.Bar("Bar", 140, 26, value: 0.7f).Owner.Parent!.Px(30, 0).Add(new ProgressBarFeedback());

        var glowing = cell("Glow button");
        glowing.Add(
            new GlowButton { glowSp = glowing.Sliced("Glow", "glow_frame", 196, 90).Tinted(UiColors.PaleGold) }
        );
        glowing.Button("Claim", "Claim", Tone.Gold, width: 170);

        // Built at 0.3 of its size, with full size as appearToLocalScale, so that Appear, called
        // by SetWidgetsOff, has room to grow.
        cell("Zoom")
            .Panel("Zooming", 190, 70, Skin.Card)
            .Owner.Scaled(0.3f)
            .With(
                new TransitionController
                {
                    inTransition = TransitionType.ZOOM,
                    duration = 250,
                    appearToLocalScale = Vector3.One,
                }
            )
            .Label("Text", "Not enough Θ", TextStyle.Strong);
        // Starts in GROW from its creation, as SetWidgetsOff does not set this one going.
        cell("Close").CloseButton(null).Owner.Add(new CloseButton { animationState = CloseButton.GROW });

        var list = cell("Scroll area");
        list.Add(
            new ScrollableAreaSimpleController
            {
                target = list.Ribbon("Row", "Held", 230, Tone.Red).Owner.Parent!,
                _maxpan = 1,
            }
        );

        var lamp = cell("Breathing glow").Picture("Relic", "relic_icon", 84);
        // The base colour is clear, so what shows is the overlay from Halo. The lower limit of 0.2
        // given to GlowTexture matches the _Alpha with which Halo's material begins; keep the two
        // in step.
        lamp.Owner.Child("Halo")
            .Scaled(1.5f)
            .With(
                new MeshRenderer
                {
                    Mesh = Mesh.Square,
                    Material = new(Shading.Unlit) { Color = Color.Clear },
                    Overlay = Halo(),
                },
                new GlowTexture
                {
                    minAlpha = 0.2f,
                    maxAlpha = 1,
                    delay = 0.4f,
                    brightLength = 0.5f,
                    dimLength = 0.5f,
                }
            );
    }

    private static Material Halo()
    {
        // Alpha falls with the distance from the centre: 0.7 there, 0.7 - 1.6 * 0.25 = 0.3 halfway
        // to a side, and zero at 0.4375. That is short of the side at 0.5, so the glow ends in a
        // round rim and is not cut off by the square.
        var light = Texture.Paint(
            64,
            64,
            at => UiColors.PaleGold.WithAlpha(0.7f - 1.6f * Vector2.Distance(at, new(0.5f)))
        );
        return new Material(Shading.Unlit) { Texture = light }.SetFloat("_Alpha", 0.2f);
    }
}
