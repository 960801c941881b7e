/*
 * Dresses the hero's figure outside a battle and checks what hangs on its two boot mounts, at what
 * scale, and which body material shows. The mounts are picked from the handler's list by slot and
 * by pairItem. The EquipItem calls work on the same mounts one after the other, so a later check
 * depends on what the earlier call left there.
 */
using Zarvok2.Content;

namespace Zarvok2.Tests;

public sealed class EquipmentHandlerTests
{
    [Fact]
    public void AnItemReplacesTheModelsOfItsSlotAndSparesAFireBurningThere()
    {
        var game = Play.AtStep(0);
        var figure = DefenderFigures.Build((int)DefenderId.DEF_HERO).Enter();
        var handler = figure.Require<HeroEquipmentHandler>();
        handler.LoadEquipment(1, false);
        var boots = handler._equipmentList.FindAll(mount => mount.equipmentID == EquipmentId.BOOTS);
        var (first, second) = (boots.Single(m => !m.pairItem).position, boots.Single(m => m.pairItem).position);
        first.Child("Fire").Tagged("BurnFX");
        // The sources have scale 3, so that a kept scale can be told from one that EquipItem sets.
        foreach (var name in new[] { "Left", "Right" })
            Assets.Register(handler._equipmentSourceLink + name, () => new SceneObject(name).Scaled(3));

        var item = new EquipmentData
        {
            type = (int)EquipmentId.BOOTS,
            prefabName1st = "Left",
            prefabName2nd = "Right",
        };
        handler.EquipItem(item, 0, false);
        Assert.Equal(["Fire", "Left", "Right"], Worn());
        Assert.Equal(3, second.Children[0].LocalScale.X);

        // No model is registered under this name, so the first mount loses "Left" and gains
        // nothing, while the fire stays. The 2 replaces the source's scale of 3, giving 2 and not
        // 6; the 0 above left it at 3.
        handler.EquipItem(item with { prefabName1st = "Unmodelled" }, 2, false);
        Assert.Equal(["Fire", "Right"], Worn());
        Assert.Equal(2, second.Children[0].LocalScale.X);

        // LoadEquipment reads the armour from the game's data, so the record has to be written
        // before the call. UA_NUDE shows the leather material and the other values the armoured
        // one.
        foreach (var under in Enum.GetValues<UnderArmor>())
        {
            game.Data.m_unitData[(int)DefenderId.DEF_HERO].bodyEqData = item with
            {
                type = (int)EquipmentId.ARMOR,
                underArmorType = under,
            };
            handler.LoadEquipment(1, false);
            var expected = under == UnderArmor.UA_NUDE ? handler.leatherMaterial : handler.armoredMaterial;
            Assert.Same(expected, figure.Require<MeshRenderer>().Material);
        }

        string[] Worn() => [.. first.Children.Concat(second.Children).Select(child => child.Name)];
    }
}
