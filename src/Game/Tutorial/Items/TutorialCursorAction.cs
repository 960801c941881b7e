namespace Zarvok2.Tutorial;

/// <summary>The description of one step of the hand. It does nothing by itself.</summary>
public sealed class TutorialCursorAction : TutorialItem
{
    public Vector2 position;
    public Vector2 moveStartPos;
    public Vector2 moveEndPos;
    public bool moveRepeat;

    /// <summary>Seconds.</summary>
    public float moveTime;
    public bool asyncAction;
}
