using static Zarvok2.Forces.GuildQueueManager;

namespace Zarvok2.Forces;

/// <summary>The indicator over a tower with a queued order: its kind, its place in the queue and the points saved up.</summary>
public sealed class QueueTimer : Component
{
    /// <summary>Holds everything that is drawn.</summary>
    public SceneObject displayObj = null!;
    public SlicedSprite fillSprite = null!;
    public TextMesh m_levelTextMesh = null!;

    /// <summary>The hammer and the upgrade arrow, in <see cref="QueueType"/> order.</summary>
    public ClipPlayer[] queueTypeIcon = [];

    /// <summary>The bar's width in pixels when empty and when full.</summary>
    public float fillMinLength;
    public float fillMaxLength;

    public Camera uiCamera = null!;
    public Vector3 guildPos;
    public float cutOff;

    /// <summary>The indicator is in use.</summary>
    public bool isEnabled;

    /// <summary>The HUD is shown.</summary>
    public bool canVisible = true;

    private int m_currentQueueIndex = -1;

    public void UpdateProgress(float progress, QueueType type, int queueIndex)
    {
        isEnabled = true;
        CheckVisibility();
        SetBar(progress);
        for (var i = 0; i < queueTypeIcon.Length; i++)
            queueTypeIcon[i].Owner.Active = i == (int)type;
        if (queueIndex == m_currentQueueIndex)
            return;
        m_currentQueueIndex = queueIndex;
        m_levelTextMesh.Text = queueIndex.ToString();
        if (queueIndex == 1)
            PlayIcons("hammer_rotate", "upgrade_rotate");
    }

    public void Deactivate()
    {
        SetEnable(false);
        SetBar(1);
        m_currentQueueIndex = -1;
    }

    public void SetEnable(bool enabled)
    {
        isEnabled = enabled;
        CheckVisibility();
        if (!enabled)
            PlayIcons("hammer_stop", "upgrade_stop");
    }

    public void CheckVisibility() => displayObj.Active = canVisible && isEnabled;

    public TextMesh GetQueueIndexTextMesh() => m_levelTextMesh;

    public void UpdatePosition() => HudSpace.FloatOver(Owner, guildPos, uiCamera);

    protected override void OnLateUpdate()
    {
        if (displayObj.Active)
            UpdatePosition();
    }

    private void SetBar(float progress)
    {
        cutOff = progress;
        fillSprite.Dimensions = fillSprite.Dimensions with { X = Maths.Lerp(fillMinLength, fillMaxLength, progress) };
    }

    private void PlayIcons(string hammer, string upgrade)
    {
        queueTypeIcon[(int)QueueType.QUEUE_BUILD].Play(hammer);
        queueTypeIcon[(int)QueueType.QUEUE_UPGRADE].Play(upgrade);
    }
}
