namespace Zarvok2.Forces;

/// <summary>The command points and gold that a monster yields, floating up from where it died.</summary>
public sealed class LootNotif : CustomFX
{
    public BonusNotif bonusNotif = null!;
    public TextMesh commandPtText = null!;
    public TextMesh goldText = null!;

    public void Play(Vector3 startPos, int gold, int cp)
    {
        commandPtText.Text = $"+{cp}Φ";
        goldText.Text = $"+{gold}Θ";
        bonusNotif.Reset(startPos);
    }

    public override void Init(Camera fxCamera) => Stop();

    public override bool isPlaying() => !bonusNotif.IsIdle;

    public override void Stop() => bonusNotif.Stop();

    protected override void OnLateUpdate()
    {
        if (isPlaying() && Camera.Main is { } camera)
            bonusNotif.Owner.Rotation = camera.Owner.Rotation;
    }
}
