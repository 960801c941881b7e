namespace Zarvok2.Difficulty;

/// <summary>One map's entries of the older stage list.</summary>
public sealed record StageMMR(int stageIndex)
{
    /// <summary>By difficulty from 0, then by class.</summary>
    public readonly MinimumBuff[,] difficultyMMR = new MinimumBuff[
        DifficultyProgression.Difficulties,
        UnitData.ClassCount
    ];
}
