/*
 * Registers a portrait sprite for each defender class and builds the medals that show them. AddTo
 * places one on a result panel and leaves the medal, level plate, bar and particles to Dress,
 * which accepts any kind of ExperienceIcon.
 */
namespace Zarvok2.Content;

/// <summary>A defender class's medal on a result panel, with its level and experience beneath.</summary>
public static class ExperienceIcons
{
    public static void Register()
    {
        foreach (var defender in Enumerable.Range(0, UnitData.ClassCount).Select(index => (DefenderId)index))
            Sprites.Register(
                PortraitOf(defender),
                96,
                96,
                () => Headshots.Of(DefenderFigures.InStarterKit((int)defender), 1.5f, 96)
            );
    }

    /// <summary>
    /// Registering and drawing both take the name from here, so they stay in step: DEF_KNIGHT gives
    /// portrait_def_knight.
    /// </summary>
    public static string PortraitOf(DefenderId defender) => $"portrait_{defender}".ToLowerInvariant();

    /// <summary>The icon covers a locked medal, which shows while the class is not yet recruited.</summary>
    public static CharacterIcon_ResultScreen_remake AddTo(SceneObject place, DefenderId defender)
    {
        // Only these two classes get a lock and a star count, read from the venue paired with
        // each. They are placed before the icon, which has to lie over them.
        if (defender is DefenderId.DEF_KNIGHT or DefenderId.DEF_ARTI)
        {
            var venue = defender == DefenderId.DEF_KNIGHT ? MapList.STABLE : MapList.FOUNDRY;
            place.Picture("Vacancy", "result_vacancy");
            place.Picture("Lock", "lock", 36).Px(0, 12);
            place.Label("Stars", $"*{Zarvok2.VenueList[(int)venue].STAR_REQ}", TextStyle.Strong.Sized(17)).Px(0, -20);
        }
        return Dress(place.Child("Icon"), new CharacterIcon_ResultScreen_remake { characterID = defender });
    }

    /// <summary>
    /// The icon's characterID must be set before the call, since the portrait is picked from it.
    /// </summary>
    public static T Dress<T>(SceneObject holder, T icon)
        where T : ExperienceIcon
    {
        icon.icon = holder.Picture("Medal", "result_medal").Owner;
        icon.icon.Picture("Portrait", PortraitOf(icon.characterID), 96).Px(0, 6);
        holder.Panel("LevelPlate", 84, 28, Skin.Plate).Px(0, -48);
        icon._levelNumber = holder.Label("Level", "", TextStyle.Caption, 70, 22).Px(0, -48);
        icon._experienceBar = holder.Bar("Bar", 108, 18);
        // Px goes to the parent so that the whole bar moves, not just the part that _experienceBar
        // refers to.
        icon._experienceBar.Owner.Parent!.Px(0, -76);
        icon._experienceNumber = holder
            .Label("Gain", "", TextStyle.Strong.In(Color.Hex(0x2E7418)), 110, 26)
            .Px(0, -100);
        icon.levelUpParticle = ResultParticles.AddTo(holder, "LevelUp", ResultParticles.LevelUp);
        return holder.Add(icon);
    }
}
