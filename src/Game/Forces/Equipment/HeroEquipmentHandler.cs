namespace Zarvok2.Forces;

/// <summary>Dresses the hero, whose body shows leather or mail under the armour.</summary>
public sealed class HeroEquipmentHandler : UnitEquipmentHandler
{
    public SceneObject _basedBody = null!;
    public Material leatherMaterial = null!;
    public Material armoredMaterial = null!;

    /// <summary>The armour last loaded; trying an item on does not change it.</summary>
    private EquipmentData _bodyData;

    public override void LoadEquipment(float scale, bool needLayerCorrection)
    {
        _bodyData = Worn(EquipmentId.ARMOR);
        base.LoadEquipment(scale, needLayerCorrection);
    }

    public override void EquipItem(EquipmentData item, float scale, bool needLayerCorrection)
    {
        base.EquipItem(item, scale, needLayerCorrection);
        _basedBody.Require<MeshRenderer>().Material =
            _bodyData.underArmorType == UnderArmor.UA_NUDE ? leatherMaterial : armoredMaterial;
    }
}
