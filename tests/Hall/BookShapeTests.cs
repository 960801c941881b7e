/*
 * Checks the layout of the open Holy Book at four screen shapes, from 4:3 to ultra-wide. The book
 * is opened once, on its first page after the summary, and then the screen is refitted under it.
 * Bounds seen by the library camera and the front camera are both turned into screen pixels, so
 * book, buttons, model cut-out and fading page can be compared directly.
 */
namespace Zarvok2.Tests;

public sealed class BookShapeTests
{
    /// <summary>What the open book leaves free above and below it, in pixels of the screen.</summary>
    private const float Margin = 24;

    [Fact]
    public void AtEveryShapeTheOpenBookLeavesAMarginItsButtonsKeepClearAndItsCamerasAgree()
    {
        var game = Play.AtStep(20);
        var hall = game.EnterHall();
        game.TapAndSettle("Holy Book");
        game.TapAndSettle("NextButton");
        var (library, front) = (Seer("Library Camera"), Seer(HallScene.FrontCamera));
        var models = game.The<HallOfKnowledgeUnitCamera>();
        var model = hall.holyBook.GetInChildren<BookPoses>()!.Owner;
        var rightPage = model.FindChild("Page")!.Require<Sprite>();
        // Children without a sprite give null here, which the name test passes over; Single then
        // insists on exactly one matching paper.
        var leftPage = model
            .FindChild(HallOfKnowledge.HolyCover)!
            .Children.Select(part => part.Get<Sprite>())
            .Single(paper => paper?.Owner.Name == HallOfKnowledge.CoverPart)!;

        foreach (var (width, height) in new[] { (1024, 768), (1280, 800), (1136, 640), (2560, 1080) })
        {
            Screen.Fit(width, height);
            // Lets the scene run a little after the refit, so that what is measured belongs to the
            // new shape.
            game.Wait(0.1f);
            string at = $"at {width} x {height}";
            // The exact type test keeps out renderers of derived types. The lookup splits the rest
            // in two: true holds the bookmark's bounds, false those of the book, since the two
            // have different margins to keep.
            var parts = model
                .GetAllInChildren<MeshRenderer>()
                .Where(part => part.GetType() == typeof(MeshRenderer) && part.Enabled)
                .ToLookup(part => part.Owner.Name == "Bookmark", part => part.Bounds);
            var (book, bookmark) = (ScreenBoxes.Seen(library, parts[false]), ScreenBoxes.Seen(library, parts[true]));
            Assert.True(book.Min.Y >= Margin && book.Max.Y <= Screen.Height - Margin, $"{at}: the book spans {book}");
            // The ribbon hangs below the book, and still well inside the screen.
            Assert.True(parts[true].Any() && bookmark.Min.Y >= Margin / 2, $"{at}: the bookmark hangs to {bookmark}");

            foreach (var name in (string[])["PrevButton", "NextButton", "BackButton"])
            {
                var button = ScreenBoxes.Seen(front, [Scenes.Require(name).Require<BoxCollider>().Bounds]);
                Assert.True(Inside(button, new(0, 0, Screen.Width, Screen.Height)), $"{at}: {name} at {button}");
                Assert.True(Apart(button, book), $"{at}: {name} at {button} over the book at {book}");
                Assert.True(game.CanTap(name), $"{at}: {name}");
            }

            // The models are cut out where the pages lie, and the page that fades over them lies on them too.
            var pages = ScreenBoxes.Seen(library, [rightPage.Bounds, leftPage.Bounds]);
            // The cut-out is given in fractions of the screen, so it is scaled up to pixels before
            // the comparison: an X of 0.25 at a width of 1024 lies at pixel 256.
            var cutOut = models.scissorRect;
            Near(
                new(
                    cutOut.X * Screen.Width,
                    cutOut.Y * Screen.Height,
                    cutOut.Width * Screen.Width,
                    cutOut.Height * Screen.Height
                ),
                pages,
                at
            );
            var fading = ScreenBoxes.Seen(front, [hall.transitionPage.FindChild("Right")!.Require<Sprite>().Bounds]);
            Near(ScreenBoxes.Seen(library, [rightPage.Bounds]), fading, at);
        }
    }

    private static Camera Seer(string name) => Scenes.Require(name).Require<Camera>();

    /// <summary>
    /// Touching the outer edge still counts as inside.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>
    /// A gap along one axis is enough, and boxes that merely share an edge count as apart.
    /// </summary>
    private static bool Apart(Rect one, Rect other) =>
        one.Max.X <= other.Min.X || other.Max.X <= one.Min.X || one.Max.Y <= other.Min.Y || other.Max.Y <= one.Min.Y;

    /// <summary>
    /// Compares opposite corners, which fixes both place and size, and allows each less than two
    /// pixels of error.
    /// </summary>
    private static void Near(Rect expected, Rect actual, string at) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) < 2 && Vector2.Distance(expected.Max, actual.Max) < 2,
            $"{at}: expected {expected}, seen {actual}"
        );
}
