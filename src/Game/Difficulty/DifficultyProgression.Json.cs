/*
 * Converts the difficulty model to and from JSON through four flat lists. ToJson rebuilds them
 * from buff and keyUnits before writing; ReadJson fills them and then rebuilds buff and keyUnits
 * from them, so between calls the lists are only a snapshot.
 */
namespace Zarvok2.Difficulty;

// The model's file holds flat lists only: the curves and the key units are mirrored into these on the way out and in.
public partial class DifficultyProgression
{
    private List<int> _keys = [];
    private List<int> _buffcount = [];
    private List<string> _values = [];
    private List<int> _keyunits = [];

    public Json ToJson()
    {
        OnBeforeSerialize();
        // The field names are the keys in the JSON, so renaming a field makes ReadJson miss the
        // list in existing text.
        return Json.Object(
            (nameof(suggestedEquipment), JSONWrapper.MakeJSON(suggestedEquipment)),
            (nameof(_keys), JSONWrapper.MakeJSON(_keys)),
            (nameof(_buffcount), JSONWrapper.MakeJSON(_buffcount)),
            (nameof(_values), JSONWrapper.MakeJSON(_values)),
            (nameof(_keyunits), JSONWrapper.MakeJSON(_keyunits)),
            (nameof(mandatoryUnit), JSONWrapper.MakeJSON(mandatoryUnit)),
            (nameof(queueWithMandatoryItems), JSONWrapper.MakeJSON(queueWithMandatoryItems))
        );
    }

    /// <summary>A list that the text lacks stays as it is.</summary>
    public void ReadJson(Json model)
    {
        Read(nameof(suggestedEquipment), ref suggestedEquipment);
        Read(nameof(_keys), ref _keys);
        Read(nameof(_buffcount), ref _buffcount);
        Read(nameof(_values), ref _values);
        Read(nameof(_keyunits), ref _keyunits);
        Read(nameof(mandatoryUnit), ref mandatoryUnit);
        Read(nameof(queueWithMandatoryItems), ref queueWithMandatoryItems);
        // Comes last, because keys, counts and values only make sense together.
        OnAfterDeserialize();

        void Read<T>(string key, ref List<T> list)
        {
            if (JSONWrapper.GetList(model[key], out List<T>? read))
                list = read;
        }
    }

    private void OnBeforeSerialize()
    {
        _keys = [.. buff.Keys.Select(unit => (int)unit)];
        _buffcount = [.. buff.Values.Select(curves => curves.Count)];
        _values = [.. buff.Values.SelectMany(curves => curves).Select(curve => curve.ToJsonString())];
        _keyunits = [.. keyUnits.SelectMany(units => units)];
    }

    private void OnAfterDeserialize()
    {
        buff = [];
        var cursor = 0;
        // With keys 0 and 2, counts 2 and 1 and values a, b, c, unit 0 gets a and b, and unit 2
        // gets c.
        foreach (var (unit, count) in _keys.Zip(_buffcount).Take(_values.Count))
        {
            buff[(DefenderId)unit] = [.. _values.Skip(cursor).Take(count).Select(BuffProgression.FromJsonString)];
            cursor += count;
        }
        // An incomplete last group is dropped, so each entry read into keyUnits has full length.
        keyUnits = [.. _keyunits.Chunk(KeyUnitsPerStep).Where(units => units.Length == KeyUnitsPerStep)];
    }
}
