namespace Zarvok2.BattleUi;

/// <summary>A developer's label under a monster that shows how far it still has to go.</summary>
public sealed class DistancePrint : Component
{
    protected override void OnCreate()
    {
        Owner.LocalPosition = new Vector3(-2.24f, 2.24f, 0);
        Owner.LocalRotation = Quaternion.Euler(57.55f, 90, 0);
        Owner.LocalScale = new Vector3(0.2f) / Owner.Parent!.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (Owner.Parent!.Get<Attacker>() is { } monster)
            Require<TextMesh>().Text = $"{monster.GetNodeDistanceToLast():0.00}";
        if (Camera.Main is { } camera)
            Owner.LookAt(camera.Owner.Position);
    }
}
