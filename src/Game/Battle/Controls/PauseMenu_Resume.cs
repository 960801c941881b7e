namespace Zarvok2.Battle;

/// <summary>The resume button, a direct child of the pause menu.</summary>
public sealed class PauseMenu_Resume : Component
{
    public void Resume()
    {
        if (Owner.Parent!.Get<PauseMenu>() is { IsOpen: true } menu)
            menu.Remove();
    }
}
