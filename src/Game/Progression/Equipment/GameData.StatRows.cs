using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zarvok2.State;

// How an item's stats are shown in the item panels.
public partial class GameData
{
    /// <summary>A stat's icon sprite, label and number format.</summary>
    public readonly record struct BUFFINFO(string sprite, string text, string format)
    {
        public string Print(float value) => value.ToString(format, CultureInfo.InvariantCulture);
    }

    private const string SignedFormat = "+ 0;- 0";

    // A quoted percent sign is printed as it stands. A bare one multiplies by 100, which suits attack speed alone:
    // that is stored as a fraction, and the others in whole points.
    private const string PointsFormat = "0'%'";

    public static readonly Dictionary<Buff, BUFFINFO> buffInfoDict = new()
    {
        [Buff.MAX_HP] = new("health_icon", "HP", SignedFormat),
        [Buff.ATTACK] = new("ATK_icon", "ATK", SignedFormat),
        [Buff.DEFENSE] = new("DEF_icon", "DEF", SignedFormat),
        [Buff.ATK_SPEED] = new("ASPD_icon", "ASPD", "+ 0%;- 0%"),
        [Buff.MOVE_SPEED] = new("m-speed_icon", "MSPD", SignedFormat),
        [Buff.REGEN] = new("health_regen_icon", "Regen", "+ 0.0;- 0.0"),
        [Buff.MAX_ATK_RANGE] = new("ATK_range_icon", "RNG", SignedFormat),
        [Buff.ARMOR_PIERCING] = new("armor_piercing_icon", "AP", SignedFormat),
        [Buff.CRITICAL_DAMAGE] = new("crit_icon", "CRI", SignedFormat),
        [Buff.SPLASH] = new("splash_icon", "Splash", "+ 0'%';- 0'%'"),
        [Buff.BURN_STR] = new("ailment_burn_bigsize", "Burn", PointsFormat),
        [Buff.SLOW_STR] = new("ailment_slow_bigsize", "Slow", PointsFormat),
        [Buff.POIS_STR] = new("ailment_poison_bigsize", "Poison", PointsFormat),
        [Buff.ARCANE_STR_PERCENTAGE] = new("type_arcane", "Arcane", PointsFormat),
        [Buff.BEAST_STR_PERCENTAGE] = new("type_beast", "Beast", PointsFormat),
        [Buff.GOLEM_STR_PERCENTAGE] = new("type_golem", "Golem", PointsFormat),
        [Buff.NATURA_STR_PERCENTAGE] = new("type_natura", "Natura", PointsFormat),
        [Buff.SPECTRAL_STR_PERCENTAGE] = new("type_spectral", "Spectral", PointsFormat),
        [Buff.WARLOCK_STR_PERCENTAGE] = new("type_warlock", "Warlock", PointsFormat),
        [Buff.WARMONGER_STR_PERCENTAGE] = new("type_warmonger", "Warmonger", PointsFormat),
    };

    /// <summary>Fills one stat row of an item panel. A row without a label is given a new one.</summary>
    public void SetEquipmentInfo(
        int type,
        Sprite icon,
        [NotNull] ref TextMesh? iconInfo,
        TextMesh statInfo,
        EquipmentData eqData
    )
    {
        var info = buffInfoDict[(Buff)type];
        icon.SetSprite(info.sprite);
        iconInfo ??= new TextMesh();
        iconInfo.Text = info.text;
        statInfo.Text = info.Print(eqData[(Buff)type]);
    }
}
