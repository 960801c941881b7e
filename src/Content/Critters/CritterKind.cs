namespace Zarvok2.Content;

/// <summary>A kind of small animal that lives on the battle maps: its figure, and the component that moves it.</summary>
/// <param name="Size">The scale of its model, which like any figure is built about two units large.</param>
public sealed record CritterKind(string Name, Func<Model> Model, float Size, Func<Component> Behaviour)
{
    public const string Folder = "Critters/";

    /// <summary>How far it strays from its place, either way on either axis.</summary>
    public float Roam { get; init; } = 0.7f;

    /// <summary>It needs no ground, and may be put over water.</summary>
    public bool Flies { get; init; }

    public string Key => Folder + Name;

    /// <summary>One of the kind, for a map's features. The ground that it walks is kept level and clear of growth.</summary>
    public Feature At(Place place) =>
        new(() => Assets.Require<SceneObject>(Key).Clone(), place, Room: Flies ? 0 : Roam * MathF.Sqrt(2) + 0.4f);

    public SceneObject Template()
    {
        var behaviour = Behaviour();
        if (behaviour is Critter wanderer)
            wanderer.patrolWidth = wanderer.patrolHeight = Roam;
        var model = Model().Resized(Size);
        var critter = new SceneObject(Name)
            .Showing(new ZV2PointCache { model = model })
            .With(behaviour is BlendingCritter ? new ZV2PointCacheAnimator() : new ClipPlayer(), behaviour);
        if (!Flies)
            critter.Child("Shadow").Add(new BlobShadow { Size = (model.Bounds.Size.X + model.Bounds.Size.Z) * 0.6f });
        return critter;
    }
}
