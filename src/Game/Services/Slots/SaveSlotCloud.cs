namespace Zarvok2.Services;

/// <summary>The off-screen card that is pictured as the cover of a cloud entry.</summary>
public class SaveSlotCloud : SaveSummary
{
    public TextMesh SlotName = null!;

    public void UpdateData(string slotName, SaveData saveData)
    {
        SlotName.Text = slotName;
        Summarise(saveData, saveData.LastMapStarEarned);
    }

    protected override string Played(ulong seconds) => $"{seconds / 86_400:00}.{base.Played(seconds % 86_400)}";
}
