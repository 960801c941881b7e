namespace Zarvok2.Workbench;

/// <summary>A value that grows from a class's first level to its cap.</summary>
/// <param name="Bend">The share of the growth that is quadratic: 0 is a straight line, 1 a parabola.</param>
public readonly record struct Ramp(double First, double Last, double Bend = 0)
{
    /// <summary>Health, attack and armour. The bend keeps each step worth a similar percentage as the numbers grow.</summary>
    public static Ramp Power(double first, double last) => new(first, last, Bend: 0.45);

    public static Ramp Flat(double value) => new(value, value);

    public Ramp Times(double factor) => this with { First = First * factor, Last = Last * factor };

    public double At(int level, int cap)
    {
        double t = Math.Clamp((level - 1.0) / (cap - 1), 0, 1);
        return First + (Last - First) * t * (1 - Bend + Bend * t);
    }
}
