/*
 * Builds the orc and the hell knight as models on foot and on a mount. OrcFigure and KnightFigure
 * give the shapes without clips, and Orc and HellKnight add the clips for fighting and dying on
 * foot. The mounted models build the animal, seat a rider with RiddenBy and pair the animal's
 * motions with the rider's through Ridden. The bat carries the plainer SaddledOrc, while the warg
 * carries the same KnightFigure that fights on foot. OrcBody and KnightBody supply both
 * proportions and motions, so shape and movement change together. A model is built anew whenever
 * its property is read.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The orc and the hell knight, on their mounts and without them.</summary>
public static class Riders
{
    /// <summary>
    /// Never used as it stands: MountedOrc mixes it with Ink and derives the pale belly, the ears
    /// and the wing membrane from the result, so a change here shifts them together.
    /// </summary>
    private static readonly Paint BatFur = 0x7A5058;
    private static readonly Paint WargCoat = 0x2A2027;

    /// <summary>
    /// Values not named here keep those of Biped.Soldier. OrcFigure and the motions follow a change
    /// to this record, but SaddledOrc writes its limb lengths out by hand: its arm of 0.74 and
    /// thigh of 0.55 repeat Arms and Legs and must be changed with them.
    /// </summary>
    private static readonly Biped OrcBody = Biped.Soldier with
    {
        Shoulders = 0.48f,
        Arms = 0.74f,
        Limbs = 0.14f,
        Legs = 0.55f,
        Stoop = 12,
        Guard = Stances.Brandishing,
    };
    /// <summary>
    /// Guard starts from the armed stance and turns only the right arm and hand, the side that
    /// holds the sword. Dismounting kneels from this guard and ends on it, so a change here also
    /// alters the leap from the saddle.
    /// </summary>
    private static readonly Biped KnightBody = Biped.Soldier with
    {
        Legs = 0.72f,
        Trunk = 0.78f,
        Shoulders = 0.5f,
        Arms = 0.76f,
        Limbs = 0.14f,
        Guard = Stances.Armed.Turn(ArmR, -30, 10, 18).Turn(HandR, 40, 18),
    };

    // A rider outlives its mount as a monster of its own.
    private static Pose Riderless => Pose.Rest.Hide(Root).For(Riding.Rider);

    /// <summary>
    /// The figure comes first and the clips after it. The walk copies Gait.March and replaces just
    /// its sway and arm swing, leaving the shared gait untouched. Two blows and two deaths are
    /// supplied, all taken from OrcBody so that they fit the limbs they move.
    /// </summary>
    public static Model Orc =>
        OrcFigure
            .Fighting(
                OrcBody,
                OrcBody.Walk(Gait.March with { Sway = 7, ArmSwing = 12 }),
                OrcBody.Thrust(13),
                OrcBody.Slash(15)
            )
            .Dying(OrcBody.FallBack(), OrcBody.SpinDown());

    /// <summary>
    /// The orc rides a great war bat of dusky plum, under an olive saddle strapped on with iron: a furred body three
    /// times his chest, a broad head with tall ears and bared fangs, and wings that span four times his height. He sits
    /// tall between its shoulders, big-headed and red-crested, his spear held high; iron on the harness and on the orc
    /// grows with his level.
    /// </summary>
    public static Model MountedOrc
    {
        get
        {
            // The other tints of the animal are derived from this mixed colour, not from BatFur,
            // so the mixing has to come first.
            var fur = BatFur.Mixed(Ink, 0.45f);
            var pale = fur.Lighter(0.3f);
            // The outline gives one side only, from the base at y -0.1 through the widest point at
            // x 0.3 to the tip at y 1; Symmetric supplies the other side. A single ear is made
            // here, and Mirrored makes the pair once it is placed on the head.
            var ear = Blade(fur, 0.12f, Symmetric((0, -0.1f), (0.3f, 0.32f), (0, 1)));
            var membrane = fur.Lighter(0.12f).Mixed(Trim, 0.18f);
            var olive = (Paint)0x6E6A2E;
            // The reins reach forward to the muzzle but are put on Chest with the saddle, so they
            // do not follow when Head turns. A large turn of the head would pull the muzzle away
            // from them.
            var reins = Rod(Leather.Lighter(0.2f), V(0.2f, 0.24f, 1.26f), V(0.15f, 0.92f, 0.24f), 0.035f, 3).Mirrored();
            // Seat, pommel and side flaps are one shape. Mirrored binds to the last box alone, so
            // the flap at x 0.34 gets a twin at -0.34 while the two middle pieces stay single.
            var saddle =
                Box(olive, 0.62f, 0.14f, 0.56f).Tapered(0.85f).At(0, 0.5f, 0.02f)
                + Box(DarkLeather, 0.1f, 0.24f, 0.14f).At(0, 0.6f, 0.28f)
                + Box(Trim, 0.08f, 0.42f, 0.44f).At(0.34f, 0.3f, 0.02f).Mirrored();
            // The spike is modelled on the middle line and moved to x 0.3 before Mirrored, which
            // gives a pair at 0.3 and -0.3. Mirrored first, both copies would lie on the middle
            // line and then move to the same side.
            var studs = Spike(Steel, V(0, 0.5f, -0.1f), V(0, 0.82f, -0.16f), 0.06f, 3).At(0.3f, 0, 0).Mirrored();
            // The rig and wings come first, then the shapes for each bone, then the rider and the
            // poses. FromRank adds the iron in steps: the breastplate at 2, the studs at 3 and the
            // spike on the head at 4. The rider sits at height 0.58, just over the seat placed at
            // 0.5, so move the two together. Clips are named one by one here: the orc idles on the
            // flapping bat, and both Fall and Die add Riderless so that he is not seen twice once
            // he fights on by himself.
            return Winged
                .Rig(0.66f, head: V(0, 0.28f, 0.96f))
                .WithLeatherWings(V(0.42f, 0.22f, 0.3f), 2.5f, fur.Darker(0.3f), membrane)
                .On(
                    Chest,
                    Egg(fur, 0.62f, 0.5f, 1.0f, 5)
                        .Painted(pale, face => face.Normal.Y < -0.5f)
                        .Shaded(0.35f)
                        .Mottled(0.1f),
                    Ruff(pale, 3, 0.56f, -0.2f).Turned(80).At(0, 0.14f, 0.7f),
                    saddle,
                    reins,
                    studs.FromRank(3),
                    Box(Iron, 0.5f, 0.3f, 0.1f).Tapered(0.7f).Turned(-20).At(0, 0.1f, 0.78f).FromRank(2),
                    Claws(Ink, V(0, -0.26f, -0.14f), 0.06f).At(0.22f, -0.36f, -0.4f).Mirrored()
                )
                .On(
                    Head,
                    Egg(fur, 0.46f, 0.38f, 0.4f, 5).Mottled(0.1f),
                    Egg(pale, 0.24f, 0.17f, 0.2f, 5).At(0, -0.08f, 0.3f),
                    Gem(Ink, 0.08f).Scaled(1.4f, 1, 1).At(0, 0.02f, 0.46f),
                    Glare(Aura, 0.2f, 0.1f).At(0, 0.14f, 0.34f),
                    Teeth(2, 0.26f, -0.22f).At(0, -0.16f, 0.44f),
                    ear.Scaled(0.95f).Turned(-10, 12, -26).At(0.24f, 0.2f, -0.04f).Mirrored(),
                    Band(Iron, 0.22f, 0.05f, 5).Turned(90).At(0, -0.06f, 0.36f),
                    Spike(Steel, V(0, 0.32f, 0.2f), V(0, 0.46f, 0.44f), 0.06f, 3).FromRank(4)
                )
                .On(Jaw, Egg(Maw, 0.2f, 0.08f, 0.17f, 5).At(0, -0.12f, 0.26f))
                .On(
                    Tail,
                    Spike(fur, V(0, 0, -0.4f), V(0, 0.05f, -1.3f), 0.16f),
                    Blade(membrane, 0.06f, Symmetric((0, 0), (0.34f, 0.16f), (0, 0.6f)))
                        .Turned(-90)
                        .At(0, 0.03f, -1.05f)
                )
                .RiddenBy(SaddledOrc, V(0, 0.58f, -0.04f), 0.76f)
                .Standing(Pose.Rest.Turn(Head, -8))
                .Clip("Walk", Winged.Flap(16).Ridden(OrcBody.Idle))
                .Clip("Fall", Winged.Fall + Riderless)
                .Clip("Die", Winged.Crash(0.25f) + Riderless);
        }
    }

    /// <summary>
    /// Besides the blows and deaths it has a Spawn clip, the leap from the saddle, which carries on
    /// from the moment the mounted model hides its rider.
    /// </summary>
    public static Model HellKnight =>
        KnightFigure
            .Fighting(
                KnightBody,
                KnightBody.Walk(Gait.March with { Frames = 24, ArmSwing = 10 }),
                KnightBody.Chop(13),
                KnightBody.Slash(13)
            )
            .Clip("Spawn", Dismounting)
            .Dying(KnightBody.FallForward(), KnightBody.FallBack(15));

    /// <summary>
    /// The hell knight rides a black warg under a red saddle cloth: a blood-red mane on its heavy shoulders, a ridge of
    /// bone on its neck, horns swept back over glowing eyes, gaping jaws and a tail tipped with bone. It rears to strike
    /// and rolls over in death.
    /// </summary>
    public static Model MountedHellKnight
    {
        get
        {
            // A copy of the hound with its own build; values not named stay as they are in
            // Quadruped.Hound. TailReach is read again below to draw the tail, so the drawn limb
            // ends where the tail bone does.
            var warg = Quadruped.Hound with
            {
                Legs = 0.9f,
                Length = 1.2f,
                Girth = 0.54f,
                Loins = 0.66f,
                Limbs = 0.17f,
                NeckReach = V(0, 0.14f, 0.62f),
                TailReach = V(0, -0.05f, -0.5f),
            };
            var coat = WargCoat.Lighter(0.08f);
            // The cast is needed because a method is called on the number at once, and an int has
            // no Mixed.
            var ash = ((Paint)0x9C918E).Mixed(Trim, 0.08f);
            var bone = Ivory.Darker(0.12f);
            // Modelled at its own size and enlarged by 1.15 when it is put on the bone. The snout
            // is a tall box turned 90 degrees to point forward. It is painted after the turn, so a
            // normal below -0.3 means the underside of the snout as it lies; painted before, the
            // same test would pick an end of the box. The ears are written out twice with opposite
            // x and roll, so a change to one must be repeated in the other.
            var head =
                Box(coat, 0.56f, 0.44f, 0.46f).Tapered(0.7f).At(0, 0.08f, 0)
                + Box(coat, 0.32f, 0.62f, 0.24f)
                    .Tapered(0.62f)
                    .Turned(90)
                    .Painted(ash, face => face.Normal.Y < -0.3f)
                    .At(0, 0, 0.5f)
                + Gem(Ink, 0.075f).Scaled(1.4f, 1, 1).At(0, 0.1f, 0.82f)
                + Gem(Aura, 0.09f).Scaled(1.4f, 0.7f, 0.7f).Turned(0, 25).At(0.17f, 0.18f, 0.24f).Mirrored()
                + Ear(coat, Trim, 0.36f).Turned(-14, 0, -18).At(0.17f, 0.26f, -0.06f)
                + Ear(coat, Trim, 0.36f).Turned(-14, 0, 18).At(-0.17f, 0.26f, -0.06f)
                + Spike(bone, V(0.1f, -0.1f, 0.7f), V(0.11f, -0.3f, 0.72f), 0.04f, 3).Mirrored();
            // Laid forward like the snout and painted after the turn, so here the upward faces
            // become the inside of the mouth. The fangs rise from -0.08 to 0.1, against the upper
            // pair that hangs down. It takes the same 1.15 as the head; a different factor would
            // put the two rows of teeth out of step.
            var jaw =
                Box(ash, 0.28f, 0.6f, 0.12f)
                    .Tapered(0.7f)
                    .Turned(90)
                    .Painted(Maw, face => face.Normal.Y > 0.5f)
                    .At(0, -0.14f, 0.4f)
                + Spike(bone, V(0.09f, -0.08f, 0.64f), V(0.1f, 0.1f, 0.66f), 0.04f, 3).Mirrored();
            var mane = Ruff(ash, 5, 0.8f, -0.55f).Turned(70).At(0, 0.12f, 0.1f);
            var ridge = Spines(ash.Lighter(0.2f), 3, V(0, 0.34f, 0.3f), V(0, 0.3f, -0.1f), V(0, 0.3f, -0.28f), 0.08f);
            // Painted runs before At, so -0.25 is measured in the box's own coordinates. After the
            // lift of 0.14 the same cut would have to be written as -0.11.
            var blanket = Box(Trim, 1.02f, 0.62f, 0.72f)
                .Tapered(0.62f)
                .Painted(Gold, face => face.Centre.Y < -0.25f || face.Normal.Y < -0.5f)
                .At(0, 0.14f, 0.5f);
            // Serves as a colour and as a mark: the repainting below recognises the paws by
            // comparing each paint with this one. It must therefore differ from the coat, or the
            // lower legs would keep the coat's colour.
            var paws = Trim.Darker(0.45f);
            // Body paints the whole animal with coat and paws. Reshaped then visits only the four
            // lower legs and turns everything there that is not paw to pale ash. Each mounted blow
            // takes the same number for warg and knight, 13 for Maul with Chop and 11 for Bite
            // with Thrust, so that the two strike together; change them in pairs. Death adds
            // Riderless, which leaves the warg to roll over alone.
            return warg.Body(coat, paws)
                .Reshaped(
                    shape => shape.Repainted(paint => paint == paws ? paws : ash.Lighter(0.15f)),
                    name => name is ForearmR or ForearmL or ShinR or ShinL
                )
                .On(Hips, blanket)
                .On(Neck, mane, ridge)
                .On(Head, head.Scaled(1.15f))
                .On(Jaw, jaw.Scaled(1.15f))
                .On(Tail, Limb(coat, Vector3.Zero, warg.TailReach, 0.13f, 0.06f, 4))
                .On(TailTip, Spike(ash, Vector3.Zero, V(0, 0.06f, -0.4f), 0.08f, 3))
                .RiddenBy(KnightFigure, V(0, 0.5f, 0.46f), 0.85f)
                .Standing(Pose.Rest.Turn(Jaw, 22).Turn(Head, 4))
                .Fighting(
                    warg.Ready.Ridden(KnightBody.Idle),
                    warg.Trot(18, 30).Ridden(KnightBody.Idle),
                    warg.Maul(13).Ridden(KnightBody.Chop(13)),
                    warg.Bite(11).Ridden(KnightBody.Thrust(11))
                )
                .Clip("Die", warg.Keel() + Riderless);
        }
    }

    /// <summary>
    /// The shape of the orc on foot, with no clips, which Orc adds.
    /// </summary>
    private static Model OrcFigure
    {
        get
        {
            // Five corners in order around the cloth. The first and last lie on the shaft at x 0,
            // from height 1.45 down to 1, and the third draws back to x 0.42 between the tips at
            // 0.75 and 0.68, which cuts the swallowtail.
            var pennant = Sheet(
                Trim.Shining,
                V(0, 1.45f, 0),
                V(0.75f, 1.35f, -0.3f),
                V(0.42f, 1.22f, -0.15f),
                V(0.68f, 1, -0.3f),
                V(0, 1, 0)
            );

            // The left pauldron is modelled for the right shoulder and then Flipped. Its
            // FromRank(3) binds to the spike alone, so the iron plate is there from the start and
            // the spike joins it at 3. On the right arm the parentheses close before FromRank(5),
            // so the gold plate and its spike appear together.
            return OrcBody
                .Body(torso: Hide, arms: Hide, hands: Hide, legs: DarkLeather, feet: Ink)
                .On(
                    Head,
                    Cranium(Hide),
                    Glare(Aura, 0.16f, 0.09f).At(0, 0.43f, 0.32f),
                    Spike(Hide.Darker(0.2f), V(0, 0.3f, 0.3f), V(0, 0.3f, 0.46f), 0.1f),
                    Spike(Hide, V(0.33f, 0.33f, 0), V(0.7f, 0.52f, -0.12f), 0.12f, 3).Mirrored(),
                    Spines(Trim, 4, V(0, 0.72f, 0.15f), V(0, 0.45f, -0.42f), V(0, 0.45f, -0.2f), 0.13f)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.15f), 0.56f, 0.2f, 0.36f).At(0, -0.06f, 0.24f),
                    Teeth(2, 0.46f, 0.22f).At(0, 0.02f, 0.48f)
                )
                .On(Chest, Wardrobe.Cuirass(OrcBody, Leather, Ivory))
                .On(Hips, Wardrobe.Tatters(Trim, 0.32f, 0.3f))
                .On(
                    ArmL,
                    (
                        Wardrobe.Pauldron(Iron, Trim, 0.26f)
                        + Spike(Ivory, V(0.08f, 0.15f, 0), V(0.3f, 0.5f, 0), 0.09f).FromRank(3)
                    ).Flipped()
                )
                .On(
                    ArmR,
                    (
                        Wardrobe.Pauldron(Gold, Trim, 0.26f) + Spike(Ivory, V(0.08f, 0.15f, 0), V(0.3f, 0.5f, 0), 0.09f)
                    ).FromRank(5)
                )
                .Wielding(Arsenal.Spear(Steel, 1.5f) + pennant);
        }
    }

    // The orc as he sits in the saddle, seen small: a big head, his outline and colours, spared the detail that would
    // not show, with the spear and pauldrons that his level gives him.
    private static Model SaddledOrc =>
        OrcBody
            .Rig.On(
                Chest,
                Lathe(Leather, 4, (0, -0.1f), (0.3f, 0), (0.46f, 0.48f), (0.3f, 0.64f), (0, 0.68f)).Scaled(1, 1, 0.8f),
                Box(Iron, 0.5f, 0.3f, 0.1f).Tapered(0.8f).At(0, 0.36f, 0.3f).FromRank(3)
            )
            .On(
                Head,
                Group(
                        Lathe(Hide, 5, (0, 0), (0.3f, 0.04f), (0.38f, 0.3f), (0.27f, 0.62f), (0, 0.7f)),
                        Glare(Aura, 0.16f, 0.09f).At(0, 0.43f, 0.32f),
                        Box(Hide.Darker(0.15f), 0.56f, 0.2f, 0.3f).At(0, 0.1f, 0.22f),
                        Spike(Ivory, V(0.18f, 0.14f, 0.34f), V(0.22f, 0.38f, 0.4f), 0.05f, 3).Mirrored(),
                        Spike(Hide, V(0.33f, 0.33f, 0), V(0.7f, 0.52f, -0.12f), 0.12f, 3).Mirrored(),
                        Spines(Trim, 3, V(0, 0.8f, 0.18f), V(0, 0.5f, -0.45f), V(0, 0.45f, -0.2f), 0.15f)
                    )
                    .Scaled(1.35f)
            )
            .OnBoth(ArmR, Limb(Hide, Vector3.Zero, V(0, -0.74f, 0), 0.16f, 0.13f, 4))
            .OnBoth(ArmR, Box(Iron, 0.34f, 0.12f, 0.3f).Tapered(0.6f).At(0.04f, 0.04f, 0).FromRank(2))
            .OnBoth(ForearmR, Limb(Hide, Vector3.Zero, V(0, -0.37f, 0), 0.13f, 0.12f, 4))
            .OnBoth(HandR, Gem(Hide, 0.17f))
            .OnBoth(ThighR, Limb(DarkLeather, Vector3.Zero, V(0, -0.55f, 0), 0.17f, 0.13f, 4))
            .OnBoth(ShinR, Limb(DarkLeather, Vector3.Zero, V(0, -0.3f, 0), 0.13f, 0.1f, 3))
            .Wielding(
                Rod(Timber, V(0, -0.5f, 0), V(0, 1.35f, 0), 0.06f, 3)
                    + Blade(Steel, 0.09f, Symmetric((0, -0.1f), (0.18f, 0.14f), (0, 0.62f))).Up(1.35f)
                    + Sheet(
                        Trim.Shining,
                        V(0, 1.3f, 0),
                        V(0.85f, 1.18f, -0.3f),
                        V(0.48f, 1.04f, -0.15f),
                        V(0.78f, 0.8f, -0.3f),
                        V(0, 0.8f, 0)
                    )
            );

    /// <summary>
    /// Shared by the knight on foot and in the saddle, so any change shows in both. It carries no
    /// clips, since each user brings its own. The skirt is cut from KnightBody and follows its
    /// proportions, while the helmet, cloak and shield have sizes of their own.
    /// </summary>
    private static Model KnightFigure =>
        KnightBody
            .Body(torso: Hide, arms: Hide, hands: Iron, legs: Hide, feet: Iron)
            .On(
                Head,
                Wardrobe.GreatHelm(Hide, Steel.Darker()).Scaled(0.88f),
                Glare(Aura, 0.16f, 0.085f).At(0, 0.33f, 0.39f),
                Horn(Ivory, V(0.28f, 0.5f, 0), V(0.62f, 0.62f, 0), V(0.4f, 1.3f, -0.1f), 0.12f, 4).Mirrored(),
                Wardrobe.Plume(Trim, 0.8f).Up(-0.08f)
            )
            .On(Chest, Gem(Aura, 0.13f).At(0, 0.48f, 0.35f))
            .On(Hips, KnightBody.Skirt(Trim, 0.34f))
            .On(Cape, Wardrobe.Cloak(Trim, Trim.Darker(), 1.15f, 0.62f).At(0, 0, -0.1f))
            .OnBoth(ArmR, Wardrobe.Pauldron(Iron, Trim, 0.3f), Spike(Steel, V(0.1f, 0.15f, 0), V(0.5f, 0.5f, 0), 0.1f))
            .Wielding(Arsenal.Sword(Aura, Iron, 1.35f, 0.16f), Arsenal.KiteShield(Trim, Iron, Aura).Scaled(1.1f));

    // Leaps from the saddle, lands on one knee and gets up.
    private static Motion Dismounting
    {
        get
        {
            // Starts from the riding stance so that the first frame matches a knight still seated,
            // with both arms thrown up and the cape streaming.
            var leaping = Stances.Astride.TurnBoth(ArmR, -120, 40).Turn(Cape, 70);
            // The turns are applied to the guard and the crouch is added on top, so the arm and
            // chest bend relative to the stance he rises into.
            var kneeling = KnightBody.Guard.Turn(ArmR, -40, 20).Turn(HandR, 120).Turn(Chest, 30) + KnightBody.Crouch(1);
            // He starts 0.8 up, rises to 1.7 by frame 6 and is down at frame 12, where the pose no
            // longer lifts Root. The same pose at 12 and 20 holds him on his knee for eight
            // frames. The last key is the plain guard, from which the fighting clips can go on
            // without a jump.
            return Keys(
                (0, leaping.Move(Root, 0, 0.8f, 0)),
                (6, leaping.Move(Root, 0, 1.7f, 0), Arrival.Soft),
                (12, kneeling, Arrival.Hard),
                (20, kneeling),
                (30, KnightBody.Guard)
            );
        }
    }
}
