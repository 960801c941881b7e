/*
 * Makes the figures that the title and films put on stage. Defender dresses a figure and gives it
 * extra clips built from the poses here, and Blinking adds lids to a hero made that way. Horde and
 * Flock make the monsters and bats, and Looping wraps particle layers into an emitter that keeps
 * running. Defenders and monsters both pass through Grounded for their shadow.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The figures of the title and the films, with the clips that only these need.</summary>
public static class Cast
{
    public const string Watch = "watch";
    public const string Cheer = "cheer";

    /// <summary>
    /// The hips drop by 0.24 while thighs and shins fold; the upper body is left to the stance
    /// added in Defender.
    /// </summary>
    private static readonly Pose Sitting = Pose
        .Rest.Move(Hips, 0, -0.24f, 0)
        .TurnBoth(ThighR, -78, 14)
        .TurnBoth(ShinR, 62);

    /// <summary>Feet apart, the sword held high and the other fist on the hip.</summary>
    private static readonly Pose Rallying = Pose
        .Rest.Turn(Chest, -5, 0, -3)
        .Turn(Head, 11, 16, 3)
        .Turn(ArmR, -12, 0, 102)
        .Turn(ForearmR, 0, 0, 58)
        .Turn(HandR, 86)
        .Turn(ArmL, 14, 0, -46)
        .Turn(ForearmL, -20, 0, 88)
        .Turn(ThighR, 8, 10, 11)
        .Turn(ThighL, -16, -10, -11)
        .Turn(ShinL, 14)
        .Turn(Cape, 2, 0, 6);

    /// <summary>In the starter kit, playing a clip. The hero brings her best sword.</summary>
    public static SceneObject Defender(DefenderId defender, string clip)
    {
        var figure = DefenderFigures.InStarterKit((int)defender);
        var puppet = figure.Require<Puppet>();
        if (defender == DefenderId.DEF_HERO)
            figure
                .Require<UnitEquipmentHandler>()
                .EquipItem(
                    EquipmentData.Empty with
                    {
                        type = (int)EquipmentId.WEAPON,
                        prefabName1st = "SWORD_ROYAL",
                    },
                    0,
                    false
                );
        // Goes by the order of the enum: defenders from DEF_KNIGHT on have their cheer fitted to
        // the rider. Mind this when adding or moving a defender.
        var rider = defender >= DefenderId.DEF_KNIGHT ? Riding.Rider : "";
        // The clips must be on the model before Play is called below, as the clip asked for may be
        // one of these. The cheer's length grows by 2 frames per defender number, 24 for number 3,
        // so different defenders drift out of step.
        puppet.model = puppet
            .model.Clip("sit", Breathing(Sitting + Stances.Armed.Turn(Chest, 10).Turn(Head, 4, -10), 96))
            .Clip("sit_2", Breathing(Sitting + Stances.Armed.Turn(Chest, -6, 10).Turn(Head, -4, 24), 96))
            .Clip(Watch, Breathing(Rallying, 72))
            .Clip(Cheer, Cheering(18 + 2 * (int)defender).For(rider));
        figure.Require<ClipPlayer>().Play(clip);
        return Grounded(figure, 1.5f);
    }

    /// <summary>Lays eyelids over the hero's face.</summary>
    public static SceneObject Blinking(SceneObject hero)
    {
        // The texture is a strip of frames side by side, each 64 pixels wide, painted by
        // PaintLids.
        var lids = new Material(Shading.Lit)
        {
            Blend = Blend.Alpha,
            TwoSided = true,
            Rim = 0,
            Texture = Texture.Paint(64 * Mainmenu_hero.Frames, 32, PaintLids),
        };
        var mesh = new Mesh();
        // The quad's u is divided by the frame count, so it shows just the first frame, which is
        // wholly clear. Row v = 0 is the top edge, so lids painted from 0 downwards close from
        // above.
        foreach (var (u, v) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
            mesh.Add(
                new Vertex
                {
                    Position = V((u - 0.5f) * 0.4f, (0.5f - v) * 0.16f, 0),
                    Normal = Vector3.Forward,
                    Uv = new((float)u / Mainmenu_hero.Frames, v),
                    Color = Color.White,
                    Glow = Palette.Flesh.Glow,
                }
            );
        mesh.AddQuad(3, 2, 1, 0);
        hero.Require<Puppet>()
            .Mount(Head, "face1", V(0, 0.29f, 0.356f))
            .Add(new MeshRenderer { Mesh = mesh, Material = lids });
        return hero.With(new Mainmenu_hero());
    }

    /// <summary>One of each kind that marches, playing "Walk".</summary>
    public static SceneObject[] Horde() =>
        Array.ConvertAll(
            [
                Bestiary.Skeleton,
                Bestiary.Orc,
                Bestiary.Tauren,
                Bestiary.Necromancer,
                Bestiary.Werewolf,
                Bestiary.FlameZombie,
            ],
            Monster
        );

    /// <summary>Bats that wheel about the middle of the object.</summary>
    public static SceneObject Flock()
    {
        // The parent turns, carrying four arms set 97 degrees apart. Bats sit 3 or 4.5 out by
        // turns, each 0.7 higher and a tenth faster than the one before, so their wings do not
        // beat together. They share one model and one material.
        var flock = new SceneObject("Flock").With(new Twirl { axis = Vector3.Up, period = 11 });
        var (model, coat) = (Flyers.Bat, new Look(0x3A2444, 0x6A2C5C, 0xFFE14D).ToMaterial());
        for (var i = 0; i < 4; i++)
            flock
                .Child("Arm")
                .Turned(0, 97 * i, 0)
                .Child("Bat")
                .At(-3 - i % 2 * 1.5f, i * 0.7f, 0)
                .Scaled(0.8f)
                .Showing(new Puppet { model = model }, coat)
                .Add(new VertexPlayer())
                .SetAllSpeeds(1 + 0.1f * i);
        return flock;
    }

    public static ParticleEmitter Looping(params ParticleLayer[] layers) =>
        new([.. layers.Select(layer => layer.Streaming())])
        {
            Loops = true,
            PlaysWhenShown = true,
            HeadStart = 4,
        };

    /// <summary>
    /// Wears the first of the kind's looks, so a kind needs at least one.
    /// </summary>
    private static SceneObject Monster(Species kind) =>
        Grounded(
            new SceneObject("Marcher")
                .Showing(new Puppet { model = kind.Figure() }, kind.Looks[0].ToMaterial())
                .With(new VertexPlayer()),
            1.7f
        );

    private static SceneObject Grounded(SceneObject figure, float size) =>
        figure.Holding(new SceneObject("Shadow").With(new BlobShadow { Size = size }));

    /// <summary>
    /// Lays small movements over a fixed pose. The waves run at whole multiples of t, so the cape
    /// is back where it began when the cycle repeats.
    /// </summary>
    private static Motion Breathing(Pose pose, int frames) =>
        Motion.Cycle(
            frames,
            t =>
                pose
                + Pose.Rest.Turn(Chest, 1.5f * Motion.Wave(t))
                    .Turn(Cape, 16 + 7 * Motion.Wave(2 * t), 0, 5 * Motion.Wave(3 * t))
        );

    /// <summary>
    /// The hop uses only the positive half of the wave; without the Max the figure would sink below
    /// the ground in the other half.
    /// </summary>
    private static Motion Cheering(int frames) =>
        Motion.Cycle(
            frames,
            t =>
                Stances
                    .Armed.Turn(ArmR, -125 - 18 * Motion.Wave(t), 20, 22)
                    .Turn(ForearmR, -20)
                    .Turn(HandR, 62)
                    .Turn(Head, -5)
                    .Turn(Cape, 20)
                    .Move(Root, 0, 0.14f * MathF.Max(0, Motion.Wave(t)), 0)
        );

    // Frame by frame the lids come down, each with a dark lash along its edge.
    private static Color PaintLids(Vector2 uv)
    {
        // Splits u into the frame's number and the place within that frame, from 0 to 1.
        var (frame, across) = (MathF.Floor(uv.X * Mainmenu_hero.Frames), uv.X * Mainmenu_hero.Frames % 1);
        // Runs from 0 in the first frame to 1 in the last, so there must be at least two frames.
        var closed = frame / (Mainmenu_hero.Frames - 1);
        // Leaves two bands across, 0.065 to 0.315 and 0.685 to 0.935, one for each eye.
        if (uv.Y >= closed || MathF.Abs(MathF.Abs(across - 0.5f) - 0.31f) > 0.125f)
            return Color.Clear;
        // The lash scales with the lid: half closed, it is centred at 0.39 and runs from 0.31 to
        // 0.47, just above the edge at 0.5.
        return MathF.Abs(uv.Y - closed * 0.78f) < 0.08f ? Color.Hex(0x261A2E) : Color.Hex(0xFFC69B);
    }
}
