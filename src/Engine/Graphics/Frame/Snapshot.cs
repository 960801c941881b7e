namespace Zarvok2.Engine;

/// <summary>Takes a picture through a camera, there and then.</summary>
public static class Snapshot
{
    /// <summary>Set by a host that can draw: carries out a list and copies a target's picture into a texture.</summary>
    public static Func<DrawList, RenderTarget, Texture>? Device { get; set; }

    /// <summary>Without a window the picture holds the camera's background alone.</summary>
    public static Texture Take(Camera camera, int width, int height)
    {
        if (Device is null)
            return Texture.Paint(width, height, _ => camera.Background);

        var target = new RenderTarget(width, height);
        var picture = Device(new DrawList().Build(camera, target), target);
        target.Release();
        return picture;
    }
}
