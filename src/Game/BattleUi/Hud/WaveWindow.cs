/*
 * Looks for the map until one exists, then rewrites the text only when the whole second changes:
 * 125.9 seconds read 02:05.
 */
namespace Zarvok2.BattleUi;

/// <summary>The battle clock, in minutes and seconds.</summary>
public sealed class WaveWindow : Component
{
    public TextMesh timeText = null!;

    private Map? map;
    /// <summary>
    /// Differs from second 0, so that 00:00 is written too.
    /// </summary>
    private int shownSeconds = -1;

    protected override void OnUpdate()
    {
        if (!map.Exists())
        {
            map = Scenes.Find<Map>();
        }
        else if (shownSeconds != (int)map.timeElapsed)
        {
            shownSeconds = (int)map.timeElapsed;
            timeText.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
        }
    }
}
