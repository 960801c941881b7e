/*
 * Builds small scenes in code and photographs the engine's blur, compositing, line, circle and
 * particle drawing in them. Show boots the game, hands one scene builder after another to Stage,
 * and captures the window after changing a setting or a material value. ComposedAsInBattle and
 * Frosted both put their blur components on the two camera objects that Diorama and Glass return,
 * while Swatches lays out a flat sheet without the diorama. The high-quality setting is shared
 * state: it is set before staging, and what the first loop leaves in it holds for the later
 * scenes.
 */
using Zarvok2.Content;
using static Zarvok2.Engine.Shapes;

namespace Zarvok2.Workbench;

/// <summary>The high-quality blur and compositing, the line meshes, the circle sprite and the particle shapes.</summary>
public sealed class RenderingExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        var game = Play.Boot(studio.Options);
        // The loop ends on true and nothing here turns the setting off again, so the blur and
        // swatch pictures are taken with high quality on.
        foreach (var highQuality in new[] { false, true })
        {
            ConfigData.HQGfx = highQuality;
            game.Stage(ComposedAsInBattle);
            studio.Shot(game, highQuality ? "composite-high-quality" : "composite-plain");
        }

        game.Stage(Frosted);
        var filter = game.The<BlurFilter>();
        // The filter leaves its first two renders alone.
        game.Window.Draw();
        game.Window.Draw();
        // The position in this array is the number sent as the colour mode: plain is 0, defeat 1
        // and victory 2. Reordering the names would file the pictures under the wrong moods. The
        // scene is staged once, and just the third pass's values change between pictures.
        foreach (var (mode, mood) in new[] { "plain", "defeat", "victory" }.Index())
        {
            filter.Pass3.SetFloat("_ColorMode", mode).SetFloat("_ColorTick", 1);
            studio.Shot(game, $"blur-{mood}");
        }

        game.Stage(Swatches);
        studio.Shot(game, "lines-circles-particles");
    }

    private static void ComposedAsInBattle(SceneObject scene)
    {
        Diorama(scene)
            .Add(
                new MainCameraBlurControl
                {
                    Pass2nd = ScreenMaterials.Blur(),
                    Pass3rd = ScreenMaterials.Blur(),
                    Pass4th = ScreenMaterials.Mood(),
                }
            );
        Glass(scene).Add(new TwoDCameraMapScene());
    }

    /// <summary>
    /// The diorama's camera is built first because AlphaBlurring needs the very filter that sits on
    /// it. Show later finds that same filter by its type to set its colours.
    /// </summary>
    private static void Frosted(SceneObject scene)
    {
        var filter = Diorama(scene).Add(ScreenMaterials.NewBlurFilter());
        Glass(scene)
            .Add(
                new AlphaBlurring
                {
                    blurFilter = filter,
                    renderTarget = RenderTarget.OfScreenSize(),
                    UIBlurMaterial = ScreenMaterials.FrostedInterface(),
                }
            );
        scene.Child("Follower").Add(new BlurCamera());
    }

    /// <summary>Returns the camera's object.</summary>
    private static SceneObject Diorama(SceneObject scene)
    {
        // Remainders stand in for random numbers, so the meadow comes out the same on each run and
        // pictures can be compared. Rock 5 has size 0.2 + 2 * 0.15 = 0.5, lies 6 + 5 = 11 out, and
        // is turned by 685 degrees, which is 325 after a full turn.
        var meadow = Many(40, i => Rock(0x9A958C, 0.2f + i % 3 * 0.15f, i).At(0, 0, 6 + i % 7).Turned(0, i * 137));
        scene
            .Child("Meadow")
            .Showing(meadow + Cylinder(0x78AE4C, 40, 1).Grounded().Up(-1), new Material(Shading.Lit) { Rim = 0 });
        scene.Holding(CastleFigure.Build().At(0, 0, -4));
        // Both rows are centred on x 0, in line with the camera: the towers stand at -7.5, -2.5,
        // 2.5 and 7.5, the defenders in front of them at -6, -2, 2 and 6.
        for (var type = 1; type <= 4; type++)
        {
            scene.Holding(TowerFigures.Build(type).At(type * 5 - 12.5f, 0, 1));
            scene.Holding(DefenderFigures.InStarterKit(type).At(type * 4 - 10, 0, 4.5f).With(new BlobShadow()));
        }
        return scene
            .Child("Camera")
            .Tagged(Camera.MainTag)
            .At(0, 18, 17)
            .Turned(45, 180, 0)
            .With(new Camera { FieldOfView = 32, LayerMask = Layers.Mask(GameLayers.Default) });
    }

    /// <summary>An interface camera with a translucent panel over half the view.</summary>
    private static SceneObject Glass(SceneObject scene)
    {
        var screen = scene.FlatCamera("Interface", GameLayers.UI, depth: 1).Owner;
        // The right half of the screen, whatever its width.
        var middle = Screen.Width / 4f;
        // Positions count from the middle of the screen, so a panel half the width has its centre
        // a quarter of the width to the right. At a width of 1280 it is 640 wide, centred on 320,
        // and reaches from 0 to 640.
        screen
            .Sliced("Glass", "solid", Screen.Width / 2, Screen.Height)
            .Tinted(Color.Hex(0x1A1020, 0.5f))
            .Px(middle, 0);
        screen.Ribbon("Title", "Behind the glass", 420).Owner.Parent!.Px(middle, Screen.Height / 2f - 80);
        return screen;
    }

    private static void Swatches(SceneObject scene)
    {
        var screen = scene.FlatCamera("Interface", GameLayers.UI, depth: 1).Owner;
        screen.Cover("Backdrop").Tinted(Color.Hex(0x3B5566));

        var shapes = screen.Child("Particles").Px(0, 205);
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            // A burst of one gives each swatch a single particle, and its long life keeps it there
            // for the picture.
            var still = new ParticleLayer(shape, Color.White)
            {
                Burst = 1,
                Life = 9,
                Size = 0.7f,
                Facing = ParticleFacing.Upright,
            };
            var swatch = shapes.Child($"{shape}").With(new ParticleEmitter(still) { PlaysWhenShown = true });
            swatch.Label("Name", $"{shape}", TextStyle.Caption).Px(0, -48);
        }
        // The grid is laid out after the loop, once all the swatches exist to be placed. A ninth
        // shape would begin the second row.
        shapes.AsGrid(columns: 8, 130, 106);

        var circles = screen.Child("Circles");
        // Modes run in the outer loop, so the row shows four offsets of one mode side by side
        // before the next mode. The last child, which is reshaped below, is therefore the last
        // mode at offset 0.85.
        foreach (var mode in Enum.GetValues<CircleSprite.ANIM_MODE>())
        foreach (var offset in new[] { 0.1f, 0.35f, 0.6f, 0.85f })
            circles
                .Child("Circle")
                .Add(new CircleSprite { SpriteName = "timer_disc", animMode = mode })
                .SetOffset(offset);
        circles.AsRow(130);
        // Nothing in play resizes a circle by its bounds: this one is drawn out sideways.
        circles
            .Children[^1]
            .Require<CircleSprite>()
            .ReshapeBounds(new Vector3(-0.15f, 0, 0), new Vector3(0.15f, 0, 0));

        // These four points are shared by the three line meshes, so moving one changes several
        // drawings: the fan joins all four to the centre, the spokes use the middle two, and the
        // curve runs through them in order.
        Vector3[] tips = [new(-1.2f, -1, 0), new(-0.5f, -1.6f, 0), new(0.5f, -1.6f, 0), new(1.2f, -1, 0)];
        screen
            .Child("Fan")
            .Px(-350, -110)
            .With(
                Dashes(),
                new DashedLine
                {
                    lineWidth = 0.04f,
                    pointList = [.. tips.SelectMany(tip => new[] { Vector3.Zero, tip })],
                }
            );
        // Held in a variable because the nodes are scene objects made as its children, with
        // positions relative to it. The range 1..3 leaves out its end, so it picks the tips at
        // indices 1 and 2.
        var spokes = screen.Child("Spokes").Px(0, -110).With(Dashes());
        spokes.Add(
            new UILine { lineWidth = 0.04f, nodes = [.. tips[1..3].Select(tip => spokes.Child("Node").At(tip))] }
        );
        screen
            .Child("Curve")
            .Px(350, -60)
            .Add(
                new Line2D
                {
                    lineWidth = 0.02f,
                    lineColor = Color.Yellow,
                    inputType = PointLine.InputType.CONTINUOUS,
                    pointList = [.. tips],
                }
            );
    }

    /// <summary>
    /// Makes a new renderer at each read, so the fan and the spokes get one each instead of sharing
    /// a component between two objects.
    /// </summary>
    private static MeshRenderer Dashes() => new() { Material = ScreenMaterials.Dashes };
}
