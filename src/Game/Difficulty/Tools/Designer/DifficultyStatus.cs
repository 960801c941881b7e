/*
 * Shows one step of the difficulty queue and lets the designer move between steps and items. Enter
 * takes a fresh working copy and the item list, then goes through Reopen to Open, which sets the
 * texts, the class rows, the mandatory class and the suggested item. Turning the page goes through
 * TurnTo, which calls TempSave before Open refills the controls. The rows in unitStatuses stand in
 * class order, so an index there is also a DefenderId and a toggle index.
 */
namespace Zarvok2.Difficulty;

/// <summary>The designer's page of one step: what it asks of each class beside what the profile has, and its item.</summary>
public sealed partial class DifficultyStatus : PanningPage
{
    public const int MAX_DISPLAYBUFF = 5;

    private const float ContentHeight = 0.27f;

    public TextMesh QueueIndex = null!;
    public TextMesh StageIndex = null!;
    public UnitStatusDisplay[] unitStatuses = [];
    public SpecialEquipDisplay specialEquip = null!;
    public ToggleGroup mandatoryToggles = null!;
    public ToggleButton mandatoryItemToggle = null!;
    public SceneObject contentRoot = null!;

    private List<EquipmentData> specialList = [];

    /// <summary>The card's place in the list; -1 when the step suggests an item that the list lacks.</summary>
    private int currentEq = -1;
    private UIItem? pressedScrollItem;

    public int queue { get; private set; }

    /// <summary>Starts over from the model: whatever was not saved is dropped.</summary>
    public void Enter(int queue)
    {
        TakeWorkingCopy();
        specialList = Zarvok2.GetGameData()?.GetSpecialEquipmentList() ?? [];
        // Puts the first item on the card before the step opens, because a step without a
        // suggestion leaves the card as it is.
        ShowItem(0);
        specialEquip.suggestSpecialEq = false;
        this.queue = queue;
        Reopen();
    }

    public void Open(int queueIndex)
    {
        queue = queueIndex;
        QueueIndex.Text = $"Queue : {queue + 1}";
        StageIndex.Text = $"Stage {DifficultyQueue.StageList[queue]}";
        foreach (var (unit, row) in unitStatuses.Index())
        {
            row.unitID = (DefenderId)unit;
            row.isKeyUnit = KeyUnits.Contains(unit);
            ShowStats(row);
        }
        // A step beyond the end of the list leaves the selection where it was.
        if (queue < tempMandatory.Count)
            mandatoryToggles.SelectedIndex = tempMandatory[queue];
        ShowSuggestion();
    }

    public void Reopen()
    {
        // Forgets the item pressed earlier, so that a touch ending after this is not passed on to
        // it.
        pressedScrollItem = null;
        Rewind();
        Open(queue);
    }

    public void PrevQueue() => TurnTo(queue - 1);

    public void Nextqueue() => TurnTo(queue + 1);

    /// <summary>
    /// The index is clamped in ShowItem, so the list stops at its ends. From -1, the next item is
    /// 0, and the previous one, -2, also becomes 0.
    /// </summary>
    public void PrevSpecialEq() => ShowItem(currentEq - 1);

    public void NextSpecialEq() => ShowItem(currentEq + 1);

    public void OnKeyUnitChanged() => ForceMandatoryKeyUnit();

    public void OnMandatoryUnitChanged(ToggleGroup group) => ForceMandatoryKeyUnit();

    /// <summary>
    /// Keeps the mandatory class a key unit. It runs after either kind of toggle changes, so
    /// switching off the key toggle of the mandatory class turns it on again.
    /// </summary>
    public void ForceMandatoryKeyUnit() => unitStatuses[mandatoryToggles.SelectedIndex].isKeyUnit = true;

    public void BeginScrollContent(UIItem uiItem)
    {
        // The receiver is chosen once, when the touch begins, and kept so that EndScrollContent
        // ends the same press or pan. Content without a UIItem counts as empty ground and pans.
        pressedScrollItem = ContentAt(uiItem.Touch.Position)?.Get<UIItem>();
        if (pressedScrollItem is null)
            BeginPan(uiItem);
        else
            pressedScrollItem.Press(uiItem.Touch);
    }

    public void EndScrollContent(UIItem uiItem)
    {
        if (pressedScrollItem is null)
            EndPan();
        else
            pressedScrollItem.EndPress();
    }

    protected override void OnEnabled() => mandatoryToggles.Changed += OnMandatoryUnitChanged;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        mandatoryToggles.Changed -= OnMandatoryUnitChanged;
    }

    protected override void PlaceContent() => contentRoot.LocalPosition = new(scroll, ContentHeight, 0);

    private static float CurrentValue(DefenderId unit, Buff stat) =>
        Zarvok2.GetGameData() is { } game ? DifficultyProgression.Rating(game.GetUnitData((int)unit), stat) : 0;

    private void TurnTo(int step)
    {
        // A step outside the queue is ignored before anything is saved, so the first and last
        // pages stay put.
        if (step < 0 || step >= DifficultyQueue.QueueCount)
            return;
        TempSave();
        Open(step);
    }

    private void ShowStats(UnitStatusDisplay row)
    {
        // SetBuff writes the required figure first, because SetValue reads that text back to
        // choose the colour. The 0 passed to SetBuff is only a placeholder until SetValue puts in
        // the profile's value.
        var rated = DifficultyProgression.ratedBuff[(int)row.unitID];
        foreach (var (slot, stat) in rated.Index())
        {
            if (Model.GetProgression(row.unitID, stat) is { } curve)
                row.SetBuff(slot, stat, 0, curve.GetProgress(queue));
            row.SetValue(slot, CurrentValue(row.unitID, stat));
        }
        // Hides the slots that the class has no stat for: with three rated stats, slots 3 and 4.
        for (var slot = rated.Length; slot < MAX_DISPLAYBUFF; slot++)
            row.SetBuff(slot, Buff.MAX_BUFF, 0, 0);
    }

    private void ShowSuggestion()
    {
        var name = Suggestion;
        if (name == "")
        {
            specialEquip.suggestSpecialEq = false;
        }
        else if ((currentEq = specialList.FindIndex(item => item.name == name)) >= 0)
        {
            ShowItem(currentEq);
            specialEquip.suggestSpecialEq = true;
        }
        // An item can be mandatory only where one is suggested, so a step listed without a name
        // shows the toggle off.
        mandatoryItemToggle.IsOn = name != "" && tempQWithMandatoryItems.Contains(queue);
    }

    private void ShowItem(int index)
    {
        // With no items, both the card and currentEq stay as they are.
        if (specialList.Count == 0)
            return;
        currentEq = Math.Clamp(index, 0, specialList.Count - 1);
        specialEquip.eqData = specialList[currentEq];
    }
}
