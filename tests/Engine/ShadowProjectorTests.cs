/*
 * Checks how the shadow manager replaces self-drawn blob shadows with one shared texture laid over
 * the ground. A test sets the scene with Eye, Ramp and Figure, calls CollectSceneObjects, and then
 * reads the frame: Filmed looks at the passes that draw into the shadow texture, Laid at the faces
 * that carry it in the eye's view. These helpers build a new DrawList each time, so they reflect
 * the scene as it is at the call.
 */
namespace Zarvok2.Tests;

public class ShadowProjectorTests
{
    [Fact]
    public void TheManagerFilmsEachLiveShadowOnceAndLaysItOnTheSlopeWhereItWasFilmed()
    {
        var eye = Eye();
        Ramp();
        var wolf = Figure("Wolf", 4);
        // Moved well above the ramp and off the z = 0 line, to show that height doesn't matter and
        // that z is kept.
        var bat = Figure("Bat", -3).Owner.At(-3, 6, 2);
        // Until the manager collects them, the shadows draw themselves.
        Assert.Equal(2, SelfDrawn(eye));

        var manager = ShadowProjectorManager.Instance;
        manager.CollectSceneObjects();
        // Made after the collection, yet it must join the manager by itself.
        var late = Figure("Late", 7);

        Assert.Equal(3, manager.Projectors.Count);
        Assert.Same(manager, late.Manager);
        Assert.Equal(0, SelfDrawn(eye));
        // Sorted by x because the order of filming is not part of the check.
        Assert.Equal(
            [new(-3, 2), new(4, 0), new(7, 0)],
            Filmed(manager).Select(centre => new Vector2(MathF.Round(centre.X), MathF.Round(centre.Z))).Order(ByX)
        );

        var laid = Laid(eye, manager);
        Assert.NotEmpty(laid);
        var film = manager.Owner.GetInChildren<Camera>()!;
        foreach (var vertex in laid)
        {
            // The ramp rises by half of x, so this holds just where a face lies on its surface.
            Assert.Equal(vertex.Position.X / 2, vertex.Position.Y, 3);
            var seen = film.WorldToViewport(vertex.Position);
            // A laid vertex must show the very spot of the texture where the film camera saw it.
            // Viewport y runs up and V runs down, hence the 1 - y.
            Assert.Equal(new Vector2(seen.X, 1 - seen.Y), vertex.Uv, (a, b) => Vector2.Distance(a, b) < 1e-3f);
        }
        Assert.True(wolf.Manager == manager && bat.Get<BlobShadow>()!.Manager == manager);
    }

    [Fact]
    public void AShadowSwitchedOffOrGoneWithItsFigureCastsNothingAndOnlyWhatItFallsOnIsLaid()
    {
        var eye = Eye();
        Ramp();
        var far = Scenes.Spawn("Far").Add(new MeshRenderer { Mesh = Flat(-8, 8), ReceivesShadows = true });
        var shadows = new[] { Figure("A", 0), Figure("B", 2), Figure("C", 5) };
        var manager = ShadowProjectorManager.Instance;
        manager.CollectSceneObjects();
        Assert.Equal(3, Filmed(manager).Count);
        var laid = Laid(eye, manager);
        // The far square is level at y 0 around x -8, where the ramp would be at -4, so a face
        // laid on it would fail here.
        Assert.All(laid, vertex => Assert.Equal(vertex.Position.X / 2, vertex.Position.Y, 3));
        // Shadows of side 1.5 at x = 0, 2 and 5 on z = 0 each touch four of the ramp's squares, of two faces each.
        Assert.Equal(3 * 4 * 2, laid.Count / 3);

        // Two ways of switching off, by the component and by its owner; both must stop the filming
        // and leave "C" alone at x 5.
        shadows[0].Enabled = false;
        shadows[1].Owner.Active = false;
        Assert.Equal(new Vector3(5, 0, 0), Assert.Single(Filmed(manager)), (a, b) => Vector3.Distance(a, b) < 0.01f);

        shadows[2].Owner.DestroyNow();
        // The destroyed shadow leaves the list, while the two switched off stay in it.
        Assert.Equal(2, manager.Projectors.Count);
        Assert.Empty(Filmed(manager));
        Assert.Empty(Laid(eye, manager));
        Assert.True(far.IsRunning);
    }

    [Fact]
    public void TheLaidFacesFollowAShadowThatMovesAndStayWhenNothingHas()
    {
        var eye = Eye();
        Ramp();
        var wolf = Figure("Wolf", 0);
        Figure("Bat", 4);
        var manager = ShadowProjectorManager.Instance;
        manager.CollectSceneObjects();
        var before = Laid(eye, manager);
        // Nothing has moved, so a second frame must give the same vertices.
        Assert.Equal(before, Laid(eye, manager));

        // Still on the slope, as y is half of x. A move by whole squares touches as many of them
        // as before, so the count of corners stays the same.
        wolf.Owner.At(-4, -2, 0);
        var after = Laid(eye, manager);
        Assert.Equal(before.Count, after.Count);
        Assert.Contains(after, vertex => vertex.Position.X < -3);
        // No face may remain at the wolf's old place around x 0; the bat's shadow at 4 is too far
        // away to interfere.
        Assert.DoesNotContain(after, vertex => MathF.Abs(vertex.Position.X) < 1);
    }

    /// <summary>
    /// The side is 64 doubled once per level, with the level held between 0 and 5: level 3 gives 64
    /// * 8 = 512, and 9 counts as 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 64)]
    [InlineData(0, 64)]
    [InlineData(3, 512)]
    [InlineData(4, 1024)]
    [InlineData(5, 2048)]
    [InlineData(9, 2048)]
    public void TheGlobalResolutionLevelSetsTheSideOfTheShadowTexture(int level, int side)
    {
        var manager = ShadowProjectorManager.Instance;
        var before = manager.ShadowTexture!;
        ShadowProjectorManager.GlobalShadowResolution = level;

        Assert.Equal((side, side), (manager.ShadowTexture!.Width, manager.ShadowTexture.Height));
        Assert.Equal(side, ShadowProjectorManager.TextureSizeFor(level));
        // The old texture must be released exactly when it is replaced; if the level leaves the
        // side as it was, the same texture stays in use.
        Assert.Equal(before != manager.ShadowTexture, before.IsReleased);
    }

    [Fact]
    public void TheManagerOutlastsSceneChangesUntilItIsMovedIntoASceneAndThenGoesWithIt()
    {
        Scenes.Register("Menu", _ => { });
        Scenes.Register("Battle", _ => { });
        GameLoop.Start("Menu");
        var manager = ShadowProjectorManager.Instance;
        Scenes.Load("Battle");
        Probe.Step();
        Assert.Same(manager, ShadowProjectorManager.Instance);
        Assert.Same(manager.Owner, Scenes.Find(ShadowProjectorManager.ObjectName));

        // Gives up the manager's place outside the scenes, so the next load takes it away together
        // with "Battle".
        manager.Owner.MoveToScene(Scenes.Active);
        Scenes.Load("Menu");
        Probe.Step();
        Assert.True(manager.IsDestroyed && manager.ShadowTexture!.IsReleased);
        Assert.Null(Scenes.Find(ShadowProjectorManager.ObjectName));
        // Asking for the instance after its destruction makes a new manager.
        Assert.NotSame(manager, ShadowProjectorManager.Instance);
    }

    private static Comparer<Vector2> ByX => Comparer<Vector2>.Create((a, b) => a.X.CompareTo(b.X));

    /// <summary>
    /// Looks down at 45 degrees onto the origin.
    /// </summary>
    private static Camera Eye() => Scenes.Spawn("Eye").At(0, 20, -20).Turned(45, 0, 0).Add<Camera>();

    /// <summary>Rises one in two towards +x, in squares of side 1.</summary>
    private static void Ramp()
    {
        var ramp = new Mesh();
        for (int x = -10; x < 10; x++)
        for (int z = -10; z < 10; z++)
            ramp.AddQuad(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        Scenes.Spawn("Ramp").Add(new MeshRenderer { Mesh = ramp, ReceivesShadows = true });

        static Vertex Corner(float x, float z) => new(new Vector3(x, x / 2, z), Color32.White, normal: Vector3.Up);
    }

    /// <summary>A level square of side 2, clear of the ramp, where no shadow falls.</summary>
    private static Mesh Flat(float x, float z)
    {
        var flat = new Mesh();
        flat.AddQuad(Corner(x - 1, z - 1), Corner(x - 1, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z - 1));
        return flat;

        static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Color32.White, normal: Vector3.Up);
    }

    /// <summary>
    /// Stands the figure on the ramp's surface, whose height is half of x.
    /// </summary>
    private static BlobShadow Figure(string name, float x) => Scenes.Spawn(name).At(x, x / 2, 0).Add(new BlobShadow());

    /// <summary>
    /// A pass holds a range into the frame's calls, not the calls themselves.
    /// </summary>
    private static IEnumerable<DrawCall> CallsOf(DrawList frame, Func<DrawPass, bool> which) =>
        frame.Passes.Where(which).SelectMany(pass => frame.Calls[pass.Calls].ToArray());

    /// <summary>
    /// Follows the indices, so a vertex shared by two triangles comes twice and three entries make
    /// one face. Positions are moved into world space.
    /// </summary>
    private static IEnumerable<Vertex> Corners(DrawCall call) =>
        call
            .Mesh.Indices.Skip(call.FirstIndex)
            .Take(call.IndexCount)
            .Select(index => call.Mesh.Vertices[index])
            .Select(vertex => vertex with { Position = Vector3.Transform(vertex.Position, call.Placement) });

    /// <summary>How many shadows draw themselves in the eye's view.</summary>
    private static int SelfDrawn(Camera eye)
    {
        var frame = new DrawList().Build();
        // A pass without a target goes to the screen. Leaving out render targets skips the faces
        // laid by the manager, and dividing by 6 counts squares even when several are merged into
        // one call.
        return CallsOf(frame, pass => pass.Target is null && pass.Eye == eye.Owner.Position)
            .Where(call => call.Material == Material.Unlit && call.Texture is not RenderTarget)
            .Sum(call => call.IndexCount / 6);
    }

    /// <summary>The centres of the squares that the manager films, one for each shadow.</summary>
    private static List<Vector3> Filmed(ShadowProjectorManager manager)
    {
        var frame = new DrawList().Build();
        var centres = new List<Vector3>();
        foreach (var call in CallsOf(frame, pass => pass.Target == manager.ShadowTexture))
            centres.AddRange(
                Corners(call)
                    .Chunk(6)
                    .Select(square => square.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / 6)
            );
        // Height is dropped so that tests compare places on the ground.
        return [.. centres.Select(centre => centre.WithY(0))];
    }

    /// <summary>The corners of the surfaces that carry the shadow texture in the eye's view.</summary>
    private static List<Vertex> Laid(Camera eye, ShadowProjectorManager manager)
    {
        var frame = new DrawList().Build();
        return
        [
            .. CallsOf(frame, pass => pass.Target is null && pass.Eye == eye.Owner.Position)
                .Where(call => call.Texture == manager.ShadowTexture)
                .SelectMany(Corners),
        ];
    }
}
