namespace Zarvok2.Monsters;

/// <summary>A moment in a clip that comes exactly once for each play of it, whatever the frame time.</summary>
public sealed class FrameCue(int frame)
{
    private bool armed;

    public void Arm() => armed = true;

    public bool Fires(VertexPlayer player)
    {
        if (!armed || player.Frame < frame)
            return false;
        armed = false;
        return true;
    }
}
