namespace Zarvok2.Ui;

/// <summary>Keeps its object where the main camera is.</summary>
public sealed class BlurCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } main)
            Owner.Position = main.Owner.Position;
    }
}
