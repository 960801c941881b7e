namespace Zarvok2.Engine;

/// <summary>Something that a routine can yield, to go on once it is done.</summary>
public abstract class Wait : IShared
{
    /// <summary>Goes on in this same frame, after it has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsDone { get; }

    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Clock.RealTime + seconds;
        return Until(() => Clock.RealTime >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
