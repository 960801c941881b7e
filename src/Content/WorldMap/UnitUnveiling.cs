/*
 * Prepares and builds the screen that presents a newly unlocked knight or artillery. Register
 * supplies the pictures by name: the two large portraits, the class mugshots and the card drawn as
 * SVG. AddTo then builds the hidden screen from those names and stores its parts in a
 * UnitUnlockInfo, which gets the taps. Depth decides what covers what, a greater Z lying farther
 * back, so a new part needs a Z that fits between its neighbours.
 */
namespace Zarvok2.Content;

/// <summary>The full-screen presentation of the knight and of the artillery.</summary>
public static class UnitUnveiling
{
    private const int PictureWidth = 420;
    private const int PictureHeight = 340;

    /// <summary>The card behind the description, in pixels: wide enough for its longest line, and high enough for
    /// its three lines where they come to rest. Its lower edge is where the text rises into view.</summary>
    private const int CardWidth = 820;
    private const int CardHeight = 132;
    private const float CardY = -187;
    private const string Card = "unlock_card";

    /// <summary>Behind everything but the dark cover, so that no spark crosses a picture or a line of text.</summary>
    private const float FireworksZ = 0.3f;

    /// <summary>
    /// AddTo makes one firework emitter for each colour, so the length of this list sets their
    /// number.
    /// </summary>
    private static readonly uint[] FireworkColors = [0xFFD83C, 0x6EAAF6, 0xFF6E53, 0x9BF03A, 0xE8A4FF];

    public static void Register()
    {
        RegisterPicture("unlocked_knight", DefenderId.DEF_KNIGHT);
        RegisterPicture("unlocked_artillery", DefenderId.DEF_ARTI);
        // Covers each class in defenderPic, not just the two presented here. Other dialogs ask for
        // class pictures by these mugshot names, which lead to the experience portraits.
        foreach (var (defender, mugshot) in UnitDisplay.defenderPic)
            Sprites.Alias(mugshot, ExperienceIcons.PortraitOf(defender));
        // CardArt is passed as a method and not called here, so the drawing is made when the
        // sprite is asked for.
        Sprites.Register(Card, CardArt);
    }

    public static UnitUnlockInfo AddTo(WorldMapStage stage)
    {
        var holder = stage.Dialogs.Child("UnitUnlockScreen").Hidden();
        var screen = holder.Add(new UnitUnlockInfo());
        // The farthest back of the screen's layers. From here forward come the fireworks at 0.3,
        // the emblem at 0.2, the card at 0.1, the unit and texts at 0, the bright cover at -0.2
        // and the mask at -0.5.
        screen._blackscreen = holder.Cover(UnitUnlockInfo.DarkCoverName, "black").Z(0.5f);
        // The shadow is the unit's own picture, 6 pixels to the right and 6 down. Both start as
        // the knight, so a change of picture has to reach both or the outlines will differ.
        screen._unitSpriteShadow = holder.Picture("Shadow", "unlocked_knight").Px(6, 46);
        screen._unitSprite = holder.Picture("Unit", "unlocked_knight").Px(0, 52);

        screen._unlockSprite = holder.Picture("Emblem", "unlock_ribbon").Px(0, 258).Z(0.2f);
        var emblem = screen._unlockSprite.Owner;
        // A child of the emblem, so it shares its depth behind the unit. The offset brings the
        // centre of the rays to 258 - 216 = 42, near the unit's.
        emblem.Picture("Rays", "glow_rays", 480).Px(0, -216).Tinted(Color.Hex(0xFFE27A, 0.7f)).Owner.Add(new Twirl());
        emblem.Label("Text", "NEW UNIT UNLOCKED", TextStyle.Title.Sized(32)).Px(0, 13);

        // A plain sprite, so that it fades with the rest of the content when the screen closes.
        holder.Picture("Card", Card).Px(0, CardY).Z(0.1f);
        screen.KnightUnlockInfo = Description(
            holder,
            "KNIGHT",
            "Mounted, fast and heavily armed: his lance pierces armour.\nBuild his guild in battle, and equip him at the Stable."
        );
        screen.ArtileryUnlockInfo = Description(
            holder,
            "ARTILLERY",
            "Slow to load, but one shell strikes a whole crowd from afar.\nBuild its guild in battle, and equip it at the Foundry."
        );
        // Writes depth but no colour, and lies nearer than the descriptions, so text behind it
        // stays unseen until it rises past the upper edge. That edge has to match the card's lower
        // one, at -187 - 132 / 2 = -253 pixels; move or resize the card and the mask must follow.
        screen.depthMaskObject = holder
            .Child("Mask")
            .At(0, -3.6f, -0.5f)
            .Scaled(12, 2.1f)
            .With(
                new MeshRenderer
                {
                    Mesh = Mesh.Square,
                    Material = new(Shading.Unlit) { Blend = Blend.DepthOnly },
                }
            );
        screen.ActionText = holder.Label("Prompt", "Tap to continue", TextStyle.Price).Px(0, -282).Owner;
        var sky = holder.Child("Fireworks").At(0, 0, FireworksZ);
        screen.unlockFireworkAr = Array.ConvertAll(
            FireworkColors,
            color => sky.Child("Firework").Add(ResultParticles.Firework(color))
        );
        screen._brightscreen = holder.Cover(UnitUnlockInfo.BrightCoverName).Z(-0.2f);
        screen.ScreenInput = holder.Child("UnitUnlockInput").TouchableScreen(screen.Tap).Owner;
        return screen;
    }

    /// <summary>
    /// The figure is given as a function, so registering a portrait does not build it yet.
    /// </summary>
    private static void RegisterPicture(string sprite, DefenderId defender) =>
        Portrait.Register(
            sprite,
            PictureWidth,
            PictureHeight,
            () => DefenderFigures.InStarterKit((int)defender),
            new PortraitView { Yaw = 48 }
        );

    /// <summary>
    /// The border is inset by 3 pixels and the thin inner line by 9, so each loses twice that in
    /// size: 814 by 126 and 802 by 114. The margin keeps the stroke from being cut at the picture's
    /// edge.
    /// </summary>
    private static string CardArt() =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{CardWidth}" height="{CardHeight}" data-slice="0 0 0 0">
            <linearGradient id="wood" x2="0" y2="1"><stop stop-color="#5A3820"/><stop offset="1" stop-color="#3A2414"/></linearGradient>
            <rect x="3" y="3" width="{CardWidth - 6}" height="{CardHeight
                - 6}" rx="16" fill="url(#wood)" fill-opacity=".9"
              stroke="#F2B632" stroke-width="2.5" filter="url(#shadow)"/>
            <rect x="9" y="9" width="{CardWidth - 18}" height="{CardHeight - 18}" rx="11" fill="none" stroke="#F2B632"
              stroke-opacity=".35" stroke-width="1.2"/>
            </svg>
            """;

    /// <summary>
    /// The name is set between two colour codes, in the same gold as the card's border; the second
    /// code ends the gold before the description. It starts unshown and without a position of its
    /// own.
    /// </summary>
    private static SceneObject Description(SceneObject holder, string name, string text) =>
        holder
            .Label(name, $"^CF2B632FF{name}^cffff\n{text}", TextStyle.Heading.Sized(24), pivot: Anchor.UpperCenter)
            .Unshown()
            .Owner;
}
