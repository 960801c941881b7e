using static Zarvok2.Content.ValleyFloor;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The bluff in the foreground, where Vorera keeps watch while two of her company sit by the fire.</summary>
public static class Camp
{
    private static readonly Lazy<Mesh> Bluff = new(() => Compose().ToMesh());
    private static readonly Vector3 Fire = V(-0.2f, 0, 1.3f);

    public static void AddTo(SceneObject valley)
    {
        var camp = valley
            .Child("Camp")
            .At(-3.6f, BluffTop, 9.4f)
            .With(new MeshRenderer { Mesh = Bluff.Value, Material = Valley.Soil });
        camp.Holding(
            Cast.Blinking(Cast.Defender(DefenderId.DEF_HERO, Cast.Watch))
                .At(1.35f, 0.16f, -1.2f)
                .Turned(0, 152, 0)
                .Scaled(1.1f),
            Seated(DefenderId.DEF_SWORDSMAN).At(-1.2f, 0, 1.2f).Turned(0, 122, 0),
            Seated(DefenderId.DEF_ARCHER).At(-0.35f, 0, 2.6f).Turned(0, 176, 0)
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
        Cast.Defender(defender, "sit").Scaled(0.85f).With(new MainMenuFigures());

    private static Shape Compose()
    {
        var rock = Lathe(0x9A8C90, 13, (4.4f, -6), (3.3f, -2.6f), (3.15f, -1.1f), (2.85f, -0.28f))
            .Jittered(0.2f, 2)
            .Mottled(0.1f);
        var turf = Lathe(0x6FB040, 13, (2.8f, -0.42f), (3.15f, -0.24f), (2.9f, -0.03f), (1.7f, 0), (0, 0))
            .Jittered(0.04f, 3)
            .Mottled(0.07f);
        return (rock + turf).Scaled(1, 1, 1.35f).At(-0.7f, 0, 0.2f)
            + Stones.Boulder(Palette.Granite, 2).Centred().Scaled(0.95f, 0.34f, 0.8f).At(1.35f, 0, -1.2f)
            + Clutter.Campfire().Scaled(0.62f).At(Fire)
            + Trees.Log(Trees.Bark, 1).Scaled(0.5f).Turned(0, 40).At(-1.25f, 0, 1.25f)
            + Trees.Log(Trees.Bark, 2).Scaled(0.5f).Turned(0, 90).At(-0.35f, 0, 2.65f)
            + Trees.Pine(0x2F8054, 5).Scaled(1.45f).At(-2.75f, -0.1f, 3)
            + Many(22, Sprig);
    }

    private static Shape Sprig(int i) =>
        (i % 4 == 0 ? Plants.Flowers(i % 8 == 0 ? 0xFFF4D8 : 0xFF8FA8, i) : Plants.Tuft(0x9AD24E, i))
            .Scaled(0.42f)
            .At(0, 0, 1.7f + i % 3 * 0.45f)
            .Turned(0, i * 137)
            .At(-0.6f, 0, -0.1f);
}
