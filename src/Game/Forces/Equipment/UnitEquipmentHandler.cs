namespace Zarvok2.Forces;

/// <summary>Dresses a defender's figure in the items that its class has equipped, in battle and on every screen.</summary>
public class UnitEquipmentHandler : Component
{
    private const string WeaponEffectName = "WeaponEffect";

    public DefenderId _defenderID;

    /// <summary>The asset folder of the class's item models.</summary>
    public string _equipmentSourceLink = "";
    public List<UnitEquipmentList> _equipmentList = [];

    public DefenderId defenderID => _defenderID;

    /// <summary>Puts every descendant of the object, but not the object itself, on the layer.</summary>
    public static void RecursiveSet(SceneObject o, int layer)
    {
        foreach (var child in o.Children)
            SetLayerRecursively(child, layer);
    }

    public static void SetLayerRecursively(SceneObject o, int layer)
    {
        o.Layer = layer;
        RecursiveSet(o, layer);
    }

    /// <summary>Shows the class's current items. A scale of 0 keeps each model's own.</summary>
    public virtual void LoadEquipment(float scale, bool needLayerCorrection)
    {
        foreach (var slot in _equipmentList.Select(mount => mount.equipmentID).Distinct())
            EquipItem(Worn(slot), scale, needLayerCorrection);
    }

    /// <summary>Shows one item on every mount of its slot; a mount whose model does not exist is left bare.</summary>
    public virtual void EquipItem(EquipmentData item, float scale, bool needLayerCorrection)
    {
        foreach (var mount in _equipmentList.Where(mount => (int)mount.equipmentID == (int)item.type))
        {
            foreach (var old in mount.position.Children.Where(child => child.Tag != "BurnFX").ToArray())
                old.DestroyNow();
            var modelName = mount.pairItem ? item.prefabName2nd : item.prefabName1st;
            if (Assets.Load<SceneObject>(_equipmentSourceLink + modelName) is { } template)
                Fit(
                    template.Instantiate(mount.position),
                    scale,
                    needLayerCorrection ? GameLayers.ResultScreen : Owner.Layer
                );
        }
    }

    public void DisableWeaponEffect() => Utility.FindDeep(Owner, WeaponEffectName)?.Active = false;

    protected EquipmentData Worn(EquipmentId slot) =>
        Zarvok2.GetGameData().GetUnitEquipmentData((int)_defenderID, (int)slot);

    private static void Fit(SceneObject model, float scale, int layer)
    {
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        if (scale > 0)
            model.LocalScale = Vector3.One * scale;
        SetLayerRecursively(model, layer);
        foreach (
            var part in model.Children.Where(child => child.Name is not ("PersistentParticle" or WeaponEffectName))
        )
        {
            part.LocalPosition = Vector3.Zero;
            part.LocalRotation = Quaternion.Identity;
            part.LocalScale = Vector3.One;
        }
    }
}
