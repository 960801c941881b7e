/*
 * Follows its target from Call until Remove, turned to face as the main camera does. Only the two
 * sprites are switched on and off, and isActive tells whether the sign is in use.
 */
namespace Zarvok2.Battle;

/// <summary>The pooled icon that hovers over a stunned or burning fighter.</summary>
public sealed class AilmentSign : CustomFX
{
    private const float AboveHealthBar = 0.8f;

    public Sprite statusIcon = null!;
    public Sprite statusBG = null!;

    private Unit? target;
    private float yPosition;
    private bool isActive;

    public override bool isPlaying() => isActive;

    public override void Stop() => Remove();

    public void Call(Unit targetUnit, string _status)
    {
        statusIcon.SetSprite("ailment_" + _status);
        target = targetUnit;
        // Read once per call, so a later change of the health bar height does not move a sign
        // already shown.
        yPosition = targetUnit.hBarHeight + AboveHealthBar;
        // Show comes before Follow, because Follow removes the sign again if the target no longer
        // exists.
        Show(true);
        Follow();
    }

    public void Show(bool bShow)
    {
        isActive = bShow;
        statusBG.Owner.Active = bShow;
        statusIcon.Owner.Active = bShow;
    }

    public void Remove()
    {
        Owner.Rotation = Quaternion.Euler(-60, 0, 0);
        target = null;
        Show(false);
    }

    protected override void OnLateUpdate()
    {
        if (isActive)
            Follow();
    }

    private void Follow()
    {
        if (!target.Exists())
        {
            Remove();
            return;
        }
        Owner.Position = target.Owner.Position + Vector3.Up * yPosition;
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
