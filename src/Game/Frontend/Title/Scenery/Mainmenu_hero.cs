/*
 * Counts a random pause down to zero, then uses the time below zero as the clock of the blink
 * until Rest draws a new pause.
 */
namespace Zarvok2.Frontend;

/// <summary>Blinks the hero's eyes, by stepping the texture of "face1" through its four frames and back.</summary>
public sealed class Mainmenu_hero : Component
{
    public const int Frames = 4;

    private const int LastState = 2 * (Frames - 1);
    private const float FrameSeconds = 0.1f;

    private Material face = null!;
    private float m_blinkTimer;

    protected override void OnStart()
    {
        face = Scenes.Require<Renderer>("face1").OwnMaterial;
        Rest();
    }

    protected override void OnUpdate()
    {
        if ((m_blinkTimer -= Clock.Delta) >= 0)
            return;
        // At -0.25 seconds the state is 2. States 0 to 6 show frames 0, 1, 2, 3, 2, 1, 0, so state
        // 4 gives an offset of 2 / 4.
        var state = (int)MathF.Min(m_blinkTimer / -FrameSeconds, LastState);
        face.TextureOffset = new((float)Math.Min(state, LastState - state) / Frames, 0);
        if (state == LastState)
            Rest();
    }

    private void Rest() => m_blinkTimer = Rng.Range(1.5f, 5f);
}
