/*
 * Handles the player's tap on a tower and the dragging of its menu. A tap marks the tower
 * selected, draws its range on the radar and opens the upgrade menu; the pan methods pass each
 * screen point through MenuPoint to move that menu, and do nothing on an empty spot.
 */
namespace Zarvok2.Forces;

public sealed partial class Guild
{
    /// <summary>Selects the tower and opens its menu; false for one that is on its way out.</summary>
    public bool GuildTapped()
    {
        if (explodingGuild || disbandInitiated)
            return false;
        Select();
        var battle = BattleLogic.Instance;
        battle.SetRadarColor(Color.White, Color.White);
        // The ranges are in map pixels, and Unit.PIXEL scales them to world units just as
        // RangeTest does.
        battle.UpdateRadar(Owner.Position, minAtkRange * Unit.PIXEL, maxAtkRange * Unit.PIXEL, 360, 0);
        battle.EnableRadar(true);
        UpgradeUI2.Instance.Owner.Active = true;
        UpgradeUI2.Instance.Init(type, level, this);
        return true;
    }

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    public void OnBeginPan(Vector3 position)
    {
        if (!IsBuildSpot())
            UpgradeUI2.Instance.SetOrigin(MenuPoint(position));
    }

    public void OnPan(Vector3 position)
    {
        if (!IsBuildSpot())
            UpgradeUI2.Instance.SetPos(MenuPoint(position));
    }

    public void OnEndPan(Vector3 position)
    {
        if (!IsBuildSpot())
            UpgradeUI2.Instance.FinalizePos(MenuPoint(position));
    }

    private static Vector3 MenuPoint(Vector3 screenPoint) => HudSpace.Camera.ScreenToWorld(screenPoint) with { Z = 1 };

    private void SetSelected(bool value)
    {
        // The flag outlasts this loop: SpawnDefender reads it to show the health of defenders that
        // come out later.
        selected = value;
        foreach (var defender in defenders)
        {
            if (!defender.IsAlive())
                continue;
            if (value)
                defender.ShowHealth();
            else
                defender.HideHealth();
        }
    }
}
