namespace Zarvok2.Frontend;

/// <summary>Shifts a seated figure between its two ways of sitting.</summary>
public sealed class MainMenuFigures : Component
{
    private const int SecondPosePercent = 71;
    private const float ShiftSeconds = 1.5f;

    private ClipPlayer player = null!;
    private float m_stateTime;

    protected override void OnStart()
    {
        player = Require<ClipPlayer>();
        player.Play("sit");
    }

    protected override void OnUpdate()
    {
        if (!player.IsPlaying || (m_stateTime += Clock.Delta) < player.CurrentClip!.Length)
            return;
        m_stateTime = 0;
        // The clips loop, so drawing the same one again lets it start over.
        player.CrossFade(Rng.Range(0, 100) < SecondPosePercent ? "sit_2" : "sit", ShiftSeconds);
    }
}
