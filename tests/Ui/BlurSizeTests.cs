/*
 * Checks the sizes, in real window pixels, of the textures that the blur effects draw into, and
 * the distance a sliding dialog starts from. Boot starts the game in a window of the given size,
 * which also settles Zarvok2.BlurScaleFactor. TargetsOf then puts an effect on a new camera, draws
 * a frame and lists its render targets as text, which the tests compare with the expected sizes.
 * The camera and dialog tests share Boot but inspect their objects directly.
 */
using System.Drawing;
using Zarvok2.Inventory;

namespace Zarvok2.Tests;

/// <summary>The blur textures and the dialogs' slide follow the window's real pixels, not the logical screen.</summary>
public class BlurSizeTests
{
    /// <summary>
    /// Stands in the lists for a target of the logical screen's size, as opposed to one measured in
    /// pixels.
    /// </summary>
    private const string Capture = "screen";

    // 1366 is twice a prime: no scale divides it, and the start-up keeps 768 / 750 x 4.
    [Theory]
    [InlineData(1280, 720, 4f)]
    [InlineData(1920, 1080, 4f)]
    [InlineData(1350, 760, 5f)]
    [InlineData(1366, 768, 4.096f)]
    [InlineData(2560, 1080, 4f)]
    public void TheStartUpTakesTheFirstScaleThatDividesTheWindowsWidth(int width, int height, float scale)
    {
        Boot(width, height);
        Assert.Equal((width, height), (Screen.PixelWidth, Screen.PixelHeight));
        Assert.Equal(scale, Zarvok2.BlurScaleFactor, 4);
    }

    // The battle's blurred copy is the screen's size; the world map's is the small stage enlarged again.
    [Theory]
    [InlineData(1280, 720, "320x180", "1280x720", "1280x720")]
    [InlineData(1920, 1080, "480x270", "1920x1080", "1920x1080")]
    [InlineData(1366, 768, "333x187", "1366x768", "1363x765")]
    public void AViewsBlurRunsOnStagesCutFromTheRealScreen(
        int width,
        int height,
        string stage,
        string battle,
        string worldMap
    )
    {
        Boot(width, height);
        Assert.Equal([Capture, stage, stage, battle], TargetsOf(WithPasses(new MainCameraBlurControl())));
        Assert.Equal([Capture, stage, stage, worldMap], TargetsOf(WithPasses(new WorldMapBlurControl())));
    }

    [Theory]
    [InlineData(1280, 720, "320x180", "1280x720")]
    [InlineData(1920, 1080, "480x270", "1920x1080")]
    [InlineData(1366, 768, "333x187", "1363x765")]
    public void TheShopsBackdropIsBlurredOnStagesCutFromTheRealScreen(
        int width,
        int height,
        string stage,
        string result
    )
    {
        Boot(width, height);
        var camera = new ShopBgCamera
        {
            Pass1st = Material.Unlit,
            Pass2nd = ScreenMaterials.Blur(),
            Pass3rd = ScreenMaterials.Blur(),
            Pass4th = ScreenMaterials.Mood(),
        };
        // The shop goes through three stages where the other two views have two, and its result is
        // the small stage enlarged again.
        Assert.Equal([Capture, stage, stage, stage, result], TargetsOf(camera));
        // The result is also handed to the shared masking material as _SecTex, so its size there
        // must agree.
        Assert.Equal(
            result,
            Assets.Require<Material>("Materials/MaskingMaterial").GetTexture("_SecTex") is { } blurred
                ? $"{blurred.Width}x{blurred.Height}"
                : null
        );
    }

    // Its own scale makes the stages 120 pixels high on any screen.
    [Theory]
    [InlineData(1280, 720, "213x120", "640x360")]
    [InlineData(1920, 1080, "213x120", "960x540")]
    [InlineData(1366, 768, "213x120", "683x384")]
    public void TheBattlesBlurFilterMakesStagesOfAHundredAndTwentyPixels(
        int width,
        int height,
        string stage,
        string output
    )
    {
        Boot(width, height);
        var filter = ScreenMaterials.NewBlurFilter();
        // This filter begins to blur with its third render, so two frames are drawn first and left
        // out of the list.
        Assert.Equal([Capture, stage, stage, output], TargetsOf(filter, plainFrames: 2));
        // The passes must be told the stage's size as well: the width is read from the first pass
        // and the height from the second.
        Assert.Equal(stage, $"{filter.Pass1.GetFloat("_Width")}x{filter.Pass2.GetFloat("_Height")}");
    }

    [Fact]
    public void ACameraDrawingIntoAPictureOfTheScreenSeesTheScreensNewShape()
    {
        Boot(1280, 720);
        var camera = Scenes.Spawn("Camera").With(new Camera(), new Frontend.MainMenu_BackCam()).Require<Camera>();
        Probe.Step();
        var capture = Assert.IsType<RenderTarget>(camera.Target);
        foreach (var size in new[] { (1517, 640), (1136, 852) })
        {
            Screen.Resize(size);
            Assert.Equal((size, Screen.Aspect), ((camera.PixelWidth, camera.PixelHeight), camera.Aspect));
        }
        // The camera keeps the same target object through both resizes, so whoever holds a
        // reference to it still has the current picture.
        Assert.Same(capture, camera.Target);
    }

    [Theory]
    [InlineData(1280, 720, 25.6f)]
    [InlineData(1920, 1080, 38.4f)]
    [InlineData(1024, 768, 20.48f)]
    public void ASlidingDialogStartsTwoScreenWidthsOfPixelsAway(int width, int height, float offset)
    {
        Boot(width, height);
        var dialog = Scenes.Spawn("Dialog").Add(new ModalDialog());
        Assert.Equal(offset, dialog.dVec.X, 3);
        Assert.Equal((0, 0), (dialog.dVec.Y, dialog.dVec.Z));
    }

    private static void Boot(int width, int height)
    {
        Play.Boot(new PlayOptions { WindowSize = new Size(width, height) });
        ConfigData.HQGfx = true;
    }

    /// <summary>
    /// The materials have to be set before TargetsOf attaches the control to a camera and steps the
    /// game.
    /// </summary>
    private static T WithPasses<T>(T control)
        where T : ViewBlurControl
    {
        (control.Pass2nd, control.Pass3rd, control.Pass4th) = (
            ScreenMaterials.Blur(),
            ScreenMaterials.Blur(),
            ScreenMaterials.Mood()
        );
        return control;
    }

    /// <summary>What a camera with the effect draws into, in order: the screen's picture, then sizes in pixels.</summary>
    private static string[] TargetsOf(Component effect, int plainFrames = 0)
    {
        var camera = Scenes.Spawn("Camera").With(new Camera(), effect);
        Probe.Step();
        var frame = new DrawList();
        // Draws and discards the frames that come before the effect begins.
        for (var i = 0; i < plainFrames; i++)
            frame.Build();
        var targets = frame
            .Build()
            .Passes.Select(pass => pass.Target)
            .OfType<RenderTarget>()
            .Distinct()
            .Select(target =>
                target.IsInPixels ? $"{target.Width}x{target.Height}"
                : (target.Width, target.Height) == (Screen.Width, Screen.Height) ? Capture
                : $"logical {target.Width}x{target.Height}"
            )
            .ToArray();
        // Without this, a second call in the same test would also record the first camera's
        // passes. The list is already an array, so it does not depend on the targets any more.
        camera.DestroyNow();
        return targets;
    }
}
