namespace Zarvok2.Tests;

/// <summary>Items made to order, and ways to look at what the player has.</summary>
public static class Goods
{
    /// <summary>A hero's weapon with just these stats.</summary>
    public static EquipmentData Sword(string name, params (Buff Stat, float Value)[] stats)
    {
        var sword = EquipmentData.Empty with
        {
            id = name,
            name = name,
            type = (int)EquipmentId.WEAPON,
            iconName = "SWORD_IRON_SWORD",
        };
        foreach (var (stat, value) in stats)
            sword[stat] = value;
        return sword;
    }

    extension(Play game)
    {
        public List<EquipmentData> Carried =>
            [.. game.Data.inventoryAr.SelectMany(lists => lists.SelectMany(list => list))];

        public void SetGold(int gold) => game.Data.AddGold(gold - game.Data.m_gold);

        /// <summary>The second tap lands while what the first one closed is still there.</summary>
        public void DoubleTap(string name)
        {
            var point = game.Locate(name);
            game.Tap(point);
            game.Tap(point);
            game.Wait(0.5f);
        }

        public void LoseTheTimeServer()
        {
            Web.TimeUrl = "http://127.0.0.1:1/";
            game.Data.StartRoutine(game.Data.TrySyncServerTime());
            Assert.True(
                SpinWait.SpinUntil(() => !game.Reaches(() => false, 0.1f) && !GameData.HasValidServerTime, 30_000)
            );
        }
    }
}
