namespace Zarvok2.Battle;

/// <summary>The player of monsters and towers; it blends through the <see cref="ZV2PointCache"/> beside it.</summary>
public class ZV2PointCacheAnimator : VertexPlayer
{
    /// <summary>An unknown name keeps the clip, though the blend still starts over.</summary>
    public void Blend(string name, Action? onEnd = null)
    {
        (Puppet as ZV2PointCache)?.SetBlend(true);
        Play(name, onEnd);
    }

    /// <summary>Always false: a blend is only a look, and never holds back a clip change or a clip's events.</summary>
    public bool IsBlending() => false;

    public void ForceUpdate() => Step();
}
