/*
 * Writes a save's levels, dates, gold and stars to a card's texts, for the slot cards, the delete
 * dialog and the cloud cover alike. Subclasses call Summarise with the star count, which decides
 * through ClassesAt which classes are shown as unlocked, and may override Played to change how the
 * playing time reads.
 */
namespace Zarvok2.Services;

/// <summary>The figures that sum a save up on a card.</summary>
public abstract class SaveSummary : Component
{
    public TextMesh HeroLevel = null!,
        SwordLevel = null!,
        ArcherLevel = null!,
        KnightLevel = null!,
        ArtilleryLevel = null!;
    public TextMesh TotalTimePlayed = null!,
        LastDatePlayed = null!,
        Star = null!,
        Gold = null!;

    /// <summary>Shown grey until their class is unlocked.</summary>
    public Renderer? _knightIcon,
        _artilleryIcon;
    public Material _grayscaleMaterial = new(Shading.Greyscale);
    public Material _defaultMaterial = Material.Unlit;

    /// <summary>How many of the classes, in their order, a player with that many stars has.</summary>
    public static int ClassesAt(int stars) =>
        stars >= Zarvok2.VenueList[(int)MapList.FOUNDRY].STAR_REQ ? UnitData.ClassCount
        : stars >= Zarvok2.VenueList[(int)MapList.STABLE].STAR_REQ ? (int)DefenderId.DEF_ARTI
        : (int)DefenderId.DEF_KNIGHT;

    /// <summary>
    /// Takes 3,725 seconds to 01:02:05. Hours are not wrapped into days, so 360,000 seconds read
    /// 100:00:00.
    /// </summary>
    public static string Hours(ulong seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Offsets, when given, are subtracted from the saved levels and need an entry for each
    /// unlocked class; null subtracts nothing.
    /// </summary>
    protected void Summarise(SaveData save, int stars, int[]? levelOffsets = null)
    {
        var classes = ClassesAt(stars);
        // The order must match that of the save's UnitDatas and of DefenderId, because the
        // position here serves as the index into both the save and the offsets.
        TextMesh[] levels = [HeroLevel, SwordLevel, ArcherLevel, KnightLevel, ArtilleryLevel];
        foreach (var (defender, text) in levels.Index())
            text.Text =
                defender < classes ? $"{save.UnitDatas[defender].level - (levelOffsets?[defender] ?? 0)}" : "--";
        // The number of classes is compared with an id that counts from zero, so a class is
        // unlocked only when the number is greater than its id.
        _knightIcon?.Material = classes > (int)DefenderId.DEF_KNIGHT ? _defaultMaterial : _grayscaleMaterial;
        _artilleryIcon?.Material = classes > (int)DefenderId.DEF_ARTI ? _defaultMaterial : _grayscaleMaterial;
        LastDatePlayed.Text = $"{save.LastPlayed:d}";
        TotalTimePlayed.Text = Played(save.TotalPlaytime);
        Gold.Text = $"{save.SavedGold}";
        Star.Text = $"{stars} / {DifficultyQueue.QueueCount}";
    }

    protected virtual string Played(ulong seconds) => Hours(seconds);
}
