namespace Zarvok2.Services;

/// <summary>The panel of the title's profile selector.</summary>
public sealed class MainMenu_SaveSlot : Component
{
    public event Action<SceneObject>? OnFinish;

    public void CloseDialog()
    {
        Sound.Play("SFX_BUTTON_TAP");
        OnFinish?.Invoke(Owner);
    }
}
