namespace Zarvok2.Engine;

/// <summary>Paints a model into a texture on the processor, so that avatars and icons match it and need no window.</summary>
public static class Portrait
{
    private const float Margin = 0.05f;

    /// <summary>Texture pixels to a logical one: enough to stay sharp in a large window.</summary>
    private const int SpriteDensity = 2;

    /// <summary>Makes a portrait a named sprite of a size in logical pixels. It is painted when first shown.</summary>
    public static void Register(
        string sprite,
        int width,
        int height,
        Func<SceneObject> model,
        PortraitView? view = null
    ) =>
        Sprites.Register(
            sprite,
            width,
            height,
            () => Render(model(), width * SpriteDensity, height * SpriteDensity, view)
        );

    /// <summary>Paints the lit, solid meshes of a detached object and its active descendants, as they are posed.</summary>
    public static Texture Render(SceneObject model, int width, int height, PortraitView? view = null)
    {
        view ??= new PortraitView();
        var camera = new SceneObject("Portrait") { LocalRotation = view.CameraRotation }.Add(
            new Camera { Orthographic = true }
        );
        var sitter = new Mesh();
        Gather(model, camera, sitter);

        var toView = Quaternion.Conjugate(view.CameraRotation);
        var forward = camera.Owner.Forward;
        foreach (ref var vertex in sitter.VertexSpan)
        {
            vertex.Position = toView * vertex.Position;
            var paint = ((Color)vertex.Color).ToVector4().AsVector3();
            var shown = Vector3.Lerp(view.Lighting.Shade(paint, vertex.Normal, forward), paint, vertex.Glow);
            vertex.Color = new Color(shown.X, shown.Y, shown.Z);
        }

        var aspect = (float)width / height;
        var (centre, span) = view.Focus is var (point, size)
            ? ((toView * point).XY, size)
            : Fit(sitter, view.Share, aspect);
        var canvas = new PortraitCanvas(width, height);
        canvas.Draw(sitter, centre, span);
        return canvas.Finish(view.Outline);
    }

    private static void Gather(SceneObject node, Camera camera, Mesh sitter)
    {
        foreach (var renderer in node.Components.OfType<Renderer>())
        {
            if (
                renderer is not { Enabled: true, Material.Shading: Shading.Lit }
                || renderer.MeshFor(camera) is not { } mesh
            )
                continue;
            var first = sitter.Vertices.Count;
            sitter.Append(mesh, node.LocalToWorld);
            foreach (ref var vertex in sitter.VertexSpan[first..])
                vertex.Color = (Color)vertex.Color * renderer.Tint * renderer.Material.Color;
        }
        foreach (var child in node.Children.Where(child => child.Active))
            Gather(child, camera, sitter);
    }

    private static (Vector2 Centre, float Span) Fit(Mesh sitter, float share, float aspect)
    {
        Vector3[] points = [.. sitter.Vertices.Select(vertex => vertex.Position)];
        var whole = Bounds.Around(points);
        if (share >= 1)
            return (whole.Center.XY, MathF.Max(whole.Size.Y, whole.Size.X / aspect) / (1 - 2 * Margin));

        // Centred on where most of the detail is, which a weapon held out to one side does not move far.
        var span = whole.Size.Y * share;
        var middle = points.Where(point => point.Y >= whole.Max.Y - span).Select(point => point.X).Order().ToList();
        return (new Vector2(middle.ElementAtOrDefault(middle.Count / 2), whole.Max.Y + span * (Margin - 0.5f)), span);
    }
}
