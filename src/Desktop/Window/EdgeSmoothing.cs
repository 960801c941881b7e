namespace Zarvok2.Desktop;

/// <summary>Keeps edges smooth for as long as the machine draws fast enough, and tries again when scenes get lighter.</summary>
public sealed class EdgeSmoothing
{
    /// <summary>Two thirds of a step, and more than a wait for a 60 Hz screen.</summary>
    private const double TooSlowMilliseconds = 22;

    /// <summary>Smoothing at most doubles the cost of a frame this quick.</summary>
    private const double AmpleMilliseconds = 9;

    /// <summary>Enough that the hitch of a scene load changes nothing.</summary>
    private const int SlowFramesToGiveUp = 8;

    private int quickFramesToRetry = 45;
    private int evidence;

    public bool IsOn { get; private set; } = true;

    public void Note(TimeSpan drawing)
    {
        var speaksForChange = IsOn
            ? drawing.TotalMilliseconds > TooSlowMilliseconds
            : drawing.TotalMilliseconds < AmpleMilliseconds;
        evidence = Math.Max(0, evidence + (speaksForChange ? 1 : -1));
        if (evidence < (IsOn ? SlowFramesToGiveUp : quickFramesToRetry))
            return;

        // Each failure doubles the wait, so that a borderline machine does not flicker between the two.
        if (IsOn)
            quickFramesToRetry *= 2;
        (IsOn, evidence) = (!IsOn, 0);
    }
}
