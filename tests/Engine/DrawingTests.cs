/*
 * Checks what cameras and renderers hand to the graphics driver, mostly without drawing pixels. A
 * test spawns cameras and objects, builds a DrawList and reads its passes and calls. For questions
 * of order, Square gives each object a texture of its own and records it in the names map, and
 * Drawn turns the calls back into a string of those names. The camera tests instead compare the
 * conversions between world, screen, ray and clip space with each other, and the portrait test
 * reads pixels from a finished picture.
 */
namespace Zarvok2.Tests;

public class DrawingTests
{
    /// <summary>
    /// Filled by Square and read by Drawn. xUnit makes a new instance of the class for each test,
    /// so the map starts empty.
    /// </summary>
    private readonly Dictionary<Texture, string> names = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndThePictureAgreeThatABattleCameraHasMinusXToItsRight(bool orthographic)
    {
        // The zero scale must not disturb the view. From height 20 and z 20, a 45 degree downward
        // look meets the ground at the origin.
        var camera = Scenes.Spawn("Camera").At(0, 20, 20).Turned(45, 180, 0).Scaled(0, 0, 0).Add<Camera>();
        (camera.Orthographic, camera.FieldOfView) = (orthographic, 30);
        // On the ground, to the camera's right (minus x) and one unit beyond the spot it looks at,
        // so it must appear right of and above the centre.
        var point = new Vector3(-2, 0, -1);

        var onScreen = camera.WorldToScreen(point);
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        AssertNear(point, camera.ScreenToWorld(onScreen));

        var ray = camera.ScreenRay(onScreen);
        // Solves Origin.Y + t * Direction.Y = 0 for t, which is where the ray meets the ground
        // plane that holds the point.
        AssertNear(point, ray.PointAt(-ray.Origin.Y / ray.Direction.Y));

        var clip = Vector4.Transform(point, camera.ViewProjection);
        // After the division by W the picture spans -1 to 1. Adding one and multiplying by half
        // the screen size gives pixels: 0 lands on the centre and 1 on the far edge.
        AssertNear(onScreen.WithZ(0), ((clip.AsVector2() / clip.W + Vector2.One) * Screen.Center).WithZ(0));
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    // On a 4:3 screen a camera that keeps the 16:9 width and grows downward meets the same top corners, and shows
    // more below; the picture, the screen points and the rays still agree.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AViewThatGrowsDownwardKeepsItsWidthAndTopEdgeAndStillPicksWhatItDraws(bool orthographic)
    {
        var camera = Scenes.Spawn("Camera").At(0, 20, 20).Turned(45, 180, 0).Add<Camera>();
        (camera.Orthographic, camera.FieldOfView, camera.KeepsWidthBelow) = (orthographic, 30, 1136f / 640);
        // Both corners must be taken before the resize, since they record what the view showed at
        // its old shape.
        var topCorner = camera.ViewportToWorld(new Vector3(1, 1, 25));
        var bottomCorner = camera.ViewportToWorld(new Vector3(1, 0, 25));

        Screen.Resize((1136, 852));
        camera.GrowsDownward = true;
        AssertNear(topCorner, camera.ViewportToWorld(new Vector3(1, 1, 25)));
        var lowered = camera.WorldToViewport(bottomCorner);
        Assert.Equal(1, lowered.X, 1e-4f);
        // The width is kept, so the old view now fills the top 640 of 852 rows. Its bottom edge
        // therefore lies 1 - 640 / 852, about 0.249, above the new bottom.
        Assert.Equal(1 - 640f / 852, lowered.Y, 1e-4f);

        foreach (var point in new[] { new Vector3(-2, 0, -1), new Vector3(3, 0, 8), new Vector3(0, 1, 12) })
        {
            var onScreen = camera.WorldToScreen(point);
            AssertNear(point, camera.ScreenToWorld(onScreen));
            var ray = camera.ScreenRay(onScreen);
            // One of these points is at height 1, so the ground plane won't do. The dot product
            // gives the distance along the ray, of unit direction, at which it passes nearest to
            // the point.
            AssertNear(point, ray.PointAt(Vector3.Dot(point - ray.Origin, ray.Direction)));
            var clip = Vector4.Transform(point, camera.ViewProjection);
            AssertNear(onScreen.WithZ(0), ((clip.AsVector2() / clip.W + Vector2.One) * Screen.Center).WithZ(0));
        }
    }

    [Fact]
    public void AnInterfaceDrawsByLayerThenOrderThenDepthThenPlaceInTheScene()
    {
        SortingLayers.Register("Above");
        Scenes.Spawn("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true });
        // An order of -5 would put this square first within its layer, but the layer is compared
        // before the order and so it comes last.
        Square("layered", z: 9, order: -5).SortingLayer = "Above";
        Square("badge", z: 8, order: 1);
        Square("model", z: 0, material: Material.Lit);
        var first = Square("first", z: 1);
        Square("second", z: 1);
        Square("far", z: 2);
        Square("backdrop", z: -5, order: -1);
        // Hiding and showing must not move it behind "second", which has the same depth and is
        // told apart just by its place in the scene.
        first.Owner.Active = false;
        first.Owner.Active = true;

        // The badge lies behind the model, so it can only cover it once depth is wiped.
        Assert.Equal("backdrop model far first second wipe:badge layered", Drawn());
    }

    [Fact]
    public void InTheWorldSolidThingsHideDecalsOfAnyOrderAndAFadingModelLaysItsDepthFirst()
    {
        Scenes.Spawn("Camera").At(0, 0, -10).Add<Camera>();
        Square("marker", z: 5, order: 7);
        Square("shadow", z: 0, order: -100);
        // Half transparent and lit, so it is drawn twice, which is why "ghost" appears two times
        // in a row in the expected string.
        Square("ghost", z: 1, material: Material.Lit).Tint = Color.White.WithAlpha(0.5f);
        // Order 50 does not delay a solid model: it still comes ahead of the shadow with order
        // -100.
        Square("tower", z: 2, order: 50, material: Material.Lit);
        Square("bar", z: 9).SortingLayer = "MapHUD";

        Assert.Equal("tower shadow ghost ghost marker wipe:bar", Drawn());
    }

    [Fact]
    public void CamerasStackByDepthAndDrawOnlyWhatTheySeeWithLikeSpritesMerged()
    {
        // The higher depth makes this camera draw after "Back", although it was spawned first. The
        // masks split the squares between the two by layer.
        Scenes.Spawn("Front").At(0, 0, -10).Add(new Camera { Depth = 1, LayerMask = Layers.Mask(5) });
        Scenes.Spawn("Back").At(0, 0, -10).Add(new Camera { LayerMask = Layers.Mask(0) });
        Square("button", z: 0).Owner.Layer = 5;
        // Each of the next three squares is left out for another reason: behind the camera,
        // outside its view, or disabled.
        Square("behind the camera", z: -11);
        Square("aside", z: 0).Owner.At(40, 0);
        Square("off", z: 0).Enabled = false;
        var sprite = Square("sprite", z: 0);
        sprite.Instantiate().Tint = Color.Red;

        Assert.Equal("sprite button", Drawn());
        var merged = new DrawList().Build().Calls[0];
        // Two squares of two triangles make 2 * 6 = 12 indices in a single call. Vertices 0 to 3
        // belong to the first and 4 to 7 to its red copy, so each keeps its own tint.
        Assert.Equal(12, merged.IndexCount);
        Assert.Equal(
            [Color32.White, Color.Red],
            new[] { merged.Mesh.Vertices[0].Color, merged.Mesh.Vertices[4].Color }
        );
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 0, 1)]
    public void AScaleOfZeroGivesNoNaN(float x, float y, float z)
    {
        Scenes.Spawn("Camera").At(0, 0, -10).Add<Camera>();
        // Sparks that face along their motion need a direction, which a flattened scale can reduce
        // to zero length.
        var sparks = new ParticleLayer(ParticleShape.Spark, Color.White) { Burst = 3, Facing = ParticleFacing.Motion };
        Square("model", z: 0, material: Material.Lit)
            .Owner.Scaled(x, y, z)
            .With(
                new BlobShadow(),
                new TrailRenderer(),
                new LineRenderer { Points = [Vector3.Zero, Vector3.Zero, Vector3.Forward] },
                new ParticleEmitter(sparks) { PlaysWhenShown = true }
            );
        Probe.Step(3);

        var calls = new DrawList().Build().Calls.ToArray();
        // Without this count, a component that drew nothing would slip through the loop unnoticed.
        Assert.Equal(5, calls.Length);
        foreach (var call in calls)
        foreach (var vertex in call.Mesh.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, call.Placement);
            var normal = Vector3.TransformNormal(vertex.Normal, call.Placement.ForNormals());
            // Lengths can't be negative, so a NaN or infinity in one of them can't cancel out and
            // makes the whole sum non-finite.
            Assert.True(float.IsFinite(position.Length() + normal.Length() + vertex.Uv.Length()));
        }
    }

    [Fact]
    public void APortraitShowsTheFrontOfItsModelFittedAndOutlinedWithoutAWindow()
    {
        var model = new SceneObject("Sitter").Showing(Shapes.Box(0x0000FF, 1, 2, 1).Glowing());
        model.Child("Badge").At(0, 0.5f, 0.6f).Showing(Shapes.Box(0xFF0000, 0.6f, 0.6f, 0.1f).Glowing());
        // Hidden, but large and in front of the body: if it were drawn it would cover the picture
        // in green, and if it were measured it would shrink the model.
        model.Child("Mask").At(0, 0, 2).Showing(Shapes.Box(0x00FF00, 9, 9, 1)).Hidden();

        var picture = Portrait.Render(
            model,
            100,
            100,
            new PortraitView
            {
                Yaw = 0,
                Pitch = 0,
                Outline = Color.Black,
            }
        );

        // Rows count from the top, so row 27 is in the upper half, where the badge sits. Blue at 0
        // shows that the badge covers the body.
        Assert.True(picture.GetPremultiplied(50, 27) is { X: > 0.8f, Z: 0, W: 1 }, "the badge, high on the front");
        Assert.True(picture.GetPremultiplied(50, 90) is { X: 0, Z: > 0.8f, W: 1 }, "the body, down to the margin");
        // Opaque black above the body is the outline. The body is half as wide as it is high, so
        // column 10 is left fully transparent.
        Assert.Equal(Vector4.UnitW, picture.GetPremultiplied(50, 4));
        Assert.Equal(Vector4.Zero, picture.GetPremultiplied(10, 50));
    }

    [Fact]
    public void ASolidModelHandsOnlyTheFacesThatLookAtEachCameraToTheDriverMirroredOrNot()
    {
        Scenes.Spawn("Front").At(0, 0, -10).Add<Camera>();
        Scenes.Spawn("Back").At(0, 0, 10).Turned(0, 180, 0).Add(new Camera { Orthographic = true, Depth = 1 });
        var ball = Shapes.Ball(0xC9D3DF, 1, 8).ToMesh();
        var materials = new Dictionary<Material, string>();
        void Model(string name, float x, float mirror = 1, bool twoSided = false)
        {
            // A copy for each model serves as the key that tells whose call it is, and lets
            // TwoSided differ between them.
            var material = Material.Lit.Copy();
            material.TwoSided = twoSided;
            materials[material] = name;
            Scenes
                .Spawn(name)
                .At(x, 0, 0)
                .Scaled(mirror, 1, 1)
                .Add(new MeshRenderer { Mesh = ball, Material = material });
        }
        Model("plain", -2);
        // A scale of -1 reverses the winding of the triangles, so picking faces by winding alone
        // would keep the wrong half.
        Model("mirrored", 2, mirror: -1);
        Model("two-sided", 0, twoSided: true);

        var frame = new DrawList().Build();
        Assert.Equal(2, frame.Passes.Count);
        // Passes follow camera depth, so the first belongs to "Front" at z -10 and the second to
        // "Back" at z 10; -1 and 1 are the signs of those sides.
        foreach (var (pass, cameraSide) in frame.Passes.Zip([-1, 1]))
        {
            var calls = frame.Calls[pass.Calls].ToArray();
            Assert.Equal(["mirrored", "plain", "two-sided"], calls.Select(call => materials[call.Material]).Order());
            foreach (var call in calls)
            {
                // A call draws a slice of its mesh's indices, and each group of three is one
                // triangle.
                var shown = call.Mesh.Indices.Skip(call.FirstIndex).Take(call.IndexCount).Chunk(3).ToArray();
                if (call.Material.TwoSided)
                {
                    Assert.Equal(ball.TriangleCount, shown.Length);
                    continue;
                }
                // About half of a ball faces any one camera; the margin allows for coarse facets
                // and perspective.
                Assert.InRange(shown.Length, ball.TriangleCount * 0.35f, ball.TriangleCount * 0.65f);
                foreach (var triangle in shown)
                {
                    var centre = triangle.Aggregate(Vector3.Zero, (sum, i) => sum + call.Mesh.Vertices[i].Position) / 3;
                    Assert.True(
                        Vector3.Transform(centre, call.Placement).Z * cameraSide > -0.2f,
                        materials[call.Material]
                    );
                }
            }
        }
    }

    /// <summary>
    /// Also used for pixel positions, which callers lift into three dimensions with a z of 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>Each square has a texture of its own, by which its call is known.</summary>
    private MeshRenderer Square(string name, float z, int order = 0, Material? material = null)
    {
        // Copied because the texture is set on it next, and the shared Unlit or Lit material must
        // not change for other objects.
        material = (material ?? Material.Unlit).Copy();
        names[material.Texture = new Texture(1, 1)] = name;
        return Scenes
            .Spawn(name)
            .At(0, 0, z)
            .Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Square,
                    Material = material,
                    SortingOrder = order,
                }
            );
    }

    /// <summary>
    /// Lists the calls in drawing order, with "wipe:" before one that clears depth first. A texture
    /// that Square didn't register makes the lookup throw, which fails the test.
    /// </summary>
    private string Drawn() =>
        string.Join(
            " ",
            new DrawList()
                .Build()
                .Calls.ToArray()
                .Select(call => (call.ClearsDepth ? "wipe:" : "") + names[call.Texture!])
        );
}
