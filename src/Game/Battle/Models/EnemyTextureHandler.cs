namespace Zarvok2.Battle;

/// <summary>Dresses a monster's model in the material of its level.</summary>
public sealed class EnemyTextureHandler : Component
{
    /// <summary>A part whose name holds one of these is an effect, and keeps its material.</summary>
    private static readonly string[] EffectNames =
    [
        "shadowDummy",
        "Spark",
        "Smoke",
        "Traits",
        "BlobEffect",
        "Circles",
        "Bubble",
        "Ripples Small",
        "Shield",
        "SandStorm",
        "MapParticle",
        "Flak",
        "FX",
        "SlamEffect",
        "Fire",
        "MagicalSign",
    ];

    /// <summary>One material to a level, from level 1.</summary>
    public Material?[] _materialLevel = [];

    public void SetEnemyTexture(int level)
    {
        if (_materialLevel.ElementAtOrDefault(level - 1) is not { } material)
            return;
        foreach (var renderer in Owner.GetAllInChildren<Renderer>())
        {
            if (!IsEffect(renderer))
                renderer.Material = material;
        }
    }

    private static bool IsEffect(Renderer renderer) =>
        renderer.Get<ParticleEmitter>() is not null || Array.Exists(EffectNames, renderer.Owner.Name.Contains);
}
