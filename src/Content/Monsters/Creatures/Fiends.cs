/*
 * Builds four humanoid monsters out of simple shapes. Each getter copies a Biped preset with other
 * proportions, prepares paints, shapes and special motions as locals, then chains calls that hang
 * the shapes on bones and name the clips. The same body value also makes the walks, attacks and
 * deaths, so a changed proportion moves skeleton and animation together, but the hand-placed
 * offsets of horns, eyes and armour do not follow it. The models share no state and are built anew
 * at each read. Parts marked FromRank belong to the higher ranks.
 */
using static Zarvok2.Content.Anatomy;
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Motion;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The creatures of sorcery and fire: grook, shade, hell prince and lava demon.</summary>
public static class Fiends
{
    /// <summary>A toad shaman under a fan of feathers.</summary>
    public static Model Grook
    {
        get
        {
            // The copy made by with leaves Biped.Imp as it was, so other creatures built on that
            // preset are not affected by these numbers.
            var body = Biped.Imp with
            {
                Trunk = 0.62f,
                Shoulders = 0.5f,
                Girth = 0.5f,
                Limbs = 0.11f,
                Arms = 0.66f,
                Stoop = 4,
                Guard = Stances.Brandishing,
            };
            // Used for the throat on Jaw and for the front of the chest, so that the two read as
            // one pale underside. Mixing it from Hide makes it follow the colour of the skin.
            var belly = Hide.Mixed(Straw, 0.7f).Lighter(0.35f).Shining;
            var feather = Blade(Trim.Shining, 0.07f, Symmetric((0.03f, 0), (0.16f, 0.7f), (0, 1.05f)))
                .FadedUp(Trim.Glowing);
            // Seven feathers stand 25 degrees apart, from -75 to 75. Even ones lean back by 12
            // degrees and odd ones by 38, which sets neighbours in two rows so that the wide
            // blades do not cut through each other. The lean comes before the spread; in the other
            // order the outer feathers would tip in the wrong direction.
            var fan = Many(
                7,
                i =>
                    (feather + Gem(Aura, 0.07f).At(0, 0.74f, 0.04f).FromRank(2))
                        .Turned(-12 - i % 2 * 26)
                        .Turned(0, 0, (i - 3) * 25)
            );
            // Body gets no torso paint because the egg on Chest takes the torso's place. The
            // throat sits on Jaw, apart from the head, so that the Casting clip can puff it up:
            // Abs folds one and a half waves into three swells between 1 and 1.3 times its size.
            // That cycle has the same length as the cast, 64, and the two numbers must change
            // together.
            return body.Body(arms: Hide, hands: Hide, legs: Hide)
                .On(
                    Head,
                    Egg(Hide, 0.56f, 0.27f, 0.46f, 8).Mottled(0.14f).At(0, 0.22f, 0.1f),
                    Egg(Maw, 0.53f, 0.1f, 0.46f, 8).At(0, 0.11f, 0.14f),
                    Gem(Ink, 0.04f).At(0.08f, 0.35f, 0.47f).Mirrored(),
                    Gem(Trim, 0.06f).At(0.42f, 0.38f, 0).Around(7).At(0, 0, 0.05f),
                    (Ball(Hide, 0.2f, 6) + Eyeball(Aura, 0.15f).At(0.02f, 0.02f, 0.11f))
                        .At(0.28f, 0.48f, 0.2f)
                        .Mirrored(),
                    Spike(Ivory, V(0, 0.4f, 0.34f), V(0, 0.72f, 0.55f), 0.08f).FromRank(3)
                )
                .On(Jaw, Egg(belly, 0.52f, 0.2f, 0.44f, 8).At(0, -0.14f, 0.13f))
                .On(
                    Chest,
                    Egg(Hide, 0.58f, 0.48f, 0.5f, 8).Painted(belly, face => face.Normal.Z > 0.6f).Up(0.24f),
                    fan.Turned(-10).At(0, 0.7f, -0.3f),
                    Blade(Gold, 0.12f, Star(4, 0.2f, 0.12f)).At(0, 0.24f, 0.5f)
                )
                .On(Hips, Wardrobe.Tatters(Trim, 0.5f, 0.26f))
                .OnBoth(ShinR, Claws(Hide, V(0.06f, 0, 0.42f), 0.11f).Up(-0.16f))
                .Wielding(Arsenal.Staff(DarkTimber, Aura, 1.15f))
                .Fighting(body, body.Walk(Gait.Waddle with { Frames = 18 }), body.Thrust(20), body.Chop(17))
                .Clip(
                    "Casting",
                    body.Cast(64) + Cycle(64, t => Pose.Rest.Scale(Jaw, 1 + 0.3f * MathF.Abs(Wave(1.5f * t))))
                )
                .Clip("Die", body.FallBack());
        }
    }

    /// <summary>A hooded wraith: two glowing eyes in a dark hood, a ragged cloak and hooked claws, trailing smoke where legs would be.</summary>
    public static Model Shade
    {
        get
        {
            // The guard holds the arms out and bent with the claws turned in. It is also the first
            // pose of the vanishing and dying motions below, so a change here moves their start as
            // well.
            var body = Biped.Gaunt with
            {
                Legs = 0.95f,
                Shoulders = 0.42f,
                Girth = 0.17f,
                Stoop = 2,
                Guard = Pose.Rest.TurnBoth(ArmR, -18, 0, 58).TurnBoth(ForearmR, -40).TurnBoth(HandR, 0, -35),
            };
            var cloak = Hide.Mixed(0x24223E, 0.35f);
            var smoke = cloak.Mixed(Trim, 0.3f).Lighter(0.25f).Shining;
            // A fixed near-black, not taken from the palette, so the inside of the hood stays dark
            // in all the looks. The cast is needed because with works on a Paint, not on a number.
            var hollow = ((Paint)0x0C0A16) with { Glow = 0.2f };
            var eye = Aura.Glowing;
            // The term i - 1 gives -1, 0 and 1, so the middle claw is straight and the outer ones
            // spread towards their tips, from 0.07 at the root to 0.12 at the point. The last
            // point bends back in z, which makes the hook.
            var claws = Many(
                3,
                i =>
                    Horn(
                        Trim,
                        V((i - 1) * 0.07f, 0, 0.04f),
                        V((i - 1) * 0.1f, -0.22f, 0.12f),
                        V((i - 1) * 0.12f, -0.36f, -0.06f),
                        0.045f,
                        3
                    )
            );
            // The rings run from the wide opening at the front to a radius of 0 at the back, which
            // closes the hood in a drooping point.
            var hood = Tube(
                    cloak,
                    7,
                    (V(0, 0.02f, 0.3f), 0.34f),
                    (V(0, 0.26f, 0.12f), 0.42f),
                    (V(0, 0.34f, -0.22f), 0.36f),
                    (V(0, 0.5f, -0.55f), 0.16f),
                    (V(0, 0.62f, -0.8f), 0)
                )
                .Jittered(0.02f);
            // The eyes lie at z 0.5, on the front of the dark egg: its centre at 0.4 plus its
            // depth of 0.1. Move or thicken the egg without them and they sink into it or hang
            // before it.
            var face =
                Egg(hollow, 0.26f, 0.28f, 0.1f, 7).At(0, 0.22f, 0.4f)
                + Band(Trim.Darker(0.15f), 0.33f, 0.07f, 8).Turned(90).At(0, 0.22f, 0.38f)
                + Gem(eye, 0.075f).Scaled(1.6f, 0.7f, 0.5f).Turned(0, 0, -14).At(0.1f, 0.27f, 0.5f)
                + Gem(eye, 0.075f).Scaled(1.6f, 0.7f, 0.5f).Turned(0, 0, 14).At(-0.1f, 0.27f, 0.5f);
            // Narrows to a point in place of legs. The fade ends in the cloak's own paint at the
            // top, which hides the join with the torso.
            var robe = Lathe(
                    smoke,
                    8,
                    (0.2f, 0.5f),
                    (0.34f, 0.1f),
                    (0.36f, -0.25f),
                    (0.24f, -0.55f),
                    (0.08f, -0.8f),
                    (0, -0.9f)
                )
                .Jittered(0.03f)
                .FadedUp(cloak)
                .Turned(-18);
            var wisp = Tube(
                smoke,
                5,
                (V(0, -0.6f, -0.1f), 0.16f),
                (V(0.05f, -0.85f, -0.45f), 0.12f),
                (V(-0.12f, -0.8f, -0.85f), 0.08f),
                (V(0.04f, -0.55f, -1.2f), 0)
            );
            // Hung twice on the model, the second time flipped and shortened to 0.8, so that the
            // two sides do not look like copies.
            var tendril = Tube(
                smoke,
                4,
                (V(0, -0.3f, -0.1f), 0.08f),
                (V(0.2f, -0.55f, -0.35f), 0.05f),
                (V(0.32f, -0.5f, -0.7f), 0)
            );
            // Squeezed to a fiftieth of its width and stretched to one and a half times its
            // height, the body becomes a thin streak. The 540 degrees make it spin one and a half
            // times on the way there.
            var gone = Pose.Rest.Scale(Root, 0.02f, 1.5f, 0.02f).Turn(Root, 0, 540);
            // Starts in the guard pose so that Appear, which is this motion backward, ends in it
            // and leads on to the fighting clips without a jump.
            var vanishing = Keys((0, body.Guard), (3, body.Guard.Squash(Root, 0.75f)), (10, gone, Arrival.Hard));
            // Root is hidden at the last key, so nothing remains of the body once it has risen by
            // 2.
            var scattering = Keys(
                (0, body.Guard),
                (8, Pose.Rest.Move(Root, 0, 0.4f, 0).Turn(Chest, -30).TurnBoth(ArmR, 0, 0, 120), Arrival.Soft),
                (22, Pose.Rest.Move(Root, 0, 2, 0).Turn(Root, 0, 400).Hide(Root), Arrival.Hard)
            );
            // Body gets no paint for hands or legs, since the claws and the robe stand in for
            // them. Robe, wisp and both tendrils share the Tail joint, so they trail as one piece.
            // The second attack mirrors the first, which makes the blows come from alternate
            // sides.
            return body.Body(torso: cloak, arms: cloak)
                .On(
                    Head,
                    hood,
                    face,
                    Spike(Trim.Darker(0.2f), V(0, 0.5f, 0.1f), V(0, 0.86f, -0.2f), 0.08f, 3).FromRank(2)
                )
                .On(
                    Chest,
                    Wardrobe.Tatters(cloak, 0.42f, 0.5f).Up(0.55f),
                    Gem(Aura, 0.1f).At(0, 0.55f, 0.2f).FromRank(3)
                )
                .Joint(Tail, Hips, Vector3.Zero, robe, wisp, tendril, tendril.Flipped().Scaled(1, 1, 0.8f))
                .OnBoth(ArmR, Wardrobe.Tatters(cloak, 0.16f, 0.3f).Turned(0, 0, -90).At(0.2f, -0.05f, 0))
                .OnBoth(HandR, Ball(cloak.Darker(0.2f), 0.1f, 5), claws)
                .Fighting(body.Float(28), body.Float(22), body.Swipe(11), body.Swipe(11).Flipped())
                .Clip("Disappear", vanishing)
                .Clip("Appear", vanishing.Backward())
                .Clip("Die", scattering);
        }
    }

    public static Model HellPrince
    {
        get
        {
            var body = Biped.Soldier with
            {
                Legs = 0.9f,
                Trunk = 0.85f,
                Shoulders = 0.55f,
                Arms = 0.9f,
                Limbs = 0.15f,
                Girth = 0.26f,
                Guard = Stances.Brandishing.Turn(HandR, 14, 14),
            };
            // The prongs start at 1.2, just below the top of the rod at 1.3, so they overlap it
            // and leave no gap. The middle spike reaches 2.15 and the side ones 1.95.
            var trident =
                Rod(Ink, V(0, -0.9f, 0), V(0, 1.3f, 0), 0.055f, 4)
                + Horn(Aura, V(0, 1.2f, 0), V(0.5f, 1.2f, 0), V(0.3f, 1.95f, 0), 0.09f, 4).Mirrored()
                + Spike(Aura, V(0, 1.2f, 0), V(0, 2.15f, 0), 0.11f);
            // Six spikes on a band of six sides, so the spacing of the spikes repeats that of the
            // band.
            var crown =
                Band(Gold, 0.3f, 0.12f, 6) + Spike(Gold, V(0, 0, 0.26f), V(0, 0.32f, 0.32f), 0.09f, 3).Around(6);
            // Combines two rotations into one set of angles, because TurnBoth takes three angles
            // and not a quaternion. The factors cannot be swapped, since rotations in another
            // order give another pose.
            var spread = (Quaternion.Euler(0, 20, 24) * Quaternion.Euler(-105, 0, 0)).EulerAngles;
            // Swings the wing tips by up to 16 degrees to either side of their rest. It touches no
            // other bone, so it can be added to a clip without disturbing the rest of the body.
            var beating = Cycle(1, t => Pose.Rest.TurnBoth(WingTipR, 0, 0, 16 * Wave(t)));
            // Reanimated comes after Fighting and before Die, so the wings beat in the fighting
            // clips but not during the fall. A clip that should have the beat must be added before
            // that call. The claws go on HandL alone, as the other hand holds the trident.
            return body.Body(torso: Hide, arms: Hide, hands: Hide.Darker(), legs: Trim, feet: Ink)
                .WithLeatherWings(V(0.15f, 0.85f, -0.35f), 1.75f, Trim, Hide.Darker(0.25f).Shining)
                .On(
                    Head,
                    Cranium(Hide).Scaled(0.9f, 1, 0.95f),
                    Glare(Aura, 0.14f, 0.085f).At(0, 0.38f, 0.31f),
                    Box(Maw, 0.3f, 0.08f, 0.06f).At(0, 0.18f, 0.31f),
                    Teeth(2, 0.22f, -0.15f).At(0, 0.21f, 0.38f),
                    Spike(Trim, V(0, 0.06f, 0.18f), V(0, -0.22f, 0.36f), 0.11f),
                    Horn(Ivory, V(0.24f, 0.5f, 0), V(0.75f, 0.5f, 0), V(0.55f, 1.25f, -0.1f), 0.13f).Mirrored(),
                    crown.Up(0.66f),
                    Flame(Aura, 0.75f).Up(0.62f)
                )
                .On(Chest, Wardrobe.Cuirass(body, Trim, Aura))
                .On(Hips, body.Belt(Gold, Aura), Wardrobe.Tatters(Trim, 0.3f, 0.55f))
                .Joint(
                    Tail,
                    Hips,
                    V(0, 0, -0.2f),
                    Horn(Hide, V(0, 0, 0), V(0, -0.7f, -0.6f), V(0, -0.1f, -1.1f), 0.1f, 4),
                    Flame(Aura, 0.4f).At(0, -0.2f, -1.05f)
                )
                .OnBoth(
                    ArmR,
                    Ball(Hide, 0.23f, 5),
                    Wardrobe.Pauldron(Gold, Trim, 0.28f).FromRank(2),
                    Flame(Aura, 0.55f).At(0.1f, 0.15f, 0).FromRank(3)
                )
                .On(HandL, Claws(Ink, V(0, -0.36f, 0.05f)))
                .Wielding(trident)
                .Standing(Pose.Rest.TurnBoth(WingR, spread.X, spread.Y, spread.Z))
                .Fighting(
                    body,
                    body.Walk(Gait.March with { Frames = 28, ArmSwing = 8 }),
                    body.Slash(16),
                    body.Thrust(18)
                )
                .Reanimated(motion => motion + beating)
                .Clip("Die", body.FallForward(24));
        }
    }

    /// <summary>
    /// A hunched brute of cooling lava: a humped back of dark basalt split by a few wide seams of magma, a low horned
    /// head thrust forward with burning eyes over an open, glowing maw, thick forearms ending in fists of magma, and a
    /// tail dripping fire. It swells and bursts when it dies.
    /// </summary>
    public static Model LavaDemon
    {
        get
        {
            var body = Biped.Brute with
            {
                Legs = 0.5f,
                Trunk = 0.8f,
                Shoulders = 0.6f,
                Arms = 0.86f,
                Limbs = 0.17f,
                Girth = 0.36f,
                Stoop = 24,
                Guard = Stances.Loose.TurnBoth(ArmR, -18, 0, 14).TurnBoth(ForearmR, -34),
            };
            // Mixed with a fixed dark grey, so the rock stays dull whatever colour Hide has, and
            // the seams of magma stand out against it.
            var crust = Hide.Mixed(0x2E2C2C, 0.4f).Darker(0.25f);
            var ash = Trim.Darker(0.1f);
            var magma = Aura.Mixed(Candlelight, 0.35f);
            // The last two beams meet at (0.08, 0.52, 0.52) and so form one bent seam across the
            // chest. Move that point in both, or the seam breaks.
            var hump =
                Rock(crust, 0.5f, 3).Scaled(1.3f, 1.05f, 1.05f).Mottled(0.12f).At(0, 0.56f, -0.1f)
                + Beam(magma, V(0, 1.08f, 0.12f), V(0, 0.9f, -0.58f), 0.16f)
                + Beam(magma, V(0.5f, 0.92f, 0.02f), V(0.7f, 0.5f, -0.08f), 0.14f).Mirrored()
                + Beam(magma, V(-0.22f, 0.2f, 0.54f), V(0.08f, 0.52f, 0.52f), 0.15f)
                + Beam(magma, V(0.08f, 0.52f, 0.52f), V(0.3f, 0.86f, 0.38f), 0.12f);
            var flames = Flame(Aura, 0.6f).Turned(-50).At(0, 1.02f, -0.36f);
            var horn = Horn(ash, V(0.2f, 0.3f, 0.02f), V(0.9f, 0.4f, -0.04f), V(0.7f, 1.15f, 0.3f), 0.17f, 4)
                .FadedUp(Aura.Lighter(0.4f));
            // Holds the upper teeth, whose negative length points them down, and the glowing
            // throat behind them. The lower teeth belong to the maw on Jaw and point up, so the
            // mouth opens when the jaw turns.
            var head =
                Rock(crust, 0.36f, 5).Scaled(1.15f, 0.8f, 1).Mottled(0.1f).Up(0.18f)
                + Box(crust.Darker(0.2f), 0.62f, 0.12f, 0.16f).Tapered(0.8f).At(0, 0.38f, 0.3f)
                + Glare(Candlelight, 0.17f, 0.13f).At(0, 0.29f, 0.4f)
                + Box(magma, 0.44f, 0.16f, 0.1f).At(0, 0.02f, 0.33f)
                + Teeth(4, 0.4f, -0.12f).Painted(Ivory.Darker(0.1f)).At(0, 0.1f, 0.4f)
                + horn.Mirrored();
            var maw =
                Box(Candlelight, 0.4f, 0.16f, 0.26f).Tapered(0.8f).At(0, -0.1f, 0.26f)
                + Box(crust, 0.5f, 0.12f, 0.4f).Tapered(1.2f).Jittered(0.03f).At(0, -0.24f, 0.24f)
                + Teeth(4, 0.4f, 0.13f).Painted(Ivory.Darker(0.1f)).At(0, -0.18f, 0.42f);
            var fist =
                Rock(magma, 0.3f, 5).Scaled(1, 0.9f, 1.1f).FadedUp(Candlelight).Up(-0.1f)
                + Claws(ash, V(0, -0.1f, 0.28f), 0.11f).At(0, -0.2f, 0.16f);
            // The flame sits at the tip of the horn, 0.02 short of its end, and has to be moved
            // along with it.
            var tail =
                Horn(crust, Vector3.Zero, V(0, -0.4f, -0.22f), V(0, -0.42f, -0.55f), 0.13f, 4).FadedUp(Aura)
                + Flame(Aura, 0.28f).Turned(-100).At(0, -0.42f, -0.53f);
            // The chest swells to 1.45 times its size until 25, then Root is hidden within one
            // step, which gives the burst. The added shake grows with t: it is nothing at the
            // start, up to 5 degrees halfway and up to 10 near the end. Both motions last 26, so
            // the shake ends with the burst.
            var swelling =
                Keys(
                    (0, body.Guard),
                    (8, body.Guard.Squash(Root, 0.8f)),
                    (25, Pose.Rest.Scale(Chest, 1.45f).TurnBoth(ArmR, 0, 0, 110)),
                    (26, Pose.Rest.Hide(Root), Arrival.Hard)
                ) + Cycle(26, t => Pose.Rest.Turn(Hips, 0, 0, 10 * t * Wave(7 * t)));
            // Starts from the bare Rig and not from Body with paints, so the visible parts are the
            // ones hung here, and a limb dropped from the chain would leave a gap. Standing pushes
            // the head 0.28 forward to bring it out from under the hump.
            return body
                .Rig.On(Chest, hump, flames)
                .On(
                    Hips,
                    Rock(crust, 0.44f, 2).Scaled(1.15f, 0.8f, 0.95f).Up(0.08f),
                    Beam(magma, V(-0.3f, 0.02f, 0.36f), V(0.28f, 0.12f, 0.34f), 0.09f).FromRank(2)
                )
                .Joint(Tail, Hips, V(0, 0.02f, -0.3f), tail)
                .On(Head, head)
                .On(Jaw, maw)
                .OnBoth(
                    ArmR,
                    Rock(crust, 0.27f, 4).Scaled(1, 1.5f, 1).Mottled(0.1f).Up(-0.2f),
                    Crystal(ash, 0.09f, 0.42f, 4).Turned(0, 0, -40).At(0.14f, 0.12f, 0).FromRank(2)
                )
                .OnBoth(ForearmR, Rock(crust, 0.29f, 7).Scaled(1, 1.6f, 1.05f).Mottled(0.1f).Up(-0.26f))
                .OnBoth(HandR, fist)
                .OnBoth(ThighR, Limb(crust.Darker(0.1f), Vector3.Zero, V(0, -0.28f, 0), 0.21f, 0.18f, 4))
                .OnBoth(ShinR, Rock(crust, 0.21f, 1).Scaled(1, 1.3f, 1.1f).Up(-0.12f))
                .Standing(Pose.Rest.Move(Head, 0, -0.04f, 0.28f).Turn(Tail, -10))
                .Fighting(
                    body,
                    body.Walk(Gait.Stomp with { Frames = 18, Swing = 32, ArmSwing = 22 }),
                    body.Swipe(14),
                    body.Smash(14)
                )
                .Clip("Die", swelling);
        }
    }
}
