/*
 * Checks text from layout to drawing: wrapping, fitting, measuring, inline colours, the glyph
 * atlas and text seen from behind. The layout tests need no game; they set properties on a
 * TextMesh and read Extent, FittedSize or LocalBounds, which follow each change. The drawing tests
 * boot a game, stage a label under a UI camera and read the mesh of a built DrawList, where each
 * glyph takes four vertices in a row. That is why they chunk vertices by four and take corner 0,
 * or corners 0 and 2, of each quad.
 */
namespace Zarvok2.Tests;

public class TextTests
{
    [Fact]
    public void TextWrapsAtSpacesAndShrinksUntilItFitsItsBox()
    {
        var text = new TextMesh
        {
            Text = "the quick brown fox jumps over the lazy dog",
            FontSize = 20,
            LineHeight = 1,
        };
        var oneLine = text.Extent;
        Assert.Equal(20, oneLine.Y);

        // At 60% of its full length the sentence needs two lines, 2 x 20 = 40 high.
        text.WrapWidth = oneLine.X * 0.6f;
        Assert.Equal(40, text.Extent.Y);
        Assert.InRange(text.Extent.X, 1, text.WrapWidth);

        text.FitBox = new Vector2(text.WrapWidth, 30);
        // Two lines in a height of 30 allow a size of 15 at most. Shrinking to a single line would
        // need about 12, so the range also shows that the larger layout is kept.
        Assert.InRange(text.FittedSize, 14, 15);

        (text.Text, text.FitBox, text.WrapWidth) = ("unbreakable\nword", Vector2.Zero, 10);
        // A word wider than the wrap width stays whole: just the newline splits this text, giving
        // two lines.
        Assert.Equal(40, text.Extent.Y);
    }

    [Fact]
    public void BlanksAtALinesEndTakeNoRoomAndANoBreakSpaceKeepsItsWordsTogether()
    {
        var text = new TextMesh { Text = "Gold", FontSize = 20 };
        var word = text.Extent.X;
        foreach (var padded in new[] { "Gold      ", "Gold   \nGo  ", "Gold \t" })
        {
            (text.Text, text.FitBox) = (padded, Vector2.Zero);
            Assert.Equal(word, text.Extent.X, 3);
            // The hair of extra width absorbs rounding, and a height of 0 sets no limit; the size
            // would shrink here if the blanks counted.
            text.FitBox = new Vector2(word + 0.01f, 0);
            Assert.Equal(20, text.FittedSize);
        }

        (text.Text, text.FitBox) = ("bbb ccc", Vector2.Zero);
        var pair = text.Extent.X;
        text.Text = "aa bbb";
        // Wide enough for "aa bbb" but not for a third word.
        text.WrapWidth = text.Extent.X + 1;
        text.Text = "aa bbb ccc";
        // A line holding both "bbb" and "ccc" would be at least as wide as the pair, so the break
        // must fall between them.
        Assert.True(text.Extent.X < pair);
        text.Text = $"aa bbb{TextMesh.NoBreakSpace}ccc";
        // Now the pair moves to the second line together and sets the width, though the text still
        // has two lines.
        Assert.Equal(pair, text.Extent.X, 3);
        Assert.Equal(2, text.Extent.Y / (20 * text.LineHeight), 3);
    }

    [Fact]
    public void WrappedLinesComeOutEvenRatherThanLeaveAWordAlone()
    {
        const string Sentence = "the quick brown fox jumps over the lazy dog";
        var text = new TextMesh { Text = Sentence, FontSize = 20 };
        var whole = text.Extent.X;
        // Drops " dog", so the wrap width below fits all but the last word. Filling each line to
        // the brim would leave "dog" alone on the second.
        text.Text = Sentence[..^4];
        text.WrapWidth = text.Extent.X + 1;

        text.Text = Sentence;
        Assert.Equal(2, text.Extent.Y / (20 * text.LineHeight), 3);
        // An even split makes the wider line about half of the whole.
        Assert.InRange(text.Extent.X, whole * 0.45f, whole * 0.6f);
    }

    [Fact]
    public void MeasuringSkipsColourCodesAndCountsScaleAndPivot()
    {
        var text = new TextMesh { Text = "Gold", Pivot = Anchor.UpperLeft };
        var plain = text.LocalBounds;
        Assert.Equal(0, plain.Min.X, 5);
        Assert.Equal(0, plain.Max.Y, 5);
        // ^C takes eight hex digits and ^c four, so what remains to be measured is "Gold".
        Assert.Equal(plain, text.Measure("^CFFE100FFGo^cffffld"));
        // A code without its full run of hex digits is ordinary text and takes up room, as does
        // the short ^c1 below.
        Assert.True(text.Measure("Gold^Cnonsense").Size.X > 2 * plain.Size.X);
        Assert.True(text.Measure("Gold^c1").Size.X > plain.Size.X);

        text.Scale = new Vector3(-2, 1, 0);
        // The negative scale mirrors the text, but its width stays positive: 2 times the plain
        // one.
        Assert.Equal(2 * plain.Size.X, text.LocalBounds.Size.X, 5);
    }

    [Fact]
    public void InlineColoursFadeWithTheTextAndWhiteReturnsToItsOwn()
    {
        var game = Play.Boot()
            .Stage(scene =>
                scene
                    .UiCamera("Ui", GameLayers.UI, 0)
                    .Owner.Label("Text", "a^C00FF00FFb^cf008c^cffffd@", TextStyle.Body.In(Color.Blue))
            );
        game.The<TextMesh>().Alpha = 0.6f;

        var colours = new DrawList().Build().Calls[0].Mesh.Vertices.Chunk(4).Select(quad => quad[0].Color);
        // The text's alpha of 0.6 multiplies each colour's own: 255 x 0.6 = 153, and for ^cf008,
        // whose 8 doubles to 0x88 = 136, 82 after rounding. The code for opaque white gives "d"
        // the label's blue again, while "@" is drawn white and not in the label's colour.
        Color32[] expected =
        [
            new(0, 0, 255, 153),
            new(0, 255, 0, 153),
            new(255, 0, 0, 82),
            new(0, 0, 255, 153),
            new(255, 255, 255, 153),
        ];
        Assert.Equal(expected, colours);
    }

    [Fact]
    public void AFontForDarkGroundsDrawsDarkInlineColoursInALighterTintOfTheirHue()
    {
        var font = new Font(FontFace.SemiBold) { Lightest = 0.55f };
        var game = Play.Boot()
            .Stage(scene =>
                scene
                    .UiCamera("Ui", GameLayers.UI, 0)
                    .Owner.Label("Text", "^C6A3DB5FFa^CFFE100FFb^c0008c", TextStyle.Body with { Font = font })
            );

        var colours = new DrawList().Build().Calls[0].Mesh.Vertices.Chunk(4).Select(quad => quad[0].Color).ToList();

        // Mixed with white, a colour keeps the proportions of what each channel lacks of full.
        var (purple, lifted) = (Color.Hex(0x6A3DB5), (Color)colours[0]);
        // The purple has a luminance of about 0.31, so it is mixed with roughly 35% white to reach
        // 0.55.
        Assert.InRange(0.2126f * lifted.R + 0.7152f * lifted.G + 0.0722f * lifted.B, 0.545f, 0.56f);
        Assert.Equal((1 - purple.R) / (1 - purple.B), (1 - lifted.R) / (1 - lifted.B), 1);
        Assert.Equal((1 - purple.G) / (1 - purple.B), (1 - lifted.G) / (1 - lifted.B), 1);
        // This yellow is already lighter than the bound and stays as it is.
        Assert.Equal(new Color32(255, 225, 0), colours[1]);
        // Black has no hue to keep and becomes a plain grey of 0.55; its alpha, 0x88 / 255 = 8 /
        // 15, is untouched.
        Assert.Equal((Color32)new Color(0.55f, 0.55f, 0.55f, 8 / 15f), colours[2]);
        // A font with no Lightest set gives back what it gets, null included.
        Assert.Null(new Font(FontFace.SemiBold).Lifted(null));
        Assert.Equal(purple, new Font(FontFace.SemiBold).Lifted(purple));
    }

    [Fact]
    public void ATextStaysWholeWhenTheAtlasFillsUpHalfWayThroughIt()
    {
        var game = Play.Boot()
            .Stage(scene => scene.UiCamera("Ui", GameLayers.UI, 0).Owner.Label("Text", "", TextStyle.Title.Sized(180)));
        var text = game.The<TextMesh>();
        HashSet<Texture> pages = [];
        for (var round = 0; round < 12; round++)
        {
            // Each round asks for 20 characters not used before, 240 in all, at a large size so
            // that the atlas runs out of room.
            text.Text = string.Concat(Enumerable.Range(0, 20).Select(i => (char)('À' + 20 * round + i)));
            var call = new DrawList().Build().Calls[0];
            pages.Add(call.Texture!);
            // The whole text is drawn with one texture, so a glyph left behind on an earlier page
            // would show up here as a quad without ink.
            Assert.All(
                call.Mesh.Vertices.Chunk(4),
                quad => Assert.True(Inked.Within(call.Texture!, quad[0].Uv, quad[2].Uv))
            );
        }
        // Without a second texture the atlas never filled up and the rounds above proved nothing.
        Assert.True(pages.Count > 1);
    }

    /// <summary>
    /// Edge-on is near 90 and 270 degrees. The sign stands 0.5 aside at a distance of 5, which
    /// shifts that by about 6 degrees in perspective, so the rows keep 10 degrees away. A negative
    /// X scale mirrors the text, which makes its back the readable side.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(80, 1, true)]
    [InlineData(100, 1, false)]
    [InlineData(180, 1, false)]
    [InlineData(260, 1, false)]
    [InlineData(280, 1, true)]
    [InlineData(0, -1, false)]
    [InlineData(180, -1, true)]
    public void ATextSeenFromBehindIsNotDrawnMirrored(float turn, float scaleX, bool drawn)
    {
        var game = Play.Boot();
        foreach (var orthographic in (bool[])[true, false])
        {
            game.Stage(scene =>
            {
                // A perspective projection needs a near plane in front of the camera, hence 0.3
                // for that round.
                var camera = scene.UiCamera("Ui", GameLayers.UI, 0).Camera;
                (camera.Orthographic, camera.Near) = (orthographic, orthographic ? camera.Near : 0.3f);
                camera.Owner.Child("Sign").At(0.5f, 0, 5).Label("Name", "MOORHEIM", TextStyle.Title);
            });
            var sign = Scenes.Require("Sign");
            (sign.LocalRotation, sign.LocalScale) = (Quaternion.Euler(0, turn, 0), new Vector3(scaleX, 1, 1));

            Assert.Equal(drawn, !new DrawList().Build().Calls.IsEmpty);
        }
    }
}
