namespace Zarvok2.Engine;

/// <summary>
/// Lays the blob shadows of the loaded scenes on their land in one go. A camera films the shadows from straight above
/// into one texture, and a ground projector lays that texture on every surface that receives shadows, so that the
/// shadows follow slopes and decks. Nothing of it needs a graphics card until a frame is drawn.
/// </summary>
public sealed class ShadowProjectorManager : Component
{
    public const string ObjectName = "GlobalProjectorManager";
    public const int LowestLevel = 0;
    public const int HighestLevel = 5;

    private const int SmallestTexture = 64;
    private const float FilmingHeight = 100;

    private static ShadowProjectorManager? live;

    private readonly List<BlobShadow> projectors = [];
    private readonly List<Renderer> receivers = [];
    private readonly List<Bounds> marks = [];
    private Camera camera = null!;
    private GroundProjector projector = null!;

    /// <summary>The layer on which the shadows are filmed. No other camera should see it.</summary>
    public static int CasterLayer { get; set; } = 31;

    /// <summary>From <see cref="LowestLevel"/> to <see cref="HighestLevel"/>: each level doubles the texture's side.</summary>
    public static int GlobalShadowResolution
    {
        get;
        set
        {
            field = Math.Clamp(value, LowestLevel, HighestLevel);
            if (live.Exists())
                live.Refit();
        }
    } = 2;

    /// <summary>The one manager, made on first use. It outlasts changes of scene until it is moved into one.</summary>
    public static ShadowProjectorManager Instance
    {
        get
        {
            if (live.Exists())
                return live;
            var holder = Scenes.Spawn(ObjectName);
            holder.KeepAcrossScenes();
            return live = holder.Add(new ShadowProjectorManager());
        }
    }

    /// <summary>The manager that takes over shadows as they come to life, once it has found where to lay them.</summary>
    internal static ShadowProjectorManager? Collecting => live.Exists() && live.receivers.Count > 0 ? live : null;

    public IReadOnlyList<BlobShadow> Projectors => projectors;
    public IReadOnlyList<Renderer> Receivers => receivers;

    /// <summary>What the shadows are filmed into, square.</summary>
    public RenderTarget? ShadowTexture { get; private set; }

    /// <summary>The square of ground that the texture covers.</summary>
    public Bounds Area { get; private set; }

    public static int TextureSizeFor(int level) => SmallestTexture << Math.Clamp(level, LowestLevel, HighestLevel);

    /// <summary>
    /// Finds the surfaces that receive shadows in the loaded scenes, and takes over every shadow there, and those that
    /// come to life later. Where nothing receives them, the shadows are left to lie by themselves.
    /// </summary>
    public void CollectSceneObjects()
    {
        foreach (var shadow in projectors)
            shadow.CastBy(null);
        projectors.Clear();
        receivers.Clear();
        foreach (var renderer in Scenes.FindAll<Renderer>())
        {
            if (renderer.ReceivesShadows)
                receivers.Add(renderer);
        }
        Cover();
        if (receivers.Count == 0)
            return;
        foreach (var shadow in BlobShadow.Living)
        {
            if (shadow.Owner.Scene is not null)
                Adopt(shadow);
        }
    }

    internal void Adopt(BlobShadow shadow)
    {
        if (shadow.Manager == this)
            return;
        shadow.CastBy(this);
        projectors.Add(shadow);
    }

    internal void Release(BlobShadow shadow) => projectors.Remove(shadow);

    /// <summary>Lists the shadows to film now, and marks the ground that they fall on.</summary>
    internal void Gather(List<BlobShadow> cast)
    {
        cast.Clear();
        marks.Clear();
        foreach (var shadow in projectors)
        {
            if (!shadow.IsRunning || shadow.Shown is null)
                continue;
            cast.Add(shadow);
            marks.Add(shadow.Bounds);
        }
    }

    protected override void OnCreate()
    {
        var filming = Owner.Child("Casters");
        filming.Layer = CasterLayer;
        camera = filming.Add(
            new Camera
            {
                Orthographic = true,
                Near = 1,
                Far = 2 * FilmingHeight,
                Depth = -20,
                LayerMask = Layers.Mask(CasterLayer),
                Background = Color.Clear,
                Enabled = false,
            }
        );
        filming.Add(new ShadowCasters { Manager = this, Camera = camera });
        projector = Owner.Child("Projector").Add(new GroundProjector { Marks = marks, SortingOrder = -100 });
        Refit();
    }

    protected override void OnDestroyed()
    {
        ShadowTexture?.Release();
        foreach (var shadow in projectors)
            shadow.CastBy(null);
        projectors.Clear();
        if (live == this)
            live = null;
    }

    /// <summary>A texture of the size that the level asks for.</summary>
    private void Refit()
    {
        int side = TextureSizeFor(GlobalShadowResolution);
        if (ShadowTexture?.Width == side)
            return;
        ShadowTexture?.Release();
        ShadowTexture = new RenderTarget(side, side) { IsPlain = true };
        camera.Target = ShadowTexture;
        projector.Texture = ShadowTexture;
    }

    /// <summary>Frames the square that holds every receiver.</summary>
    private void Cover()
    {
        projector.Receivers = receivers;
        camera.Enabled = receivers.Count > 0;
        if (receivers.Count == 0)
            return;
        var area = receivers[0].Bounds;
        foreach (var receiver in receivers)
            area = area.Including(receiver.Bounds);
        float side = MathF.Max(area.Size.X, area.Size.Z);
        Area = new Bounds(area.Center.WithY(0), new Vector3(side, area.Size.Y, side));
        projector.Owner.Position = Area.Center;
        projector.Size = side;
        camera.Owner.Position = Area.Center + Vector3.Up * FilmingHeight;
        camera.Owner.Rotation = Quaternion.Euler(90, 0, 0);
        camera.OrthographicSize = side / 2;
    }
}
