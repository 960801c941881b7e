/*
 * Builds mills in two halves: still shapes for the buildings, and scene objects for what moves.
 * Sails and WaterWheel shape a wheel around its hub and hand it to Turning, which puts it on an
 * axle in a model and gives it an idle clip. Axle positions are measured from the building's
 * origin, so a moving part needs the same place and turn as its building.
 */
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>Moorheim's windmill and Pineyard's sawmill. What turns is a feature, set down where its building stands.</summary>
public static class Mills
{
    public static Shape Windmill() =>
        Masonry.RoundWall(Granite.Lighter(), 1.25f, 0.8f, 8)
        + Lathe(Houses.Plaster, 8, (1.15f, 0.8f), (0.8f, 3)).Shaded(0.15f)
        + Cylinder(DarkTimber, 1.45f, 0.1f).Up(0.8f)
        + Houses.ThatchedCone(1.15f, 1.15f).Up(2.85f)
        + Masonry.Door(DarkTimber, Timber, 0.45f, 0.62f).At(0, 0, 1.3f)
        + Masonry.Window().At(0, 1.5f, 0.97f).Around(4);

    /// <summary>
    /// The axle's 1.3 along x ends up 1.3 in front of the tower's middle, since the last turn of
    /// -90 carries x round to z.
    /// </summary>
    public static SceneObject Sails()
    {
        var sail =
            Box(DarkTimber, 0.1f, 2.1f, 0.1f).Grounded()
            + Box(Linen, 0.6f, 0.36f, 0.04f)
                .Row(4, V(0, 0.4f, 0))
                .At(0.36f, 1.3f, 0)
                .Striped(Crimson.Lighter(0.15f), 0.4f);
        var wheel = Many(4, i => sail.Turned(0, 0, 90 * i)) + Gem(DarkTimber, 0.24f);
        // Wheels turn about x, so the sails are built facing that way and the whole is turned to the front.
        return new SceneObject("Windmill").Holding(Turning(V(1.3f, 2.9f, 0), wheel.Turned(0, 90)).Turned(0, -90, 0));
    }

    public static Shape Sawmill() =>
        Masonry.Walls(Granite.Lighter(0.15f), 2.6f, 0.8f, 3, stoneSize: 1.4f)
        + Masonry.Planking(Timber, 2.8f, 1, 3.2f).Up(0.8f)
        + Houses.TiledRoof(0xB5503C, 2.8f, 1.2f, 3.2f, Timber.Lighter(0.15f)).Up(1.8f)
        + Masonry.Door(DarkTimber, Timber, 0.6f, 0.75f).At(0.4f, 0, 1.52f)
        + Masonry.Window().Row(2, V(1.2f, 0, 0)).At(0, 1.1f, 1.62f)
        + Masonry.Window().At(0, 2.05f, 1.62f);

    /// <summary>On the side of the sawmill that is right on the screen.</summary>
    public static SceneObject WaterWheel()
    {
        var rim =
            Ring(DarkTimber, 1.1f, 0.08f, 12) + Box(DarkTimber, 2.2f, 0.08f, 0.1f) + Box(DarkTimber, 0.1f, 0.08f, 2.2f);
        var wheel =
            rim.Row(2, V(0, 0.7f, 0)) + Box(Timber.Lighter(0.2f), 0.45f, 0.7f, 0.07f).At(1.08f, 0, 0).Around(12);
        // The wheel is built lying flat about y, and this turn lays its axis along x, where
        // Turning needs it. With a radius of 1.1 and an axle at 0.75, the rim dips 0.35 below the
        // ground.
        return Turning(V(-2.05f, 0.75f, 0.3f), wheel.Turned(0, 0, 90));
    }

    /// <summary>
    /// Tiers of three, two and one logs. Each row is centred, so an upper log lies over the gap
    /// between two lower ones.
    /// </summary>
    public static Shape LogPile() =>
        Many(3, tier => Trees.Log(Trees.Bark, tier).Row(3 - tier, V(0, 0, 0.46f)).Up(0.38f * tier)).Turned(0, 90);

    private static SceneObject Turning(Vector3 axle, Shape wheel)
    {
        // The wheel has to be in the model first, because the clip is made from that model.
        var model = new Model().WithWheel(Bone.Root, axle, wheel);
        return new SceneObject("Wheel")
            .Showing(new ZV2PointCache { model = model.Clip("Idle", Fixtures.Stirring(model)) })
            .With(new ZV2PointCacheAnimator());
    }
}
