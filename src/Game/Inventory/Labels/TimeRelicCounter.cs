/*
 * Writes the count through a format string once on creation, then at each call of the relic
 * delegate until the object is destroyed.
 */
using System.Globalization;

namespace Zarvok2.Inventory;

/// <summary>Keeps the player's number of time relics in its object's label.</summary>
public sealed class TimeRelicCounter : Component
{
    /// <summary>
    /// Needs {0} where the count goes; D takes whole numbers only.
    /// </summary>
    public string stringFormat = "{0:D}";

    public void UpdateCount(int newCount) =>
        Get<TextMesh>()?.Text = string.Format(CultureInfo.InvariantCulture, stringFormat, newCount);

    protected override void OnCreate()
    {
        GameData.Instance.timeRelicUpdatedDelegate += UpdateCount;
        UpdateCount((int)GameData.Instance.timeRelicCount);
    }

    protected override void OnDestroyed() => GameData.Instance.timeRelicUpdatedDelegate -= UpdateCount;
}
