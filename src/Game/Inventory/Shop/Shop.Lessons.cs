namespace Zarvok2.Inventory;

// The shop's lessons are all about the hero's weapon.
public partial class Shop
{
    // The values of tutorialState.
    private const int NoLesson = -1;
    private const int LessonPending = 0;
    private const int ShopLesson = 1;
    private const int WeaponLesson = 2;

    /// <summary>The offer that a lesson on special weapons points at.</summary>
    public EquipmentData tutorialSpecialWeapon = EquipmentData.nullEquipmentData;

    private void LoadDueLesson()
    {
        if (tutorialState != NoLesson)
            return;
        if (Data.CanRunTutorial(TutorialEnum.SHOP))
            Data.GenerateTutorialEquipment();
        else if (
            !Data.CanRunTutorial(TutorialEnum.SPECIAL_WEAPON, TutorialEnum.SPECIAL_WEAPON2) || !FindSpecialWeapon()
        )
            return;
        Scenes.LoadAdditive("Tutorial");
        tutorialState = LessonPending;
    }

    // One that has been bought shows as sold, and would leave the lesson waiting for a touch that cannot come.
    private bool FindSpecialWeapon()
    {
        var weapons = GetShopItemList(EquipmentId.WEAPON).FindAll(item => item is { IsSpecial: true, owned: false });
        if (weapons.Count > 0)
            tutorialSpecialWeapon = weapons[0];
        return weapons.Count > 0;
    }

    private void StartDueLesson()
    {
        if (TutorialManager.Instance is not { } tutor || DueLesson() is not var (script, state))
            return;
        tutor.InitTutorial(script);
        tutor.StartTutorial();
        tutorialState = state;
    }

    private (string Script, int State)? DueLesson()
    {
        if (Data.CanRunTutorial(TutorialEnum.SHOP))
            return ("Shop", ShopLesson);
        if (EquipmentData.isNull(tutorialSpecialWeapon))
            return null;
        if (Data.CanRunTutorial(TutorialEnum.SPECIAL_WEAPON2))
            return ("SpecialWeapon2", WeaponLesson);
        return Data.CanRunTutorial(TutorialEnum.SPECIAL_WEAPON) ? ("SpecialWeapon", WeaponLesson) : null;
    }
}
