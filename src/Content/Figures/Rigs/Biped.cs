using static Zarvok2.Content.Bones;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>
/// The proportions of a two-legged figure, and the rig, body and motions that follow from them. Figures are built about
/// two units tall, and scaled as a whole where they are used. A head sits on its joint and is about 0.7 across.
/// </summary>
public sealed partial record Biped
{
    public static readonly Biped Soldier = new();
    public static readonly Biped Gaunt = new()
    {
        Legs = 0.72f,
        Shoulders = 0.33f,
        Arms = 0.72f,
        Limbs = 0.085f,
        Girth = 0.22f,
    };
    public static readonly Biped Imp = new()
    {
        Legs = 0.42f,
        Trunk = 0.48f,
        Shoulders = 0.3f,
        Limbs = 0.085f,
        Stoop = 10,
    };
    public static readonly Biped Brute = new()
    {
        Legs = 0.62f,
        Trunk = 0.95f,
        Shoulders = 0.7f,
        Arms = 1.08f,
        Limbs = 0.22f,
        Girth = 0.42f,
        Stoop = 20,
    };

    /// <summary>From the ground to the hips.</summary>
    public float Legs { get; init; } = 0.6f;

    /// <summary>From the hips to the head's joint.</summary>
    public float Trunk { get; init; } = 0.64f;

    /// <summary>From the spine to a shoulder.</summary>
    public float Shoulders { get; init; } = 0.4f;

    public float Arms { get; init; } = 0.6f;

    /// <summary>The radius of a limb.</summary>
    public float Limbs { get; init; } = 0.12f;

    /// <summary>The radius of the waist.</summary>
    public float Girth { get; init; } = 0.29f;

    /// <summary>Degrees of hunch.</summary>
    public float Stoop { get; init; }

    /// <summary>The pose that every motion starts from and returns to.</summary>
    public Pose Guard { get; init; } = Stances.Armed;

    /// <summary>The bare bones. The camera looks down on figures, so the head is lifted a little to show the face.</summary>
    public Model Rig =>
        new Model()
            .Joint(Hips, Root, V(0, Legs, 0))
            .Joint(Chest, Hips, Vector3.Zero)
            .Joint(Head, Chest, V(0, Trunk, Stoop / 150))
            .Joint(Jaw, Head, V(0, 0.14f, 0))
            .Joint(Cape, Chest, V(0, Trunk * 0.92f, -Girth * 0.75f))
            .Joints(ArmR, Chest, V(Shoulders, Trunk * 0.8f, 0))
            .Joints(ForearmR, ArmR, V(0, -Arms / 2, 0))
            .Joints(HandR, ForearmR, V(0, -Arms / 2, 0))
            .Joints(ThighR, Hips, V(Girth * 0.6f, 0, 0))
            .Joints(ShinR, ThighR, V(0, -Legs / 2, 0))
            .Standing(Pose.Rest.Turn(Chest, Stoop).Turn(Head, -Stoop - 9).TurnBoth(ArmR, -Stoop));

    /// <summary>The rig with a plain body up to the neck; a part without a paint is left for the caller to shape.</summary>
    public Model Body(
        Paint? torso = null,
        Paint? arms = null,
        Paint? hands = null,
        Paint? legs = null,
        Paint? feet = null
    )
    {
        static Shape Part(Paint? paint, Func<Paint, Shape> shape) => paint is { } given ? shape(given) : Shape.Empty;
        return Rig.On(Chest, Part(torso, Torso))
            .OnBoth(ArmR, Part(arms, paint => Segment(paint, Arms, 1.15f, 0.85f)))
            .OnBoth(ForearmR, Part(arms, paint => Segment(paint, Arms, 0.85f, 1)))
            .OnBoth(HandR, Part(hands, paint => Ball(paint, Limbs * 1.1f + 0.03f, 5)))
            .OnBoth(ThighR, Part(legs, paint => Segment(paint, Legs, 1.25f, 1)))
            .OnBoth(ShinR, Part(legs, paint => Segment(paint, Legs * 0.75f, 1, 0.9f)), Part(feet, Foot));
    }

    /// <summary>For the chest: narrow at the waist and broad at the shoulders.</summary>
    public Shape Torso(Paint paint) =>
        Lathe(
                paint,
                8,
                (0, -0.1f),
                (Girth, -0.04f),
                (Girth * 1.02f, Trunk * 0.25f),
                (Shoulders * 0.95f, Trunk * 0.75f),
                (Shoulders * 0.6f, Trunk),
                (0, Trunk * 1.04f)
            )
            .Scaled(1, 1, 0.8f)
            .Shaded(0.22f);

    /// <summary>For the hips: a skirt, a kilt or, at full length, a robe.</summary>
    public Shape Skirt(Paint paint, float length = 0.26f) =>
        Lathe(paint, 8, (Girth + 0.06f + length * 0.25f, -length), (Girth * 1.04f, 0.06f)).Scaled(1, 1, 0.86f);

    /// <summary>For the hips.</summary>
    public Shape Belt(Paint strap, Paint buckle) =>
        Band(strap, Girth * 1.14f, 0.11f).Scaled(1, 1, 0.86f).Up(0.06f)
        + Box(buckle, 0.14f, 0.14f, 0.06f).At(0, 0.06f, Girth * 0.92f);

    /// <summary>For a shin.</summary>
    public Shape Foot(Paint paint) =>
        Box(paint, Limbs * 2.2f, Limbs + 0.06f, Limbs * 2.2f + 0.14f).Tapered(0.72f).Grounded().At(0, -Legs / 2, 0.06f);

    private Shape Segment(Paint paint, float wholeLimb, float top, float bottom) =>
        Limb(paint, Vector3.Zero, V(0, -wholeLimb / 2, 0), Limbs * top, Limbs * bottom);
}
