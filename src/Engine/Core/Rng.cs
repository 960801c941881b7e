namespace Zarvok2.Engine;

/// <summary>The one random generator of the rules. Looks (particles, scenery) must not draw from it.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => source = new(seed);

    /// <summary><paramref name="to"/> is excluded, also when it is the smaller one. Equal ends give that end.</summary>
    public static int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    /// <summary>Both ends are included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}
