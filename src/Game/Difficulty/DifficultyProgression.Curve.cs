namespace Zarvok2.Difficulty;

public partial class DifficultyProgression
{
    /// <summary>The required value of one stat at every step.</summary>
    public sealed class BuffProgression(Buff b)
    {
        public Buff buff = b;
        public List<float> growth = [];

        public static BuffProgression FromJsonString(string? json)
        {
            var curve = Json.Parse(json);
            return new((Buff)JSONWrapper.GetInt(curve, "buff"))
            {
                growth = [.. curve["growth"]?.Items.Select(value => value.Number) ?? []],
            };
        }

        public string ToJsonString() =>
            Json.Object(("buff", (int)buff), ("growth", Json.Array(growth.Select(value => (Json)value)))).Print();

        /// <summary>Past its end a curve asks for nothing.</summary>
        public float GetProgress(int index) => index < growth.Count ? growth[index] : 0;

        /// <summary>The first value also covers every earlier step, and a gap repeats the last real requirement.</summary>
        public void SetProgress(int index, float value, float minValue)
        {
            var carry =
                growth.Count == 0
                    ? MathF.Max(value, minValue)
                    : growth.LastOrDefault(entry => entry > minValue, minValue);
            while (growth.Count <= index)
                growth.Add(carry);

            growth[index] = MathF.Max(value, minValue);
            for (var step = index - 1; value > minValue && step >= 0 && growth[step] < minValue; step--)
                growth[step] = value;
        }

        public void Clear() => growth.Clear();
    }
}
