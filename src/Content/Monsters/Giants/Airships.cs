/*
 * Assembles a flying ship from joints of its own instead of a ready-made body, and animates it
 * with poses that address those joints. The boat hangs on the root, the bag on the boat, the tail
 * fins on the bag and the pair of screws on the boat, so turning the boat's joint tilts the whole
 * ship. Two private properties build the bag and the boat, each around its own joint. The damaged
 * pose links the falling clip to the dying one.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The orcs' carrier: a longboat under a patched bag with a shark's grin. Its passengers drop from its origin.</summary>
public static class Airships
{
    /// <summary>
    /// The model's paired joints and the poses that turn them must use the same name, so it is kept
    /// in one place.
    /// </summary>
    private const string Screw = "ScrewR";

    private static readonly Paint OrcSkin = 0x7FA83A;

    public static Model Zeppelin
    {
        get
        {
            // Each sway runs a whole number of waves and the screws make 1800 / 360 = 5 full
            // turns, so the last frame meets the first. The pitch runs a quarter wave ahead of the
            // roll, which makes the hull circle gently instead of rocking along one line.
            var cruising = Cycle(
                48,
                t =>
                    Pose.Rest.Turn(Hips, 2 * Wave(t + 0.25f), 0, 3 * Wave(t))
                        .Move(Hips, 0, 0.05f * Wave(t), 0)
                        .Turn(Tail, 0, 14 * Wave(t))
                        .TurnBoth(Screw, 0, 0, 1800 * t)
            );
            // Added on top of the cruise for falling and used as the first pose of dying, so the
            // death takes over from the tilt the fall already has.
            var holed = Pose.Rest.Turn(Hips, 22, 0, 10).Scale(Head, 0.85f, 0.75f, 1);
            // The bag sinks 0.95 from its height of 1.3, flattens to a fifth and spreads sideways.
            // Its roll of -24 cancels the hull's 24, so it settles roughly level over the tilted
            // boat.
            var wreck = Pose
                .Rest.Turn(Hips, 0, 15, 24)
                .Move(Head, -0.5f, -0.95f, 0)
                .Turn(Head, 0, 10, -24)
                .Scale(Head, 1.35f, 0.2f, 1.05f)
                .TurnBoth(Screw, 50, 0, 30);
            // Around copies a shape about the upright axis, so fins and screw blades are turned
            // first, copied, and then turned to face along the ship. Falling squeezes the 48-frame
            // cruise into 16, three times as fast. Dying passes through a pose 30% of the way to
            // the wreck with the bag swollen, so it puffs up before it collapses.
            return new Model()
                .Joint(Hips, Root, V(0, 0.25f, 0), Longboat)
                .Joint(Head, Hips, V(0, 1.3f, -0.15f), Bag)
                .Joint(
                    Tail,
                    Head,
                    V(0, 0, -1.15f),
                    Extrude(Trim, 0.05f, (0, 0.2f), (0.35f, 0.8f), (0.75f, 0.85f), (0.55f, 0.45f), (0.7f, 0), (0.3f, 0))
                        .Turned(0, 90)
                        .Turned(90)
                        .Around(4)
                        .Turned(-90)
                )
                .Joints(
                    Screw,
                    Hips,
                    V(1.05f, 0.2f, -0.5f),
                    Blade(Linen, 0.04f, (0, 0), (0.11f, 0.34f), (0, 0.45f), (-0.07f, 0.3f))
                        .Turned(90)
                        .Around(3)
                        .Turned(90)
                )
                .Clip("Walk", cruising)
                .Clip("Fall", cruising.Lasting(16) + holed)
                .Clip("Die", Moves.Topple(20, holed, Pose.Lerp(holed, wreck, 0.3f).Scale(Head, 1.15f), wreck));
        }
    }

    private static Shape Bag
    {
        get
        {
            // The profile is turned to lie along z before painting, because the tests read z as
            // the distance toward the nose. Later paints win: the trim covers the patches on the
            // front, and the mouth is then cut into the trim.
            var skin = Lathe(
                    Hide,
                    10,
                    (0, -1.5f),
                    (0.32f, -1.15f),
                    (0.56f, -0.6f),
                    (0.64f, 0),
                    (0.62f, 0.5f),
                    (0.5f, 0.92f),
                    (0.3f, 1.24f),
                    (0, 1.42f)
                )
                .Turned(90)
                .Painted(Hide.Darker(0.25f), face => Scatter.At(face.Centre, 3) > 0.6f)
                .Painted(Trim, face => face.Centre.Z > 0.5f)
                .Painted(Maw, face => face.Centre is { Z: > 0.5f and < 1.24f, Y: < 0.05f and > -0.25f })
                .Mottled();
            // The teeth follow the narrowing skin: tooth 0 stands at x = 0.62, z = 0.58, tooth 2
            // at x = 0.492, z = 0.92, where the bag's radius is 0.5. Change the bag's profile and
            // this curve must change too.
            var grin = Many(
                5,
                i =>
                    Spike(Ivory.Shining, V(0, 0.12f, 0), V(0.03f, -0.16f, 0), 0.08f, 3)
                        .At(0.62f - 0.022f * i * i - 0.02f * i, 0, 0.58f + 0.17f * i)
            );
            // Each hoop is 0.02 wider than the skin at its place, such as 0.66 against 0.64 at the
            // middle, so it shows above it. The grin and eye are made for one side and mirrored.
            return skin
                + (grin + Eyeball(Aura, 0.14f).Turned(-20, 50).At(0.36f, 0.34f, 0.86f)).Mirrored()
                + Group(
                    new[] { (0.58f, -0.6f), (0.66f, 0), (0.64f, 0.5f) }.Select(hoop =>
                        Band(DarkLeather, hoop.Item1, 0.08f, 10).Turned(90).At(0, 0, hoop.Item2)
                    )
                )
                + Spike(Steel, V(0, 0, 1.3f), V(0, 0, 1.85f), 0.12f)
                + Spines(Iron, 4, V(0, 0.55f, -0.7f), V(0, 0.6f, 0.6f), V(0, 0.36f, -0.12f), 0.11f)
                + Horn(Ivory, V(0.4f, 0.4f, 0.5f), V(0.85f, 0.55f, 0.5f), V(0.8f, 0.9f, 0.85f), 0.11f)
                    .Mirrored()
                    .FromRank(2)
                + Spines(Gold, 4, V(0.55f, 0.1f, -0.7f), V(0.62f, 0.1f, 0.4f), V(0.4f, 0.1f, 0), 0.1f)
                    .Mirrored()
                    .FromRank(3);
        }
    }

    private static Shape Longboat
    {
        get
        {
            // The profile climbs the outside to the rim, then turns inward and down to a deck at
            // 0.1, which leaves the boat hollow. Stretching by 2.5 makes it 2 * 0.48 * 2.5 = 2.4
            // long and 0.96 wide.
            var hull = Lathe(
                    Timber,
                    8,
                    (0, -0.28f),
                    (0.3f, -0.22f),
                    (0.44f, 0),
                    (0.48f, 0.2f),
                    (0.4f, 0.2f),
                    (0.38f, 0.1f),
                    (0, 0.1f)
                )
                .Striped(DarkTimber, 0.2f)
                .Scaled(1, 1, 2.5f)
                .Mottled();
            var pilot =
                Cranium(OrcSkin)
                + Glare(Candlelight, 0.15f).At(0, 0.38f, 0.33f)
                + Teeth(2, 0.36f, 0.22f).At(0, 0.1f, 0.42f)
                + Dome(Iron, 0.4f, 6).Up(0.48f);
            // The beam and engine end at x = 1.05, y = 0.2, just ahead of the screw's joint at z =
            // -0.5, so move them together. The ropes end slightly inside the bag's skin but belong
            // to the boat, and do not follow the bag when it moves.
            var side =
                Beam(DarkTimber, V(0.3f, 0.15f, -0.2f), V(1.05f, 0.2f, -0.2f), 0.08f)
                + Limb(Iron, V(1.05f, 0.2f, -0.42f), V(1.05f, 0.2f, -0.05f), 0.11f, 0.15f)
                + Rod(DarkLeather, V(0.34f, 0.2f, 0.6f), V(0.5f, 1, 0.35f), 0.022f, 3)
                + Rod(DarkLeather, V(0.34f, 0.2f, -0.6f), V(0.45f, 1, -0.75f), 0.022f, 3)
                + Cone(Trim, 0.16f, 0.08f, 6).Turned(0, 0, -90).Row(3, V(0, 0, 0.34f)).At(0.45f, 0.08f, 0.1f);
            // The pilot is modelled at full head size and shrunk only here, so the offsets inside
            // it are in unscaled units.
            return hull
                + side.Mirrored()
                + pilot.Scaled(0.55f).At(0, 0.2f, 0.75f)
                + Horn(Ivory, V(0, 0, 1), V(0, 0, 1.5f), V(0, 0.45f, 1.55f), 0.12f);
        }
    }
}
