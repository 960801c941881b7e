namespace Zarvok2.Desktop;

/// <summary>A service that runs on this computer. Like a remote one it answers late, and can be made slow or failing.</summary>
public abstract class LocalService
{
    public float LatencySeconds { get; set; }
    public bool Failing { get; set; }

    protected void Answer(Action answer) => Later.Run(answer, LatencySeconds);
}
