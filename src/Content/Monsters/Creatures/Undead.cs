/*
 * Builds the skeleton, the necromancer and the burning zombie, each from a copy of the gaunt biped
 * with its own proportions and guard. The body record draws the limbs and also supplies the
 * motions, so the two agree. Shapes are then put on the bones, and a fighting set and deaths close
 * the chain. Helpers below make the bony parts and the armour; the skeleton and the necromancer
 * share BareSkull and Plate. Collapse and Flicker are motions made here for the necromancer's
 * death and the zombie's flames.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The skeleton, the one who raises it, and the corpse that never stops burning.</summary>
public static class Undead
{
    public static Model Skeleton
    {
        get
        {
            // The thin limbs are meant to pass for bones, so keep Limbs small if the proportions
            // change. Trunk is not set here, but the ribcage reads it from the record and follows
            // it.
            var body = Biped.Gaunt with
            {
                Limbs = 0.062f,
                Shoulders = 0.36f,
                Girth = 0.24f,
                Guard = Stances.Armed.Turn(ArmR, -30, 10, 18).Turn(HandR, 42, 16),
            };
            // The cap and the horns carry separate ranks: the cap comes at 2 and the horns join it
            // at 4.
            var helmet =
                Cap(Iron, Trim).Scaled(0.95f).Up(0.1f).FromRank(2)
                + Horn(Hide, V(0.3f, 0.66f, 0), V(0.7f, 0.7f, 0), V(0.56f, 1.12f, 0.1f), 0.1f, 3)
                    .Mirrored()
                    .FromRank(4);
            // No torso colour is given to Body; the ribcage and a small pelvis stand in its place.
            // Armour grows with rank: cap at 2, shoulder plates at 3, horns at 4 and cloak at 5.
            // Both deaths are the same crumbling, the second with another number and flipped to
            // the other side.
            return body.Body(arms: Hide, hands: Hide, legs: Hide, feet: Hide)
                .On(Head, BareSkull(Hide, Aura).Scaled(1.08f), helmet)
                .On(Jaw, Jawbone(Hide))
                .On(Chest, Ribcage(Hide, body.Trunk), Gem(Aura, 0.1f).Up(0.38f))
                .On(Hips, Egg(Hide, 0.22f, 0.1f, 0.15f, 5), Wardrobe.Tatters(Trim, 0.21f, 0.3f))
                .On(Cape, Wardrobe.Cloak(Trim, Trim.Darker(), 0.85f, 0.42f).Jittered(0.05f).FromRank(5))
                .OnBoth(ArmR, Gem(Hide, 0.13f), Plate(Iron, Trim, 0.2f).FromRank(3))
                .OnBoth(ShinR, Gem(Hide, 0.11f))
                .Wielding(
                    Arsenal.Sword(Rust.Mixed(Steel, 0.6f), Iron, 0.95f, 0.14f).Jittered(0.02f),
                    Arsenal.RoundShield(Trim, Iron, 0.36f).Turned(0, -20)
                )
                .Fighting(body, body.Walk(Gait.Jerky), body.Chop(11), body.Thrust(11))
                .Dying(body.Crumble(), body.Crumble(14).Flipped());
        }
    }

    public static Model Necromancer
    {
        get
        {
            var body = Biped.Gaunt with
            {
                Legs = 0.85f,
                Trunk = 0.72f,
                Stoop = 8,
                Guard = Stances.Brandishing.Turn(HandR, 0, 8),
            };
            // The blade is shaped around height 0, faded and turned, and only then raised to 1.45,
            // near the end of the shaft at 1.5. The gem at 1.48 covers the place where they meet.
            var scythe =
                Rod(DarkLeather, V(0, -1, 0), V(0, 1.5f, 0), 0.05f, 4)
                + Extrude(
                        Steel,
                        0.05f,
                        (0, 0.16f),
                        (0.5f, 0.2f),
                        (0.95f, 0),
                        (1.2f, -0.45f),
                        (0.8f, -0.16f),
                        (0.4f, -0.08f),
                        (0, -0.14f)
                    )
                    .FadedUp(Iron)
                    .Turned(0, -55)
                    .Up(1.45f)
                + Gem(Aura, 0.17f).Up(1.48f);
            // Five blades fan out at -60, -30, 0, 30 and 60 degrees; i - 2 centres the fan on the
            // middle one.
            var collar = Many(
                5,
                i => Blade(Trim, 0.06f, Symmetric((0.05f, 0), (0.17f, 0.5f), (0, 0.95f))).Turned(-24, 0, (i - 2) * 30)
            );
            // The hem begins with the ring where the robe ends, radius 0.58 at -0.7, so no gap
            // shows between them. It reaches down to -0.82, a little short of the leg length of
            // 0.85; lengthen both together.
            var robe =
                Lathe(Hide, 8, (0.58f, -0.7f), (0.36f, -0.3f), (0.23f, 0.08f)).Shaded(0.35f)
                + Lathe(Trim, 8, (0.63f, -0.82f), (0.58f, -0.7f));
            // Body gets no colours for legs or feet, since the robe takes up their place. The slot
            // for walking holds Float, lowered by 0.12 through Root, so the figure glides and its
            // legs never step. The scythe takes both blows, and the flame sits on the left hand,
            // which Casting can show off.
            return body.Body(torso: Hide, arms: Hide, hands: Ivory)
                .On(
                    Head,
                    Hood(Hide, Trim),
                    // Only the face looks out of the hood.
                    BareSkull(Ivory, Aura).Where(face => face.Normal.Z > 0).Scaled(0.86f).At(0, -0.02f, 0.13f)
                )
                .On(
                    Head,
                    Horn(Gold, V(0.25f, 0.6f, 0.1f), V(0.55f, 0.75f, 0.1f), V(0.42f, 1.15f, 0.1f), 0.08f, 3)
                        .Mirrored()
                        .FromRank(3)
                )
                .On(Chest, collar.At(0, 0.55f, -0.2f), Gem(Aura, 0.11f).At(0, 0.46f, 0.27f))
                .On(
                    Hips,
                    robe,
                    body.Belt(Trim, Ivory),
                    Blade(Trim, 0.05f, Symmetric((0.09f, 0), (0.15f, -0.6f), (0, -0.75f))).Turned(-22).At(0, 0, 0.27f)
                )
                .OnBoth(ArmR, Plate(Ivory, Trim, 0.2f).FromRank(2))
                .OnBoth(ForearmR, Lathe(Hide, 5, (0, -0.24f), (0.21f, -0.3f), (0.09f, 0)))
                .Wielding(scythe)
                .On(HandL, Flame(Aura, 0.45f).Turned(40).At(0, -0.08f, 0.12f))
                .Fighting(body, body.Float() + Pose.Rest.Move(Root, 0, -0.12f, 0), body.Chop(16), body.Slash(16))
                .Clip("Casting", body.Cast(44))
                .Clip("Die", Collapse(body));
        }
    }

    /// <summary>
    /// A shambling corpse in charred rags, arms out before it, with fire pouring from its skull, shoulders and hands and
    /// embers glowing between its ribs.
    /// </summary>
    public static Model BurningZombie
    {
        get
        {
            // The reaching guard holds the arms out, and the stoop of 18 bends the body after
            // them. The walk, swipe and bite all start from this record.
            var body = Biped.Gaunt with
            {
                Legs = 0.64f,
                Trunk = 0.7f,
                Girth = 0.27f,
                Limbs = 0.105f,
                Shoulders = 0.4f,
                Arms = 0.78f,
                Stoop = 18,
                Guard = Stances.Reaching,
            };
            // Typed rather than var, because var would make it an int, which has no Darker.
            Paint rags = 0x4E3E5C;
            var fire = Trim.Glowing;
            var scorch = Hide.Darker(0.55f);
            // The flames of the skull hang on the Tail bone, joined to Head, so that they can be
            // squashed or hidden without touching the skull. Reanimated adds Flicker to the
            // fighting motions, giving each its own length so that the flames loop with it. Die
            // hides Tail from frame 1, so the fire on the skull goes out as the body crumbles. The
            // rags burn only below -0.26, near their torn ends at 0.34.
            return body.Body(torso: rags, arms: Hide, hands: Hide, legs: rags.Darker(0.2f), feet: scorch)
                .On(
                    Head,
                    Cranium(Hide).Mottled(0.25f).Painted(scorch, face => face.Centre.Y > 0.5f),
                    Glare(Aura.Lighter(0.4f), 0.14f, 0.09f).At(0, 0.37f, 0.31f),
                    Box(Maw, 0.34f, 0.14f, 0.1f).Where(face => face.Normal.Z > -0.5f).At(0, 0.12f, 0.28f),
                    Teeth(3, 0.24f, -0.11f).At(0, 0.2f, 0.35f)
                )
                .Joint(
                    Tail,
                    Head,
                    V(0, 0.55f, -0.06f),
                    Flame(fire, 1.1f),
                    Flame(fire, 0.6f).Turned(24).At(0, -0.04f, 0.16f).Around(3).Turned(0, 60)
                )
                .On(
                    Jaw,
                    Box(Hide.Darker(0.15f), 0.4f, 0.1f, 0.3f).At(0, -0.15f, 0.22f),
                    Teeth(2, 0.26f, 0.12f).At(0, -0.11f, 0.37f)
                )
                .On(
                    Chest,
                    // The embers and the ribs over them lie on the chest, which hides their backs.
                    Box(Aura, 0.3f, 0.34f, 0.05f).Where(face => face.Normal.Z > -0.5f).At(0, 0.4f, 0.21f),
                    Box(scorch, 0.36f, 0.05f, 0.07f)
                        .Where(face => face.Normal.Z > -0.5f)
                        .Row(3, V(0, 0.1f, 0))
                        .At(0, 0.4f, 0.23f)
                )
                .On(Hips, Wardrobe.Tatters(rags, 0.3f, 0.34f).Painted(fire, face => face.Centre.Y < -0.26f))
                .OnBoth(ArmR, Flame(fire, 0.5f).Turned(-25, 0, -30).At(0.04f, 0.1f, 0))
                .OnBoth(ForearmR, Rock(scorch, 0.11f, 3).At(0.04f, -0.2f, 0.06f))
                .OnBoth(HandR, Claws(scorch, V(0, -0.3f, 0.02f)), Flame(fire, 0.42f).Turned(100).At(0, -0.1f, 0.06f))
                .Standing(Pose.Rest.Turn(Head, -4, 0, 14).Turn(Jaw, 12))
                .Fighting(body, body.Walk(Gait.Shamble with { Frames = 22, Sway = 12 }), body.Swipe(13), body.Bite(12))
                .Reanimated(motion => motion + Flicker(Tail, motion.Frames))
                .Clip("Die", body.Crumble() + Keys((0, Pose.Rest), (1, Pose.Rest.Hide(Tail))));
        }
    }

    /// <summary>A skull whose eye sockets have no backs inside it.</summary>
    private static Shape BareSkull(Paint bone, Paint eyes) =>
        Egg(bone, 0.37f, 0.31f, 0.36f, 8).Up(0.42f)
        + Box(bone, 0.36f, 0.16f, 0.3f).At(0, 0.22f, 0.18f)
        + (
            Ball(Ink, 0.115f, 5).Where(face => face.Centre.Z > 0).Scaled(1, 1, 0.5f)
            + Gem(eyes, 0.062f).Where(face => face.Centre.Z > 0).At(0, 0, 0.04f)
        )
            .Turned(-8, 20)
            .At(0.15f, 0.4f, 0.3f)
            .Mirrored()
        + Patch(Ink, (-0.045f, 0.22f), (0.045f, 0.22f), (0, 0.31f)).At(0, 0, 0.345f)
        + Teeth(4, 0.27f, -0.09f).At(0, 0.15f, 0.31f);

    // A round cap whose brow band has no lip inside the crown.
    private static Shape Cap(Paint crown, Paint band) =>
        (Dome(crown, 0.41f).Scaled(1, 0.88f, 1) + Lathe(band, 8, (0.43f, -0.02f), (0.43f, 0.08f)))
            .Scaled(1.06f, 1, 1)
            .Turned(-7)
            .Up(0.46f);

    /// <summary>
    /// The trim is 1.06 times as wide as the dome and has the same five sides, so it stands clear
    /// of the plate all round. The slope of -28 suits the right shoulder; OnBoth provides the left
    /// one.
    /// </summary>
    private static Shape Plate(Paint plate, Paint trim, float radius) =>
        (Dome(plate, radius, 5) + Lathe(trim, 5, (radius * 1.06f, -0.03f), (radius * 1.06f, 0.03f)))
            .Turned(0, 0, -28)
            .At(0.02f, -0.02f, 0);

    private static Shape Jawbone(Paint bone) =>
        Box(bone.Darker(0.12f), 0.36f, 0.09f, 0.3f).At(0, -0.13f, 0.19f) + Teeth(2, 0.24f, 0.08f).At(0, -0.09f, 0.33f);

    /// <summary>
    /// Ribs sit at 0.36, 0.58 and 0.80 of the trunk and widen upwards by 0.045 each, below the
    /// collarbone at 0.85. The spine runs 0.15 past the trunk to reach the skull. The ribs are open
    /// hoops, seen from within as well, hence TwoSided.
    /// </summary>
    private static Shape Ribcage(Paint bone, float trunk) =>
        Rod(bone, V(0, 0, -0.08f), V(0, trunk + 0.15f, -0.04f), 0.055f, 4)
        + Many(
            3,
            i =>
                Lathe(bone, 5, (0.19f + 0.045f * i, -0.04f), (0.21f + 0.045f * i, 0.04f))
                    .TwoSided()
                    .Scaled(1, 1, 0.8f)
                    .Turned(12)
                    .Up(trunk * (0.36f + 0.22f * i))
        )
        + Rod(bone, V(-0.34f, trunk * 0.85f, 0), V(0.34f, trunk * 0.85f, 0), 0.055f, 4);

    /// <summary>
    /// Bent and At act on the cloth alone, because + binds more loosely than a method call. The hem
    /// ring is placed directly and will not follow if the cloth is moved.
    /// </summary>
    private static Shape Hood(Paint cloth, Paint hem) =>
        Lathe(cloth, 7, (0.3f, -0.05f), (0.44f, 0.28f), (0.38f, 0.62f), (0.18f, 0.92f), (0, 1.2f))
            .Bent(0, -0.42f)
            .At(0, 0, -0.04f) + Ring(hem, 0.36f, 0.06f, 6).Turned(80).At(0, 0.33f, 0.27f);

    // The robe falls in on itself, with nobody left inside.
    private static Motion Collapse(Biped body) =>
        Moves.Topple(
            16,
            body.Guard,
            Pose.Rest.Move(Root, 0, 0.4f, 0).Turn(Chest, -20).Turn(Head, -20).TurnBoth(ArmR, -110, 60),
            Pose.Rest.Scale(Hips, 1.15f, 0.25f, 1.15f)
                .Move(Hips, 0, 0.2f - body.Legs, 0)
                .Scale(Head, 0.87f, 4, 0.87f)
                .TurnBoth(ArmR, 0, 0, 80)
        );

    /// <summary>
    /// Rounding gives a whole number of waves in the clip, so its end meets its start: 22 frames
    /// give 4 waves of 5.5 frames each. A clip of three frames or fewer rounds to 0 and does not
    /// flicker.
    /// </summary>
    private static Motion Flicker(string bone, float frames) =>
        Cycle(frames, t => Pose.Rest.Squash(bone, 1 + 0.14f * Wave(t * MathF.Round(frames / 6))));
}
