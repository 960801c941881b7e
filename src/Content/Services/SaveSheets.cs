namespace Zarvok2.Content;

/// <summary>The pieces that every summary of a save is laid out from.</summary>
public static class SaveSheets
{
    /// <summary>A sheet of about 540 by 200 pixels.</summary>
    public static T Summarising<T>(SceneObject sheet, T summary)
        where T : SaveSummary
    {
        AddClasses(sheet.Child("Classes").Px(0, 40), summary, size: 84, pitch: 108);
        AddFigures(sheet.Child("Figures").Px(0, -46), summary, width: 200, pitch: 250);
        return summary.Owner is null ? sheet.Add(summary) : summary;
    }

    public static void AddClasses(SceneObject row, SaveSummary summary, float size, float pitch)
    {
        var levels = Badges(row, size);
        row.AsRow(pitch);
        (summary.HeroLevel, summary.SwordLevel, summary.ArcherLevel) = (levels[0], levels[1], levels[2]);
        (summary.KnightLevel, summary.ArtilleryLevel) = (levels[3], levels[4]);
        summary._knightIcon = levels[3].Owner.Parent!.GetInChildren<Sprite>();
        summary._artilleryIcon = levels[4].Owner.Parent!.GetInChildren<Sprite>();
    }

    /// <summary>Stars and gold side by side, over the last day of play and the time played.</summary>
    public static void AddFigures(SceneObject place, SaveSummary summary, float width, float pitch)
    {
        summary.Star = place.Counter("Stars", "star", "", width);
        summary.Gold = place.Counter("Gold", "gold_icon", "", width);
        summary.Star.Owner.Parent!.Px(-pitch / 2, 0);
        summary.Gold.Owner.Parent!.Px(pitch / 2, 0);
        summary.LastDatePlayed = place.Label("Date", "", TextStyle.Body).Px(-pitch / 2, -44);
        summary.TotalTimePlayed = place.Label("Time", "", TextStyle.Body).Px(pitch / 2, -44);
    }

    /// <summary>A portrait with a level under it for each class. Each text's parent is its badge.</summary>
    public static TextMesh[] Badges(SceneObject row, float size) =>
        [
            .. Enumerable
                .Range(0, UnitData.ClassCount)
                .Select(defender =>
                {
                    var badge = row.Panel($"{(DefenderId)defender}", size, size, Skin.Well).Owner;
                    badge.Picture("Portrait", ExperienceIcons.PortraitOf((DefenderId)defender), size - 6);
                    return badge.Label("Level", "", TextStyle.Number.Sized(size * 0.26f), size).Px(0, -size / 2);
                }),
        ];
}
