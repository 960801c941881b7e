/*
 * Builds the body of each defender and attaches the clips that move it. The Hero, Swordsman,
 * Archer and the gun's crew are people on foot, who get their common clips from OnFoot and add
 * their own attacks and death. The Knight joins a rider to a horse's rig, so each of his clips
 * pairs a motion of the horse with one of the rider. The Artillery carries its crew beside a gun
 * joint, and Firing moves both together. Each read of a model builds it afresh, and
 * DefenderFigures keeps the result.
 */
using static Zarvok2.Content.Bones;
using static Zarvok2.Content.Palette;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Content;

/// <summary>The bodies and clips of the five defenders. What they wear and wield comes from their equipment.</summary>
public static class DefenderModels
{
    /// <summary>
    /// The joint that carries the artillery's weapon and muzzle. It belongs to the battery itself,
    /// so it takes no rider prefix.
    /// </summary>
    public const string Gun = "Gun";

    /// <summary>
    /// Lengths are those before DefenderFigures resizes the model by 0.84, so these legs end up
    /// about 0.6 long.
    /// </summary>
    public static readonly Biped Heroine = new()
    {
        Legs = 0.72f,
        Trunk = 0.66f,
        Shoulders = 0.37f,
        Girth = 0.24f,
        Limbs = 0.11f,
    };
    public static readonly Biped Bowman = new()
    {
        Legs = 0.64f,
        Trunk = 0.6f,
        Shoulders = 0.35f,
        Girth = 0.25f,
        Limbs = 0.105f,
        Guard = Stances.Canted,
    };
    /// <summary>
    /// Firing starts and ends in this guard, so a change here alters both shots as well.
    /// </summary>
    public static readonly Biped Gunner = new()
    {
        Legs = 0.44f,
        Trunk = 0.62f,
        Shoulders = 0.44f,
        Girth = 0.38f,
        Limbs = 0.13f,
        Guard = Stances.Loose.Turn(ArmR, -25, 10, 15).Turn(ForearmR, -60),
    };

    /// <summary>Her padding takes the first dye, so that it turns to mail under heavy armour.</summary>
    public static Model Hero =>
        OnFoot(Heroine, Heroine.Body(Hide, Hide, Leather, Navy, Trim), Gait.March with { Swing = 35, Frames = 22 })
            .On(Head, Anatomy.HumanHead(Flesh, Rust))
            .On(Hips, Heroine.Skirt(RoyalBlue, 0.3f), Heroine.Belt(DarkLeather, Gold))
            .On(Chest, Ring(RoyalBlue, 0.2f, 0.09f, 6).Up(0.64f), Gem(Gold, 0.1f).At(0, 0.55f, 0.27f))
            .On(Cape, Wardrobe.Cloak(RoyalBlue, Gold, 1.05f, 0.58f))
            .OnBoth(ArmR, Wardrobe.Pauldron(Gold, Trim, 0.19f))
            .OnBoth(ShinR, Wardrobe.Boot(Heroine, Trim, Trim.Lighter(0.15f)).Scaled(0.9f, 0.98f, 0.9f))
            .Standing(Pose.Rest.Scale(Root, 1.06f).Turn(Cape, 8))
            .Clip("attack 1", Heroine.Chop(10))
            .Clip("attack 2", Heroine.Slash(8))
            .Clip("die", Heroine.FallForward());

    public static Model Swordsman
    {
        get
        {
            var body = Biped.Soldier;
            return OnFoot(body, body.Body(RoyalBlue, Iron.Lighter(0.2f), Leather, Navy, DarkLeather), Gait.March)
                .On(Head, Anatomy.HumanHead(Flesh, DarkLeather))
                .On(Hips, body.Skirt(RoyalBlue), body.Belt(DarkLeather, Gold))
                .OnBoth(ArmR, Wardrobe.Pauldron(Steel, Gold, 0.2f))
                .Clip("attack 1", body.Chop(8))
                .Clip("attack 2", body.Slash(7))
                .Clip("die", body.FallBack());
        }
    }

    public static Model Archer =>
        OnFoot(Bowman, Bowman.Body(RoyalBlue, Linen, Leather, Navy, Leather), Gait.March with { Bounce = 0.08f })
            .On(Head, Anatomy.HumanHead(Flesh, Bronze))
            .On(Hips, Bowman.Skirt(RoyalBlue, 0.2f), Bowman.Belt(DarkLeather, Gold))
            .On(Chest, Lathe(RoyalBlue, 8, (0.47f, 0.4f), (0.38f, 0.58f), (0.15f, 0.66f)).Scaled(1, 1, 0.8f))
            .Clip("attack 1", Bowman.Shoot(7))
            .Clip("attack 2", Bowman.Shoot(7, elevation: 22))
            .Clip("die", Bowman.SpinDown());

    /// <summary>The horse's bones are here, but its body is an item of equipment.</summary>
    public static Model Knight
    {
        get
        {
            var horse = Quadruped.Horse;
            // The changed guard is set before anything is built, because the couched pose below
            // starts from it too.
            var body = Biped.Soldier with { Guard = Stances.Armed.Turn(HandR, 4, 26) };
            // The shield is part of the rider's body, while the right hand gets an empty shape and
            // is left to the equipped weapon.
            var rider = body.Body(RoyalBlue, Steel, Iron, Steel, Iron)
                .On(Head, Anatomy.HumanHead(Flesh, DarkLeather))
                .On(Hips, body.Belt(DarkLeather, Gold))
                .On(Cape, Wardrobe.Cloak(Navy, Gold, 0.62f))
                .Wielding(Shape.Empty, Arsenal.KiteShield(RoyalBlue, Gold, Linen).Scaled(0.85f).Turned(0, -40))
                .Standing(Pose.Rest.Turn(Cape, 22));
            var couched = body
                .Guard.Turn(Chest, 20)
                .Turn(Head, -14)
                .Turn(ArmR, 5, 0, 14)
                .Turn(ForearmR, -75)
                .Turn(HandR, 50)
                .Turn(Cape, 30);
            // It begins and ends at rest, so it serves both as a single stop after a charge and,
            // looped, as the panic.
            var halt = Motion.Keys(
                (0, Pose.Rest),
                (9, horse.Rearing(38), Arrival.Soft),
                (15, horse.Rearing(32)),
                (24, Pose.Rest)
            );
            // The 9 is the same as in the rider's Thrust(9), so that horse and rider strike
            // together; change both or neither.
            var pace = Moves.Blow(
                9,
                Pose.Rest,
                horse.Rearing(10),
                Pose.Rest.Move(Hips, 0, 0, 0.25f).TurnBoth(ThighR, 18)
            );
            return horse
                .Rig.RiddenBy(rider, V(0, 0.46f, 0.52f), 0.84f)
                .Clip("idle 1", horse.Idle.Ridden(body.Idle))
                .Clip("idle 2", horse.Idle.Repeated(2).Lasting(96).Ridden(body.LookAround))
                .Clip("walk", horse.Trot(20).Ridden(body.Idle))
                .Clip("AttackWait", horse.Idle.Lasting(30).Ridden(body.Ready))
                .Clip("attack 1", pace.Ridden(body.Thrust(9)))
                .Clip("attack 2", horse.Maul(9).Ridden(body.Thrust(9)))
                .Clip("charge", horse.Gallop().Ridden(Motion.Still(couched)))
                .Clip("charge-stop", halt.Ridden(body.Idle))
                .Clip("stun", (horse.Idle + Pose.Rest.Turn(Neck, 40)).Ridden(body.Stunned))
                .Clip("struggle", horse.Gallop().Ridden(body.Panic))
                .Clip("panic", halt.Looped().Ridden(body.Panic))
                .Clip("die", horse.Keel().Ridden(body.FallForward()));
        }
    }

    public static Model Artillery
    {
        get
        {
            // The crew is a complete figure with clips of its own, the death included, before it
            // joins the gun.
            var crew = OnFoot(
                    Gunner,
                    Gunner.Body(RoyalBlue, Flesh, Flesh, Navy, DarkLeather),
                    Gait.Waddle with
                    {
                        Frames = 16,
                        Swing = 36,
                        Sway = 7,
                    }
                )
                .On(Head, Anatomy.HumanHead(Flesh, Rust))
                .On(Hips, Gunner.Belt(DarkLeather, Gold))
                .OnBoth(ArmR, Ball(RoyalBlue, 0.2f, 5))
                .Wielding(
                    Rod(DarkTimber, V(0, -0.2f, 0), V(0, 0.6f, 0), 0.04f, 4) + Anatomy.Flame(Ember, 0.3f).Up(0.55f)
                )
                .Clip("die", Gunner.FallBack());
            var battery = new Model()
                .Joint(Gun, Root, V(0.36f, 0, 0.45f))
                .Carrying(Riding.Rider, Root, V(-0.45f, 0, -0.25f), crew);
            // The crew's bones carry the rider prefix within the battery, so For readdresses each
            // clip to them. The attacks are added apart because they also move the gun.
            return crew
                .Clips.Aggregate(battery, (model, clip) => model.Clip(clip.Name, clip.Motion.For(Riding.Rider)))
                .Clip("attack 1", Firing(6))
                .Clip("attack 2", Firing(17));
        }
    }

    // The gunner puts the match to the breech and ducks; the gun swells, and kicks as the shell leaves.
    private static Motion Firing(int frame)
    {
        // Firing(6) ends at frame 20, while Firing(17) would reach 31 and is cut to 24. The keys
        // below stay in rising order only for frames 4 to 20: at 3 the gun's first two coincide,
        // and at 21 the gunner's last two do.
        int end = Math.Min(frame + 14, 24);
        var lighting = Gunner.Guard.Turn(Chest, 20, 22).Turn(ArmR, -55, 5).Turn(ForearmR, -20).Turn(HandR, 70);
        var ducking = Gunner
            .Crouch(0.6f)
            .Turn(Chest, 10, -35)
            .Turn(Head, 15, -20)
            .TurnBoth(ArmR, -120, 45)
            .TurnBoth(ForearmR, -95);
        // For a shot at frame 6 he lights at 3, is down from 6 to 9 and stands again at 20, so he
        // is still ducking when the recoil peaks at 7.
        var gunner = Motion.Keys(
            (0, Gunner.Guard),
            (frame * 0.5f, lighting),
            (frame, ducking),
            (frame + 3, ducking),
            (end, Gunner.Guard)
        );
        // For the same shot the gun rests until 3, is squashed at 5.5, is thrown back and up at 7
        // and springs home by 20.
        var gun = Motion.Keys(
            (0, Pose.Rest),
            (frame - 3, Pose.Rest),
            (frame - 0.5f, Pose.Rest.Squash(Gun, 0.8f)),
            (frame + 1, Pose.Rest.Squash(Gun, 1.18f).Move(Gun, 0, 0.08f, -0.22f).Turn(Gun, -12), Arrival.Soft),
            (end, Pose.Rest, Arrival.Springy)
        );
        return gunner.For(Riding.Rider) + gun;
    }

    /// <summary>
    /// Adds the clips that figures on foot share. "idle" and "idle 1" are the same motion under two
    /// names.
    /// </summary>
    private static Model OnFoot(Biped body, Model model, Gait gait) =>
        model
            .Clip("idle 1", body.Idle)
            .Clip("idle 2", body.LookAround)
            .Clip("idle", body.Idle)
            .Clip("walk", body.Walk(gait))
            .Clip("AttackWait", body.Ready)
            .Clip("stun", body.Stunned)
            .Clip("struggle", body.Panic)
            .Clip("panic", body.Dropped);
}
