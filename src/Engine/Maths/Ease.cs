/*
 * Eases a value from b to b + c by shaping the progress t / d with a private curve that runs from
 * 0 to 1. The In forms use the curve directly, and the Out forms turn it round as 1 - f(1 - p), so
 * QuadOut at half time gives 0.75 where QuadIn gives 0.25. A duration of zero is not guarded and
 * divides by zero.
 */
namespace Zarvok2.Engine;

/// <summary>The standard easing equations: (time, start, change, duration). None of them clamps the time.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t, float b, float c, float d) => b + c * t / d;

    public static float QuadIn(float t, float b, float c, float d) => b + c * Quad(t / d);

    public static float QuadOut(float t, float b, float c, float d) => b + c * (1 - Quad(1 - t / d));

    public static float CubicIn(float t, float b, float c, float d) => b + c * Cubic(t / d);

    public static float CubicOut(float t, float b, float c, float d) => b + c * (1 - Cubic(1 - t / d));

    public static float QuartIn(float t, float b, float c, float d) => b + c * Quart(t / d);

    public static float QuartOut(float t, float b, float c, float d) => b + c * (1 - Quart(1 - t / d));

    public static float QuintIn(float t, float b, float c, float d) => b + c * Quint(t / d);

    public static float QuintOut(float t, float b, float c, float d) => b + c * (1 - Quint(1 - t / d));

    public static float SineIn(float t, float b, float c, float d) => b + c * Sine(t / d);

    public static float SineOut(float t, float b, float c, float d) => b + c * (1 - Sine(1 - t / d));

    public static float CircIn(float t, float b, float c, float d) => b + c * Circ(t / d);

    public static float CircOut(float t, float b, float c, float d) => b + c * (1 - Circ(1 - t / d));

    public static float ExpoIn(float t, float b, float c, float d) => b + c * Expo(t / d);

    public static float ExpoOut(float t, float b, float c, float d) => b + c * (1 - Expo(1 - t / d));

    public static float BackIn(float t, float b, float c, float d) => b + c * Back(t / d);

    public static float BackOut(float t, float b, float c, float d) => b + c * (1 - Back(1 - t / d));

    /// <summary>
    /// Each half covers half the change in half the time, and they meet at b + c / 2. From 0 to 1
    /// over 2 seconds, t = 0.5 gives 0.125 and t = 1.5 gives 0.875.
    /// </summary>
    public static float QuadInOut(float t, float b, float c, float d) =>
        t < d / 2 ? QuadIn(t, b, c / 2, d / 2) : QuadOut(t - d / 2, b + c / 2, c / 2, d / 2);

    public static float BounceOut(float t, float b, float c, float d) => b + c * Bounce(t / d);

    public static float ElasticOut(float t, float b, float c, float d)
    {
        const float Period = 0.3f;
        var p = t / d;
        // At p = 0 the sine is -1, which cancels c and starts at b. At p = 1 the wave still leaves
        // about 0.0005 of c, hence the exact end.
        return p == 1 ? b + c : b + c + c * MathF.Pow(2, -10 * p) * MathF.Sin((p - Period / 4) * MathF.Tau / Period);
    }

    private static float Quad(float p) => p * p;

    private static float Cubic(float p) => p * p * p;

    private static float Quart(float p) => p * p * p * p;

    private static float Quint(float p) => p * p * p * p * p;

    private static float Sine(float p) => 1 - MathF.Cos(p * MathF.PI / 2);

    /// <summary>
    /// The floor of 0 prevents the root of a negative number when p passes 1.
    /// </summary>
    private static float Circ(float p) => 1 - MathF.Sqrt(MathF.Max(0, 1 - p * p));

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, instead of 0.
    /// </summary>
    private static float Expo(float p) => p == 0 ? 0 : MathF.Pow(2, 10 * (p - 1));

    /// <summary>
    /// Dips below 0 until p is about 0.63; at 0.5 it gives about -0.088.
    /// </summary>
    private static float Back(float p) => p * p * ((Overshoot + 1) * p - Overshoot);

    /// <summary>
    /// Four parabolas that meet at 1, where the bounces land. For p = 0.5, x is 1.375 and the
    /// second arc gives 0.765625.
    /// </summary>
    private static float Bounce(float p) =>
        (p * 2.75f) switch
        {
            < 1 and var x => Quad(x),
            < 2 and var x => Quad(x - 1.5f) + 0.75f,
            < 2.5f and var x => Quad(x - 2.25f) + 0.9375f,
            var x => Quad(x - 2.625f) + 0.984375f,
        };
}
