/*
 * Examines the passes of a drawn frame to check how interface cameras and the battle's blur filter
 * combine their textures. Each test spawns a camera with the effect, builds a DrawList and follows
 * the targets from the first capture to the final draw on the screen, whose target is null.
 * Destroying the camera must then release the textures it drew into. The constructor registers the
 * screen materials first, for each test anew.
 */
namespace Zarvok2.Tests;

public class CompositingTests
{
    public CompositingTests() => ScreenMaterials.Register();

    [Theory]
    [InlineData(nameof(TwoDCamera), "_Mask")]
    [InlineData(nameof(TwoDCameraMainMenu), "_Mask")]
    [InlineData(nameof(TwoDCameraMapScene), "_2ndMask")]
    [InlineData(nameof(TwoDCameraWorldMap), "_Mask")]
    public void AnInterfaceCameraCompositesOnlyIfStartedInHighQualityAndReleasesItsTargets(string kind, string mask)
    {
        SceneObject Start(bool highQuality)
        {
            ConfigData.HQGfx = highQuality;
            var effect = (Component)
                Activator.CreateInstance(typeof(TwoDCamera).Assembly.GetType($"Zarvok2.Ui.{kind}")!)!;
            var camera = Scenes.Spawn(kind).With(new Camera(), effect);
            Probe.Step();
            // Flipping the setting after the start shows that the effect keeps the quality it was
            // started with.
            ConfigData.HQGfx = !highQuality;
            return camera;
        }

        var plain = Start(highQuality: false);
        // Started in low quality, the camera makes a single pass straight to the screen and clears
        // depth alone, which keeps the colours already drawn there.
        Assert.True(new DrawList().Build().Passes is [{ Target: null, Clear: ClearMode.Depth }]);
        plain.DestroyNow();

        var compositing = Start(highQuality: true);
        var frame = new DrawList().Build();
        // The first pass captures the interface and the second makes the mask; the last call joins
        // both on the screen, the capture as its texture and the mask under the name given for
        // this kind of camera.
        var (capture, firstPass, last) = (frame.Passes[0].Target!, frame.Passes[1].Target!, frame.Calls[^1]);
        Assert.Null(frame.Passes[^1].Target);
        Assert.Same(capture, last.Texture);
        Assert.Same(firstPass, last.Material.GetTexture(mask));
        Assert.Equal(mask, last.Material.Inputs!.Mask);

        compositing.DestroyNow();
        Assert.True(capture.IsReleased && firstPass.IsReleased);
    }

    [Fact]
    public void TheBlurStartsWithTheThirdRenderAndTintsItsOutputButNotTheFullView()
    {
        ConfigData.HQGfx = true;
        var filter = Scenes.Spawn("Camera").With(new Camera()).Add(ScreenMaterials.NewBlurFilter());
        var frame = new DrawList();
        // The first two renders go out in one plain pass, and the third is the first to be
        // blurred.
        Assert.Single(frame.Build().Passes);
        Assert.Single(frame.Build().Passes);

        filter.Pass3.SetFloat("_ColorMode", 2);
        var targets = frame.Build().Passes.Select(pass => pass.Target).ToList();
        // The heights are the capture, two blur stages, the output and finally the screen, which
        // has no target.
        Assert.Equal([640, 120, 120, 320, null], targets.Select(target => target?.Height));
        // Five passes make four draw calls, because the scene has nothing to draw into the
        // capture. The tint set on Pass3 shows in the third call and not in the last, which draws
        // the full view.
        Assert.Equal([0, 0, 2, 0], frame.Calls.ToArray().Select(call => call.Material.GetFloat("_ColorMode")));

        filter.Owner.DestroyNow();
        Assert.All(targets[..^1], target => Assert.True(target!.IsReleased));
    }
}
