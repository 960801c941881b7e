namespace Zarvok2.Difficulty;

/// <summary>One class on the designer's status page: each rated stat as it is, over what is required.</summary>
public sealed class UnitStatusDisplay : Component
{
    public Sprite unitPic = null!;
    public Sprite[] buffPic = [];
    public TextMesh[] buffValue = [];
    public TextMesh[] buffRefValue = [];
    public ToggleButton keyUnitToggle = null!;

    private DefenderId _unit;

    public DefenderId unitID
    {
        get => _unit;
        set => unitPic.Swap(DifficultyMeasurementTweaker.unitPicNames[_unit = value]);
    }

    public bool isKeyUnit
    {
        get => keyUnitToggle.IsOn;
        set => keyUnitToggle.IsOn = value;
    }

    /// <summary>MAX_BUFF hides the slot for good.</summary>
    public void SetBuff(int idx, Buff bufftype, float value, float refValue)
    {
        if (idx >= buffPic.Length)
            return;
        if (bufftype == Buff.MAX_BUFF)
        {
            buffPic[idx].Owner.Active = buffValue[idx].Owner.Active = buffRefValue[idx].Owner.Active = false;
            return;
        }
        buffPic[idx].Swap(DifficultyMeasurementTweaker.buffPicNames[bufftype]);
        SetRefValue(idx, refValue);
        SetValue(idx, value);
    }

    public void SetRefValue(int idx, float value) => buffRefValue.ElementAtOrDefault(idx)?.Text = $"{value:F2}";

    public void SetValue(int idx, float value)
    {
        if (idx >= buffValue.Length)
            return;
        buffValue[idx].Text = $"{value:F2}";
        // Compared as they read, so that two equal figures never show a shortfall.
        var fallsShort = float.Parse(buffValue[idx].Text) < float.Parse(buffRefValue[idx].Text);
        buffValue[idx].Color = fallsShort ? Color.Red : Color.White;
    }
}
