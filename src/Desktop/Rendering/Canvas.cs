using System.Drawing;
using Silk.NET.OpenGL;
using Color = Zarvok2.Engine.Color;

namespace Zarvok2.Desktop;

/// <summary>A framebuffer and the part of it that the game's picture fills. This base is the window's own.</summary>
internal class Canvas(GL gl)
{
    public Rectangle Area { get; set; }

    /// <summary>Whether anything has written depth since it was last wiped. Until then depth need not be tested.</summary>
    public bool HasDepth { get; set; } = true;

    /// <summary>Whether the top of the picture is the framebuffer's first row, as textures have it.</summary>
    public virtual bool IsTopFirst => false;

    protected GL Gl => gl;

    public virtual void BindForDrawing() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

    /// <summary>Wipes depth, and colour when one is given, within the current crop.</summary>
    public void Wipe(Color? color)
    {
        var mask = HasDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.None;
        if (color is { } fill)
        {
            gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
            mask |= ClearBufferMask.ColorBufferBit;
        }
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.Clear(mask);
        HasDepth = false;
    }

    /// <summary>Limits drawing and wiping to a part of the picture, given in fractions from its bottom left.</summary>
    public void Crop(Rect part)
    {
        var min = Vector2.Clamp(part.Min, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(part.Max, min, Vector2.One);
        if (IsTopFirst)
            (min.Y, max.Y) = (1 - max.Y, 1 - min.Y);
        var size = new Vector2(Area.Width, Area.Height);
        (min, max) = (Vector2.Round(min * size), Vector2.Round(max * size));
        gl.Viewport(Area);
        gl.Scissor(Area.X + (int)min.X, Area.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        if (part == Rect.Unit && Area.Location.IsEmpty)
            gl.Disable(EnableCap.ScissorTest);
        else
            gl.Enable(EnableCap.ScissorTest);
    }
}
