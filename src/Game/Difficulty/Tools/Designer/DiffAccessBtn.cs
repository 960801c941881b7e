namespace Zarvok2.Difficulty;

/// <summary>The button that opens the designer's menu.</summary>
public sealed class DiffAccessBtn : Component
{
    public DifficultyMenu difficultyMenu = null!;

    public void OnToggle() => difficultyMenu.Open();
}
