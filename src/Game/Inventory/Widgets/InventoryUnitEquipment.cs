/*
 * Draws the worn item with its frame, pulses when told that something was equipped, and while
 * pressed shows an item panel that moves with the finger. The panel comes from outside through
 * AssignItemInfo, which has to be called before the first press. SetEquipmentIcon stores the item
 * that ShowEquipmentInfo later describes. The pulse runs on its own in OnUpdate, driven by
 * timeElapsed alone.
 */
namespace Zarvok2.Inventory;

/// <summary>Shows what the class wears in one slot, and describes it while pressed.</summary>
public sealed class InventoryUnitEquipment : FingerFollower
{
    private const float stateLength = 0.2f;
    private const float PulseGrowth = 0.2f;
    private const float AtRest = 2 * stateLength;

    public Sprite _equipmentIcon = null!;
    public SpriteBase _equipmentQuality = null!;
    public SceneObject _equipmentGoldFrame = null!;
    public Sprite _equipmentSpecialIcon = null!;

    /// <summary>Frame sprite names by quality.</summary>
    public string[] _qualityColorID = [];

    /// <summary>From the widget to the item panel.</summary>
    public Vector3 _itemInfoPosition = new(0.5f, 1.5f, -0.5f);

    private ItemInfo _itemInfo = null!;
    /// <summary>
    /// Starting at the end of the pulse keeps a new widget still until PlayEquipAnimation sets this
    /// to 0.
    /// </summary>
    private float timeElapsed = AtRest;

    public EquipmentData _equipmentData { get; private set; } = EquipmentData.Empty;

    public int equipmentType => _equipmentData.type;

    public void AssignItemInfo(ItemInfo _info) => (_itemInfo = _info).Owner.Scaled(1);

    public void SetEquipmentIcon(EquipmentData _eqData)
    {
        _equipmentData = _eqData;
        _equipmentIcon.SetSprite(_eqData.iconName);
        // The quality is an index, so _qualityColorID needs a name for each quality an item can
        // have.
        _equipmentQuality.SetSprite(_qualityColorID[_eqData.qualityID]);

        var bonus = ClassBonus.Of(_eqData);
        // Exactly one frame shows: the quality frame without a class bonus, the gold one with it.
        _equipmentQuality.Owner.Active = bonus is null;
        _equipmentGoldFrame.Active = _equipmentSpecialIcon.Owner.Active = bonus is not null;
        if (bonus is not null)
            _equipmentSpecialIcon.SetSprite(bonus.Icon);
    }

    public void PlayEquipAnimation() => timeElapsed = 0;

    public void ShowEquipmentInfo()
    {
        Sound.Play("ARMOR_CHANGE");
        StartFollowing(Require<UIItem>());
        _itemInfo.Owner.Active = true;
        _itemInfo.SetItemInfo(_equipmentData, true, false);
    }

    public void RemoveEquipmentInfo()
    {
        StopFollowing();
        _itemInfo.Owner.Active = false;
    }

    // The shared panel is not made a child of the widget: it would vanish with it when another class hides the widget.
    protected override void Follow()
    {
        // The position is set before KeepInView, since setting it afterwards would undo that
        // correction.
        _itemInfo.Owner.Position = Owner.Position + _itemInfoPosition + Travel;
        _itemInfo.KeepInView();
    }

    protected override void OnUpdate()
    {
        if (timeElapsed >= AtRest)
            return;
        // The cap makes the last step land on scale 1. The scale grows to 1.2 at 0.2 seconds and
        // is back at 0.4; at 0.1 and at 0.3 it is 1.025.
        timeElapsed = MathF.Min(timeElapsed + Clock.SmoothDelta, AtRest);
        Owner.Scaled(
            timeElapsed < stateLength
                ? Ease.CubicIn(timeElapsed, 1, PulseGrowth, stateLength)
                : Ease.CubicOut(timeElapsed - stateLength, 1 + PulseGrowth, -PulseGrowth, stateLength)
        );
    }
}
