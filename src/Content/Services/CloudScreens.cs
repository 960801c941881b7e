/*
 * Builds the screens around cloud saves: the manager with a camera that films a summary card, the
 * dialog that sets the local save against the cloud one, and an older yes-or-no dialog. AddManager
 * makes the first two, since the conflict dialog lives in the same modal camera; AddOlderDialog
 * stands alone. AddConflictDialog calls AddSide once for each copy and sorts the labels it returns
 * into the dialog's fields.
 */
namespace Zarvok2.Content;

/// <summary>The cloud manager with its cover card, and the dialogs that ask about cloud copies.</summary>
public static class CloudScreens
{
    /// <summary>
    /// The order is binding. AddConflictDialog picks the rows by position, and AddSide gives rows 4
    /// and 5 the white style for gold, so a moved or inserted fact means changes in both.
    /// </summary>
    private static readonly string[] Facts = ["Created", "Last played", "Play time", "Stars", "Gold", "Net worth"];

    public static void AddManager(SceneObject scene, ModalCamera modal)
    {
        var manager = scene.Child("CloudManager").Add(new CloudManager { modalCamera = modal });
        // The camera has its own layer and stays unshown here. Its size is set by hand, so fitting
        // to the screen is turned off. An orthographic size is half the visible height in units,
        // hence the division by two: a cover of 400 pixels at 100 to a unit would need 2.
        var camera = manager.saveSlotCamera = manager
            .Owner.FlatCamera("CoverCamera", GameLayers.CloudCover, depth: -100)
            .Unshown();
        (camera.FitsScreen, camera.OrthographicSize) = (false, CloudManager.CoverHeight / Screen.PixelsPerUnit / 2);
        camera.Background = UiColors.Outline;

        var card = camera.Owner.Child("Cover").Scaled(1.6f);
        // The title is left blank and passed on as SlotName, so the slot can write the save's name
        // into the card's heading.
        var (window, title) = card.Window("Card", "", 640, 296);
        manager.saveSlot = SaveSheets.Summarising(window.Px(0, -12), new SaveSlotCloud { SlotName = title });
        AddConflictDialog(modal);
    }

    /// <summary>The older, one-sided question. Hidden until called.</summary>
    public static CloudConfirmationDialog AddOlderDialog(SceneObject parent)
    {
        // The dialog is itself the target of Summarising, so the summary's labels land in its own
        // fields.
        var dialog = parent.Child("CloudConfirmation").Hidden().Add(new CloudConfirmationDialog());
        dialog.blackscreen = dialog.Owner.Overlay("Overlay");
        dialog.panel = dialog.Owner.Window("Panel", "Load this cloud save?", 660, 390, dialog.Cancel).Owner;
        SaveSheets.Summarising(dialog.panel.Child("Summary").Px(0, 36), dialog);
        dialog.panel.Button("No", "No", Tone.Wood, dialog.OnNoButtonTap, sound: null).Px(-115, -124);
        dialog.panel.Button("Yes", "Yes", Tone.Green, dialog.OnYesButtonTap, sound: null).Px(115, -124);
        return dialog;
    }

    private static void AddConflictDialog(ModalCamera modal)
    {
        var (window, title) = modal.rootObj.Window("confirm_clouddata", "", 900, 570);
        var dialog = window.Hidden().Add(new CloudDialog { dialogTitle = title });
        // The level badges go straight into the dialog through the out argument, while the labels
        // for the facts come back as an array.
        var local = AddSide(
            window,
            "This computer",
            -208,
            "Keep this",
            dialog.ConfirmLocal,
            out dialog.unitLevelsLocal
        );
        var cloud = AddSide(window, "The cloud", 208, "Take this", dialog.ConfirmCloud, out dialog.unitLevelsCloud);
        // Each pair holds the local label at 0 and the cloud label at 1, whatever the fact. The
        // indexes follow Facts: pairs[3] is the stars and pairs[5] the net worth.
        var pairs = local.Zip(cloud, (left, right) => new[] { left, right }).ToList();
        (dialog.creationDate, dialog.playDate, dialog.totalPlaytime) = (pairs[0], pairs[1], pairs[2]);
        (dialog.stars, dialog.currentGold, dialog.networth) = (pairs[3], pairs[4], pairs[5]);
        modal.dialogs.Add(new DialogEntry("confirm_clouddata", window));

        // A second question, kept in confirmDialog, stands between the choice of a side and its
        // effect.
        var box = dialog.confirmDialog = modal.AddDialog(
            "confirm_clouddata_sure",
            new ModalDialog(),
            640,
            340,
            asks: true
        );
        box.messageText = box.Owner.Label("Message", "", TextStyle.Body.Sized(24), 540, 160).Px(0, 27);
        // The conflict waits off screen for "Ok" or "Cancel", so there must be no third way out.
        box.Owner.FindChild("CloseButton")!.Hidden();
    }

    /// <summary>
    /// Builds one half of the comparison around x and returns its value labels in the order of
    /// Facts. They start blank.
    /// </summary>
    private static TextMesh[] AddSide(
        SceneObject window,
        string heading,
        float x,
        string answer,
        Action choose,
        out TextMesh[] levels
    )
    {
        var side = window.Panel(heading, 400, 385, Skin.Inset).Px(x, 26).Owner;
        side.Label("Heading", heading, TextStyle.Strong.Sized(26)).Px(0, 160);
        side.Divider(330).Px(0, 134);
        levels = SaveSheets.Badges(side.Child("Classes").Px(0, -132).Scaled(1.45f), 46);
        side.Button(answer, answer, Tone.Green, choose, width: 230, height: 58).Px(0, -240);
        // The spread runs the query at once, so each label is made a single time. Rows go down by
        // 34, from 105 for the first to -65 for the sixth.
        return
        [
            .. Facts.Select(
                (fact, row) =>
                {
                    side.Label(fact, fact, TextStyle.Note.Sized(19), pivot: Anchor.MiddleLeft).Px(-172, 105 - 34 * row);
                    // The sums of gold bring their own ink, and need white for their coin.
                    var style = row < 4 ? TextStyle.Strong.Sized(20) : TextStyle.Strong.Sized(20).In(Color.White);
                    return side.Label("Value", "", style, 230, pivot: Anchor.MiddleRight).Px(172, 105 - 34 * row);
                }
            ),
        ];
    }
}
