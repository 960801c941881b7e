/*
 * Builds the four tower models from shapes hung on three level bones above a shared disc of
 * ground. Each tower starts from Site, which makes the joints, and adds walls, roofs and fixtures
 * such as vanes, flags, wheels and smoke level by level. Animated then takes the finished model
 * and gives it idle clips that show one level and growing clips that swap one level for the next.
 * Nothing is cached here: each read of a tower builds it again, so a caller that needs it often
 * should keep it, as TowerFigures does.
 */
using static Zarvok2.Content.Masonry;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// The four towers. Each model holds all three levels, on bones of their own, and its clips choose which one shows.
/// Defenders muster one unit ahead of the middle, so no building reaches that far.
/// </summary>
public static class TowerModels
{
    private const string First = "Level1";
    private const string Second = "Level2";
    private const string Third = "Level3";
    /// <summary>
    /// The order matters: Animated takes entry i as level i + 1, and Site makes one joint for each
    /// entry.
    /// </summary>
    private static readonly string[] Levels = [First, Second, Third];

    /// <summary>A tower at its third level, standing still.</summary>
    public static Shape FullGrown(Model tower) => tower.Frozen(Pose.Rest.Hide(First).Hide(Second));

    /// <summary>
    /// What rests on a wall is raised by that wall's height, as the parapets are by 1.5 and 2.05,
    /// so the two numbers must change together. On the second level Around sets a banner on each
    /// side, and Where drops the faces of the front one, where the door stands.
    /// </summary>
    public static Model Barracks =>
        Animated(
            Site.On(
                    First,
                    Walls(Granite, 1.55f, 0.27f, 1.4f),
                    Planking(Timber, 1.45f, 0.95f, 1.3f),
                    Roof(RoyalBlue, Linen, 1.45f, 0.65f, 1.3f).Up(0.95f),
                    Door(DarkTimber, Leather, 0.48f, 0.72f).At(0, 0, 0.68f),
                    Arsenal.RoundShield(RoyalBlue, Gold, 0.22f).At(0, 0.55f, 0.6f).Around(2).Turned(0, 90),
                    Keg().At(0.95f, 0, 0.4f)
                )
                .WithVane(First, V(0, 2.1f, 0), Arms(Steel).Scaled(0.78f))
                .On(
                    Second,
                    Walls(Limestone, 1.55f, 1.5f, 1.45f),
                    Parapet(Limestone, 1.85f, 1.75f).Up(1.5f),
                    Spire(RoyalBlue, 0.85f, 0.5f, 4).Up(1.72f),
                    Door(Granite, Leather, 0.55f, 0.85f).At(0, 0, 0.72f),
                    Banner(0.95f).At(0, 1.42f, 0.8f).Around(4).Where(face => face.Centre.Z < 0.5f),
                    Keg().At(1, 0, 0.45f)
                )
                .WithVane(Second, V(0, 2.6f, 0), Arms(Steel).Scaled(0.88f))
                .On(
                    Third,
                    Walls(Limestone, 1.45f, 2.05f, 1.35f, 1.2f),
                    Parapet(Limestone, 1.3f, 1.2f).Up(2.05f),
                    AtCorners(
                        RoundWall(Limestone, 0.3f, 1.6f, 6, 1.5f)
                            + Band(Gold, 0.36f, 0.1f, 6).Up(1.56f)
                            + Spire(RoyalBlue, 0.46f, 0.85f, 6).Up(1.6f),
                        1.6f,
                        1.45f
                    ),
                    Door(Gold, Leather, 0.55f, 0.9f).At(0, 0, 0.68f),
                    Banner(0.9f).At(0, 1.98f, 0.75f).Around(4),
                    Window(0.4f).Turned(0, 180).At(0, 0.45f, -0.69f)
                )
                .WithVane(Third, V(0, 2.7f, 0), Arms(Gold))
        );

    /// <summary>
    /// Each level has one deck height, 1.3, 1.6 or 1.75, which its supports, gallery and canopy
    /// must share. The third level has no vane or flag: its two bows are part of the fixed shape.
    /// </summary>
    public static Model Lookout =>
        Animated(
            Site.On(
                    First,
                    Trestle(1.3f),
                    Gallery(1.35f).Up(1.3f),
                    Box(RoyalBlue, 1, 0.02f, 1).Up(1.39f),
                    Rod(DarkTimber, V(0, 1.3f, 0), V(0, 2.1f, 0), 0.06f),
                    Banner(0.7f).At(0, 1.55f, 0.75f).Around(2).Turned(0, 90),
                    Ladder(1.35f),
                    Target.Turned(0, 30).At(0.85f, 0, 0.45f)
                )
                .WithVane(First, V(0, 2.15f, 0), Longbow(Gold))
                .WithFlag(First, V(-0.62f, 1.3f, -0.62f), 1.1f, 0.5f)
                .On(
                    Second,
                    Walls(Granite, 1.3f, 0.55f, 1.3f),
                    Trestle(1.6f),
                    Gallery(1.5f).Up(1.6f),
                    Canopy(Straw, 1.5f).Up(1.6f),
                    Ladder(1.65f),
                    Target.Turned(0, 30).At(0.95f, 0, 0.5f),
                    Roundel.Turned(-12).At(0, 1.78f, 0.82f).Around(4)
                )
                .WithFlag(Second, V(0.74f, 1.9f, -0.74f), 1.2f, 0.55f)
                .On(
                    Third,
                    RoundWall(Limestone, 0.72f, 1.75f, 8),
                    Door(Gold, Leather, 0.42f, 0.75f).At(0, 0, 0.72f),
                    Beam(DarkTimber, V(0.5f, 1.2f, 0.5f), V(0.78f, 1.78f, 0.78f), 0.12f).Around(4),
                    Gallery(1.7f).Up(1.75f),
                    Canopy(RoyalBlue, 1.7f).Up(1.75f),
                    Banner(0.85f).At(0, 2.05f, 0.92f).Around(4),
                    Target.Turned(0, 30).At(0.98f, 0, 0.45f),
                    Longbow(Gold).Scaled(0.8f).Turned(-52).At(0, 2.96f, 0.52f).Around(2)
                )
        );

    /// <summary>
    /// The barn stands 0.25 to the left on the first two levels to make room for the paddock, and
    /// their vanes use the same offset. A roof turned by 90 degrees swaps its width and depth, so
    /// the third level's walls, 2.2 wide and 1.05 deep, take a roof of 1.05 by 2.15.
    /// </summary>
    public static Model Stable =>
        Animated(
            Site.On(First, Barn(Planking(Timber, 1.3f, 0.8f, 1.5f), Straw, 1.3f, 0.8f).At(-0.25f, 0, -0.1f), Paddock)
                .WithVane(First, V(-0.25f, 1.62f, 0), HorseHead(Linen.Shining).Scaled(0.9f))
                .On(
                    Second,
                    Barn(Planking(Brick, 1.4f, 1.2f, 1.5f), Straw, 1.4f, 1.2f).At(-0.25f, 0, -0.1f),
                    Roof(RoyalBlue, Timber, 0.9f, 0.35f, 0.6f).Turned(0, 90).At(0.75f, 0.75f, -0.4f),
                    Planking(Timber, 0.6f, 0.75f, 0.9f).At(0.75f, 0, -0.4f),
                    Paddock
                )
                .WithVane(Second, V(-0.25f, 2.02f, 0), HorseHead(Linen.Shining).Scaled(1.05f))
                .On(
                    Third,
                    Walls(Limestone, 2.2f, 0.85f, 1.05f).At(0, 0, -0.25f),
                    Roof(RoyalBlue, Linen, 1.05f, 0.5f, 2.15f).Turned(0, 90).At(0, 0.85f, -0.25f),
                    Barn(Walls(Limestone, 1.2f, 1.45f, 1.5f), RoyalBlue, 1.2f, 1.45f).At(0, 0, -0.1f),
                    Window().At(0.86f, 0.35f, 0.29f).Mirrored(),
                    Banner().Turned(0, 180).At(0, 1.45f, -0.88f),
                    Hay.At(0.92f, 0, 0.58f).Mirrored()
                )
                .WithVane(Third, V(0, 2.22f, 0), HorseHead(Gold).Scaled(1.15f))
        );

    /// <summary>
    /// Smoke starts 0.05 above a chimney's top, as 1.7 over one of 1.65, so moving or raising a
    /// chimney means moving its smoke too. The third level mirrors its chimney and therefore needs
    /// two smoke points. Its mirrored cogs share one wheel joint on the middle line and turn about
    /// it together.
    /// </summary>
    public static Model Foundry =>
        Animated(
            Site.On(
                    First,
                    RoundWall(Brick, 0.72f, 0.6f),
                    Dome(RoyalBlue, 0.76f, 10).Scaled(1, 0.7f, 1).Mottled().Up(0.6f),
                    Furnace.At(0, 0, 0.72f),
                    Chimney(1.65f).At(-0.42f, 0, -0.45f),
                    Gun(Iron, Gold, 0.22f).At(0, 1.3f, 0.05f),
                    Shot.At(0.85f, 0, 0.55f)
                )
                .WithSmoke(First, V(-0.42f, 1.7f, -0.45f))
                .On(
                    Second,
                    RoundWall(Brick, 0.82f, 1.15f),
                    RoundParapet(Limestone, 0.95f).Up(1.15f),
                    Furnace.At(0, 0, 0.82f),
                    Chimney(2.15f).At(-0.62f, 0, -0.62f),
                    Gun(Iron, Gold, 0.28f).At(0.05f, 1.55f, -0.05f),
                    Banner(0.7f).Turned(0, 180).At(0.1f, 1, -0.9f),
                    Shot.At(-0.9f, 0, 0.6f)
                )
                .WithWheel(Second, V(0.92f, 0.55f, 0), Cog(0.45f))
                .WithSmoke(Second, V(-0.62f, 2.2f, -0.62f))
                .On(
                    Third,
                    RoundWall(Brick, 0.88f, 1.6f),
                    Band(Iron, 0.95f, 0.14f, 10).Up(1),
                    RoundParapet(Limestone, 1.05f).Up(1.6f),
                    Furnace.Scaled(1.2f).At(0, 0, 0.88f),
                    Chimney(2.5f).At(0.66f, 0, -0.7f).Mirrored(),
                    Gun(Navy, Gold, 0.38f).At(0, 2.1f, -0.1f),
                    Banner().Turned(0, 180).At(0, 1.45f, -0.98f),
                    Shot.At(0.92f, 0, 0.72f)
                )
                .WithWheel(Third, V(0, 0.75f, 0), Cog(0.52f).At(1, 0, 0).Mirrored())
                .WithSmoke(Third, V(0.66f, 2.55f, -0.7f))
                .WithSmoke(Third, V(-0.66f, 2.55f, -0.7f))
        );

    /// <summary>
    /// The ground hangs on the root, not on a level, so hiding levels leaves it in view. The joints
    /// lie 0.05 up and 0.08 back, and all positions given for a level count from there.
    /// </summary>
    private static Model Site =>
        Levels.Aggregate(
            new Model().On(
                Bone.Root,
                Lathe(0xC2AE8E, 10, (1.38f, -0.05f), (1.3f, 0.07f), (1.02f, 0.07f), (0, 0.08f)).Mottled(0.09f)
            ),
            (model, level) => model.Joint(level, Bone.Root, V(0, 0.05f, -0.08f))
        );

    /// <summary>
    /// The three patches shrink from 0.22 to 0.145 and 0.07, and each lies 0.01 further forward
    /// than the last, because patches in one plane would fight for the same pixels.
    /// </summary>
    private static Shape Roundel =>
        Extrude(Linen.Shining, 0.08f, Star(4, 0.3f, 0.3f))
        + Many(
            3,
            i =>
                Patch(i == 1 ? Linen.Shining : Crimson, Star(4, 1, 1))
                    .Scaled(0.22f - 0.075f * i)
                    .At(0, 0, 0.05f + 0.01f * i)
        );

    private static Shape Target =>
        Roundel.Turned(-20).Up(0.55f) + Beam(DarkTimber, V(0.22f, 0, 0), V(0.08f, 0.5f, -0.05f), 0.06f).Mirrored();

    /// <summary>
    /// The strap is 0.01 taller and deeper than the bale, so that it shows on the surface instead
    /// of vanishing inside.
    /// </summary>
    private static Shape Hay =>
        Block(Straw, 0.44f, 0.32f, 0.36f).Grounded().Mottled() + Box(Leather, 0.05f, 0.33f, 0.37f).Grounded();

    private static Shape Paddock =>
        Fence(Linen, 1.1f).Turned(0, 90).At(1.12f, 0, 0.15f) + Hay.Turned(0, 20).At(0.78f, 0, 0.5f);

    private static Shape Furnace =>
        Door(Iron, Ember, 0.46f, 0.5f) + Anatomy.Flame(Candlelight, 0.4f).Scaled(1.3f, 1, 0.3f).At(0, 0, 0.12f);

    private static Shape Shot =>
        Ball(Iron.Darker(), 0.14f, 6).At(0, 0.13f, 0.15f).Around(3) + Ball(Iron.Darker(), 0.14f, 6).Up(0.34f);

    /// <summary>
    /// The fixtures must be on the tower before this call, since their motion is worked out from
    /// the model passed in.
    /// </summary>
    private static Model Animated(Model tower)
    {
        var stirring = Fixtures.Stirring(tower);
        // Hides the bones of the other levels: Only(2) hides Level1 and Level3. A number outside 1
        // to 3 would hide all three.
        Pose Only(int level) =>
            Levels.Where((_, i) => i + 1 != level).Aggregate(Pose.Rest, (pose, bone) => pose.Hide(bone));
        Pose Flattened(int level, float height) => Only(level).Scale(Levels[level - 1], 1.08f, height, 1.08f);
        // The old level stretches, then drops to 0.3 of its height by frame 9. The next one takes
        // its place at 9.5, already squashed to 0.25, so the swap happens while both are low, and
        // it springs to full size by frame 22. The fixtures hold their pose of frame 0 throughout.
        // Only 1 and 2 are valid, as level from + 1 must exist.
        Motion Growing(int from) =>
            Motion.Keys(
                (0, Only(from)),
                (4, Only(from).Squash(Levels[from - 1], 1.12f)),
                (9, Flattened(from, 0.3f), Arrival.Hard),
                (9.5f, Flattened(from + 1, 0.25f)),
                (22, Only(from + 1), Arrival.Springy)
            ) + stirring.At(0);
        return tower
            .Clip("Lvl1_Idle", stirring + Only(1))
            .Clip("Lvl2_Idle", stirring + Only(2))
            .Clip("Lvl3_Idle", stirring + Only(3))
            .Clip("Lvl1_LvlUp", Growing(1))
            .Clip("Lvl2_LvlUp", Growing(2));
    }

    // Crossed swords behind a shield, with a face to each side.
    private static Shape Arms(Paint blades) =>
        Arsenal.Sword(blades, Gold, 1.6f, 0.17f).Up(-0.68f).Turned(0, 0, 52).Mirrored()
        + Arsenal.KiteShield(RoyalBlue, Gold, Linen).At(0, 0, -0.11f).Around(2)
        + Rod(DarkTimber, V(0, -0.75f, 0), Vector3.Zero, 0.06f);

    /// <summary>
    /// The scaling comes last so that it thickens the bow along the tower's depth; before the turns
    /// it would stretch another side of it.
    /// </summary>
    private static Shape Longbow(Paint wood) =>
        (Arsenal.Bow(wood, Gold, 1.3f).At(0, 0, 0.2f) + Arsenal.Arrow(Steel, Crimson))
            .Turned(0, 90)
            .Turned(0, 0, 55)
            .Scaled(1, 1, 1.6f);

    /// <summary>
    /// The feet stay 0.68 out and the tops 0.5 at any height, so a taller trestle stands steeper.
    /// The mirrored brace makes a cross on each side.
    /// </summary>
    private static Shape Trestle(float height) =>
        (
            Beam(DarkTimber, V(0.68f, 0, 0.68f), V(0.5f, height, 0.5f), 0.17f)
            + Beam(Timber, V(0.64f, height * 0.2f, 0.66f), V(-0.52f, height * 0.9f, 0.54f), 0.09f).Mirrored()
        ).Around(4);

    /// <summary>
    /// Five planks, each a fifth of the width, fill the floor exactly, and five pales with the same
    /// spacing line each edge. The frame beneath is 0.12 wider, which leaves a rim of 0.06 all
    /// round.
    /// </summary>
    private static Shape Gallery(float width) =>
        Box(DarkTimber, width + 0.12f, 0.12f, width + 0.12f)
        + Box(Timber.Lighter(0.15f), width / 5, 0.04f, width).Row(5, V(width / 5, 0, 0)).Up(0.06f).Mottled(0.1f)
        + Extrude(Timber, 0.07f, Symmetric((width / 11, 0), (width / 11, 0.34f), (0, 0.44f)))
            .Row(5, V(width / 5, 0, 0))
            .At(0, 0, width / 2)
            .Around(4)
            .Mottled(0.1f);

    /// <summary>
    /// The roof starts at 0.74, just below the tops of the 0.8 posts, so that no gap shows between
    /// them.
    /// </summary>
    private static Shape Canopy(Paint roofing, float width) =>
        AtCorners(Box(DarkTimber, 0.1f, 0.8f, 0.1f).Grounded(), width * 0.72f, width * 0.72f)
        + Spire(roofing, width * 0.68f, width * 0.44f, 4).Up(0.74f);

    /// <summary>
    /// Rails and rungs are grounded as one piece, because grounding them apart would shift the
    /// rungs against the rails. The lean comes after that.
    /// </summary>
    private static Shape Ladder(float height) =>
        (
            Box(Straw.Darker(0.15f), 0.06f, height, 0.06f).At(0.17f, 0, 0).Mirrored()
            + Box(Straw, 0.34f, 0.05f, 0.05f).Row(5, V(0, height / 5.5f, 0))
        )
            .Grounded()
            .Turned(-6)
            .At(0, 0, 0.92f);

    /// <summary>
    /// The width and height must be those of the walls passed in, which should be 1.5 deep, since
    /// the roof and door are placed for that depth. The door takes 0.88 of the height but at most
    /// 1: walls of 0.8 give 0.704, and walls of 1.2 give 1.
    /// </summary>
    private static Shape Barn(Shape walls, Paint roofing, float width, float height) =>
        walls
        + Roof(roofing, Linen, width, 0.7f, 1.5f).Up(height)
        + Door(Linen, DarkLeather, 0.66f, MathF.Min(height * 0.88f, 1)).At(0, 0, 0.74f)
        + Curve(Gold, V(0, -0.16f, 0), V(0.3f, -0.14f, 0), V(0.13f, 0.19f, 0), 0.06f, 0.045f, 4, 3)
            .Mirrored()
            .At(0, height + 0.22f, 0.79f)
            .Around(2);

    /// <summary>
    /// The points follow each outline in order, and one out of turn would make its edge cross
    /// itself. The mane is thinner than the head, and the row of two gems puts an eye on either
    /// cheek.
    /// </summary>
    private static Shape HorseHead(Paint paint) =>
        Extrude(
            paint,
            0.16f,
            (-0.3f, 0),
            (0.26f, 0),
            (0.04f, 0.52f),
            (0.46f, 0.36f),
            (0.6f, 0.54f),
            (0.18f, 0.84f),
            (0.12f, 1.04f),
            (-0.02f, 0.86f),
            (-0.26f, 0.55f)
        )
        + Extrude(
            Ink.Lighter(0.15f),
            0.1f,
            (-0.28f, 0.08f),
            (-0.44f, 0.2f),
            (-0.36f, 0.32f),
            (-0.46f, 0.5f),
            (-0.32f, 0.62f),
            (-0.3f, 0.82f),
            (-0.02f, 0.88f),
            (-0.1f, 0.5f)
        )
        + Gem(Ink, 0.05f).At(0.16f, 0.69f, 0).Row(2, V(0, 0, 0.16f));

    /// <summary>
    /// The embers lie at the given height, inside an iron rim that rises a little above them.
    /// </summary>
    private static Shape Chimney(float height) =>
        RoundWall(Granite, 0.23f, height, 6, 1.4f)
        + Band(Iron, 0.3f, 0.16f, 6).Up(height - 0.04f)
        + Cylinder(Ember, 0.24f, 0.02f, 6).Up(height);

    /// <summary>
    /// All sizes but the thickness of the carriage's sides follow the bore: one of 0.22 gives a
    /// barrel of about 0.7, and 0.38 one of about 1.22.
    /// </summary>
    private static Shape Gun(Paint metal, Paint hoops, float bore) =>
        (
            Arsenal.Barrel(metal, hoops, bore, bore * 3.2f).Turned(52)
            + Extrude(DarkTimber, 0.12f, (-1.2f * bore, -bore * 1.3f), (1.2f * bore, -bore * 1.3f), (0, bore * 0.6f))
                .Turned(0, 90)
                .At(bore * 1.25f, 0, 0)
                .Mirrored()
        ).Turned(0, 48);

    /// <summary>
    /// Each bar spans the whole diameter, so four of them at steps of 45 degrees make eight teeth.
    /// The last turn lays the axle along X, so that the cog faces sideways.
    /// </summary>
    private static Shape Cog(float radius) =>
        (
            Extrude(Bronze, 0.12f, Star(4, radius * 0.78f, radius * 0.78f))
            + Many(4, i => Box(Bronze.Lighter(0.15f), radius * 0.3f, radius * 2, 0.1f).Turned(0, 0, 45 * i))
            + Gem(Iron, radius * 0.35f)
        ).Turned(0, 90);
}
