using System.Drawing;
using Silk.NET.OpenGL;
using Color = Zarvok2.Engine.Color;
using Texture = Zarvok2.Engine.Texture;

namespace Zarvok2.Desktop;

/// <summary>Carries out draw lists with OpenGL.</summary>
internal sealed partial class Painter
{
    private const int WantedSamples = 4;

    private readonly GL gl;
    private readonly int smoothSamples;
    private readonly Canvas window;
    private readonly GpuCache<Mesh, GpuMesh> meshes = new();
    private readonly GpuCache<Texture, GpuTexture> textures = new();
    private readonly GpuCache<RenderTarget, OffscreenCanvas> targets = new();
    private readonly RenderTarget wholeScreen = RenderTarget.OfScreenSize();

    public Painter(GL gl)
    {
        this.gl = gl;
        window = new Canvas(gl);
        Driver = gl.GetStringS(StringName.Renderer);
        smoothSamples = gl.GetInteger(GLEnum.MaxSamples) >= WantedSamples ? WantedSamples : 0;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        // Units alone: enough to win over the very faces that a surface-hugging copy repeats, and never over a paving
        // stone a hair above them, as a term for the slope would where the ground is seen aslant.
        gl.PolygonOffset(0, -4);
        gl.Disable(EnableCap.Dither);
    }

    public string Driver { get; }

    public int RenderTargetCount => targets.Count;

    /// <summary>Draws into an area of the window, with black around it.</summary>
    public void Show(DrawList frame, Rectangle area, bool smooth)
    {
        window.Area = area;
        window.HasDepth = true;
        if (smooth)
        {
            var picture = PaintOffscreen(frame, area.Size);
            WipeBlack(window);
            picture.CopyToWindow(area);
        }
        else
        {
            WipeBlack(window);
            Paint(frame, window, new Quality(DensityOf(area.Size), 0));
        }
        Sweep();
    }

    /// <summary>Draws with smooth edges into a new picture.</summary>
    public Texture Capture(DrawList frame, Size size)
    {
        var picture = PaintOffscreen(frame, size).Read();
        Sweep();
        return picture;
    }

    /// <summary>Draws a list that fills one target, and returns that target's picture.</summary>
    public Texture Capture(DrawList frame, RenderTarget target)
    {
        var quality = new Quality(Vector2.One, smoothSamples);
        var canvas = CanvasOf(target, quality);
        Paint(frame, canvas, quality);
        return canvas.Read();
    }

    /// <summary>Across and down apart: a window close to the screen's shape stretches the picture a little.</summary>
    private static Vector2 DensityOf(Size picture) =>
        new Vector2(picture.Width, picture.Height) / new Vector2(Screen.Width, Screen.Height);

    private OffscreenCanvas PaintOffscreen(DrawList frame, Size size)
    {
        var canvas = CanvasOf(wholeScreen, size, smoothSamples);
        WipeBlack(canvas);
        Paint(frame, canvas, new Quality(DensityOf(size), smoothSamples));
        return canvas;
    }

    private void WipeBlack(Canvas canvas)
    {
        canvas.BindForDrawing();
        gl.Disable(EnableCap.ScissorTest);
        canvas.Wipe(Color.Black);
    }

    private void Paint(DrawList frame, Canvas screen, Quality quality)
    {
        for (var i = 0; i < frame.Passes.Count; i++)
        {
            var pass = frame.Passes[i];
            var canvas = pass.Target is null ? screen : CanvasOf(pass.Target, quality);
            canvas.BindForDrawing();
            if (pass.Clear != ClearMode.Nothing)
                WipeDepth(canvas, pass.Scissor);
            canvas.Crop(pass.Scissor);
            if (pass.Clear == ClearMode.Color)
                canvas.Wipe(pass.Target is null ? pass.Background.WithAlpha(1) : pass.Background);

            BeginPass(pass, canvas);
            foreach (ref readonly var call in frame.Calls[pass.Calls])
            {
                if (call.ClearsDepth)
                    WipeDepth(canvas, pass.Scissor);
                Draw(call, pass, canvas);
            }
            if (pass.Target is not null)
                ((OffscreenCanvas)canvas).Resolve();
        }
    }

    /// <summary>All of it, whatever the crop: that is far quicker, and lets later calls skip the depth test.</summary>
    private void WipeDepth(Canvas canvas, Rect crop)
    {
        gl.Disable(EnableCap.ScissorTest);
        canvas.Wipe(color: null);
        canvas.Crop(crop);
    }

    private OffscreenCanvas CanvasOf(RenderTarget target, Quality quality)
    {
        var logical = target.IsOfScreen
            ? new SizeF(Screen.Width, Screen.Height)
            : new SizeF(target.Width, target.Height);
        var size =
            target.IsInPixels || target.IsPlain
                ? new Size(target.Width, target.Height)
                : Size.Round(new SizeF(logical.Width * quality.Density.X, logical.Height * quality.Density.Y));
        if (target.IsPlain)
            quality = quality with { Samples = 0 };
        return CanvasOf(target, new Size(Math.Max(1, size.Width), Math.Max(1, size.Height)), quality.Samples);
    }

    private OffscreenCanvas CanvasOf(RenderTarget target, Size size, int samples) =>
        targets.Find(target) is { } canvas && canvas.Area.Size == size && canvas.Samples == samples
            ? canvas
            : targets.Put(target, new OffscreenCanvas(gl, size, samples));

    private void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        targets.Sweep();
    }

    /// <param name="Density">Real pixels to a logical one, across and down.</param>
    private readonly record struct Quality(Vector2 Density, int Samples);
}
