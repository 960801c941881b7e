namespace Zarvok2.BattleUi;

/// <summary>Undoes its parent's turn, so that an icon stays upright on a turning arrow.</summary>
public sealed class ReverseParentRot : Component
{
    protected override void OnLateUpdate() => Owner.LocalRotation = Quaternion.Inverse(Owner.Parent!.LocalRotation);
}
