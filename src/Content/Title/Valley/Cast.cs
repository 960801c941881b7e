using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The figures of the title and the films, with the clips that only these need.</summary>
public static class Cast
{
    public const string Watch = "watch";
    public const string Cheer = "cheer";

    private static readonly Pose Sitting = Pose
        .Rest.Move(Hips, 0, -0.24f, 0)
        .TurnBoth(ThighR, -78, 14)
        .TurnBoth(ShinR, 62);

    /// <summary>In the starter kit, playing a clip.</summary>
    public static SceneObject Defender(DefenderId defender, string clip)
    {
        var figure = DefenderFigures.InStarterKit((int)defender);
        var puppet = figure.Require<Puppet>();
        var rider = defender >= DefenderId.DEF_KNIGHT ? Riding.Rider : "";
        puppet.model = puppet
            .model.Clip("sit", Breathing(Sitting + Stances.Armed.Turn(Chest, 10).Turn(Head, 4, -10), 96))
            .Clip("sit_2", Breathing(Sitting + Stances.Armed.Turn(Chest, -6, 10).Turn(Head, -4, 24), 96))
            .Clip(
                Watch,
                Breathing(
                    Stances
                        .Armed.Turn(ArmR, -25, 30, 38)
                        .Turn(ForearmR, -62)
                        .Turn(HandR, 12, 10)
                        .TurnBoth(ThighR, 0, 8, 9)
                        .Turn(Head, 6, 12),
                    72
                )
            )
            .Clip(Cheer, Cheering(18 + 2 * (int)defender).For(rider));
        figure.Require<ClipPlayer>().Play(clip);
        return Grounded(figure, 1.5f);
    }

    /// <summary>Lays eyelids over the hero's face.</summary>
    public static SceneObject Blinking(SceneObject hero)
    {
        var lids = new Material(Shading.Lit)
        {
            Blend = Blend.Alpha,
            TwoSided = true,
            Rim = 0,
            Texture = Texture.Paint(64 * Mainmenu_hero.Frames, 32, PaintLids),
        };
        var mesh = new Mesh();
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
        [
            Monster(Shamblers.Zombie, new(0x9FD8B0, 0x7A3F94, 0xFFF2A0)),
            Monster(Beasts.Cain, new(0xD8452F, 0x4A2838, 0xFFE14D)),
            Monster(Shamblers.Mummy, new(0xF5E8C0, 0x1FA394, 0x6DFFD8)),
            Monster(Beasts.Hound, new(0xBC5A2E, 0x4A2630, 0xFF8A1F)),
        ];

    public static ParticleEmitter Looping(params ParticleLayer[] layers) =>
        new([.. layers.Select(layer => layer.Streaming())])
        {
            Loops = true,
            PlaysWhenShown = true,
            HeadStart = 4,
        };

    private static SceneObject Monster(Model model, Look look) =>
        Grounded(
            new SceneObject("Marcher")
                .Showing(new Puppet { model = model }, look.ToMaterial())
                .With(new VertexPlayer()),
            1.7f
        );

    private static SceneObject Grounded(SceneObject figure, float size) =>
        figure.Holding(new SceneObject("Shadow").With(new BlobShadow { Size = size }));

    private static Motion Breathing(Pose pose, int frames) =>
        Motion.Cycle(
            frames,
            t =>
                pose
                + Pose.Rest.Turn(Chest, 1.5f * Motion.Wave(t))
                    .Turn(Cape, 16 + 7 * Motion.Wave(2 * t), 0, 5 * Motion.Wave(3 * t))
        );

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
        var (frame, across) = (MathF.Floor(uv.X * Mainmenu_hero.Frames), uv.X * Mainmenu_hero.Frames % 1);
        var closed = frame / (Mainmenu_hero.Frames - 1);
        if (uv.Y >= closed || MathF.Abs(MathF.Abs(across - 0.5f) - 0.31f) > 0.125f)
            return Color.Clear;
        return MathF.Abs(uv.Y - closed * 0.78f) < 0.08f ? Color.Hex(0x261A2E) : Color.Hex(0xFFC69B);
    }
}
