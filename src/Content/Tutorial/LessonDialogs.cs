/*
 * Builds the dialog box for one Remark: a wooden panel with medal, portrait, text and small print,
 * and optionally a class icon and a shower of gold. Register supplies the portrait sprite that
 * Template shows. Template settles size and style first, because the positions of the parts follow
 * from them, and ends by handing panel and labels to a TutorialDialogBox on the root object that
 * it returns.
 */
namespace Zarvok2.Content;

/// <summary>The box in which the hero speaks: her portrait at the left end, and a line of small print under her words.</summary>
public static class LessonDialogs
{
    public const string HolySwordRequest = "spc_wpn,holysword";

    private const string Portrait = "lesson_speaker";
    private const int PortraitSize = 150;
    private const float MedalSize = 156;
    private const string Stress = "^CFFD75AFF";
    private const string Unstress = "^cffff";
    private const float TextIndent = 92;
    private const float Margin = 26;

    private static readonly Vector2 UsualSize = new(600, 122);
    private static readonly Vector2 LongSize = new(860, 140);
    private static readonly TextStyle Speech = TextStyle.Light.Sized(22).In(Color.White);
    private static readonly TextStyle OutlinedSpeech = Speech with { Font = Fonts.OutlinedProse };

    public static void Register() =>
        Sprites.Register(
            Portrait,
            PortraitSize,
            PortraitSize,
            () => Headshots.Of(DefenderFigures.InStarterKit((int)DefenderId.DEF_HERO), 1.5f, PortraitSize)
        );

    public static SceneObject Template(Remark remark)
    {
        // A size set by the remark wins. Otherwise generated text and the holy sword request get
        // the long box, and the rest the usual one.
        var size =
            remark.Size != Vector2.Zero ? remark.Size
            : remark.Generated is not null || remark.Weapon == HolySwordRequest ? LongSize
            : UsualSize;

        // The temple's texts bring colours of their own, some of them dark. In a dark outline, all of them show on wood.
        var style = remark.Generated is null ? Speech : OutlinedSpeech;
        var box = new SceneObject("").OnLayer(GameLayers.Tutorial).Panel(remark.Id, size.X, size.Y, Skin.Wood);
        // Positions count from the middle of the box, so its left end is at minus half the width:
        // -300 for the usual size.
        var (root, left) = (box.Owner, -size.X / 2);
        // Medal is a size in pixels, and the portrait shrinks or grows with it: 78 gives a scale
        // of 0.5 and a portrait of 69. Zero or less keeps the full size.
        var scale = remark.Medal > 0 ? remark.Medal / MedalSize : 1;
        root.Picture("Medal", "result_medal", MedalSize * scale).Px(left + 6, 2 * scale);
        root.Picture("Portrait", Portrait, 138 * scale).Px(left + 6, 10 * scale);

        // Square brackets in a remark mark stressed words and are always replaced, so they cannot
        // appear as plain characters.
        var words = remark.Text.Replace("[", Stress).Replace("]", Unstress);
        // In the usual box the words get 600 - 92 - 26 = 482 by 78 pixels. They sit 7 pixels
        // higher when the prompt is shown below.
        var text = root.Label("Text", words, style, size.X - TextIndent - Margin, size.Y - 44, Anchor.MiddleLeft)
            .Px(left + TextIndent, remark.Prompts ? 8 : 1);
        var prompt = remark.Prompts ? "^CD9BE8CFFClick to continue" : "";
        // The label is made even for an empty prompt, because the dialog component receives it
        // either way. It sits 23 pixels above the lower edge.
        var smallPrint = root.Label("Prompt", prompt, style.Sized(15), pivot: Anchor.MiddleRight)
            .Px(size.X / 2 - Margin - 2, 23 - size.Y / 2);

        if (remark.Weapon is { } request)
            AddClassIcon(root, text, request == HolySwordRequest);
        if (remark.Pays)
            root.Child("GoldParticle").Add(GoldShower);
        return root.With(
            new TutorialDialogBox
            {
                dialogBoxSp = box,
                dialogText = text,
                dialogText2 = smallPrint,
            }
        );
    }

    /// <summary>
    /// Every read builds a new emitter, so boxes do not share one.
    /// </summary>
    private static ParticleEmitter GoldShower =>
        new(
            Particles.Halo(0xFFE27A, 4, 0.6f),
            new ParticleLayer(ParticleShape.Star, UiColors.Gold)
            {
                Burst = 40,
                OtherColor = UiColors.PaleGold,
                Speed = (3, 7),
                Drag = 2,
                Gravity = 4,
                Life = (0.8f, 1.3f),
                Size = (0.16f, 0.34f),
                Spin = 200,
            }
        )
        {
            SortingOrder = 1,
        };

    /// <summary>It stands in the gap that the generated text leaves before the name of the class.</summary>
    private static void AddClassIcon(SceneObject box, TextMesh text, bool isHolySword)
    {
        // LocalPosition is in units and the offsets are in pixels. The text must already be in its
        // place, because the icon is measured from its anchor; the offsets fit one wording and
        // font size, and need adjusting if either changes.
        var start = text.Owner.LocalPosition.XY * Screen.PixelsPerUnit;
        var gap = start + (isHolySword ? new Vector2(404, 28) : new Vector2(104, -14));
        box.Picture("element", "type_spectral", 30).Px(gap.X, gap.Y);
    }
}
