/*
 * Draws into a framebuffer whose colours end up in a texture, to be sampled, shown in the window
 * or read back. Without multisampling, drawn and resolved are one framebuffer and drawing reaches
 * the texture directly. Otherwise drawing goes to multisampled renderbuffers, and Resolve copies
 * the colours across. BindForDrawing marks the texture as stale; BindAsTexture does not resolve,
 * so Resolve has to come between drawing and sampling.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Texture = Zarvok2.Engine.Texture;

namespace Zarvok2.Desktop;

/// <summary>A canvas whose picture can be used as a texture. With several samples to a pixel its edges are smooth.</summary>
internal sealed class OffscreenCanvas : Canvas, IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GpuTexture texture;
    private readonly uint resolved,
        drawn;
    private readonly List<uint> renderbuffers = [];
    private bool isResolved;

    public OffscreenCanvas(GL gl, Size size, int samples)
        : base(gl)
    {
        (Area, Samples) = (new Rectangle(Point.Empty, size), samples);
        texture = new GpuTexture(gl, size.Width, size.Height);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, resolved);
        gl.FramebufferTexture2D(
            Both,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            texture.Handle,
            0
        );
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            gl.BindFramebuffer(Both, drawn);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        // Depth joins whichever framebuffer is still bound, which is the one drawn to. Its sample
        // count has to match the colour attachment's, or the framebuffer would be incomplete.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        // The crop comes first because it turns the scissor test off here; a crop left from
        // earlier drawing would otherwise limit the wipe and leave undefined pixels.
        Crop(Rect.Unit);
        Wipe(Engine.Color.Clear);
    }

    /// <summary>0 for plain pixels.</summary>
    public int Samples { get; }

    public override bool IsTopFirst => true;

    public override void BindForDrawing()
    {
        Gl.BindFramebuffer(Both, drawn);
        isResolved = false;
    }

    /// <summary>Brings the texture up to date with what was drawn. It leaves other framebuffers bound.</summary>
    public void Resolve()
    {
        if (!isResolved && drawn != resolved)
            Copy(drawn, resolved, Area);
        isResolved = true;
    }

    public void BindAsTexture() => texture.Bind();

    public void CopyToWindow(Rectangle area)
    {
        Resolve();
        // Top and bottom are swapped so that the copy flips the picture, whose first row is its
        // top while the window's is its bottom. An area at y 20 with height 50 is written from 70
        // down to 20.
        Copy(resolved, 0, Rectangle.FromLTRB(area.Left, area.Bottom, area.Right, area.Top));
    }

    public Texture Read()
    {
        Resolve();
        var picture = new Texture(Area.Width, Area.Height);
        // Resolve may have left another framebuffer bound, and pixels cannot be read straight from
        // a multisampled one.
        Gl.BindFramebuffer(Both, resolved);
        Gl.ReadPixels(
            0,
            0,
            (uint)Area.Width,
            (uint)Area.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        return picture;
    }

    public void Dispose()
    {
        // Both names may be the same; OpenGL ignores the one that is already gone.
        Gl.DeleteFramebuffers([drawn, resolved]);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        texture.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        renderbuffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(Buffer, renderbuffers[^1]);
        // Zero samples give ordinary single-sample storage.
        Gl.RenderbufferStorageMultisample(Buffer, (uint)Samples, format, (uint)Area.Width, (uint)Area.Height);
        Gl.FramebufferRenderbuffer(Both, attachment, Buffer, renderbuffers[^1]);
    }

    private void Copy(uint from, uint to, Rectangle area)
    {
        // Blits obey the scissor test, so a leftover crop would cut off part of the copy.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            0,
            0,
            Area.Width,
            Area.Height,
            area.Left,
            area.Top,
            area.Right,
            area.Bottom,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }
}
