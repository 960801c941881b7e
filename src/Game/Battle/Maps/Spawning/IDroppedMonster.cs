namespace Zarvok2.Battle;

/// <summary>A monster that falls onto its wave's drop node instead of walking in: the big and the medium slime.</summary>
public interface IDroppedMonster
{
    void Dropped(Vector3 initPos, string minionPath);
}
