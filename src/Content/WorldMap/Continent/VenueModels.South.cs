/*
 * Builds ten more landmarks, and the whirl that belongs in the Vorl's arch. Most methods first
 * make their pieces around the origin as locals, then return one sum in which Put moves each piece
 * to its place. Within a piece, height and depth are plain y and z, and doors look along positive
 * z. Watu and Enerea share Butte for their rock pillars, and Snow and Rift are the paints used by
 * several methods. No method changes shared state, so the order of calls is free.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

// The cities of the second half of the journey.
public static partial class VenueModels
{
    /// <summary>
    /// The cast comes first because Shining belongs to Paint, not to the number.
    /// </summary>
    private static readonly Paint Snow = ((Paint)0xF4FAFF).Shining;
    /// <summary>
    /// Shared by Vorl and Vortex, so that the gems on the arch and the whirl keep one colour.
    /// </summary>
    private static readonly Paint Rift = ((Paint)0xF058E0).Glowing;

    public static Shape Watu()
    {
        Paint stone = 0xC8B8A8;
        // One upright is made at x = 0.95 and Mirrored gives its twin. The lintel lies outside
        // that call, and its half width of 1.55 reaches 0.6 past the middle of each upright.
        var trilithon =
            Stones.Menhir(stone).Scaled(1, 1.5f, 1).At(0.95f, 0, 0).Mirrored()
            + Block(stone, 3.1f, 0.7f, 1, 0.12f).Up(3.1f);
        // Seven stones at 45 to 315 degrees fill a ring of eight places. The one at 0 stays empty,
        // which opens the ring at the front.
        return Floor(0xF0BC80, 4.4f).Put(0, -0.6f)
            + Many(7, i => Stones.Menhir(stone, i).Scaled(0.85f).At(0, 0, 3.1f).Turned(0, 45 + 45 * i)).Put(0, -1.4f)
            + trilithon.Put(0, -1.2f)
            + Butte(0xC05A3A, 0xE8A264, 1.5f, 4, 1).Put(-5, 1.6f)
            + Butte(0xC05A3A, 0xE8A264, 1.7f, 3.2f, 2).Put(5, 2)
            + Stones.Ribcage(Ivory).Put(4.6f, -3.4f, 60);
    }

    public static Shape Minarth()
    {
        // The snow test runs before Up, so 0.7 is measured from the foot of the roof. After
        // Up(1.3) the same test would whiten faces lower down. The door stands at 2.02, just clear
        // of the wall at half the depth of 4.
        var longhouse =
            Masonry.Planking(DarkTimber, 2.8f, 1.3f, 4)
            + Houses
                .TiledRoof(0x9C5A40, 2.8f, 1.9f, 4, Timber)
                .Painted(Snow, face => face.Normal.Y > 0.3f && face.Centre.Y > 0.7f)
                .Up(1.3f)
            + Masonry.Door(Timber, Candlelight, 0.7f, 1).At(0, 0, 2.02f)
            + Horn(Ivory, V(0, 3.1f, 2.2f), V(0.7f, 3.2f, 2.2f), V(0.7f, 4, 2.2f), 0.14f).Mirrored();
        // The flap tilts back 24 degrees, close to the cone's own slope of about 28 (1.2 in over
        // 2.3 up), and starts at 1.24, just outside the radius, so the cone does not swallow it.
        var yurt =
            Cone(0xB88858, 1.2f, 2.3f, 7).FadedUp(Ivory)
            + Patch(Ink, (-0.3f, 0), (0, 0.9f), (0.3f, 0)).Turned(-24).At(0, 0, 1.24f);
        // Firs takes paints and returns a maker, which is then called with i as the seed. The
        // trees stand at x -4.6, -0.2 and 4.2 and y 2, 3.4 and 2, an arc behind the longhouse.
        return Floor(0xB8A488, 5)
            + longhouse.Put(0, -0.8f, -18, 1.1f)
            + yurt.Put(-4, -2.2f, -20)
            + yurt.Put(4.2f, -0.4f, 20, 0.9f)
            + Clutter.Campfire().Put(3, -3.6f, scale: 1.2f)
            + Many(
                3,
                i => Woodland.Firs(0x3E7C70, Snow)(i).Put(-4.6f + 4.4f * i, 3.4f - 1.4f * Math.Abs(i - 1), scale: 1.4f)
            );
    }

    public static Shape Ystari()
    {
        var ice = ((Paint)0x2C94E8).Shining;
        // Makes a single upright spire at the origin; the rings below tilt it and carry it
        // outwards.
        Shape Spire(float radius, float height) =>
            Crystal(ice, radius, height, 6).FadedUp(((Paint)0xB4ECFF).Shining).Mottled();
        // The order matters: each spire tilts about its own foot, moves out, and then turns around
        // the middle. The inner ring runs from 30 to 330 degrees and the outer from 45 to 318, so
        // both leave the front open for the door. The remainders vary the heights: 3.4, 4.3 and
        // 5.2 inside, 1.6 and 2.2 outside.
        return Floor(0xB4E4FC, 5.4f)
            + (
                Spire(1.25f, 7.4f)
                + Many(6, i => Spire(0.75f, 3.4f + 0.9f * (i % 3)).Turned(11).At(0, 0, 1.7f).Turned(0, 30 + 60 * i))
                + Many(8, i => Spire(0.45f, 1.6f + 0.6f * (i % 2)).Turned(22).At(0, 0, 3.6f).Turned(0, 45 + 39 * i))
                + Masonry.Door(Snow, Navy, 0.9f, 1.5f).At(0, 0, 2)
            ).Put(0, -1.2f);
    }

    public static Shape Kala()
    {
        Paint stone = 0xB8B484;
        // Blocks are centred on their height, so the tiers, 0.95 tall at a step of 0.9, overlap by
        // 0.05 and show no gap. Their tops lie at 0.925, 1.825, 2.725 and 3.625; the test for
        // height below 2 therefore turns only the lower two green.
        var steps = Many(
                4,
                i => Block(stone.Lighter(0.06f * i), 7 - 1.4f * i, 0.95f, 6.4f - 1.3f * i, 0.1f).Up(0.45f + 0.9f * i)
            )
            .Painted(0x74B048, face => face.Normal.Y > 0.9f && face.Centre.Y < 2);
        // Each step is 0.42 tall for a rise of 0.4, so they overlap. The ninth ends at 3.4 + 0.21
        // = 3.61, level with the top tier to within 0.02. A change to the tiers needs a change
        // here.
        var stair = Many(9, i => Box(Limestone, 1.4f, 0.42f, 0.9f).At(0, 0.2f + 0.4f * i, 3.6f - 0.3f * i));
        // The doorway starts at 3.65, just above the top tier, and hangs at z 0.77, just before
        // the wall at 0.75.
        var shrine =
            Box(Brick, 1.8f, 1.2f, 1.5f).Up(4.2f)
            + Block(Gold, 2.3f, 0.35f, 2).Up(4.95f)
            + Patch(Venom, (-0.35f, 3.65f), (-0.35f, 4.5f), (0.35f, 4.5f), (0.35f, 3.65f)).At(0, 0, 0.77f);
        var brazier = Cylinder(stone, 0.35f, 1, 6) + Anatomy.Flame(Ember, 0.9f).Up(1);
        // The temple is summed before Put, so the turn of -10 moves it as one body and the stair
        // stays on its tiers.
        return (steps + stair + shrine + brazier.At(1.6f, 0, 3.8f).Mirrored()).Put(0, -0.6f, -10)
            + Trees.Palm(0x3CA844).Put(-5, -2.4f, 160, 1.15f)
            + Trees.Palm(0x58BC3C, 1).Put(5, -1.6f, 0, 1.2f);
    }

    public static Shape Fientom()
    {
        var brew = ((Paint)0x86DC48) with { Glow = 0.7f };
        // The three discs rise from 0.06 to 0.14 as they shrink, so each shows above the wider
        // one. Floor shifts its disc by 0.7 in z, which is why the bubbles end with the same
        // shift: without it they would sit off the pool's middle.
        Shape Pool(float radius) =>
            Floor(0x2C2048, radius + 0.25f, 0.06f)
            + Floor(brew.Darker(0.3f), radius, 0.1f)
            + Floor(brew, radius * 0.65f, 0.14f)
            + Many(
                3,
                i =>
                    Dome(brew.Lighter(0.5f), 0.16f + 0.06f * i, 6)
                        .At(0.25f * radius * i, 0.14f, 0.2f)
                        .Turned(0, 130 * i)
                        .At(0, 0, 0.7f)
            );
        // The hat starts at 2.4, below the top of the wall at 2.6, so no gap opens between them.
        // It is bent before it joins the sum, and the wall stays straight.
        var hut =
            Lathe(0x6A5478, 7, (1.7f, 0), (1.15f, 0.7f), (1.35f, 2.6f)).Jittered(0.08f).Mottled()
            + Lathe(0x8A3EB0, 8, (2.2f, 2.4f), (1.1f, 3.1f), (0.6f, 4.4f), (0, 6)).FadedUp(0xD070E0).Bent(1.2f, 0)
            + Masonry.Door(Ink, Venom, 0.6f, 1).At(0, 0.2f, 1.45f)
            + Gem(Venom, 0.24f).At(0.75f, 1.9f, 1.1f).Mirrored();
        return Floor(0x483868, 5.4f)
            + Pool(1.7f).Put(-3, -2.2f)
            + Pool(1.3f).Put(3.2f, -2.2f)
            + hut.Put(0, -1.2f)
            + Trees.Dead(0x40305A).Put(-4.4f, 1, scale: 1.4f)
            + Woodland.Toadstools(0xD060D8)(0).Put(4.4f, 0.8f, scale: 1.9f)
            + Woodland.Toadstools(0x58C8C0)(0).Put(5, -1.6f);
    }

    public static Shape Sirlance()
    {
        Paint stone = 0xD4DCF0;
        // The tower is built around its own axis and then moved to z 1.5. Being 1.4 deep it runs
        // from 0.8 to 2.2 and straddles the front wall at 1.6. Its door at 0.72 lies just outside
        // its own half depth of 0.7.
        var chapel =
            Masonry.Walls(stone, 2.6f, 1.9f, 3.2f, stoneSize: 2)
            + Houses.TiledRoof(0x5860A0, 2.6f, 1.6f, 3.2f, stone).Up(1.9f)
            + (
                Masonry.Walls(stone, 1.4f, 3.8f, 1.4f, stoneSize: 2)
                + Cone(0x5860A0, 1.15f, 2.2f, 4).Up(3.8f)
                + Masonry.Door(Iron, Witchfire, 0.6f, 1.2f).At(0, 0, 0.72f)
                + Gem(Witchfire, 0.34f).At(0, 2.8f, 0.62f)
            ).At(0, 0, 1.5f);
        // Whole division gives the row and the remainder the column: i = 3 is row 1, column 1, at
        // x 4 and y -2. The row is also the seed, so rows 0 and 2 get slabs and row 1 gets
        // crosses.
        var graves = Many(
            6,
            i =>
                Woodland
                    .Headstones(stone.Lighter())(i / 2)
                    .Put(2.7f + 1.3f * (i % 2), -3.4f + 1.4f * (i / 2), 9 * i - 20, 1.2f)
        );
        var railing =
            Spike(Ink, V(0, 0, 0), V(0, 1.1f, 0), 0.09f).Row(8, V(0.45f, 0, 0)) + Box(Ink, 3.4f, 0.08f, 0.06f).Up(0.6f);
        // Graves and railing are made for the right side only, and Mirrored fills the left.
        return Floor(0x7898A8, 5.6f)
            + chapel.Put(0, 0, -18, 1.1f)
            + (graves + railing.Put(3, -4.5f, -12)).Mirrored()
            + Trees.Dead(0x302C44).Put(-4.4f, 2.2f, scale: 1.3f);
    }

    public static Shape Enerea()
    {
        Paint rock = 0xD8C0A8;
        Paint turf = 0x8CD884;
        var tower =
            Masonry.RoundWall(Linen, 0.8f, 1.6f, 8, stoneSize: 2)
            + Masonry.Spire(0x3EB8B0, 1.1f, 1.4f).Up(1.6f)
            + Masonry.Window(0.4f).At(0, 0.7f, 0.82f);
        // Grounded stands the box on its foot, so its 4.6 reach from the ground to the top of the
        // middle pillar.
        var fall = Box(Frost, 0.6f, 4.6f, 0.25f).Grounded().Painted(Snow.Glowing).FadedUp(0x70D0F4);
        // What stands on a pillar is lifted by that pillar's height: 4.6, 3.6 and 3. Change both
        // numbers together. The beams do not go through Put; their ends are given in the
        // landmark's own space and must be moved by hand when a pillar moves.
        return (Butte(rock, turf, 2.3f, 4.6f, 1) + tower.Up(4.6f) + fall.At(0.4f, 0, 2.2f)).Put(0, -1.4f)
            + (Butte(rock, turf, 1.4f, 3.6f, 2) + Province.Heights.Tree(0).Scaled(0.7f).Up(3.6f)).Put(-4.6f, 0)
            + (Butte(rock, turf, 1.3f, 3, 3) + Ruins.Portal(Linen).Scaled(0.5f).Up(3)).Put(4.6f, -0.4f)
            + Beam(Timber, V(2, 4.5f, 1), V(3.6f, 3.6f, 0.2f), 0.3f)
            + Beam(Timber, V(-2, 4.5f, 1), V(-3.6f, 3, 0.5f), 0.3f);
    }

    public static Shape Wartegal()
    {
        var stake = Lathe(DarkTimber.Lighter(0.12f), 4, (0.3f, 0), (0.3f, 1.1f), (0, 1.7f));
        // The 42 stakes run from 20 to 20 + 7.8 * 41 = 339.8 degrees, which leaves a gate of about
        // 40 degrees at the front. Scaling comes after the ring is closed and flattens it by 0.88,
        // the same as Floor.
        var palisade = Many(42, i => stake.Scaled(1, 1 + 0.12f * (i % 3), 1).At(0, 0, 5).Turned(0, 20 + 7.8f * i))
            .Mottled(0.1f)
            .Scaled(1, 1, 0.88f);
        // The wall reaches 1.4, so the middles of its faces lie below 1.2 and turn dark, while the
        // eaves at about 1.4 and the roof stay crimson.
        var pavilion =
            Lathe(Crimson, 8, (1.9f, 0), (1.8f, 1.4f), (2.1f, 1.35f), (0.6f, 2.6f), (0, 3.8f))
                .Painted(0x4C3838, face => face.Centre.Y < 1.2f)
            + Patch(Ember, (-0.5f, 0), (0, 1.3f), (0.5f, 0)).At(0, 0, 1.95f)
            + Horn(Ivory, V(1.1f, 0, 2.2f), V(2, 1.6f, 2.4f), V(0.7f, 2.5f, 2.4f), 0.24f).Mirrored();
        var standard =
            Cylinder(DarkTimber, 0.16f, 3, 4)
            + Box(Crimson, 0.7f, 1.2f, 0.06f).At(0, 2.1f, 0.18f)
            + Rock(Ivory, 0.3f).Up(3.1f);
        // The tent is mirrored after Put, so its twin stands at x -3.2 with the turn reversed too.
        // The standards at 1.5 either side flank the gap in the palisade.
        return Floor(0xA07C50, 5.2f)
            + (palisade + standard.At(1.5f, 0, 4.3f).Mirrored()).Put(0, -0.7f)
            + pavilion.Put(0, 0.6f, scale: 1.1f)
            + Houses.Tent(0x7C8440).Put(3.2f, -1.6f, 50, 0.8f).Mirrored()
            + Clutter.Campfire().Put(0, -2.8f, scale: 1.2f);
    }

    /// <summary>
    /// The slope is listed from the rim down, as radius and height. Both the cone and the lava read
    /// it, so a changed ring moves the two together.
    /// </summary>
    public static Shape Atla()
    {
        (float Radius, float Y)[] slope = [(1.55f, 5.4f), (2.3f, 3.4f), (3.6f, 1.5f), (5.5f, 0)];
        // Lathe gets the rings from the ground up, hence the reversal. The two added points go
        // inwards at the rim and down to 4.9, which hollows out the crater.
        var cone = Lathe(0x58444C, 13, [.. Enumerable.Reverse(slope), (1.2f, 5.4f), (1, 4.9f)])
            .Jittered(0.16f)
            .FadedUp(((Paint)0xB4604C).Shining)
            .Mottled(0.12f);
        Shape Flow(float turn, int reach) =>
            Tube(
                    Ember,
                    4,
                    [
                        .. slope
                            .Take(reach)
                            .Select((ring, i) => (V(0.35f * (i % 2), ring.Y, ring.Radius - 0.1f), 0.42f - 0.08f * i)),
                    ]
                )
                .FadedUp(Candlelight)
                .Turned(0, turn);
        // The lava lake is 1.3 wide from the middle, more than the crater at that height, so its
        // edge hides in the wall.
        return cone
            + Lathe(Candlelight, 8, (1.3f, 5.15f), (0, 5.2f))
            + Flow(-48, 4)
            + Flow(8, 3)
            + Flow(-20, 2)
            + Flow(110, 3)
            + Flow(58, 4)
            + Many(9, i => Stones.Boulder(0x4C3C44, i).Scaled(1.3f).At(0, 0, 5.5f).Turned(0, 30 + 37 * i));
    }

    public static Shape Vorl()
    {
        Paint stone = 0x605098;
        // The blocks circle the z axis at 2.75, and 360f keeps the step at 32.7 degrees where
        // whole numbers would cut it short. Their inner faces lie at 2.75 - 0.45 = 2.3, so the
        // disc of Vortex, 2.5 in radius, ends inside the stone.
        var arch =
            Many(11, i => Block(stone.Lighter(0.15f), 1.5f, 0.9f, 1.1f, 0.14f).Up(2.75f).Turned(0, 0, 360f * i / 11))
                .Mottled()
            + Many(7, i => Spike(Ivory, V(0, 3.1f, 0), V(0, 4.3f, 0), 0.3f).Turned(0, 0, 33 * (i - 3)))
            + Many(11, i => Gem(Rift, 0.18f).At(0, 2.75f, 0.56f).Turned(0, 0, 360f * i / 11));
        // The first turn, about the plate's own middle, varies the ragged outline; the second,
        // after the move to 3.8, spreads the plates around the ring.
        var plates = Many(
            8,
            i =>
                Lathe(stone.Lighter(0.1f), 5, (1.3f, 0), (1.55f, 0.5f), (0, 0.5f))
                    .Jittered(0.14f, i)
                    .Turned(-7, 30 * i)
                    .At(0, 0, 3.8f)
                    .Turned(0, 45 * i)
        );
        // The ring's outer faces lie at 3.2, so Up(3.3) leaves its lowest block 0.1 above the
        // ground, sunk in the plinth of 0.6. The loose gems use At because they hang in the air,
        // and Put knows no height.
        return Floor(Rift.Darker(0.15f), 4.3f)
            + (plates + Cylinder(stone, 2.2f, 0.6f, 7)).Scaled(1, 1, 0.88f).Put(0, -0.7f)
            + arch.Up(3.3f).Put(0, -0.9f)
            + Many(
                4,
                i =>
                    Gem(stone.Lighter(0.2f), 0.6f)
                        .Scaled(1, 1.8f, 1)
                        .Jittered(0.12f, i)
                        .At(i % 2 == 0 ? 5.2f : -5, 2.2f + 0.8f * i, 2 - i)
            );
    }

    /// <summary>The whirl within the Vorl's arch, centred on the origin.</summary>
    public static Shape Vortex() =>
        Lathe(((Paint)0x180828).Glowing, 12, (2.5f, 0), (0, 0)).Turned(90)
        + Many(
            5,
            i =>
                Horn(
                        i % 2 == 0 ? Rift : Rift.Lighter(0.4f),
                        V(0, 2.3f, 0),
                        V(1.9f, 0.9f, 0),
                        V(0.1f, -0.1f, 0.1f),
                        0.42f
                    )
                    .Turned(0, 0, 72 * i)
        );

    /// <summary>A pillar of layered rock with a flat top.</summary>
    private static Shape Butte(Paint rock, Paint top, float radius, float height, int seed) =>
        Lathe(rock, 7, (1.2f, -0.05f), (0.95f, 0.25f), (0.86f, 0.5f), (0.92f, 0.75f), (1.05f, 1), (0, 1))
            .Scaled(radius, height, radius)
            .Warped(point => point + Scatter.VectorAt(point, seed).WithY(0) * 0.18f)
            .Striped(rock.Darker(0.14f), height / 4)
            .Capped(top, 0.95f);
}
