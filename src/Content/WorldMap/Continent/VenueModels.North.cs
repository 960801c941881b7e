/*
 * Builds ten landmarks, each in a method without parameters that returns a Shape, as
 * Venue.Landmark asks. A landmark is a sum of ready-made pieces, each set down with Put, whose
 * arguments are x, y, turn and scale; a lower y lies nearer the player. Where ground is wanted, a
 * Floor is laid under the pieces. The methods keep no state and may be called in any order; Field
 * serves Moorheim alone.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

// The first ten cities, put together from what stands on their battle maps.
public static partial class VenueModels
{
    /// <summary>
    /// Put scales before it moves, so a new value here grows both mills about their own origins and
    /// leaves WindmillAt and SawmillAt as they are.
    /// </summary>
    public const float MillScale = 1.25f;
    /// <summary>
    /// In the coordinates of Put: two units nearer the player than the landmark's middle, not a
    /// point on the continent.
    /// </summary>
    public static readonly Place WindmillAt = (0, -2);
    public static readonly Place SawmillAt = (-0.6f, -1.4f);

    /// <summary>It stands in a pool of the continent's own.</summary>
    public static Shape Marshland() =>
        (
            Houses.StiltHut().Put(0, -0.2f, -10, 1.15f)
            + Houses.StiltHut().Put(3.4f, 0.6f, 25, 0.75f)
            + Clutter.Rowboat(Brick).Put(-2.8f, -1.4f, 60)
            + Many(
                6,
                i =>
                    Plants
                        .LilyPad(0x6CC04A, i)
                        .Put(2.6f * Maths.CosDeg(70 * i) + 0.5f, -1.2f + Maths.SinDeg(110 * i), scale: 1.3f)
            )
        ).Up(Relief.SeaLevel)
        + Trees.Willow(0x8CBE48).Put(-5.2f, 2.4f, scale: 1.2f)
        + Trees.Willow(0x74AE48, 2).Put(5.4f, -2.8f)
        + Many(
            7,
            i =>
                Plants
                    .Reeds(0xA8B84E, i)
                    .Put(5.1f * Maths.CosDeg(150 + 26 * i), 3.7f * Maths.SinDeg(150 + 26 * i) - 0.4f, scale: 1.2f)
        );

    public static Shape Moorheim() =>
        Mills.Windmill().Put(WindmillAt.X, WindmillAt.Y, scale: MillScale)
        + Houses.Barn(0xC0483A, 0x8A5A48).Put(4, 0.8f, 25, 0.85f)
        + Houses.Cottage(Houses.Thatch).Put(-3.8f, 1.4f, -25, 0.9f)
        + Field(Straw).Put(-3.9f, -2.8f, -12)
        + Field(0x88B83C).Put(4, -3.1f, 10)
        + Clutter.Haystack().Put(1.2f, 2.6f);

    public static Shape Dorwick() =>
        Floor(0xCCBCA0, 5.6f)
        + Market.TownHall(0xB8483A).Put(0, 0, scale: 0.95f)
        + Market.Fountain().Put(0, -3.7f, scale: 0.7f)
        + Houses.Cottage(0xC86A3A, storeys: 2).Put(-4.4f, 0.4f, -35, 0.8f)
        + Houses.Cottage(0x8A5A78).Put(4.4f, 0.6f, 35, 0.85f)
        + Houses.Cottage(0xB8483A).Put(4, -2.9f, 60, 0.75f)
        + Market.Stall(Crimson, 0xF0A030).Put(-3.2f, -3.2f, -30, 0.85f);

    /// <summary>
    /// Up binds to the wreck alone, so only that piece goes to sea level. In Marshland brackets put
    /// a whole group there.
    /// </summary>
    public static Shape Fallsea() =>
        Floor(0xF0DCA4, 4.2f).Put(0, -1.4f)
        + Coast.Lighthouse(0x9C98A4).Put(-0.4f, -1.6f, scale: 1.15f)
        + Coast.Wreck().Put(5.4f, 4.6f, 62, 0.9f).Up(Relief.SeaLevel)
        + Coast.Ribs().Put(3.4f, -2.6f, -55, 0.8f)
        + Houses.Cottage(0x4E7EA8).Put(-4, -1, -30, 0.8f)
        + Clutter.Rowboat(0x4EA8A0).Put(-2.8f, -3.8f, 70, 0.8f);

    public static Shape Blackrock() =>
        Floor(0xA8A0A4, 5.4f)
        + Diggings.Colossus(0xA8A2B8, 0x5C586C).Put(0, -0.6f, scale: 1.05f)
        + Diggings.Crane(0x9A94A8).Put(-4.2f, -2, -15, 0.85f)
        + Diggings.CutBlocks(0xB8B2C4).Put(3.6f, -3.2f, 20, 0.9f)
        + Stones.Basalt(0x504C62).Put(4.6f, 0.6f, scale: 1.4f)
        + Stones.Basalt(0x504C62, 2).Put(-4, 2.4f, 90, 1.4f);

    public static Shape Tiris() =>
        Monuments.Pyramid(0xE0A060).Put(0.8f, -0.6f, 22, 0.95f)
        + Ruins.Obelisk(0xE8B878, Gold).Put(-2.2f, -4.2f, scale: 0.75f)
        + Monuments.Tomb(0xDCA468).Put(4.2f, 4, 20, 0.7f)
        + Trees.Palm(0x4EA848).Put(-7.6f, 0.8f, scale: 0.9f)
        + Trees.Palm(0x62B440, 1).Put(-4.4f, 1.4f, 140)
        + Trees.Palm(0x4EA848, 2).Put(-8, -3, 200, 0.75f);

    /// <summary>
    /// The six crystals stand 62 degrees apart, from 0 to 310, so the last gap is 50. They follow
    /// an oval of 4.4 by 3.6 that is shifted 0.8 towards the player, and take the two paints in
    /// turn.
    /// </summary>
    public static Shape Greenland() =>
        Floor(0x9CE488, 5)
        + Monuments.GreatCrystal(0x48D0F4, 0xC078F4, 0xC4C0D4).Put(0, -1.2f, scale: 1.4f)
        + Many(
            6,
            i =>
                Stones
                    .Crystals(i % 2 == 0 ? 0xC078F4 : 0x48D0F4, i)
                    .Put(4.4f * Maths.CosDeg(62 * i), 3.6f * Maths.SinDeg(62 * i) - 0.8f, scale: 1.4f)
        );

    /// <summary>
    /// Peak comes with a height of 1, so the three scales set its size directly: 6 high, and wider
    /// than it is deep. It stands at y 1.6, behind the mine mouth at -1.4.
    /// </summary>
    public static Shape Trox() =>
        Floor(0x80644E, 5.2f)
        + Woodland.Peak(0x86707A, 0xB09CA4, 3).Scaled(4.2f, 6, 3).Put(0, 1.6f)
        + Diggings.MineMouth(0x86707A).Put(0, -1.4f, scale: 0.9f)
        + Diggings.Headframe().Put(-4.2f, -0.6f, -10, 0.7f)
        + Diggings.OreLine(Gold).Put(0.2f, -4, -12, 0.8f)
        + Diggings.Web(0x927A80).Put(4.2f, -1.6f, 20);

    /// <summary>
    /// The pines stand at 5, 47, 89, 131 and 173 degrees. The sine of each is positive, so they
    /// stay in the back half and leave the logs and the stump in front in view.
    /// </summary>
    public static Shape Pineyard() =>
        Floor(0xB8A868, 4.6f)
        + Mills.Sawmill().Put(SawmillAt.X, SawmillAt.Y, scale: MillScale)
        + Mills.LogPile().Put(-4, -3.2f, -25, 0.9f)
        + Trees.Stump(Trees.Bark).Put(3.8f, -3.8f, scale: 1.3f)
        + Many(
            5,
            i =>
                Trees
                    .Pine(0x2E8458, i)
                    .Put(4.9f * Maths.CosDeg(5 + 42 * i), 4.2f * Maths.SinDeg(5 + 42 * i), scale: 1.15f)
        );

    public static Shape Juno() =>
        Floor(0xE0DAC4, 5.6f)
        + Monuments.Rotunda(0xF8F2E4).Put(0, -1.6f)
        + Monuments.Temple(0xEEE4D0).Put(-4.6f, 1, -30, 0.7f)
        + Ruins.Portal(0xF2EAD8).Put(4.4f, 0.4f, 30, 0.9f)
        + Ruins.BrokenColumn(0xF2EAD8, 1).Put(-3.8f, -3.4f)
        + Ruins.FallenColumn(0xF2EAD8).Put(3.9f, -3.2f, 55);

    /// <summary>
    /// Five ridges 0.5 wide at a step of 0.64 span 4 * 0.64 + 0.5 = 3.06, which fits the bed of
    /// 3.4. Jittered and Mottled bind to the ridges only, so the bed keeps its straight edges.
    /// </summary>
    private static Shape Field(Paint crop) =>
        Box(0x9A6E40, 3.4f, 0.1f, 2.8f)
        + Gable(crop, 0.5f, 0.45f, 2.5f).Row(5, V(0.64f, 0, 0)).Jittered(0.04f).Mottled();
}
