/*
 * Builds the slot window and its deletion dialog, and hands them to the title logic. The backdrop
 * and the selector start hidden and are stored in the title's fields. Each slot is made of two
 * objects at the same height: the card under its own camera, and a touch area under the selector
 * that drives the card's panning. The cards share one deletion dialog. The title's second camera
 * must exist before AddTo is called.
 */
namespace Zarvok2.Content;

/// <summary>The title's window of three slot cards, and the question before one is deleted.</summary>
public static class SlotSelector
{
    private const float WindowWidth = 860;
    private const float CardWidth = 760;
    private const float CardHeight = 122;

    public static void AddTo(MainMenu_UILogic title, SceneObject questions)
    {
        var layer = title.m_UILayer2Cam.Owner;
        var backdrop = title.m_ProfileListBG = layer.Child("SelectSlotBackdrop").Hidden();
        backdrop.Cover("Dusk", "title_dimming");
        backdrop.Window("SelSlotBG", "Choose your game", WindowWidth, 584).Owner.Px(0, -8);

        var selector = layer.Child("SelectSlot").Hidden();
        title.m_ProfileList = selector.Add(new MainMenu_SaveSlot());
        // Sits 18 in from the window's right edge and 18 below its top, which is at 584 / 2 - 8 =
        // 284.
        var close = selector
            .CloseButton(title.m_ProfileList.CloseDialog, "CloseSlots", sound: null)
            .Px(WindowWidth / 2 - 18, 266);
        selector
            .Label(
                "Hint",
                "Drag a card to the left to delete its game.",
                TextStyle.Note.Sized(18),
                pivot: Anchor.MiddleLeft
            )
            .Px(-372, -232);
        selector
            .Button("CloudSavesButton", "Cloud saves", Tone.Blue, title.ShowCloudSaves, 210, 52)
            .WithIcon("glyph_cloud")
            .Px(274, -232);

        var cards = selector
            .FlatCamera("SlotCamera", GameLayers.ScrollLayer, depth: 3)
            .Owner.With(new MainMenuCameraSlot());
        // Made after the close button, whose collider the dialog holds, and before the cards,
        // which each keep a reference to it.
        var deletion = Deletion(questions, close);
        for (var slot = 1; slot <= SaveFiles.SlotCount; slot++)
        {
            // Slots count from 1, so the cards lie at 149, 8 and -133 for slots 1 to 3, with 19
            // between them.
            var y = 290 - slot * (CardHeight + 19);
            var card = Card(cards.Child($"Card{slot}").Px(0, y), slot);
            (card.mainMenuLogic, card.m_camera, card.deleteConfirmationDialog) = (title, title.m_UILayer2Cam, deletion);

            // This takes every touch, and passes the taps on to the card's own buttons.
            var panArea = selector.Child($"Slot{slot}").Px(0, y).Touchable(CardWidth, CardHeight);
            (panArea.onDown, panArea.onRelease) = (card.BeginPan, card.EndPan);
        }
    }

    private static SaveSlotButton Card(SceneObject place, int slot)
    {
        // The component comes first because the buttons below bind to its methods.
        var card = place.Add(new SaveSlotButton { slotIdx = slot });
        // Hangs on the place and not on the sheet, so it stays put when the sheet moves. It spans
        // 250 to 374 across, inside the sheet's right edge at 380, and is lower than the sheet, so
        // a sheet at rest covers it.
        var delete = place
            .Button($"DeleteSlot{slot}", "Delete", Tone.Red, card.DeleteSlot, 124, CardHeight - 14, sound: null)
            .Px(CardWidth / 2 - 68, 0);
        delete.Caption.Px(0, -24).FontSize = 20;
        delete.Face.Owner.Picture("Icon", "glyph_trash", 46).Px(0, 16);

        // The slotParent carries what belongs to the card's face, glow included; only the delete
        // button stays outside it.
        var sheet = card.slotParent = place.Panel("Sheet", CardWidth, CardHeight, Skin.Card).Owner;
        sheet.Touchable(CardWidth, CardHeight, card.OnTap);
        sheet.Picture("Medal", "round_blue", 64).Px(-334, 0).Owner.Label("Number", $"{slot}", TextStyle.Title).Px(0, 2);
        card.newSlotText = sheet.Label("NewSlot", "+ New game", TextStyle.Strong.Sized(32).In(UiColors.Faded));
        card.infos = sheet.Child("Infos");
        SaveSheets.AddClasses(card.infos.Child("Classes").Px(-108, 7), card, size: 70, pitch: 75);
        SaveSheets.AddFigures(card.infos.Child("Figures").Px(232, 18), card, width: 130, pitch: 142);
        // Reaches 12 past the sheet on each side.
        card.glowFx = sheet.Sliced("Glow", "glow_frame", CardWidth + 24, CardHeight + 24);
        return card;
    }

    private static DeleteConfirmation Deletion(SceneObject questions, UIItem close)
    {
        // The dialog is added before its window is built, since the two buttons bind to its
        // methods.
        var dialog = questions
            .Child("DeleteConfirmation")
            .Hidden()
            .Add(new DeleteConfirmation { closeButtonCollider = close.Require<BoxCollider>() });
        dialog.blackscreen = dialog.Owner.Cover("Blackscreen", "black").Owner;
        dialog.blackscreen.TouchableScreen();
        var window = dialog.deleteConfirmationSprite = dialog
            .Owner.Window("Window", "Delete this game?", 660, 430)
            .Owner;
        SaveSheets.Summarising(window.Child("Summary").Px(0, 58), dialog);
        window.Label("Warning", "It cannot be brought back.", TextStyle.Strong.In(UiColors.Bad)).Px(0, -76);
        window.Button("KeepButton", "Keep it", Tone.Wood, dialog.OnNoButtonTap, sound: null).Px(-115, -142);
        window.Button("DeleteButton", "Delete", Tone.Red, dialog.OnYesButtonTap, sound: null).Px(115, -142);
        return dialog;
    }
}
