namespace Zarvok2.Content;

/// <summary>The range radar: four rings far under the field, the camera that films them and its projector.</summary>
public static class RadarRig
{
    private const int PictureSize = 512;
    private const float PingPeriod = 1400;

    private static readonly Vector3 Studio = new(0, -200, 0);
    private static readonly Color Field = Color.Hex(0x8FD0FF);

    public static void AddTo(SceneObject parent)
    {
        var radar = parent.Child("Radar");
        var picture = new RenderTarget(PictureSize, PictureSize);
        var studio = radar.Child("Studio").At(Studio).OnLayer(GameLayers.Radar);
        Ring(studio, "RadarObject", Painted(Texture.Paint(64, 64, DeepeningOutward)));
        Ring(studio, "RadarPingObject", Painted(Texture.Paint(2, 64, Ripple, repeats: true)), PingPeriod);
        Ring(studio, "RadarBorderInnerObject", Material.Unlit);
        Ring(studio, "RadarBorderOuterObject", Material.Unlit);
        studio.Child("RadarCamera").At(0, 1).Turned(90, 0, 0).With(LookingDown(picture), new RadarCamera());
        radar.Child("RadarProjector").Add(new GroundProjector { Texture = picture });
    }

    // Half a turn, so that the gap of the castle's sector ends up behind the castle.
    private static void Ring(SceneObject studio, string name, Material material, float period = 0) =>
        studio.Child(name).Turned(0, 180, 0).Add(new Donut { m_rangeMat = material, AnimationDuration = period });

    private static Camera LookingDown(RenderTarget picture) =>
        new()
        {
            Orthographic = true,
            OrthographicSize = 1,
            Far = 5,
            Depth = -10,
            LayerMask = Layers.Mask(GameLayers.Radar),
            Background = Color.Clear,
            Target = picture,
        };

    private static Material Painted(Texture texture) => new(Shading.Unlit) { Texture = texture };

    private static Color DeepeningOutward(Vector2 uv) =>
        Field.WithAlpha(0.12f + 0.4f * Falloff.Between(0.55f, 1, (uv * 2 - Vector2.One).Length()));

    /// <summary>A wave with a sharp front and a long wake; v runs from the outer edge inward.</summary>
    private static Color Ripple(Vector2 uv) =>
        Color.White.WithAlpha(0.3f * Falloff.Between(0.02f, 0.06f, uv.Y) * Falloff.Between(0.35f, 0.06f, uv.Y));
}
