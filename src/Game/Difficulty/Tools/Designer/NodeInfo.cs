namespace Zarvok2.Difficulty;

/// <summary>The label beside the node that is being dragged.</summary>
public sealed class NodeInfo : Component
{
    public TextMesh stageInfo = null!;
    public TextMesh valueTxt = null!;

    /// <summary>The step, counted from 1.</summary>
    public int queueIdx
    {
        set
        {
            if (DifficultyQueue.StageList.ElementAtOrDefault(value - 1) is { } stage)
                stageInfo.Text = $"Stage {stage}";
        }
    }

    public float nodeValue
    {
        set => valueTxt.Text = $"{value:F2}";
    }
}
