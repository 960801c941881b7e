namespace Zarvok2.BattleUi;

/// <summary>What the two kinds of new-enemy card share: their stack, and how a model and a class are shown.</summary>
public static class EnemyCard
{
    public const float Spacing = 0.8f;
    public const float DefaultYaw = 155;
    public const int ModelSortingOrder = 211;

    /// <summary>How the new-enemy card turns a kind's figure to the viewer, by the kind's row of the table of poses.</summary>
    public static Quaternion Turn(Zarvok2.mSettings pose) =>
        Quaternion.Euler(pose.notif_xrot, pose.notif_yrot == 0 ? DefaultYaw : pose.notif_yrot, 0);

    /// <summary>The local position of a card that has <paramref name="index"/> cards below it.</summary>
    public static Vector3 PlaceInStack(int index) => new(0.4f, 2 + Spacing * index, 2);

    public static void MoveIntoHud(SceneObject model)
    {
        model.OnLayer(GameLayers.Game2DNonBlur);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            renderer.SortingLayer = "MapHUD";
            renderer.SortingOrder = ModelSortingOrder;
        }
    }

    /// <summary>Shows the class's badge; a monster of no class has none.</summary>
    public static void ShowClass(Sprite badge, AttackerClass monsterClass, Func<AttackerClass, string> spriteOf)
    {
        badge.Owner.Active = monsterClass != AttackerClass.ACLASS_NONE;
        if (badge.Owner.Active)
            badge.SetSprite(spriteOf(monsterClass));
    }

    public static void Discard(SceneObject? model)
    {
        if (!model.Exists())
            return;
        model.Active = false;
        model.Destroy();
    }
}
