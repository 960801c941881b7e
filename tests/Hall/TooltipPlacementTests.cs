/*
 * Plays the Hall through simulated touches and checks where things land: tooltips and equipment
 * panels on the open book, and the room's title against the rising book. The tooltip checks hold a
 * finger on a collider, read the bounds of the window that appears, and slide off before lifting,
 * so that the next hold starts afresh. They measure in the book's own units, with the gutter at X
 * zero and a page on either side of it. The title check compares screen rectangles as the
 * library's camera sees them.
 */
namespace Zarvok2.Tests;

public sealed class TooltipPlacementTests
{
    /// <summary>What a window leaves free of the paper's edge and of the gutter, in the book's units.</summary>
    private const float Margin = 0.2f;

    [Fact]
    public void EveryTooltipStandsByTheFingerAndLiesOnThePageOfWhatItExplainsWithoutHidingIt()
    {
        var game = Play.AtStep(80);
        Outfitter.Equip(80);
        // The taps further down open the zombie's pages and go on to its second level, so both are
        // unlocked before the Hall is entered.
        game.Data.UnlockEnemyInHok("zombie", 1);
        game.Data.UnlockEnemyInHok("zombie", 2);
        var hall = game.EnterHall();
        foreach (string target in (string[])["Holy Book", "artillery", "NextButton"])
            game.TapAndSettle(target);
        var stats = hall.statusInfo[(int)DefenderId.DEF_ARTI].Require<HallOfKnowledgeStatusInfo>();
        // The stats of both columns and of the top and bottom rows, and a skill on the other page.
        Assert.True(stats.infoColliders.Count(area => area.Owner.ActiveInScene) >= 10);
        foreach (var area in stats.infoColliders.Where(area => area.Owner.ActiveInScene))
            Explain(game, area);

        foreach (var slot in hall.equipmentSlots.Where(slot => slot.Owner.ActiveInScene))
        {
            var finger = Sight.PlaceOf(slot.Owner)!.Value;
            game.Hold(finger, finger);
            var panel = hall.equipmentInfoBox2.Require<SlicedSprite>().Bounds;
            Assert.True(OnPage(panel, slot.Bounds.Center), $"The panel of {slot.Owner.Name} lies at {panel}");
            // Only the slot's centre has to stay clear: the panel's lower edge must lie above it.
            Assert.True(panel.Min.Y > slot.Bounds.Center.Y, $"The panel of {slot.Owner.Name} hides it");
            LetGo(game);
        }

        game.TapAndSettle("BackButton");
        game.TapAndSettle("Evil Book");
        game.Tap("tocIcon_zombie");
        game.Tap("Level2");
        foreach (var area in hall.enemyStatusInfo.infoColliders.Where(area => area.Owner.ActiveInScene))
            Explain(game, area);
    }

    [Fact]
    public void TheTitleOfTheRoomGivesWayToARisingBookAndComesBackWhenItIsPutDown()
    {
        var game = Play.AtStep(20);
        var hall = game.EnterHall();
        var camera = Scenes.Require("Library Camera").Require<Camera>();
        var title = Scenes.Require("Sign").GetAllInChildren<Graphic>();
        var book = hall.evilBook.GetInChildren<BookPoses>()!.Owner;
        Assert.All(title, look => Assert.True(look.Enabled && look.Alpha == 1));

        game.Tap("Evil Book");
        // The title is checked only in frames where the book overlaps it. Without this flag, a
        // book that never reached the title would pass unnoticed.
        bool crossed = false;
        for (int frame = 0; frame < 40; frame++)
        {
            // The exact type is compared because a plain type filter would also let in renderers
            // derived from MeshRenderer.
            var parts = book.GetAllInChildren<MeshRenderer>().Where(part => part.GetType() == typeof(MeshRenderer));
            if (
                Overlap(
                    ScreenBoxes.Seen(camera, parts.Select(part => part.Bounds)),
                    ScreenBoxes.Seen(camera, title.Select(look => look.Bounds))
                )
            )
            {
                crossed = true;
                Assert.All(
                    title,
                    look => Assert.False(look.Enabled, $"The title shows over the book at frame {frame}")
                );
            }
            // The step comes after the check, so frame 0 looks at the scene as the tap left it.
            game.Step();
        }
        Assert.True(crossed);

        game.Settle();
        game.TapAndSettle("BackButton");
        Assert.All(title, look => Assert.True(look.Enabled && look.Alpha == 1));
    }

    /// <summary>
    /// Holds the area, and finds its tooltip's window where the finger puts it, and the plate on the page, clear of the
    /// area.
    /// </summary>
    private static void Explain(Play game, BoxCollider area)
    {
        string name = area.Owner.Name;
        var finger = Sight.PlaceOf(area.Owner)!.Value;
        game.Hold(finger, finger);
        var window = Scenes.Require(name.Contains("skill") ? "Skill Tooltip" : "Stat Tooltip");
        Assert.True(window.ActiveInScene, $"{name} shows no tooltip");
        // The tooltip hangs at a fixed offset from the area's centre, and its depth is left out of
        // the comparison.
        var held = area.Bounds.Center + HallOfKnowledgeStatusInfo.fingerOffset;
        Assert.True(
            Vector2.Distance(window.Position.XY, held.XY) < 0.05f,
            $"The tooltip of {name} stands at {window.Position}"
        );
        var plate = window.GetInChildren<SlicedSprite>()!.Bounds;
        Assert.True(OnPage(plate, area.Bounds.Center), $"The tooltip of {name} lies at {plate}");
        Assert.False(Overlap(Flat(plate), Flat(area.Bounds)), $"The tooltip of {name} hides it");
        LetGo(game);
    }

    /// <summary>Slides off before letting go, which would otherwise be a tap.</summary>
    private static void LetGo(Play game)
    {
        Input.Move(0, Vector2.One);
        game.Step();
        game.Lift(Vector2.One);
    }

    /// <summary>
    /// Folds both pages onto one by multiplying X by the side's sign. On the left page, a window
    /// from -3 to -1 becomes 3 and 1, which are swapped so that inner is 1 and outer is 3. An
    /// explained point at exactly X zero gives side 0, hence inner 0, and counts as off the page.
    /// </summary>
    private static bool OnPage(Bounds window, Vector3 explained)
    {
        var (page, side) = (BookModels.Page, MathF.Sign(explained.X));
        var (inner, outer) = (side * window.Min.X, side * window.Max.X);
        if (side < 0)
            (inner, outer) = (outer, inner);
        // X runs from the gutter at 0 to the page's full width, while Y is measured from the
        // middle of the page, hence the halves.
        return inner >= Margin
            && outer <= page.X - Margin
            && window.Min.Y >= -page.Y / 2 + Margin
            && window.Max.Y <= page.Y / 2 - Margin;
    }

    private static Rect Flat(Bounds box) => new(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
