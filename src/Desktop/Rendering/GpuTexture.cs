using Silk.NET.OpenGL;
using Texture = Zarvok2.Engine.Texture;

namespace Zarvok2.Desktop;

/// <summary>A picture on the graphics card. It works on the active texture unit.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Beyond this the pictures on one sheet would run into each other.</summary>
    private const int SmallestMipmap = 3;

    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height, bool repeats = false, bool mipmaps = false)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(
            Flat,
            TextureParameterName.TextureMinFilter,
            (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, mipmaps ? SmallestMipmap : 0);

        // The reduced copies take over only below half size, so that text stays sharp when scaled a little.
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.5f);
    }

    public uint Handle { get; }

    public static GpuTexture CopyOf(GL gl, Texture texture)
    {
        texture.Changed();
        return new GpuTexture(gl, texture.Width, texture.Height, texture.Repeats, texture.Mipmaps);
    }

    public void Bind() => gl.BindTexture(Flat, Handle);

    /// <summary>Binds the picture, first catching up with the edits of its source.</summary>
    public void Bind(Texture source)
    {
        Bind();
        if (source.TakeChangedRows() is not var (top, bottom) || bottom <= top)
            return;
        var rows = source.Pixels.AsSpan(top * source.Width * Texture.BytesPerPixel);
        gl.TexSubImage2D<byte>(
            Flat,
            0,
            0,
            top,
            (uint)source.Width,
            (uint)(bottom - top),
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );
        if (source.Mipmaps)
            gl.GenerateMipmap(Flat);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
