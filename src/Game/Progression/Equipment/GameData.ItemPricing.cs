namespace Zarvok2.State;

// What an item costs: every stat is charged at the going rate of its class and item level.
public partial class GameData
{
    public const float ITEMS_SELLFACTOR = 0.5f;
    public const float SPECIAL_EQUIP_SELLFACTOR = 0.5f;
    public const float LOOT_SELLFACTOR = 0.1f;

    private const int DiscountAboveStars = 50;
    private const float LateGameDiscount = 0.2f;

    public static readonly Vector2[] pricePerOverlevel =
    [
        new(0.01f, 0),
        new(0.008f, 0),
        new(0.01f, 0),
        new(0.012f, 0),
        new(0.009f, 0),
    ];

    // The price of a monster-class bonus against that of plain attack, by percent of the class's level cap.
    private static readonly Utility.TICKMARK[] ClassBonusMarkup = [new(0, 2.0), new(65, 1.6f), new(100, 1.3f)];

    /// <summary>Sets an item's price from its stats, at the rates of an item level.</summary>
    public void CalculateEquipmentPrice(ref EquipmentData eqData, int priceItemLvl)
    {
        int price = 0;
        for (var stat = Buff.ATTACK; stat < Buff.START_ANTI_ENEMY_BUFF; stat++)
        {
            if (eqData[stat] != 0)
                price += StatPrice(eqData.defenderId, stat, eqData[stat], priceItemLvl);
        }
        foreach (var bonus in EquipmentData.ClassBonuses)
        {
            if (eqData[bonus] > 0)
                price += ClassBonusPrice(eqData.defenderId, eqData[bonus], priceItemLvl);
        }
        eqData.price = price;
    }

    /// <summary>The stat whose curves stand for a stat of a finished item.</summary>
    public static Buff RemapBuffForPriceCalc(Buff b) => b == Buff.ATK_SPEED ? Buff.ATK_SPEED_PROGRESSIVE : b;

    private int StatPrice(int defenderId, Buff stat, float value, int level)
    {
        if (_gameDataConst.BuffValue(defenderId, stat, level) is null)
        {
            Log.Info($"Warning: Cant find buff tickmark for [{stat}]");
            return 0;
        }
        if (_gameDataConst.BuffPrice(defenderId, stat, level) is null)
        {
            Log.Info($"Warning: Cant find price tickmark for [{stat}]");
            return 0;
        }
        return Maths.RoundToInt(
            value * PricePerPoint(defenderId, RemapBuffForPriceCalc(stat), level) * PriceWeight(stat, value)
        );
    }

    private int ClassBonusPrice(int defenderId, float bonus, int level)
    {
        int percentOfCap = Maths.RoundToInt(level * 100f / Zarvok2.DEFENDER_MAX_LEVEL[defenderId]);
        float markup = Utility.MultiLinear2(percentOfCap, ClassBonusMarkup);
        return Maths.RoundToInt(bonus * PricePerPoint(defenderId, Buff.ATTACK, level) * markup);
    }

    private float PricePerPoint(int defenderId, Buff stat, int level) =>
        Utility.MultiLinear2(level, _gameDataConst.PRICE_TICKMARK[defenderId][stat])
        / ItemCurve(defenderId, stat, level);

    // A drawback takes less off the price than the same advantage would add.
    private static float PriceWeight(Buff stat, float value) =>
        stat switch
        {
            Buff.MOVE_SPEED when value < 0 => 0.25f,
            Buff.ATK_SPEED_PROGRESSIVE or Buff.ATK_SPEED_INDEPENDENT when value < 0 => 0.15f,
            Buff.MAX_ATK_RANGE when value < 0 => 0.5f,
            Buff.REGEN_MIN or Buff.REGEN_MAX or Buff.SPLASH_MIN or Buff.SPLASH_MAX or Buff.RAW_DAMAGE => 0,
            Buff.MAX_ATK_RANGE_FACTOR or Buff.MIN_ATK_RANGE_FACTOR or Buff.ARMOR_PIERCING_FACTOR => 0,
            _ => 1,
        };

    private void SettlePrice(ref EquipmentData item, float sellFactor)
    {
        if (GetStarsCollected() > DiscountAboveStars)
            item.price -= Maths.RoundToInt(item.price * LateGameDiscount);
        item.price = Utility.RoundPrice(item.price);
        item.sellPrice = Maths.RoundToInt(item.price * sellFactor);
    }
}
