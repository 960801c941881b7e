namespace Zarvok2.Content;

/// <summary>
/// One kind of monster: its class, model, voice and a look for each level. Registering it makes everything that the
/// game asks for by the kind's name: battle template, display model, level materials and portraits.
/// </summary>
public sealed record MonsterKind<T> : Species
    where T : Attacker, new()
{
    private const int PortraitSize = 96;

    // Whatever its size in battle, a monster fills this many units on a screen that shows it off.
    private const float ShowcaseSize = 2;
    private const float CardSize = 1;

    /// <summary>How many moments of a clip the outline on the new-enemy card takes in: a few to each frame of a walk.</summary>
    private const int OutlineSamples = 48;

    // The room on the monster book's page: above the ground, to either side, and below the ground.
    private const float HallHeight = 2.3f;
    private const float HallReach = 1.9f;
    private const float HallDepth = 0.3f;
    private const float HealthBarClearance = 0.2f;

    public MonsterKind(Species species, MonsterVoice voice)
        : base(species) => Voice = voice;

    public MonsterKind(UnitId id, Func<Model> figure, MonsterVoice voice, params Look[] looks)
        : this(new Species(id, figure, looks), voice) { }

    public MonsterVoice Voice { get; init; }

    /// <summary>Draws the model on a child of this name, for a class that hides or moves its body.</summary>
    public string? BodyName { get; init; }

    public Func<AnimationPlayer> Player { get; init; } = () => new ZV2PointCacheAnimator();

    public Func<HallOfKnowledgeUnit> Display { get; init; } = () => new HallOfKnowledgeUnit();

    /// <summary>Sets the class's own fields and adds its effects and mounts.</summary>
    public Action<T, Puppet>? Fittings { get; init; }

    private string Key => Zarvok2.EnemyNames[(int)Id];

    public void Register()
    {
        var model = new Lazy<Model>(Figure);
        Material[] materials = [.. Looks.Select((look, i) => (look with { Rank = i + 1 }).ToMaterial())];
        Assets.Register($"Prefab/Monsters/{Key}", () => Template(model.Value, materials));

        // A kind that borrows another's display model or materials leaves them to their owner.
        string displayName = Utility.FBXMapping.GetValueOrDefault(Key, Key);
        if (displayName == Key || !Zarvok2.EnemyNames.Contains(displayName))
            Assets.Register($"Monsters/FBX/{displayName}", () => DisplayModel(model.Value, materials[0]));
        foreach (var (index, material) in materials.Index())
        {
            if (!Utility.materialMapping.ContainsKey(Key))
                Assets.Register($"Monsters/Materials/{Key}MatLv{index + 1}", () => material);
            RegisterPortrait(index == 0 ? $"avatar_{Key}" : $"avatar_{Key}{index + 1}", model, material);
        }
    }

    /// <summary>The battle template alone, for a second class that shares this kind's name.</summary>
    public SceneObject Template(Model model, Material[] materials)
    {
        var root = new SceneObject(Key).Tagged("Attacker").Scaled(Scale);
        var puppet = new ZV2PointCache { model = model };
        if (BodyName is null)
            root.Showing(puppet, materials[0]);
        else
            root.With(puppet).Child(BodyName).Showing(new Puppet { model = model, worn = true }, materials[0]);

        var (centre, size) = model.Bounds;
        var monster = Fighter(height: model.Unarmed().Bounds.Max.Y * Scale);
        root.With(Player(), monster, Display(), Sizes(model));
        root.With(
            new BoxCollider { Center = centre, Size = size },
            new EnemyTextureHandler { _materialLevel = materials }
        );
        root.Child("shadowDummy")
            .Add(
                new BlobShadow
                {
                    Size = Math.Clamp(size.X, 1.4f, 2.4f),
                    Elongation = Math.Clamp(size.Z / size.X, 1, 1.8f),
                }
            );
        Fittings?.Invoke(monster, puppet);
        return root;
    }

    private static float Fitting(Model model, float units) =>
        units / MathF.Max(model.Bounds.Max.Y, 0.8f * MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z));

    // The reader may turn the model any way round, and looks down on it a little.
    private static float HallFitting(Model model)
    {
        var bounds = model.Bounds;
        if (model.Clips.FirstOrDefault(clip => clip.Name == "Walk")?.Motion is { } walk)
            foreach (float share in (float[])[0.25f, 0.5f, 0.75f])
                bounds = bounds.Including(model.Frozen(walk.At(share)).Bounds);
        var reach = Vector3.Max(-bounds.Min, bounds.Max);
        float hover = typeof(T).IsAssignableTo(typeof(AttackerFlying)) ? MonsterPages.Hover : 0;
        return 1
            / Math.Max(
                Math.Max(bounds.Max.Y / (HallHeight - hover), -bounds.Min.Y / (HallDepth + hover)),
                Math.Max(reach.X, reach.Z) / HallReach
            );
    }

    private T Fighter(float height) =>
        new()
        {
            size = Radius,
            unitHeight = height + HealthBarClearance,
            hBarHeight = height + HealthBarClearance,
            SPAWN_SFX_LIST = Voice.Key("SPAWN"),
            BATTLE_SFX_LIST = Voice.Key("BATTLE"),
            ATTACK_SFX_LIST = Voice.Key("ATTACK"),
            HIT_SFX_LIST = Voice.Key("HIT"),
            DEAD_SFX_LIST = Voice.Key("DEAD"),
        };

    private UnitPrefabController Sizes(Model model)
    {
        List<Vector3> ByLevel(float first) => [.. Looks.Select((_, i) => new Vector3(first * (1 + Growth * i)))];
        float showcase = Fitting(model, ShowcaseSize);
        return new UnitPrefabController
        {
            m_mapLocalScale = ByLevel(Scale),
            m_hokLocalScale = ByLevel(100 * HallFitting(model) / (1 + Growth * (Looks.Length - 1))),
            m_enemyNotificationLocalScale = new Vector3(showcase),
        };
    }

    // A table scales and shifts each kind for the pictures that show it. The body undoes both, so all fit alike; the
    // new-enemy card fits the figure by its outline as the card turns it.
    private SceneObject DisplayModel(Model model, Material material)
    {
        var card = Zarvok2.ModelSettings.Single(row => row.unit == Id);
        var (lift, scale) = (new Vector3(0, -card.notif_yofs / card.ui, 0), Fitting(model, CardSize) / card.ui);
        var root = new SceneObject(Key);
        root.Child("Body")
            .At(lift)
            .Scaled(scale)
            .Showing(new Puppet { model = model }, material)
            .With(new VertexPlayer());
        return root.With(Outline(model, EnemyCard.Turn(card), lift, scale));
    }

    /// <summary>What the body fills, across and up, turned as the card turns it, at each moment of its first clip, which it plays there.</summary>
    private static CardOutline Outline(Model model, Quaternion turn, Vector3 lift, float scale)
    {
        var motion = model.Clips.FirstOrDefault()?.Motion;
        var seen = model.Frozen().Scaled(scale).At(lift).Turned(turn).Bounds;
        for (var step = 1; motion is not null && step <= OutlineSamples; step++)
            seen = seen.Including(
                model.Frozen(motion.At((float)step / OutlineSamples)).Scaled(scale).At(lift).Turned(turn).Bounds
            );
        return new CardOutline { centre = seen.Center.XY, size = seen.Size.XY };
    }

    private void RegisterPortrait(string sprite, Lazy<Model> model, Material material) =>
        Sprites.Register(
            sprite,
            PortraitSize,
            PortraitSize,
            () =>
                Headshots.Of(
                    new SceneObject(Key).Showing(new Puppet { model = Headshots.Spotlit(model.Value) }, material),
                    PortraitSpan,
                    PortraitSize,
                    PortraitYaw,
                    PortraitShift
                )
        );
}
