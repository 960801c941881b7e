/*
 * Registers builders for the battle's effects as assets under one folder and hands them out as the
 * named templates of the effect pool. Register adds the bare particles of ParticleEffects, the
 * widgets and the ground crack built here, and the frames of FlipBook. All collects what lies
 * under the folder, and BattleStage passes the result to its FXManager, so registration has to
 * come before a stage is built.
 */
namespace Zarvok2.Content;

/// <summary>The templates of the battle's effect pool. Whatever is registered under "Effects/" joins the pool.</summary>
public static class EffectTemplates
{
    private const string Folder = "Effects/";

    /// <summary>Brings a sprite that stands in the field to about its own size on the screen.</summary>
    private const float FieldScale = 2.55f;

    public static void Register()
    {
        foreach (var (name, build) in ParticleEffects.All)
            Add(name, () => new SceneObject(name).With(build()));
        Add("HEALTH_BAR", HealthBar);
        Add("DMG_DISPLAY", DamageNumber);
        Add("AILMENT_SIGN", AilmentSign);
        Add("FX_LYCAN_CURSE", LycanCurse);
        Add("FX_NECRO_GROUND", GroundCrack);
        FlipBook.Register();
    }

    /// <summary>
    /// The name given here replaces the one the builder chose: HealthBar returns an object called
    /// Widget, which becomes HEALTH_BAR.
    /// </summary>
    public static void Add(string name, Func<SceneObject> build) =>
        Assets.Register(Folder + name, () => build().Named(name));

    /// <summary>
    /// Searches the registered keys instead of a fixed list, so an effect added from elsewhere
    /// through Add is found too. The folder is cut off again: Effects/DMG_DISPLAY becomes
    /// DMG_DISPLAY.
    /// </summary>
    public static NamedParticle[] All() =>
        [
            .. Assets
                .Keys<SceneObject>()
                .Where(key => key.StartsWith(Folder, StringComparison.Ordinal))
                .Select(key => new NamedParticle(key[Folder.Length..], Assets.Require<SceneObject>(key))),
        ];

    private static SceneObject HealthBar() =>
        Floating(
                order: 10,
                face =>
                {
                    face.Picture("Plate", "health_plate");
                    return new HealthBar
                    {
                        InnerBar_Shadow = face.Child("Trail").Add(new ClippedSprite { SpriteName = "health_fill" }),
                        InnerBar = face.Child("Fill").Add(new ClippedSprite { SpriteName = "health_fill" }),
                    };
                }
            )
            .Hidden();

    private static SceneObject DamageNumber() =>
        Floating(
            order: 30,
            face =>
            {
                var number = new DamageNotification
                {
                    criticalSpriteEffect = face.Picture("Critical", "attack_critical"),
                    blockedSpriteEffect = face.Picture("Blocked", "attack_block").Px(-24, 0),
                    damageText = face.Label("Number", "", TextStyle.Number.Sized(19)),
                    stateLength_fadein = 0.1f,
                    stateLength_display = 0.4f,
                    stateLength_fadeout = 0.3f,
                    Floating_speed = 0.33f,
                    Gravity_power = 0.018f,
                };
                number.damageText.UseGradient = false;
                return number;
            }
        );

    /// <summary>
    /// Both pictures start unshown while the root is left alone; HealthBar does the reverse and
    /// hides its root. The plate is created before the icon, which is therefore drawn over it.
    /// </summary>
    private static SceneObject AilmentSign() =>
        Floating(
            order: 20,
            face => new AilmentSign
            {
                statusBG = face.Picture("Plate", "status_bubble").Unshown(),
                statusIcon = face.Picture("Icon", "ailment_stun", 20).Px(0, 2).Unshown(),
            }
        );

    private static SceneObject LycanCurse() =>
        Floating(
            order: 20,
            face => new LycanCurseFX
            {
                _clawEffect = FlipBook.Claw.AddTo(face.Child("Claw")),
                // Moved in world units, so they stand outside the scaled face.
                _werewolfFace =
                [
                    .. Enumerable.Range(0, 5).Select(i => face.Parent!.Picture($"Face{i}", "lycan_face", 190)),
                ],
                scaleSpeed = 1.5f,
                alphaSpeed = 1,
            }
        );

    /// <summary>
    /// Lies flat instead of using Floating. A scale of 130, shrunk to a fiftieth, leaves 2.6, and
    /// the height of 0.06 keeps the picture out of the root's own plane.
    /// </summary>
    private static SceneObject GroundCrack()
    {
        var root = new SceneObject("Crack");
        // The effect shrinks its picture to a fiftieth.
        var crack = FlipBook.Crack.AddTo(root.Child("Picture").At(0, 0.06f).Turned(90, 0, 0).Scaled(130));
        var dust = new ParticleEmitter(
            Particles.DustRing(0x7A6A5C, 8, 1.2f),
            Particles.Debris(ParticleShape.Shard, 0x6A5644, 0x3E3228, 9, 5),
            Particles.Motes(ParticleShape.Flame, 0x6AF0C8, 14, 0.9f).Streaming()
        )
        {
            Duration = 0.6f,
        };
        return root.With(new GroundFX { _crack = crack, _particle = root.Child("Dust").Add(dust) });
    }

    /// <summary>A flat widget in the field, laid out in pixels and drawn over the figures, later parts on top.</summary>
    private static SceneObject Floating(int order, Func<SceneObject, CustomFX> build)
    {
        var root = new SceneObject("Widget");
        // The face is already attached to root when build runs, which LycanCurse relies on to
        // reach face.Parent. The effect component itself goes on root, outside the scaling.
        root.Add(build(root.Child("Face").Scaled(FieldScale)));
        // Runs after build, since only parts that exist can be ordered. Inactive ones are
        // included, or a part that starts hidden would miss its layer. Three parts starting at 10
        // get 10, 11 and 12, which stays below the ailment sign's 20 and the damage number's 30.
        foreach (var part in root.GetAllInChildren<Graphic>(includeInactive: true))
            (part.SortingLayer, part.SortingOrder) = ("MapHUD", order++);
        return root;
    }
}
