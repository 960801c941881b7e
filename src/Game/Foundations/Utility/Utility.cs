using System.Globalization;
using System.Xml;

namespace Zarvok2;

/// <summary>Helpers that the whole game shares, a file to a topic. This one holds numbers and balance curves.</summary>
public static partial class Utility
{
    // The stats at which a monster's battle rating tops out.
    public const float MAX_HP = 3000;
    public const float MAX_DPS = 2000;
    public const float MAX_DEF = 250;
    public const float MAX_SPD = 80;

    /// <summary>The time of the last frame that was reported to <see cref="ManualLimiter"/>.</summary>
    public static double m_newTick;

    /// <summary>Notes when a frame was rendered. The game loop does the pacing, so the rate goes unused.</summary>
    public static void ManualLimiter(double targetFPS) => m_newTick = Clock.Time;

    /// <summary>Rounds to a whole number and then cuts to a multiple of ten: 125.5 gives 120, 129.5 gives 130.</summary>
    public static int RoundPrice(float value) => (int)Math.Round(value) / 10 * 10;

    public static bool AlmostEqual(float x, float y) => Math.Abs(x - y) <= Math.Max(Math.Abs(x), Math.Abs(y)) * 1e-15f;

    /// <summary>The curve of a node's Tickmark children, sorted by tick. A number that does not parse counts as 0.</summary>
    public static TICKMARK[] LoadTickmarks(XmlNode node) =>
        [.. node.Elements("Tickmark").Select(ReadTickmark).OrderBy(mark => mark.tick)];

    /// <summary>A curve's value at <paramref name="t"/>: linear between its marks, level beyond its ends.</summary>
    public static float MultiLinear2(int t, TICKMARK[] tickmarks)
    {
        int below = -1;
        int above = -1;
        for (int i = 0; i < tickmarks.Length; i++)
        {
            if (tickmarks[i].tick == t)
                return (float)tickmarks[i].value;
            if (tickmarks[i].tick < t)
                below = i;
            else if (above < 0)
                above = i;
        }

        if (below < 0 || above < 0)
            return (float)tickmarks[Math.Max(below, above)].value;

        var (from, to) = (tickmarks[below], tickmarks[above]);
        return (float)((t - from.tick) * (to.value - from.value) / (to.tick - from.tick) + from.value);
    }

    /// <summary>The same for values that lie evenly spaced from <paramref name="minVal"/> to <paramref name="maxVal"/>.</summary>
    public static float MultiLinear(float val, float minVal, float maxVal, float[]? returnRange)
    {
        if (returnRange is null or [])
            return 0;
        if (returnRange.Length == 1 || val <= minVal)
            return returnRange[0];
        if (val >= maxVal)
            return returnRange[^1];
        if (float.IsNaN(val))
            return 0;

        float position = (val - minVal) / (maxVal - minVal) * (returnRange.Length - 1);
        int segment = Math.Min((int)position, returnRange.Length - 2);
        return float.Lerp(returnRange[segment], returnRange[segment + 1], position - segment);
    }

    public static TICKMARK ReadTickmark(XmlNode mark)
    {
        _ = int.TryParse(mark.Attr("tick"), CultureInfo.InvariantCulture, out int tick);
        _ = double.TryParse(mark.Attr("value"), NumberStyles.Float, CultureInfo.InvariantCulture, out double value);
        return new TICKMARK(tick, value);
    }

    /// <summary>One point of a balance curve: the value at a level, step or star count.</summary>
    public record struct TICKMARK(int tick, double value);
}
