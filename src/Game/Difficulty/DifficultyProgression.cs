namespace Zarvok2.Difficulty;

/// <summary>The stats that each step of the play order asks of the defenders.</summary>
public class DifficultyProgression
{
    public static DifficultyProgression instance { get; } = new();

    /// <summary>Whether a model is shipped.</summary>
    public bool Load() => Assets.Has<string>(Zarvok2.difficultyFilepath);
}
