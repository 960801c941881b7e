/*
 * Models the twin-headed dragon: TwinFigure builds the body, TwinHover and TwinDeath move it, and
 * Twin joins them into clips. The second head's bones bear the names of the first's with Other in
 * front, so a pose has to name both sets to move both heads. Heads does so for what the two do
 * together, while the hover and the death pose them separately to set them at odds.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

// The twin-headed dragon: a pot belly on wings too small for it, under a horned head and a frilled one that seldom agree.
public static partial class Dragons
{
    private static readonly BoneChain HornedNeck = new(
        "Neck",
        0.26f,
        0.17f,
        V(0.22f, 0.3f, 0.02f),
        V(0.2f, 0.32f, 0),
        V(0.02f, 0.24f, 0.2f)
    );
    /// <summary>
    /// The mirror image of HornedNeck, with X reversed and the thickness kept, so changes there
    /// carry over. It needs its own name, or the bones of the two necks would clash, and it must
    /// stay below HornedNeck, which has to be set first.
    /// </summary>
    private static readonly BoneChain FrilledNeck = HornedNeck with
    {
        Name = Other + HornedNeck.Name,
        Links = [.. HornedNeck.Links.Select(link => link.WithX(-link.X))],
    };
    private static readonly BoneChain MaceTail = new(
        "Tail",
        0.34f,
        0.1f,
        V(0, -0.12f, -0.45f),
        V(0, 0.02f, -0.42f),
        V(0, 0.2f, -0.32f)
    );

    /// <summary>Both heads spit at frame 32.</summary>
    public static Model Twin =>
        TwinFigure
            .Aloft(
                TwinHover + Pose.Rest.Turn(Hips, 14) + Heads(0, -16, 0),
                TwinHover,
                Moves.Blow(
                    32 - Lead,
                    Pose.Rest,
                    Heads(-55, 20, 4).Turn(Hips, -12).Scale(Chest, 1.12f),
                    Heads(55, -32, 42).Turn(Hips, 10),
                    21
                ),
                Heads(-20, -38, 42, apart: 45)
            )
            .Clip(
                "Fall",
                Winged.Fall
                    + Cycle(
                        1,
                        t => Heads(-30, 0, 30) + HornedNeck.Rippling(t, 8, 18) + FrilledNeck.Rippling(t + 0.5f, 8, 18)
                    )
            )
            .Clip("Die", TwinDeath);

    /// <summary>
    /// Four wingbeats fill 48 frames, 12 to a beat, while the necks, tail and hips take the whole
    /// time for one slow wave. The flap's own turns of Head and Jaw are set to 0 first, so that
    /// they don't add to those given here. One jaw swings between 0 and 16 and the other between 2
    /// and 26, so neither shuts past its rest.
    /// </summary>
    private static Motion TwinHover =>
        Winged.Flap(1, lift: 0.05f).Repeated(4).Map(pose => pose.Turn(Head, 0).Turn(Jaw, 0)).Lasting(48)
        + Cycle(
            48,
            t =>
                HornedNeck.Rippling(t, 6, 9)
                + FrilledNeck.Rippling(t + 0.35f, 8, -11)
                + MaceTail.Rippling(t, 4, 16)
                + Pose.Rest.Turn(Hips, 0, 0, 4 * Wave(t))
                    .Turn(Jaw, 8 + 8 * Wave(2 * t))
                    .Turn(Other + Jaw, 14 - 12 * Wave(t))
        );

    // It lands sitting. One head goes down at once; the other looks round at it, and follows.
    private static Motion TwinDeath
    {
        get
        {
            var sitting = Pose.Rest.Move(Hips, 0, -0.2f, 0).TurnBoth(WingR, 0, 20, -42).TurnBoth(ThighR, -70, 25);
            var first = sitting + HornedNeck.Curled(125, 30).Turn(Head, -85, 0, 40).Turn(Jaw, 30);
            // Built on first, which is built on sitting, so the fallen head and the folded legs
            // stay as they are while the second neck goes down.
            var both =
                first
                + FrilledNeck.Curled(125, -30).Turn(Hips, 24).Turn(Other + Head, -95, 0, -40).Turn(Other + Jaw, 30);
            // The landing squashes the body to 0.65 and it springs up again by frame 5. At frame
            // 20 just the frilled head turns. The key at 32 goes 12 percent of the way back to
            // first, lifting the second neck by about 15 of its 125 degrees, and 36 lets it
            // settle.
            return Keys(
                (0, sitting.Squash(Root, 0.65f)),
                (5, sitting + Heads(-20, -20, 35), Arrival.Springy),
                (12, first, Arrival.Hard),
                (20, first.Turn(Other + Head, 25, 70)),
                (28, both, Arrival.Hard),
                (32, Pose.Lerp(both, first, 0.12f), Arrival.Soft),
                (36, both)
            );
        }
    }

    private static Model TwinFigure
    {
        get
        {
            var thorn = Spike(Hide.Darker(0.45f), Vector3.Zero, V(0, 0.9f, -0.2f), 0.4f);
            // The stripes are bands 0.24 high on faces turned to the front, every other one
            // painted. At y 0, 1.05 / 0.24 is 4.4, cut to 4, and painted; at y 0.2 it is 5.2, cut
            // to 5, and left. The added 1.05 keeps the number positive down to the lowest point at
            // -0.62, because a cast cuts towards zero and would make the band there double.
            var belly = Lathe(
                    Hide,
                    10,
                    (0, -0.62f),
                    (0.5f, -0.52f),
                    (0.72f, -0.3f),
                    (0.78f, -0.05f),
                    (0.72f, 0.2f),
                    (0.6f, 0.42f),
                    (0.46f, 0.62f),
                    (0, 0.76f)
                )
                .Bellied(Trim, Vector3.Forward)
                .Painted(
                    Trim.Darker(0.18f),
                    face => face.Normal.Z > 0.5f && (int)((face.Centre.Y + 1.05f) / 0.24f) % 2 == 0
                );
            // The four thorns follow the round of the back: they tilt from -50 to -98 as they go
            // down, and the sine pushes the middle ones furthest out. The small arms belong to the
            // chest itself, while the thighs get joints and can be posed.
            var model = Trunk(0.72f)
                .On(
                    Chest,
                    belly,
                    Many(
                        4,
                        i =>
                            thorn
                                .Scaled(0.42f)
                                .Turned(-50 - 16 * i)
                                .At(0, 0.55f - 0.25f * i, -0.45f - 0.26f * float.SinPi(i / 4.5f))
                    ),
                    Reptiles.Haunch(Ivory, 0.42f).Turned(-70).At(0.52f, 0.3f, 0.36f).Mirrored(),
                    thorn
                        .Scaled(0.4f)
                        .Turned(0, 0, -70)
                        .Row(3, V(0, -0.06f, -0.22f))
                        .At(0.68f, 0.08f, -0.12f)
                        .Mirrored()
                        .FromRank(2)
                )
                .WithLeatherWings(V(0.45f, 0.45f, -0.35f), 1.7f, Hide.Darker(0.25f), Trim.Mixed(Ember, 0.25f))
                .Joints(ThighR, Hips, V(0.56f, -0.34f, 0.2f), Reptiles.Haunch(Ivory, 0.56f).Turned(-40, 25));
            var neck = Reptiles.Scaly(V(0, 0.2f, -1), thorn);
            model = HornedNeck.AddTo(model, Chest, V(0.22f, 0.55f, 0.08f), neck);
            model = FrilledNeck.AddTo(model, Chest, V(-0.22f, 0.55f, 0.08f), neck);
            // Headed runs once for each neck. The second call passes Other, which gives the names
            // Other + Head and Other + Jaw that the poses use.
            return MaceTail
                .AddTo(model, Hips, V(0, -0.25f, -0.5f), Reptiles.Scaly(Vector3.Up, thorn))
                .On(MaceTail.Tip, Rock(Hide.Darker(), 0.24f), Ruff(Ivory, 6, 0.46f, 0).Turned(60))
                .Headed(HornedNeck, 0.31f, 0.52f, 0.8f)
                .On(
                    Head,
                    Curve(Ivory, V(0.2f, 0.12f, -0.05f), V(0.68f, 0.15f, -0.2f), V(0.5f, 0.62f, 0.1f), 0.12f, 0)
                        .Shaded()
                        .Mirrored(),
                    Horn(Ivory, V(0, 0.1f, 0.45f), V(0, 0.3f, 0.58f), V(0, 0.45f, 0.45f), 0.09f)
                )
                .Headed(FrilledNeck, 0.27f, 0.62f, 0.5f, Other)
                .On(
                    Other + Head,
                    Blade(Aura.Darker(0.15f), 0.16f, Star(9, 0.6f, 0.4f)).Mottled(0.2f).Turned(-25).At(0, 0.1f, -0.12f),
                    Blade(Hide.Darker(), 0.1f, Star(9, 0.78f, 0.2f)).Turned(-25, 0, 20).At(0, 0.1f, -0.18f).FromRank(3)
                )
                .Standing(Pose.Rest.Turn(Head, 0, 14).Turn(Other + Head, 0, -14).TurnBoth(WingR, -12, 12, 8));
        }
    }

    /// <summary>
    /// Both heads get the same curl, nod and jaw, but apart goes to the necks with opposite signs:
    /// 45 sends one 45 to its side and the other 45 the opposite way, and 0 keeps them level.
    /// </summary>
    private static Pose Heads(float neck, float head, float jaw, float apart = 0) =>
        HornedNeck.Curled(neck, apart).Turn(Head, head).Turn(Jaw, jaw)
        + FrilledNeck.Curled(neck, -apart).Turn(Other + Head, head).Turn(Other + Jaw, jaw);
}
