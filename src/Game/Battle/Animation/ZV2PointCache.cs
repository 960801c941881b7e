namespace Zarvok2.Battle;

/// <summary>The puppet of monsters and towers, which eases from one clip into the next.</summary>
public class ZV2PointCache : Puppet
{
    /// <summary>In milliseconds.</summary>
    public float m_blendDuration = 250;

    /// <summary>Starts a blend from the present pose, or ends the running one at once.</summary>
    public void SetBlend(bool value) => BeginBlend(value ? m_blendDuration / 1000 : 0);
}
