/*
 * Lays out the temple screen and wires it to a RelicTemple component. Build makes the hall and the
 * interface camera, creates the component, and then passes it to Allowance, Distiller and Pack,
 * which store their labels and buttons in its fields and bind its methods to clicks. Labels whose
 * text changes are created empty. Each group hangs on the screen edge or corner it belongs to, so
 * on another screen shape the groups move apart and keep their own layout.
 */
namespace Zarvok2.Content;

/// <summary>The Relic Temple: the allowance to one side of the great hourglass, and the distiller to the other.</summary>
public static class TempleScene
{
    /// <summary>
    /// Used with both signs. A window of 350 at 372 starts at 197, which leaves 394 between the two
    /// for the hourglass.
    /// </summary>
    private const float SideX = 372;

    // Within the 270 pixels of a countdown's plate; a wait of many days shrinks to it.
    private const float TimerWidth = 250;

    public static void Build(SceneObject scene)
    {
        Interiors.Camera(scene);
        TempleHall.Build(scene.Child("Hall"));

        var screen = scene.UiCamera(RelicTemple.CameraName, GameLayers.Game2DNonBlur, depth: 5).Owner;
        Interiors.Shade(screen);
        // Two product numbers for the two packs made below. The component has to exist before any
        // button, as the buttons take its methods as callbacks.
        var temple = scene.Child("Temple").Add(new RelicTemple { IAPProductIndex = [6, 7] });
        screen.Spread("Top", Anchor.UpperCenter).Ribbon("Title", "Relic Temple", 420).Owner.Parent!.Px(0, 276);
        screen
            .Spread("Corner", Anchor.UpperLeft)
            .Button("ExitButton", "Leave", Tone.Wood, temple.Exit, 180, 58)
            .WithIcon("glyph_map")
            .Px(-462, 278);

        // The two sides hold to their edges, and the hourglass keeps the middle.
        var (left, right) = (screen.Spread("Left", Anchor.MiddleLeft), screen.Spread("Right", Anchor.MiddleRight));
        Allowance(temple, left.Window("DailyPanel", "Daily Gift", 350, 370).Owner.Px(-SideX, 22));
        Distiller(temple, right.Window("DistillerPanel", "Distiller", 350, 370).Owner.Px(SideX, 22));

        // The packs and the count are the temple's bottom bar, and keep to the bottom of a tall screen.
        var (lowerLeft, lowerRight) = (
            screen.Spread("LowerLeft", Anchor.LowerLeft),
            screen.Spread("LowerRight", Anchor.LowerRight)
        );
        // The order of these two calls matters: Pack appends to the temple's title and description
        // lists, so the first pack's entries come before the second's.
        Pack(temple, lowerLeft, "BuyRelics1", "pack_relic", temple.PurchaseTimeRelic1).Px(-SideX, -240);
        Pack(temple, lowerRight, "BuyRelics2", "pack_relics", temple.PurchaseTimeRelic2).Px(SideX, -240);

        var bottom = screen.Spread("Bottom", Anchor.LowerCenter);
        // At 370 wide the plate ends 185 from the centre, and the packs begin at 372 - 170 = 202.
        // Its lower edge at -248 also just clears the purpose text, whose box starts at -250.
        var count = bottom.Panel("RelicCount", 370, 52, Skin.Plate).Px(0, -222).Owner;
        temple.currentRelic = count.Label("Text", "", TextStyle.Number, 336).Px(0, 1);
        const string Purpose = "After a defeat, a relic collects that battle's gains once more.";
        bottom.Label("Purpose", Purpose, TextStyle.Caption with { Wraps = true }, 340, 48).Px(0, -274);
        temple.AddTimeRelic_FX = screen.Child("RelicBurst").Px(0, 30).Add(RelicBurst);
    }

    /// <summary>
    /// Each read builds a new emitter, so nothing is shared between users of it.
    /// </summary>
    private static ParticleEmitter RelicBurst =>
        new(
            Particles.Halo(0x9BE8FF, 6, 0.7f),
            new ParticleLayer(ParticleShape.Star, Color.Hex(0x9BE8FF))
            {
                Burst = 46,
                OtherColor = UiColors.Gold,
                Speed = (2, 6),
                Drag = 2.5f,
                Gravity = 2,
                Life = (0.8f, 1.4f),
                Size = (0.18f, 0.4f),
                Spin = 200,
            }
        )
        {
            SortingOrder = 1,
        };

    /// <summary>
    /// Uses the same places as Distiller, with the emblem at 78, a line at 4, a bar at -40 and the
    /// button at -110, so that the panels match side by side. Change both together.
    /// </summary>
    private static void Allowance(RelicTemple temple, SceneObject panel)
    {
        Emblem(panel, "pack_relics");
        temple.dailyBonusCount = panel.Label("Amount", "", TextStyle.Strong).Px(0, 4);
        temple.dailyTimer = panel
            .Panel("DailyTimer", 270, 42, Skin.Well)
            .Px(0, -40)
            .Owner.Label("Time", "", TextStyle.Heading, TimerWidth);
        // Taken from the constant, so the promise on the panel follows the allowance if that
        // changes.
        panel.Label("Gift", $"+{RelicTemple.DAILY_ALLOWANCE}", TextStyle.Title.Sized(42)).Px(58, 64);
        // The label begins unshown and is handed to DailyRelicReady; the temple keeps that
        // component, not the label itself.
        var ready = panel.Label("Ready", "READY!", TextStyle.Heading.Sized(36)).Px(58, 106).Unshown();
        temple.readyText = ready.Owner.Turned(0, 0, 5).Add(new DailyRelicReady { readyText = ready });
        temple.btnClaimDaily = ClaimButton(panel, "ClaimDaily", "CLAIM", temple.ClaimingDaily);
    }

    private static void Distiller(RelicTemple temple, SceneObject panel)
    {
        Emblem(panel, "relic_icon");
        temple.distillationCounter = panel.Label("Stored", "", TextStyle.Title.Sized(42), 124).Px(58, 64);
        // TotalHours counts whole days and fractions too: a span of one day gives 24, where Hours
        // would give 0, and ninety minutes give 1.5.
        var hours = RelicTemple.distill_timeSpan.TotalHours;
        panel.Label("Rule", $"One relic every {hours} hours", TextStyle.Strong).Px(0, 4);
        temple.distillProgress = panel.Bar("DistillerBar", 270, 42, Tone.Blue, value: 0);
        // The bar's value belongs to an inner object, so its parent is what gets moved. The time
        // label is hung on that parent as well, beside the fill and not inside it.
        var track = temple.distillProgress.Owner.Parent!.Px(0, -40);
        temple.distillationTimer = track.Label("Time", "", TextStyle.Heading, TimerWidth);
        temple.btnDrainDistillation = ClaimButton(panel, "ClaimDistiller", "COLLECT", temple.ClaimingDistiller);
    }

    /// <summary>
    /// Niche, glow and emblem are made from back to front. The emblem covers -112 to -12, leaving
    /// the right of the niche for the figures at 58; the distiller's, 124 wide, starts at -4.
    /// </summary>
    private static void Emblem(SceneObject panel, string sprite)
    {
        panel.Panel("Niche", 270, 108, Skin.Well).Px(0, 78);
        panel.Picture("Glow", "glow", 150).Tinted(Color.Hex(0x7AD8FF, 0.8f)).Px(-62, 78);
        panel.Picture("Emblem", sprite, 100).Px(-62, 78);
    }

    private static SceneObject ClaimButton(SceneObject panel, string name, string text, Action claim) =>
        panel.Button(name, text, Tone.Green, claim, 230).Px(0, -110).Owner;

    /// <summary>
    /// Title and contents share a column 170 wide about 20, from -65 to 105, between the icon's
    /// edge at -72 and the plus sign's at 112. Widening either text would run into them.
    /// </summary>
    private static UIItem Pack(RelicTemple temple, SceneObject screen, string name, string icon, Action buy)
    {
        var button = screen.Button(name, "", Tone.Blue, buy, 340, 104);
        var face = button.Face.Owner;
        face.Picture("Icon", icon, 84).Px(-114, 4);
        face.Picture("Plus", "round_green", 44).Px(134, 4).Owner.Picture("Sign", "glyph_plus", 25).Px(0, 1);
        (button.Caption.FontSize, button.Caption.FitBox) = (26, new Vector2(170, 36));
        // Both lists are rebuilt with one more entry per call, which keeps titles and descriptions
        // at matching positions. They must not be null beforehand, since spreading null throws.
        temple.IAPTitles = [.. temple.IAPTitles, button.Caption.Px(20, 20)];
        temple.IAPDesc = [.. temple.IAPDesc, face.Label("Contents", "", TextStyle.Price.Sized(20), 170).Px(20, -12)];
        return button;
    }
}
