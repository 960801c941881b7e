/*
 * Builds the warning dialog hidden and wires it to a DifficultyDialog. AddTo makes the dialog
 * object first, then stores the texts, pictures and rows it will change in the dialog's fields and
 * gives the buttons its methods as handlers. Header and Row make the repeated parts. Some
 * alternatives share one place in the window, and nothing here chooses between them: that is left
 * to the dialog.
 */
namespace Zarvok2.Content;

/// <summary>The warning before a battle for which the defenders are too weak.</summary>
public static class DifficultyDialogLayout
{
    /// <summary>The dialog spaces its rows 110 pixels apart; they are shown larger than that.</summary>
    private const float RowZoom = 1.42f;

    public static DifficultyDialog AddTo(SceneObject parent, SpriteBase overlay)
    {
        // The dialog has to exist before the window's parts, because the buttons and the check box
        // take its methods as handlers.
        var dialog = new DifficultyDialog { overlay = overlay };
        var window = parent.Window("DifficultyDialog", "A hard fight ahead", 780, 540).Owner.Hidden().With(dialog);
        window.CloseButton(dialog.CloseDialog, "CloseDifficulty").Px(372, 252);
        // Both headers stand at (0, 190), so showing the two together would print one over the
        // other.
        dialog.suggest_Header = Header(
            window,
            "Suggestion",
            "These defenders are too weak here. Better gear or more levels would help.",
            UiColors.Dark
        );
        dialog.imperative_Header = Header(
            window,
            "Imperative",
            "This foe cannot be beaten without the right weapon.",
            UiColors.Bad
        );

        var rows = window.Child("Rows").Px(0, 62).Scaled(RowZoom);
        // One row more than KeyUnitsPerStep: a value of 3 would give four rows. All of them start
        // at the holder's origin, since Row sets no position.
        dialog.units = [.. Enumerable.Range(0, DifficultyProgression.KeyUnitsPerStep + 1).Select(_ => Row(rows))];

        var advice = window.Child("Advice").Px(0, -82);
        dialog.suggestedItemName = advice.Label("ItemName", "", TextStyle.Strong.Sized(24), 250).Px(0, -8);
        // The caption hangs on the name's own object, so it moves and hides with the name.
        dialog.suggestedItemName.Owner.Label("Caption", "Made for this fight", TextStyle.Note).Px(0, 24);
        dialog.suggestedItem = advice.Picture("Item", "HAMMER_CRYSTAL", 66).Px(-165, 0);
        dialog.suggestedItemUnit = advice
            .Picture("Wearer", UnitDisplay.defenderPic[DefenderId.DEF_HERO], 66)
            .Px(165, 0);

        dialog.ignoreCheck = window
            .CheckBox("IgnoreWarning", "Do not warn me about this battle again", dialog.OnToggleShow)
            .Px(-175, -143);
        // The notice is up to 690 pixels wide and as high in the window as the check box, so it
        // would run across the box if both were shown.
        dialog.mandatoryItem_Text = window.Label("Notice", "", TextStyle.Strong.In(UiColors.Bad), 690).Px(0, -143);
        dialog.mandatoryItem_Notice = dialog.mandatoryItem_Text.Owner;
        window
            .Button("PlayAnywayButton", "Fight anyway", Tone.Wood, dialog.PlayAnyway, 270)
            .WithIcon("glyph_swords")
            .Px(-150, -204);
        window
            .Button("GoShoppingButton", "To the shop", Tone.Green, dialog.OpenShop, 270)
            .WithIcon("gold_icon")
            .Px(150, -204);
        return dialog;
    }

    private static SceneObject Header(SceneObject window, string name, string text, Color color) =>
        window.Label(name, text, TextStyle.Body.Sized(21).In(color), 700, 34).Px(0, 190).Owner;

    private static UnitDisplay Row(SceneObject rows)
    {
        // At RowZoom a panel is 104 × 1.42, about 148 pixels wide, and the spacing is 110 × 1.42,
        // about 156, which leaves some 8 pixels between neighbours.
        var row = rows.Panel("UnitDisplay", 104, 140, Skin.Well).Owner;
        // The stat template is given no parent, so it does not appear in the row itself; statRoot
        // is the empty place under the name.
        return row.Add(
            new UnitDisplay
            {
                unitPic = row.Picture("Portrait", UnitDisplay.defenderPic[DefenderId.DEF_HERO], 78).Px(0, 25),
                unitName = row.Label("Name", "", TextStyle.Caption, 94).Px(0, -22),
                statRoot = row.Child("Stats").Px(0, -48),
                statPrefab = new SceneObject("Template").Picture("Stat", "DPS_icon", 24).Owner,
            }
        );
    }
}
