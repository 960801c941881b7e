namespace Zarvok2.Engine;

/// <summary>Soft edges for painted textures.</summary>
public static class Falloff
{
    /// <summary>Eases from 0 where the value is <paramref name="none"/> to 1 where it is <paramref name="full"/>.</summary>
    public static float Between(float none, float full, float value)
    {
        float t = Math.Clamp((value - none) / (full - none), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
