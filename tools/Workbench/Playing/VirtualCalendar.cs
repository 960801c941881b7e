namespace Zarvok2.Workbench;

/// <summary>A device date that starts at a fixed moment and moves only with the game's steps, or when told to.</summary>
public sealed class VirtualCalendar : TimeProvider
{
    private DateTimeOffset origin = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Local;

    public override DateTimeOffset GetUtcNow() => origin.AddSeconds(Clock.RealTime);

    public void Skip(TimeSpan span) => origin += span;
}
