/*
 * Assembles the shopkeepers' models from shared parts. Each property starts from Keeper, which
 * gives the body, head, skirt, belt and idle clip, then hangs clothing on named bones and puts a
 * tool in hand. The properties build a new model at each access, so a caller that needs the same
 * one twice should keep it. Slight and Stout are the two builds they share.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The five shopkeepers.</summary>
public static class Merchants
{
    private static readonly Biped Slight = new() { Guard = Stances.Planted };
    private static readonly Biped Stout = new()
    {
        Girth = 0.42f,
        Shoulders = 0.48f,
        Limbs = 0.15f,
    };

    public static Model Steward =>
        Keeper(Slight, coat: 0x7A3FA8, sleeves: 0x7A3FA8, hair: Linen)
            .On(Head, Wardrobe.Beard(Linen, 0.55f), Wardrobe.Skullcap(Crimson, Gold), Wardrobe.Plume(Linen))
            .On(Chest, Ring(Linen, 0.27f, 0.11f).Up(0.6f), Gem(Gold, 0.13f).At(0, 0.28f, 0.3f))
            .Wielding(Arsenal.Staff(Gold, Frost, 1.3f));

    public static Model Sergeant =>
        Keeper(Stout, coat: Crimson, sleeves: Iron, hair: DarkLeather)
            .On(Head, Wardrobe.Helmet(Steel, Gold), Wardrobe.Plume(Crimson), Wardrobe.Beard(DarkLeather, 0.25f))
            .OnBoth(ArmR, Wardrobe.Pauldron(Steel, Gold, 0.25f))
            .Wielding(Arsenal.Sword(Steel, Gold));

    /// <summary>
    /// The with expression copies Slight, so the other keepers who use it keep their planted
    /// stance. The empty first shape leaves the first hand free and puts the bow in the second.
    /// </summary>
    public static Model Fletcher =>
        Keeper(Slight with { Guard = Stances.Canted }, coat: Leaf.Darker(0.15f), sleeves: Linen, hair: Rust)
            .On(Head, Wardrobe.FeatheredCap(Leaf, Leather, Crimson), Wardrobe.Ponytail(Rust, Gold))
            .Wielding(Shape.Empty, Arsenal.Bow(Timber, Gold));

    public static Model Groom =>
        Keeper(Slight, coat: Leather, sleeves: Linen, hair: Straw)
            .On(Head, Wardrobe.ShortHair(Straw), StrawHat)
            .On(Chest, Ring(Crimson, 0.2f, 0.09f, 6).Up(0.62f))
            .Wielding(Pitchfork);

    /// <summary>
    /// Sleeves in the colour of flesh make the arms look bare.
    /// </summary>
    public static Model Founder =>
        Keeper(Stout, coat: DarkLeather, sleeves: Flesh, hair: Ink)
            .On(Head, Wardrobe.Beard(Ink.Lighter(0.12f), 0.6f), Goggles)
            .Wielding(Arsenal.Hammer(Steel, 0.9f));

    /// <summary>
    /// The profile is given as radius and height: out to the brim at 0.68, back in to 0.38 and up
    /// to the crown. The band's radius of 0.39 keeps it just outside the crown.
    /// </summary>
    private static Shape StrawHat =>
        Lathe(Straw, 9, (0, 0.52f), (0.68f, 0.5f), (0.38f, 0.6f), (0.3f, 0.86f), (0, 0.9f))
        + Band(Crimson, 0.39f, 0.09f, 9).Up(0.65f);

    /// <summary>
    /// One lens is modelled at x = 0.14, and mirroring adds the other.
    /// </summary>
    private static Shape Goggles =>
        Band(DarkLeather, 0.38f, 0.09f).Up(0.57f)
        + (Cylinder(Gold, 0.12f, 0.1f) + Cylinder(Frost, 0.08f, 0.11f)).Turned(70).At(0.14f, 0.58f, 0.28f).Mirrored();

    /// <summary>
    /// The three tines stand at -0.17, 0 and 0.17, within the crossbar's half width of 0.2.
    /// </summary>
    private static Shape Pitchfork =>
        Rod(Timber, V(0, -0.7f, 0), V(0, 1.05f, 0), 0.04f)
        + Box(Steel, 0.4f, 0.06f, 0.06f).Up(1.05f)
        + Cone(Steel, 0.04f, 0.45f, 4).Up(1.05f).Row(3, V(0.17f, 0, 0));

    /// <summary>
    /// Skirt and belt are made by the same Biped as the body, so that they fit its girth.
    /// </summary>
    private static Model Keeper(Biped body, Paint coat, Paint sleeves, Paint hair) =>
        body.Body(coat, sleeves, Flesh, DarkLeather, DarkLeather)
            .On(Head, Anatomy.HumanHead(Flesh, hair))
            .On(Hips, body.Skirt(coat, 0.4f), body.Belt(DarkLeather, Gold))
            .Clip("Idle", body.Idle);
}
