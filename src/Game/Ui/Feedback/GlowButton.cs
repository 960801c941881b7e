/*
 * Fades the glow's alpha over 0.2 s in the direction that animState gives, then rests with the
 * alpha reached. Starting clears any fade and hides the glow.
 */
namespace Zarvok2.Ui;

/// <summary>A glow behind a button, which can fade in and out.</summary>
public class GlowButton : Component
{
    private const float FadeSeconds = 0.2f;

    public SpriteBase glowSp = null!;
    public TextMesh? btnText;

    /// <summary>0 rests, 1 fades in, -1 fades out.</summary>
    public int animState;
    public float animElapsed;
    public DialogButtonCallback? tapCallback;

    public void SetGlowAlpha(float alpha) => glowSp.Alpha = alpha;

    /// <summary>
    /// Looks the label up at each call, and throws where the lookup finds no TextMesh.
    /// </summary>
    public void SetText(string text) => GetInChildren<TextMesh>()!.Text = text;

    public void SetTapCallback(DialogButtonCallback? callback) => tapCallback = callback;

    protected override void OnStart()
    {
        animState = 0;
        animElapsed = 0;
        SetGlowAlpha(0);
    }

    protected override void OnUpdate()
    {
        if (animState == 0)
            return;

        animElapsed += Clock.Delta;
        var progress = Ease.CubicOut(Math.Min(animElapsed, FadeSeconds), 0, 1, FadeSeconds);
        SetGlowAlpha(animState > 0 ? progress : 1 - progress);
        if (animElapsed >= FadeSeconds)
            animState = 0;
    }
}
