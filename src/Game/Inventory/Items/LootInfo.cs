/*
 * Shows two items side by side and plays the equipping of the chosen one. Compare fills the panel
 * and must come before a tap, since it sets the item and the box that the tap acts on. A tap
 * equips the item at once in the game data; the animation follows, with OnUpdate timing each state
 * and EndState choosing the next. The panel shrinks, pauses, lights up the loot box and lets it
 * fade, then tells the treasure screen that the view has closed.
 */
namespace Zarvok2.Inventory;

/// <summary>Compares an item from a chest, on the right, with the one that it would replace. A tap equips it.</summary>
public sealed class LootInfo : Component
{
    /// <summary>
    /// Played in the order SCALE_DOWN, DELAY, BRIGHT, BRIGHT_OFF, COMPLETE, not as listed. NONE and
    /// COMPLETE are at rest and wait for a tap.
    /// </summary>
    public enum LootInfoAnimationState
    {
        NONE,
        BRIGHT,
        BRIGHT_OFF,
        SCALE_DOWN,
        DELAY,
        COMPLETE,
    }

    // In pixels.
    public const float HeightWithoutRows = 300;
    public const float RowHeight = 25;

    /// <summary>
    /// Seconds in each timed state, so a full equip animation takes about 0.8.
    /// </summary>
    private const float stateLength = 0.2f;
    private const float ClassIconY = -2.5f;
    private const float BoxRestY = 1.5f;
    private const float BoxHop = 0.3f;
    private const float BoxGrowth = 0.5f;

    /// <summary>By class.</summary>
    public static readonly string[] ClassIcons =
    [
        "hero_icon",
        "swordsman_icon",
        "archer_icon",
        "knight_icon",
        "artilerry_icon",
    ];

    /// <summary>
    /// Parallel columns: one index is one row across icons, numbers and arrows, so they need equal
    /// lengths, and enough rows for the stats compared.
    /// </summary>
    public Sprite[] _iconRightSideAr = [],
        _iconLeftSideAr = [],
        _iconArrowAr = [];
    public TextMesh[] _statsRightAr = [],
        _statsLeftAr = [];
    public SlicedSprite _lootInfoBox = null!;
    public LootBox _lootEquipmentIcon = null!;
    public LootBox _currentEquipmentIcon = null!;
    public TextMesh _lootEquipmentText = null!;
    public Sprite _unitRelatedIcon = null!;
    public TextMesh _newText = null!;
    public Color TEXT_COLOR_RED,
        TEXT_COLOR_GREEN,
        TEXT_COLOR_DEFAULT;
    public ParticleController _lootInfoParticle = null!;
    public TreasureScreen treasureScreen = null!;

    private EquipmentData selectedEquipment;
    private LootBox lastSelectedLoot = null!;
    /// <summary>
    /// Set by a tap when the loot is not yet worn; it decides whether shrinking leads on to the
    /// glow or just closes.
    /// </summary>
    private bool playEquipAnim,
        isEquipped;

    /// <summary>In real time, because the battle stands still behind the chest.</summary>
    private float stateStart;

    /// <summary>From a tap on the panel until it has finished.</summary>
    public bool isActive { get; private set; }
    public LootInfoAnimationState animationState { get; private set; }

    /// <param name="_equipped">The box's loot is already worn, so what is proposed is the item worn before.</param>
    public void Compare(
        EquipmentData _selectedEquipment,
        EquipmentData _unitCurrentEquipment,
        LootBox _target,
        bool _equipped
    )
    {
        (selectedEquipment, lastSelectedLoot, isEquipped) = (_selectedEquipment, _target, _equipped);
        Enter(LootInfoAnimationState.NONE);

        // A stat found in both items gets one row. Loot with attack 5 against an item with attack
        // 3 and defense 2 gives two rows, attack and then defense.
        Buff[] stats =
        [
            .. ItemStats.Listed.Where(stat => _selectedEquipment[stat] > 0).Union(ItemStats.Of(_unitCurrentEquipment)),
        ];
        // Runs over the panel's rows, not the stats, so that rows left from an earlier comparison
        // are hidden.
        for (var row = 0; row < _iconArrowAr.Length; row++)
            ShowRow(row, row < stats.Length);
        foreach (var (row, stat) in stats.Index())
        {
            // Both sides are filled with the roles swapped, so a gain on one side is a loss on the
            // other.
            Fill(_iconRightSideAr[row], _statsRightAr[row], stat, _selectedEquipment, _unitCurrentEquipment);
            Fill(_iconLeftSideAr[row], _statsLeftAr[row], stat, _unitCurrentEquipment, _selectedEquipment);
        }

        _lootEquipmentText.Text = _selectedEquipment.name;
        _lootEquipmentIcon.SetLoot(_selectedEquipment);
        _currentEquipmentIcon.SetLoot(_unitCurrentEquipment);
        ShowClass(_selectedEquipment.defenderId);
        Resize(stats.Length);
        // The last removal shrank the panel to nothing.
        Owner.LocalScale = Vector3.One;
        _unitRelatedIcon.Owner.Active = _newText.Owner.Active = !_equipped;
    }

    public void OnLootInfoTap()
    {
        // Only the resting states respond; a tap during the animation cannot equip a second time.
        if (animationState == LootInfoAnimationState.COMPLETE)
            Closed();
        else if (animationState == LootInfoAnimationState.NONE)
            Equip();
        isActive = true;
    }

    public void Remove() => Enter(LootInfoAnimationState.SCALE_DOWN);

    public void Closed() => treasureScreen.OnItemViewClosed();

    protected override void OnUpdate()
    {
        // Capped so that the last frame of a state lands exactly on its end value.
        var t = MathF.Min(Clock.RealTime - stateStart, stateLength);
        var (easedIn, easedOut) = (Ease.CubicIn(t, 0, 1, stateLength), Ease.CubicOut(t, 0, 1, stateLength));
        if (animationState == LootInfoAnimationState.SCALE_DOWN)
            Owner.Scaled(1 - easedIn, 1 - easedIn, 0);
        else if (animationState == LootInfoAnimationState.BRIGHT)
            Highlight(glow: easedOut, hop: easedIn, growth: easedIn);
        else if (animationState == LootInfoAnimationState.BRIGHT_OFF)
            Highlight(glow: 1 - easedIn, hop: 1 - easedOut, growth: 1 - easedIn);
        // The resting states also come here, but EndState has no case for them, so they stay.
        if (t >= stateLength)
            EndState();
    }

    private void EndState()
    {
        switch (animationState)
        {
            // The guarded case has to stand before the plain one, which takes what is left: a
            // removal without equipping.
            case LootInfoAnimationState.SCALE_DOWN when playEquipAnim:
                Enter(LootInfoAnimationState.DELAY);
                break;
            case LootInfoAnimationState.SCALE_DOWN:
                Finish(LootInfoAnimationState.NONE);
                break;
            case LootInfoAnimationState.DELAY:
                Enter(LootInfoAnimationState.BRIGHT);
                _lootInfoParticle.Owner.LocalPosition = lastSelectedLoot.Owner.LocalPosition;
                _lootInfoParticle.Play();
                break;
            case LootInfoAnimationState.BRIGHT:
                // The box changes at full glow, and the flag is set so that the loot counts as
                // worn from here on.
                lastSelectedLoot.EquipLoot(isEquipped = true);
                Enter(LootInfoAnimationState.BRIGHT_OFF);
                break;
            case LootInfoAnimationState.BRIGHT_OFF:
                Finish(LootInfoAnimationState.COMPLETE);
                break;
        }
    }

    /// <summary>
    /// State and start time change together; a new state with an old start would end at once.
    /// </summary>
    private void Enter(LootInfoAnimationState state) => (animationState, stateStart) = (state, Clock.RealTime);

    private void Finish(LootInfoAnimationState state)
    {
        Enter(state);
        // Cleared before the screen is told, so that it finds the panel idle.
        isActive = playEquipAnim = false;
        Closed();
    }

    private void Equip()
    {
        Sound.Play("SFX_EQUIP_ITEM");
        // Must precede the two calls below, so that the item is handed over without its new mark.
        selectedEquipment.isNew = false;
        GameData.Instance.UpdateUnitInventory(selectedEquipment);
        GameData.Instance.SetEquipment(selectedEquipment, selectedEquipment.defenderId);
        // When the loot is already worn, the earlier item is being put back, and the panel only
        // shrinks.
        playEquipAnim = !isEquipped;
        treasureScreen.OnEquipItem();
        Remove();
    }

    private void Highlight(float glow, float hop, float growth)
    {
        var (box, size) = (lastSelectedLoot.Owner, 1 + BoxGrowth * growth);
        lastSelectedLoot._brightscreen.Color = Color.White.WithAlpha(glow);
        // From 0 to 1, the box grows from 1 to 1.5 times its size and rises from 1.5 to 1.8.
        box.Scaled(size, size).LocalPosition = box.LocalPosition.WithY(BoxRestY + BoxHop * hop);
    }

    private void ShowRow(int row, bool shown)
    {
        foreach (
            var column in new Graphic[][]
            {
                _iconLeftSideAr,
                _statsLeftAr,
                _iconArrowAr,
                _iconRightSideAr,
                _statsRightAr,
            }
        )
            column[row].Owner.Active = shown;
    }

    private void Fill(Sprite icon, TextMesh text, Buff stat, EquipmentData item, EquipmentData rival)
    {
        icon.SetSprite(ItemStats.Icon(stat));
        text.Text = ItemStats.Print(stat, item[stat]);
        // Attack 12 against 9 is green on its own side and red on the other; equal values keep the
        // default colour.
        text.Color = (item[stat] - rival[stat]) switch
        {
            > 0 => TEXT_COLOR_GREEN,
            < 0 => TEXT_COLOR_RED,
            _ => TEXT_COLOR_DEFAULT,
        };
    }

    private void ShowClass(int defender)
    {
        // The number is used as an index into ClassIcons, so anything that is not a class keeps
        // the icon already there.
        if (UnitData.IsClass(defender))
            _unitRelatedIcon.SetSprite(ClassIcons[defender]);
        var size = defender == (int)DefenderId.DEF_HERO ? 0.7f : 0.8f;
        _unitRelatedIcon.Owner.Scaled(size, size, 0);
    }

    private void Resize(int rows)
    {
        // Four rows make 300 + 4 * 25 = 400 pixels.
        _lootInfoBox.Dimensions = _lootInfoBox.Dimensions with { Y = HeightWithoutRows + RowHeight * rows };
        var icon = _unitRelatedIcon.Owner;
        // Moves down by the height of the rows, turned from pixels into units, to keep its
        // distance from the lower edge.
        icon.At(icon.LocalPosition.X, ClassIconY - rows * RowHeight / Screen.PixelsPerUnit);
        // The touch area follows the box. Its centre lies half the height below the origin,
        // because the panel hangs from its top edge and grows downwards.
        var (area, size) = (Require<BoxCollider>(), _lootInfoBox.Dimensions / Screen.PixelsPerUnit);
        (area.Size, area.Center) = (new Vector3(size, 1), new Vector3(0, -size.Y / 2, 0));
    }
}
