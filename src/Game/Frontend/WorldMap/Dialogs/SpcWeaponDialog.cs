/*
 * Shows one weapon's picture, price and bonuses in a window that grows out of a point and shrinks
 * back into it. UpdateContent fills the window and Open starts it; the state machine then goes
 * from OPENING to READY, and Close or EnterShop sends it into CLOSING. Both set EndResult before
 * that movement, and the callback given to Open runs when it has ended, so the callback can read
 * the choice. EnterShop reports the class that UpdateContent stored, so the content has to be set
 * first.
 */
namespace Zarvok2.Frontend;

/// <summary>Presents a weapon on sale that is strong against one class of monster, and offers the way to its shop.</summary>
public class SpcWeaponDialog : Component
{
    public enum STATE
    {
        OPENING,
        CLOSING,
        READY,
    }

    private const float animateTime = Zarvok2.Dialog_Transition_Sec + 0.3f;

    /// <summary>
    /// A positive stat that is missing here leaves a gap: if the second of three is not listed, the
    /// first and third rows show and the second stays hidden.
    /// </summary>
    private static readonly Buff[] StatsWithARow =
    [
        Buff.ATTACK,
        Buff.DEFENSE,
        Buff.MOVE_SPEED,
        Buff.ATK_SPEED,
        Buff.MAX_HP,
        Buff.REGEN,
        Buff.MAX_ATK_RANGE,
        Buff.SPLASH,
        Buff.ARMOR_PIERCING,
        Buff.CRITICAL_DAMAGE,
    ];

    /// <summary>
    /// The order counts: a weapon with several of these bonuses is presented by the first one found
    /// here.
    /// </summary>
    private static readonly (Buff Bonus, string Name, Color Color)[] Elements =
    [
        (Buff.BEAST_STR_PERCENTAGE, "BEAST", Color.Bytes(248, 119, 24)),
        (Buff.GOLEM_STR_PERCENTAGE, "GOLEM", Color.Bytes(243, 218, 49)),
        (Buff.WARMONGER_STR_PERCENTAGE, "WARMONGER", Color.Bytes(187, 41, 41)),
        (Buff.WARLOCK_STR_PERCENTAGE, "WARLOCK", Color.Bytes(157, 35, 221)),
        (Buff.NATURA_STR_PERCENTAGE, "NATURA", Color.Bytes(60, 220, 82)),
        (Buff.SPECTRAL_STR_PERCENTAGE, "SPECTRAL", Color.Bytes(192, 237, 234)),
        (Buff.ARCANE_STR_PERCENTAGE, "ARCANE", Color.Bytes(235, 233, 46)),
    ];

    public SpriteBase _unitIcon = null!;
    public SpriteBase _equipIcon = null!;
    public TextMesh _equipName = null!;
    public TextMesh _equipPrice = null!;
    public SpriteBase[] _iconAr = [];
    public TextMesh[] _statsAr = [];
    public SpriteBase _weaponBuffIcon = null!;
    public SpriteBase _itemElementIcon = null!;
    public TextMesh _weaponBuffInfo = null!;
    public TextMesh _weaponBuffNameTxt = null!;

    /// <summary>The dialog's own, which takes no touches while the dialog moves.</summary>
    public UICamera camera2d = null!;

    /// <summary>
    /// Dims the map behind the dialog while it is open, as deep as the dialog has grown. It lies outside the dialog's
    /// object, which moves and scales, and the dialog shows and hides it.
    /// </summary>
    public SpriteBase? shade;

    /// <summary>0 when the dialog was closed; the item's class plus 1 when its shop was chosen.</summary>
    public int EndResult;

    private readonly SimpleFSM<STATE> fsm = new();
    private int _unitType;
    private Vector3 startPosition;
    private Action? closedDelegate;

    /// <summary>
    /// Capped, so that the last frame of a movement gives exactly 1 even when it comes late.
    /// </summary>
    private float Progress => Ease.CubicOut(Math.Min(fsm.StateElapsed, animateTime), 0, 1, animateTime);

    protected override void OnCreate()
    {
        fsm.Initialize(
            new()
            {
                [STATE.OPENING] = new(OpeningEnter, OpeningUpdate),
                [STATE.CLOSING] = new(ClosingEnter, ClosingUpdate),
                [STATE.READY] = new(ReadyEnter),
            }
        );
        // The dialog rests in READY, which has no update step, until Open is called.
        fsm.ChangeState(STATE.READY);
    }

    protected override void OnUpdate() => fsm.Update();

    public virtual void UpdateContent(EquipmentData eq)
    {
        // Hides the rows of the weapon shown before, since only the rows in use are filled below.
        ResetItemInfo();
        _unitType = eq.defenderId;
        _equipIcon.SetSprite(eq.iconName);
        _unitIcon.SetSprite(UnitDisplay.defenderPic[(DefenderId)eq.defenderId]);
        _equipName.Text = eq.name;
        _equipPrice.Text = $"{eq.price:N0} Θ";

        // Every positive stat takes a row's place, shown or not; those for which no place is left are dropped.
        var positive = Enumerable.Range(0, eq.buff.Length).Select(stat => (Buff)stat).Where(stat => eq[stat] > 0);
        foreach (var (row, stat) in positive.Take(_iconAr.Length).Index())
        {
            if (StatsWithARow.Contains(stat))
                ShowStat(row, stat, eq[stat]);
        }
        ShowElement(eq);
    }

    public void ResetItemInfo()
    {
        foreach (var (icon, value) in _iconAr.Zip(_statsAr))
        {
            icon.Owner.Active = value.Owner.Active = false;
            // ShowStat sets a colour only for its red zero, so without this the red would stay for
            // the next weapon.
            value.Color = Color.White;
        }
    }

    /// <summary>Grows out of a point, into which the dialog later shrinks back.</summary>
    public void Open(Vector3 startingPos, Action? onClose)
    {
        (closedDelegate, startPosition, EndResult) = (onClose, startingPos, 0);
        Sound.Play("SFX_SPECIALWP");
        fsm.ChangeState(STATE.OPENING);
    }

    public void Close()
    {
        EndResult = 0;
        fsm.ChangeState(STATE.CLOSING);
    }

    public void EnterShop()
    {
        WorldMap.TellTutorial("special_weapon_entershop");
        // One is added so that class 0 gives 1 and cannot be taken for a plain close.
        EndResult = _unitType + 1;
        fsm.ChangeState(STATE.CLOSING);
    }

    private void ShowStat(int row, Buff stat, float value)
    {
        var text = _statsAr[row];
        _iconAr[row].SetSprite(GameData.buffInfoDict[stat].sprite);
        _iconAr[row].Owner.Active = text.Owner.Active = true;
        // A positive value can still round to nothing: 0.3 shows as a red 0, while 0.6 shows as +
        // 1.
        var whole = Maths.RoundToInt(value);
        // This stat is a fraction, and the % in the format multiplies it by 100: 0.15 shows as +
        // 15 %. It is tested first, because such a value would otherwise be rounded to 0.
        if (stat == Buff.ATK_SPEED)
            text.Text = $"+ {value:0 %}";
        else if (whole < 1)
            (text.Text, text.Color) = ("0", Color.Red);
        else
            text.Text = $"+ {whole:N0}";
    }

    private void ShowElement(EquipmentData eq)
    {
        var (value, name, color) = (0f, "", Color.White);
        // FindIndex gives -1 when the weapon has none of these bonuses; the text then reads + 0
        // with no name, in white.
        if (Array.FindIndex(Elements, element => eq[element.Bonus] > 0) is var first and >= 0)
        {
            (var bonus, name, color) = Elements[first];
            value = eq[bonus];
            _weaponBuffIcon.SpriteName = _itemElementIcon.SpriteName = GameData.buffInfoDict[bonus].sprite;
        }
        (_weaponBuffInfo.Text, _weaponBuffNameTxt.Text) = ($"+ {value:0}", name);
        // The weapon's own name takes the element's colour as well.
        _weaponBuffInfo.Color = _weaponBuffNameTxt.Color = _equipName.Color = color;
    }

    private void OpeningEnter()
    {
        camera2d.Enabled = false;
        shade?.Owner.Active = true;
        // Puts the dialog at its starting point with no size right away, before the first update
        // of this state.
        Pose(0);
    }

    private void OpeningUpdate()
    {
        Pose(Progress);
        if (fsm.StateElapsed < animateTime)
            return;
        // Touches come back only after the pose above has brought the dialog to full size.
        camera2d.Enabled = true;
        fsm.ChangeState(STATE.READY);
    }

    private static void ReadyEnter() => WorldMap.TellTutorial("special_weapon_dialog_ready");

    /// <summary>
    /// With touches off, a further tap cannot change EndResult while the dialog shrinks.
    /// </summary>
    private void ClosingEnter() => camera2d.Enabled = false;

    private void ClosingUpdate()
    {
        Pose(1 - Progress);
        if (fsm.StateElapsed < animateTime)
            return;
        camera2d.Enabled = true;
        Owner.Active = false;
        shade?.Owner.Active = false;
        // Comes before the callback, so that an Open made there has the last word on the state.
        // For the same reason the delegate is cleared before it is invoked: a new one set by Open
        // is kept.
        fsm.ChangeState(STATE.READY);
        (var onClose, closedDelegate) = (closedDelegate, null);
        onClose?.Invoke();
    }

    /// <summary>
    /// The window slides to the origin as it grows: from a starting point at x = 8, it stands at 4
    /// when half shown.
    /// </summary>
    private void Pose(float shown)
    {
        (Owner.Position, Owner.LocalScale) = (startPosition * (1 - shown), new(shown));
        shade?.Color = Color.White.WithAlpha(Zarvok2.Dialog_Overlay_Alpha * shown);
    }
}
