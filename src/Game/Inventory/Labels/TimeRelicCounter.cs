using System.Globalization;

namespace Zarvok2.Inventory;

/// <summary>Keeps the text on its object showing how many time relics the player has.</summary>
public sealed class TimeRelicCounter : Component
{
    public string stringFormat = "{0:D}";

    public void UpdateCount(int newCount) =>
        Get<TextMesh>()?.Text = string.Format(CultureInfo.InvariantCulture, stringFormat, newCount);

    protected override void OnCreate()
    {
        if (GameData.Instance is not { } game)
            return;
        game.timeRelicUpdatedDelegate += UpdateCount;
        UpdateCount((int)game.timeRelicCount);
    }

    protected override void OnDestroyed() => GameData.Instance?.timeRelicUpdatedDelegate -= UpdateCount;
}
