/*
 * Shows one defender's portrait and name beside a row of stat icons. Setting defenderType fills in
 * the portrait and name at once, whereas ClearBuff and AddBuff only change the list of stats.
 * Nothing in the row changes until DisplayBuff rebuilds it from that list, so call it after the
 * last AddBuff.
 */
namespace Zarvok2.Difficulty;

/// <summary>A row of the difficulty dialog: a defender and the icons of the stats that it lacks.</summary>
public sealed class UnitDisplay : Component
{
    public static readonly Dictionary<DefenderId, string> defenderPic = new()
    {
        [DefenderId.DEF_HERO] = "mugshot_vorera",
        [DefenderId.DEF_SWORDSMAN] = "mugshot_swordman",
        [DefenderId.DEF_ARCHER] = "mugshot_archer",
        [DefenderId.DEF_KNIGHT] = "mugshot_knight",
        [DefenderId.DEF_ARTI] = "mugshot_bomber",
    };

    public static readonly Dictionary<DefenderId, string> defenderName = new()
    {
        [DefenderId.DEF_HERO] = "Vorera",
        [DefenderId.DEF_SWORDSMAN] = "Swordsman",
        [DefenderId.DEF_ARCHER] = "Archer",
        [DefenderId.DEF_KNIGHT] = "Knight",
        [DefenderId.DEF_ARTI] = "Artillery",
    };

    /// <summary>The empty text for a stat without an icon.</summary>
    public static readonly Dictionary<Buff, string> buffIcon = Enum.GetValues<Buff>()
        .Except([Buff.END_ANTI_ENEMY_BUFF, Buff.MAX_BUFF])
        .ToDictionary(stat => stat, IconOf);

    public SpriteBase unitPic = null!;
    public TextMesh unitName = null!;
    public SceneObject statRoot = null!;
    public SceneObject statPrefab = null!;

    /// <summary>
    /// Holds no duplicates, and its order is the order of the icons from left to right.
    /// </summary>
    private readonly List<Buff> buffList = [];

    public DefenderId defenderType
    {
        // The value needs an entry in both defenderPic and defenderName; the lookup throws for any
        // other defender.
        set
        {
            unitPic.SetSprite(defenderPic[value]);
            unitName.Text = $"^CECB728FF{defenderName[value]}^cffff";
        }
    }

    public void ClearBuff() => buffList.Clear();

    public void AddBuff(Buff newBuff)
    {
        if (!buffList.Contains(newBuff))
            buffList.Add(newBuff);
    }

    /// <summary>Replaces the icons. They touch, and the row is centred on its root.</summary>
    public void DisplayBuff()
    {
        foreach (var old in statRoot.Children)
            old.Destroy();

        var icons = buffList.ConvertAll(NewIcon);
        // Holds the centre of the icon placed last. The first icon stays at 0, so with one icon or
        // none the loop does not run and nothing is shifted.
        var x = 0f;
        foreach (var (previous, icon) in icons.Zip(icons.Skip(1)))
        {
            // Neighbouring centres lie half of each width apart: icons 1 and 2 wide put the second
            // centre at 0.5 + 1 = 1.5.
            if (HalfWidth(previous) > 0)
                x += HalfWidth(previous) + HalfWidth(icon);
            icon.Owner.LocalPosition = new(x, 0, 0);
        }
        // Half the last centre is taken off each icon, so centres at 0 and 1.5 move to -0.75 and
        // 0.75.
        foreach (var icon in icons)
            icon.Owner.LocalPosition -= new Vector3(x / 2, 0, 0);
    }

    private static float HalfWidth(SpriteBase icon) => icon.LocalBounds.Size.X / 2;

    /// <summary>
    /// The range arms compare the numeric values of Buff, so a member added or moved inside a range
    /// takes that range's icon. Stats that match no arm get the empty text.
    /// </summary>
    private static string IconOf(Buff stat) =>
        stat switch
        {
            Buff.ATTACK => "DPS_icon",
            Buff.DEFENSE => "DEF_icon",
            >= Buff.MOVE_SPEED and <= Buff.MOVE_SPEED_MAX => "m-speed_icon",
            >= Buff.ATK_SPEED and <= Buff.ATK_SPEED_INDEPENDENT => "ASPD_icon",
            Buff.MAX_HP or Buff.RAW_HP => "health_icon",
            >= Buff.REGEN and <= Buff.REGEN_MAX => "health_regen_icon",
            >= Buff.MAX_ATK_RANGE_FACTOR and <= Buff.MIN_ATK_RANGE => "ATK_range_icon",
            >= Buff.AOE_RANGE and <= Buff.SPLASH_MAX => "splash_icon",
            Buff.ARMOR_PIERCING_FACTOR or Buff.ARMOR_PIERCING => "armor_piercing_icon",
            Buff.RAW_DAMAGE => "ATK_icon",
            Buff.CRITICAL_DAMAGE => "crit_icon",
            Buff.BEAST_STR_PERCENTAGE => "type_beast",
            Buff.GOLEM_STR_PERCENTAGE => "type_golem",
            Buff.WARMONGER_STR_PERCENTAGE => "type_warmonger",
            Buff.WARLOCK_STR_PERCENTAGE => "type_warlock",
            Buff.NATURA_STR_PERCENTAGE => "type_natura",
            Buff.SPECTRAL_STR_PERCENTAGE => "type_spectral",
            Buff.ARCANE_STR_PERCENTAGE => "type_arcane",
            _ => "",
        };

    private SpriteBase NewIcon(Buff stat)
    {
        var icon = statPrefab.Instantiate(statRoot).Require<SpriteBase>();
        // DisplayBuff sets positions only from the second icon on, so the first depends on this
        // zero.
        icon.Owner.LocalPosition = Vector3.Zero;
        icon.Owner.Layer = statRoot.Layer;
        // The sprite must be set before DisplayBuff measures the icon's bounds. The two marker
        // values left out of buffIcon have no entry, and looking them up throws.
        icon.SetSprite(buffIcon[stat]);
        return icon;
    }
}
