namespace Zarvok2.Engine;

/// <summary>Lights the world for every 3D camera without a light of its own, for as long as it is enabled.</summary>
public sealed class SceneLighting : Component
{
    private static readonly List<SceneLighting> enabledLights = [];

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    public static Lighting For(Camera camera)
    {
        if (camera.Lighting is { } own)
            return own;
        if (camera.IsFlat)
            return Lighting.Showcase;
        return enabledLights.Count > 0 ? enabledLights[^1].Lighting : Lighting.Daylight;
    }

    protected override void OnEnabled() => enabledLights.Add(this);

    protected override void OnDisabled() => enabledLights.Remove(this);
}
