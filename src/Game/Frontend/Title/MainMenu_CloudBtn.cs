using System.Collections;

namespace Zarvok2.Frontend;

/// <summary>The title's switch for cloud saving. Switching on copies the save files to or from the cloud.</summary>
public sealed class MainMenu_CloudBtn : Component
{
    public YesNoDialog yesNoDialog = null!;
    public SpriteBase? cloudSp;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Grey;

    private static CloudManager Cloud => CloudManager.Instance;
    private static IEnumerable<int> Slots => Enumerable.Range(1, SaveFiles.SlotCount);

    public void ConfirmCloud()
    {
        if (ConfigData.EnableCloud)
            Ask("Disable save data sync to Cloud storage?", ("Yes", DisableCloud), ("No", CloudConfirmed));
        else
            Ask("Sync save data to Cloud storage?", ("Sure", EnableCloud), ("No, Thanks", CloudConfirmed));
    }

    public void EnableCloud()
    {
        ConfigData.EnableCloud = true;
        ConfigData.Save();
        Cloud.Init();

        var inCloud = Slots.Any(slot => Cloud.GetString(FileName(slot)) != "");
        var onDevice = Slots.Any(slot => File.Exists(SaveFiles.PathOf(slot)));
        if (inCloud && onDevice)
            StartRoutine(AskToOverwrite());
        else if (inCloud)
            GetDataFromCloud(null);
        else if (onDevice)
            OverwriteCloud();
    }

    /// <summary>Stored at once: a close that follows writes no settings of its own.</summary>
    public void DisableCloud()
    {
        ConfigData.EnableCloud = false;
        ConfigData.Save();
    }

    /// <summary>The answer that leaves everything as it is.</summary>
    public void CloudConfirmed() { }

    // On the manager, so that the uploads outlast this button and its scene.
    public void OverwriteCloud() => Cloud.StartRoutine(UploadInTurn());

    public void GetDataFromCloud(Action<bool>? result)
    {
        Log.Info("Cloud enabled. getting data from cloud...");
        ConfigData.Load();
        Log.Info("Get save data from cloud");
        // As every cloud copy is taken: what it replaces is kept beside it, and a write that fails is told and retried.
        foreach (var slot in Slots)
            if (Cloud.GetString(FileName(slot)) is { Length: > 0 } text)
            {
                if (SaveData.FromRaw(text) is { } copy)
                    Cloud.TakeCloudCopy(slot, copy);
                else
                    Log.Warning($"The cloud's {FileName(slot)} is no save of this version; slot {slot} stays as it is");
            }
        result?.Invoke(true);
    }

    // The options dialog switches the cloud too, and the title's fades own the opacity.
    protected override void OnLateUpdate() =>
        cloudSp?.Color = (ConfigData.EnableCloud ? activeColor : inactiveColor).WithAlpha(cloudSp.Alpha);

    private static string FileName(int slot) => Path.GetFileName(SaveFiles.PathOf(slot));

    private static void OnFile(int slot, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (Storage.IsRefusal(error))
        {
            Log.Error($"Cannot copy {FileName(slot)}: {error.Message}");
        }
    }

    // A busy backend drops requests.
    private static IEnumerator UploadInTurn()
    {
        foreach (var slot in Slots)
        {
            while (Cloud.IsBusy)
                yield return null;
            if (File.Exists(SaveFiles.PathOf(slot)))
                OnFile(slot, () => Upload(slot));
        }
    }

    private static void Upload(int slot)
    {
        var text = Storage.ReadText(SaveFiles.PathOf(slot)) ?? "";
        Log.Info("Uploading save file: " + FileName(slot));
        Cloud.SetString(FileName(slot), text, SaveData.FromRaw(text)?.TotalPlaytime ?? 0);
    }

    private IEnumerator AskToOverwrite()
    {
        // The dialog hides itself after the answer that led here.
        yield return Wait.EndOfFrame;
        Ask(
            "There's a save data in your cloud, do you want to overwrite it with your current save data?",
            ("Yes", OverwriteCloud),
            ("Cancel sync", DisableCloud)
        );
    }

    private void Ask(string question, (string Label, DialogCallback Run) yes, (string Label, DialogCallback Run) no)
    {
        yesNoDialog.SetText(question, yes.Label, no.Label);
        yesNoDialog.SetCallback(yes.Run, no.Run);
    }
}
