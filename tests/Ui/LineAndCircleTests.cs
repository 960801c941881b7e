/*
 * Checks the geometry of the line meshes and the circle sprite against coordinates worked out by
 * hand. The line tests change a component, step the game so that the mesh is rebuilt, and read its
 * vertices through Corners. The circle tests need no step: Drawn builds a new draw list at each
 * call and so shows the sprite's current state.
 */
namespace Zarvok2.Tests;

public class LineAndCircleTests
{
    [Fact]
    public void ADashedLineJoinsPairsOrRunsOnScrollsAndKeepsItsShapeUntilCleared()
    {
        var line = Scenes
            .Spawn("Line")
            .Add(new DashedLine { lineWidth = 0.1f, pointList = [default, new(3, 0, 0), new(3, 1, 0)] });
        Probe.Step(30);
        // By default points are joined in pairs, so the third has no partner and adds nothing. The
        // corners lie 0.1 to each side, which makes lineWidth half the full thickness.
        Assert.Equal([new(0, -0.1f, 0), new(0, 0.1f, 0), new(3, -0.1f, 0), new(3, 0.1f, 0)], Corners(line));
        // Thirty steps have scrolled the pattern by 0.5, and the far end of the three-unit line
        // lies 10 further along it.
        Assert.Equal(0.5f, line.Mesh.Vertices[0].Uv.Y, 0.001f);
        Assert.Equal(10.5f, line.Mesh.Vertices[3].Uv.Y, 0.001f);

        line.inputType = PointLine.InputType.CONTINUOUS;
        Probe.Step();
        line.pointList.Clear();
        Probe.Step();
        // A continuous line through three points has two segments of two triangles. Emptying the
        // list leaves that mesh standing until ClearMesh is called.
        Assert.Equal(4, line.Renderer.Mesh!.TriangleCount);
        line.ClearMesh();
        Assert.Empty(Corners(line));
    }

    [Fact]
    public void TheUpgradeMenusLineReachesItsNodesAndThenTheGuildToo()
    {
        var line = Scenes
            .Spawn("Line")
            .At(5, 5)
            .Add(new UILine { lineWidth = 0, nodes = [Scenes.Spawn("Node").At(5, 7)] });
        Probe.Step();
        // Corners are relative to the line's object at (5, 5), so the node at (5, 7) becomes (0,
        // 2). A width of 0 makes both sides coincide, and Distinct merges them.
        Assert.Equal([default, new(0, 2, 0)], Corners(line).Distinct());
        line.SetGuildPos(new Vector3(4, 5, 0));
        Probe.Step();
        // The guild's world position (4, 5) becomes (-1, 0) and is joined on after the nodes.
        Assert.Equal([default, new(0, 2, 0), new(-1, 0, 0)], Corners(line).Distinct());
    }

    [Theory]
    [InlineData(CircleSprite.ANIM_MODE.FILL_IN, -1, "..........")]
    [InlineData(CircleSprite.ANIM_MODE.FILL_IN, 0.5f, ".....#####")]
    [InlineData(CircleSprite.ANIM_MODE.FILL_IN, 2, "##########")]
    [InlineData(CircleSprite.ANIM_MODE.CUT_OUT, 0, "##########")]
    [InlineData(CircleSprite.ANIM_MODE.CUT_OUT, 1, "#.........")]
    public void ACircleSweepsClockwiseUntilItsColourChanges(CircleSprite.ANIM_MODE mode, float offset, string shown)
    {
        var circle = Circle();
        circle.animMode = mode;
        circle.SetOffset(offset);
        Assert.Equal(shown, string.Concat(Drawn().Select(vertex => vertex.Color.A > 0 ? '#' : '.')));
        Assert.Equal(0.5f, Drawn()[8].Position.X, 0.001f);

        // Setting a colour writes it to all vertices, those the sweep had hidden included.
        circle.Color = Color.Red;
        Assert.All(Drawn(), vertex => Assert.Equal((Color32)Color.Red, vertex.Color));
    }

    [Fact]
    public void ReshapingMovesOnlyTheCornersAskedForAndRefusesToCollapse()
    {
        var circle = Circle();
        // The first vector moves the lower corner and the second the upper one. X goes from -0.5
        // to -1.5, but lowering the top from 0.5 by 5 would put it beneath the bottom, so that
        // change is refused.
        circle.ReshapeBounds(new Vector3(-1, 0, 0), new Vector3(0, -5, 0));
        Assert.Equal(
            (new Vector3(-1.5f, -0.5f, 0), new Vector3(0.5f, 0.5f, 0)),
            (circle.Bounds.Min, circle.Bounds.Max)
        );
    }

    /// <summary>
    /// The disc of 100 x 100 pixels measures one unit, from -0.5 to 0.5 around its centre. The
    /// camera is there so that a draw list has something to render the circle with.
    /// </summary>
    private static CircleSprite Circle()
    {
        Sprites.Register("disc", 100, 100, () => new Texture(1, 1));
        Scenes.Spawn("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
        return Scenes.Spawn("Circle").Add(new CircleSprite { SpriteName = "disc", totalSlice = 4 });
    }

    /// <summary>
    /// Takes the first draw call, so the circle must be the first thing drawn in the scene.
    /// </summary>
    private static List<Vertex> Drawn() => new DrawList().Build().Calls[0].Mesh.Vertices;

    private static IEnumerable<Vector3> Corners(LineMesh line) => line.Mesh.Vertices.Select(vertex => vertex.Position);
}
