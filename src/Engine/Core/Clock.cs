namespace Zarvok2.Engine;

/// <summary>Time in seconds. All of it is fed by the host, so a run repeats exactly with or without a window.</summary>
public static class Clock
{
    private static double time;
    private static double realTime;

    /// <summary>The rate of fixed steps that the game asks the host for.</summary>
    public static int StepsPerSecond { get; set; } = 30;

    /// <summary>How fast scaled time runs.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this step.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few steps.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)time;

    /// <summary>Unscaled time since the start.</summary>
    public static float RealTime => (float)realTime;
    public static int Frame { get; private set; }

    /// <summary>The device's date and time zone.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        SmoothDelta = SmoothDelta == 0 ? Delta : Maths.Lerp(SmoothDelta, Delta, 0.2f);
        time += Delta;
        realTime += seconds;
    }
}
