using System.Xml;

namespace Zarvok2.Frontend;

/// <summary>Chooses the loading screen's tip: the further the player has come, the more advanced it may be.</summary>
public static class LoadingTips
{
    public const string TIPS_BEGINNER = "beginner";
    public const string TIPS_NOVICE = "novice";
    public const string TIPS_ADVANCED = "advanced";

    /// <summary>For the stretch of the journey where better equipment starts to decide battles.</summary>
    public const string TIPS_PAYWALL = "paywall";

    public static string DrawLevel(int stars) =>
        stars switch
        {
            < 20 => TIPS_BEGINNER,
            < 25 => Rng.Range(0, 100) switch
            {
                < 50 => TIPS_PAYWALL,
                < 80 => TIPS_BEGINNER,
                _ => TIPS_NOVICE,
            },
            < 30 => Rng.Range(0, 11) < 5 ? TIPS_NOVICE : TIPS_BEGINNER,
            _ => Rng.Range(0, 11) switch
            {
                < 3 => TIPS_ADVANCED,
                < 6 => TIPS_NOVICE,
                _ => TIPS_BEGINNER,
            },
        };

    /// <summary>A tip from the last list of that level. A missing or broken asset gives none: loading must go on.</summary>
    public static string Pick(string? xml, string level)
    {
        try
        {
            var lists = XmlText.Parse(xml ?? "").DocumentElement!.Elements("tips");
            var tips = lists.LastOrDefault(list => list.Attr("level", "") == level)?.Elements("text").ToList();
            return tips is { Count: > 0 } ? tips[Rng.Range(0, tips.Count)].InnerText : "";
        }
        catch (XmlException broken)
        {
            Log.Fault($"The loading tips cannot be read: {broken.Message}");
            return "";
        }
    }
}
