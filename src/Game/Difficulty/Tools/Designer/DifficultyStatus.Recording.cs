/*
 * Keeps the designer's changes in lists of its own until they are saved. TakeWorkingCopy fills
 * them from the model, TempSave writes the page's controls into the entries of the current step,
 * and OnSave passes the lists to the model and writes the file. Three lists are indexed by step,
 * while tempQWithMandatoryItems holds the step numbers themselves.
 */
namespace Zarvok2.Difficulty;

// The page's working copy of the model's lists. A save hands the lists themselves to the model.
public sealed partial class DifficultyStatus
{
    private List<int[]> tempKeyUnits = [];
    private List<int> tempMandatory = [];
    private List<string> tempSpecialEq = [];
    private List<int> tempQWithMandatoryItems = [];

    private int[] KeyUnits => tempKeyUnits.ElementAtOrDefault(queue) ?? [];

    private string Suggestion => tempSpecialEq.ElementAtOrDefault(queue) ?? "";

    /// <summary>Records the page. The mandatory unit is the first key unit, and only two more fit.</summary>
    public void TempSave()
    {
        var mandatory = mandatoryToggles.SelectedIndex;
        // Except drops the mandatory unit so that it is not listed twice. With 2 mandatory and
        // rows 0, 2, 3 and 4 marked, the result is 2, 0, 3, and 4 is left out.
        var others = unitStatuses.Where(row => row.isKeyUnit).Select(row => (int)row.unitID).Except([mandatory]);
        SetKeyUnits(queue, Triple(others.Prepend(mandatory)));
        SetMandatoryUnit(queue, mandatory);
        // With the suggestion on but no item selected, the name already recorded is kept.
        var suggestion =
            !specialEquip.suggestSpecialEq ? ""
            : currentEq >= 0 ? specialList[currentEq].name
            : Suggestion;
        Put(tempSpecialEq, queue, suggestion, () => "");
    }

    public void SetKeyUnits(int index, int[] keys) => Put(tempKeyUnits, index, keys, () => Triple([]));

    public void SetMandatoryUnit(int index, int mandatory) => Put(tempMandatory, index, mandatory, () => 0);

    public void OnSpecialEqChanged(UIItem uiItem)
    {
        var toggle = uiItem.Require<ToggleControl>();
        toggle.IsOn = !toggle.IsOn;
        // A step without a suggested item cannot have a mandatory one, so its mark goes as well.
        if (!toggle.IsOn)
            tempQWithMandatoryItems.Remove(queue);
        TempSave();
    }

    public void OnMandatoryItemChanged(UIItem uiItem)
    {
        var toggle = uiItem.Require<ToggleButton>();
        if (!toggle.IsOn)
        {
            tempQWithMandatoryItems.Remove(queue);
        }
        else if (Suggestion == "")
        {
            // There is no item to make mandatory, so the button is switched back off.
            toggle.IsOn = false;
        }
        else if (!tempQWithMandatoryItems.Contains(queue))
        {
            tempQWithMandatoryItems.Add(queue);
            tempQWithMandatoryItems.Sort();
        }
    }

    public void OnSave()
    {
        TempSave();
        // From here the page and the model share these lists, so a later TempSave changes the
        // model in memory too, until TakeWorkingCopy makes new ones.
        Model.keyUnits = tempKeyUnits;
        Model.mandatoryUnit = tempMandatory;
        Model.suggestedEquipment = tempSpecialEq;
        Model.queueWithMandatoryItems = tempQWithMandatoryItems;
        Model.Save(null);
    }

    /// <summary>Makes the step ask of its key units exactly what the profile's have.</summary>
    public void OnCopyKeys()
    {
        // Saving first records the page, so that KeyUnits below reads the units now chosen.
        OnSave();
        foreach (var unit in KeyUnits.Where(unit => unit >= 0))
        foreach (var stat in DifficultyProgression.ratedBuff[unit])
        {
            // A stat without a curve for this class is skipped, and a curve that is too short is
            // filled with 0 up to this step.
            if (Model.GetProgression((DefenderId)unit, stat) is { } curve)
                Put(curve.growth, queue, CurrentValue((DefenderId)unit, stat), () => 0);
        }
        Model.Save(null);
        Reopen();
    }

    private static int[] Triple(IEnumerable<int> units) =>
        [
            .. units
                .Concat(Enumerable.Repeat(DifficultyProgression.NoUnit, DifficultyProgression.KeyUnitsPerStep))
                .Take(DifficultyProgression.KeyUnitsPerStep),
        ];

    private static void Put<T>(List<T> list, int index, T value, Func<T> filler)
    {
        // With 2 entries and index 4, three fillers are added and the last is then overwritten.
        // The filler is a function so that each gap gets its own array. The index must not be
        // negative.
        while (list.Count <= index)
            list.Add(filler());
        list[index] = value;
    }

    private void TakeWorkingCopy()
    {
        // Only the lists are copied, and the arrays inside are shared with the model. TempSave
        // therefore puts in a new array rather than changing one.
        tempKeyUnits = [.. Model.keyUnits];
        tempMandatory = [.. Model.mandatoryUnit];
        tempSpecialEq = [.. Model.suggestedEquipment];
        tempQWithMandatoryItems = [.. Model.queueWithMandatoryItems];
    }
}
