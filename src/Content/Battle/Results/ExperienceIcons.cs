namespace Zarvok2.Content;

/// <summary>A defender class's medal on a result panel, with its level and experience beneath.</summary>
public static class ExperienceIcons
{
    /// <summary>The icon covers a locked medal, which shows while the class is not yet recruited.</summary>
    public static CharacterIcon_ResultScreen_remake AddTo(SceneObject place, DefenderId defender)
    {
        place.Picture("Vacancy", "result_vacancy");
        place.Picture("Lock", "lock", 40);
        return Dress(place.Child("Icon"), new CharacterIcon_ResultScreen_remake { characterID = defender });
    }

    public static T Dress<T>(SceneObject holder, T icon)
        where T : ExperienceIcon
    {
        icon.icon = holder.Picture("Medal", "result_medal").Owner;
        icon.icon.Picture("Portrait", DefenderPortraits.NameOf(icon.characterID), 96).Px(0, 6);
        holder.Panel("LevelPlate", 84, 28, Skin.Plate).Px(0, -48);
        icon._levelNumber = holder.Label("Level", "", TextStyle.Number, 70, 22).Px(0, -48);
        var bar = holder.Picture("Bar", "experience_plate").Px(0, -78).Owner;
        icon._experienceBar = bar.Child("Fill").Add(new ClippedSprite { SpriteName = "experience_fill" });
        icon._experienceNumber = holder.Label("Gain", "", TextStyle.Number, 110, 26).Px(0, -104);
        icon._experienceNumber.Color = Color.Hex(0xB8F07A);
        icon.levelUpParticle = ResultParticles.AddTo(holder, "LevelUp", ResultParticles.LevelUp);
        return holder.Add(icon);
    }
}
