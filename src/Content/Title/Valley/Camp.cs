/*
 * Builds the camp: one mesh for the ground and its props, with figures and embers set on top.
 * Compose shapes the mesh in the camp's own coordinates, and AddTo places the figures in the same
 * ones, so a prop and its figure must be moved together.
 */
using static Zarvok2.Content.ValleyFloor;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The bluff in the foreground, where Vorera keeps watch while two of her company sit by the fire.</summary>
public static class Camp
{
    /// <summary>
    /// Composed on first use and then shared. The delay also lets Fire and Lookout, declared below,
    /// be set before Compose reads them.
    /// </summary>
    private static readonly Lazy<Mesh> Bluff = new(() => Compose().ToMesh());
    private static readonly Vector3 Fire = V(-0.38f, 0, 0.55f);
    private static readonly Vector3 Lookout = V(1.42f, 0, -0.7f);

    public static void AddTo(SceneObject valley)
    {
        var camp = valley
            .Child("Camp")
            .At(-3.6f, BluffTop, 9.4f)
            .With(new MeshRenderer { Mesh = Bluff.Value, Material = Valley.Soil });
        // The hero is raised by 0.2, half the height of the block at Lookout. The other two sit at
        // nearly the same spots as the logs in Compose.
        camp.Holding(
            Cast.Blinking(Cast.Defender(DefenderId.DEF_HERO, Cast.Watch)).At(Lookout + V(0, 0.2f, 0)).Turned(0, 150, 0),
            Seated(DefenderId.DEF_SWORDSMAN).At(-1.2f, 0, 0.9f).Turned(0, 140, 0),
            Seated(DefenderId.DEF_ARCHER).At(-0.62f, 0, 2f).Turned(0, 190, 0)
        );
        camp.Child("Embers")
            .At(Fire.X, 0.3f, Fire.Z)
            .Scaled(0.35f)
            .Add(
                Cast.Looping(
                    Particles.Motes(ParticleShape.Spark, 0xFFC050, 7, 0.6f),
                    Particles.Flames(0xFFE070, 0xFF5A1E, 14)
                )
            );
    }

    private static SceneObject Seated(DefenderId defender) =>
        Cast.Defender(defender, "sit").Scaled(0.74f).With(new MainMenuFigures());

    private static Shape Compose()
    {
        var rock = Lathe(0xA8948C, 13, (4.2f, -6), (3.2f, -2.6f), (3.1f, -1.1f), (2.85f, -0.16f))
            .Jittered(0.12f, 2)
            .Mottled(0.12f);
        // Starts lower and wider than the rock's top rim, to hide the seam, and is level at 0
        // inside radius 2.
        var turf = Lathe(0x9CC444, 13, (2.9f, -0.24f), (3.05f, -0.13f), (2.9f, -0.02f), (2, 0), (1, 0), (0, 0))
            .Jittered(0.025f, 3)
            .Mottled(0.09f);
        // Only rock and turf are stretched lengthwise; the props keep their proportions.
        return (rock + turf).Scaled(1, 1, 1.35f).At(-0.85f, 0, 0.2f)
            + Block(0xB0A4A4, 1.25f, 0.4f, 1.05f, 0.1f).Jittered(0.04f, 5).Turned(0, 25).Mottled().At(Lookout)
            + Many(
                5,
                i => Rock(0xB0A4A4, 0.16f + i % 3 * 0.07f, i).At(2.05f - 0.1f * i * i / 4, 0.02f, -1.2f + 0.8f * i)
            )
            + Lathe(0xC8A468, 9, (0.85f, 0.02f), (0, 0.035f)).Jittered(0.015f, 1).At(Fire)
            + Clutter.Campfire().Scaled(0.6f).At(Fire)
            + Trees.Log(Trees.Bark, 1).Scaled(0.42f).Turned(0, 50).At(-1.25f, 0, 0.95f)
            + Trees.Log(Trees.Bark, 2).Scaled(0.42f).Turned(0, 110).At(-0.62f, 0, 2.05f)
            + Houses.Tent(Palette.RoyalBlue).Scaled(0.8f).Turned(0, 140).At(-2.3f, 0, 3.1f)
            + Many(34, Sprig);
    }

    /// <summary>
    /// Pushed out from the middle, then turned about it, then shifted; the order matters. Sprig 7
    /// is a tuft at 1.5 + 3 * 0.33 = 2.49, turned 959 degrees, which is 239.
    /// </summary>
    private static Shape Sprig(int i) =>
        (i % 3 == 0 ? Plants.Flowers(i % 2 == 0 ? 0xFFF4D8 : 0xFF8FA8, i) : Plants.Tuft(0x6FB43C, i))
            .Scaled(0.42f)
            .At(0, 0, 1.5f + i % 4 * 0.33f)
            .Turned(0, i * 137)
            .At(-0.6f, 0, -0.1f);
}
