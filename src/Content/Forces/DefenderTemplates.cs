/*
 * Registers a factory for each defender and fetches the finished prefabs back through Assets. A
 * builder creates the defender component with its own numbers, Voiced names its sounds, and Field
 * builds the figure, hangs the shared effects on it and attaches the component. Register has to
 * run before All, which requires every key of the table.
 */
namespace Zarvok2.Content;

/// <summary>The five defenders as the battle fields them: a figure with its class, voice, shadow and effects.</summary>
public static class DefenderTemplates
{
    private static readonly (DefenderId Id, Func<Defender> Build)[] Classes =
    [
        (DefenderId.DEF_HERO, Hero),
        (DefenderId.DEF_SWORDSMAN, Swordsman),
        (DefenderId.DEF_ARCHER, Archer),
        (DefenderId.DEF_KNIGHT, Knight),
        (DefenderId.DEF_ARTI, Artillery),
    ];

    public static void Register()
    {
        // Nothing is built here; the factory runs when the asset is wanted, and yields the scene
        // object, not the component.
        foreach (var (id, build) in Classes)
            Assets.Register(Key(id), () => build().Owner);
    }

    public static Defender[] All() =>
        [.. Classes.Select(c => Assets.Require<SceneObject>(Key(c.Id)).Require<Defender>())];

    /// <summary>
    /// Made from the enum value's name, so renaming a value changes its asset path.
    /// </summary>
    private static string Key(DefenderId id) => $"Prefab/Defenders/{id}";

    /// <summary>
    /// Goes without Voiced and sets only the hit sounds.
    /// </summary>
    private static Hero Hero() =>
        Field(
            DefenderId.DEF_HERO,
            new Hero
            {
                size = 12,
                hBarHeight = 2.3f,
                HIT_SFX_LIST = "HERO_HIT",
            }
        );

    private static Swordman Swordsman() =>
        Field(DefenderId.DEF_SWORDSMAN, Voiced("SWORDMAN", new Swordman { size = 11, hBarHeight = 2.05f }));

    private static Archer Archer() =>
        Field(DefenderId.DEF_ARCHER, Voiced("ARCHER", new Archer { size = 10, hBarHeight = 2.05f }));

    private static Knight Knight()
    {
        var knight = Field(DefenderId.DEF_KNIGHT, Voiced("KNIGHT", new Knight { size = 15, hBarHeight = 2.7f }));
        // Stretches the shadow that Field has already added, so it must follow that call, as must
        // the uses of Owner below.
        knight.GetInChildren<BlobShadow>()!.Elongation = 1.5f;
        knight._smoke = knight.Owner.Child("Dust").Add(ForcesParticles.HoofDust());
        knight.m_chargeEffect = knight.Owner.Child("Charge").At(0, 1.15f, 1.3f).Add(ForcesParticles.Charge());
        return knight;
    }

    private static Artilerry Artillery()
    {
        var gunner = Field(DefenderId.DEF_ARTI, Voiced("ARTILLERY", new Artilerry { size = 13, hBarHeight = 2.05f }));
        gunner.mortarPosition = gunner.Owner.FindChild("Muzzle")!;
        return gunner;
    }

    /// <summary>
    /// "ARCHER" gives "ARCHER_SPAWN", "ARCHER_BATTLE" and so on; sound lists must exist under those
    /// names.
    /// </summary>
    private static T Voiced<T>(string voice, T defender)
        where T : Defender
    {
        defender.SPAWN_SFX_LIST = $"{voice}_SPAWN";
        defender.BATTLE_SFX_LIST = $"{voice}_BATTLE";
        defender.HIT_SFX_LIST = $"{voice}_HIT";
        defender.DEAD_SFX_LIST = $"{voice}_DEAD";
        return defender;
    }

    private static T Field<T>(DefenderId id, T defender)
        where T : Defender
    {
        var figure = DefenderFigures.Build((int)id).Tagged("Defender");
        figure.Child("Shadow").Add(new BlobShadow { Size = 1.5f });

        // Hangs from the torso, so the flames follow its motion; a figure needs a bone or child of
        // that name.
        var burn = figure.FindChild("Torso")!.Child("BurnFX").Tagged("BurnFX");
        burn.Child("Flames").Add(ForcesParticles.Burning());
        defender.BurnFX = [burn];
        defender.FrozenFX = DefenderFigures.Ice((int)id).Hidden().Enter(figure);
        defender._regenParticle = figure.Child("Healing").Add(ForcesParticles.Healing());
        // Attached last, with its effects already filled in.
        return figure.Add(defender);
    }
}
