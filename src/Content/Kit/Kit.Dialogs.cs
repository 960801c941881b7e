/*
 * Builds a screen's question and notice boxes: LocalSheet makes a dialog object with an overlay
 * and a panel, LocalButton fills the panel, and the dialog component goes on the panel's parent,
 * the object that holds both.
 */
namespace Zarvok2.Content;

public static partial class Kit
{
    extension(SceneObject parent)
    {
        /// <summary>A screen's own question. Leave it active: it hides itself when it starts.</summary>
        public YesNoDialog YesNoDialog(string name)
        {
            var sheet = LocalSheet(parent, name);
            return sheet.Parent!.Add(
                new YesNoDialog
                {
                    noButton = LocalButton(sheet, "No", Tone.Wood, x: -105),
                    yesButton = LocalButton(sheet, "Yes", Tone.Green, x: 105),
                }
            );
        }

        /// <summary>A screen's own notice. Leave it active: it hides itself when it starts.</summary>
        public OkDialog OkDialog(string name)
        {
            var sheet = LocalSheet(parent, name);
            return sheet.Parent!.Add(new OkDialog { button = LocalButton(sheet, "Ok", Tone.Green, x: 0) });
        }
    }

    private static SceneObject LocalSheet(SceneObject parent, string name)
    {
        var dialog = parent.Child(name);
        // The overlay must come before the panel, since what is added later lies on top and takes
        // the touch.
        dialog.Overlay("Overlay");
        var sheet = dialog.Panel("Dialog", 560, 290).Owner;
        sheet.Label("Message", "", TextStyle.Body.Sized(24), 470, 125).Px(0, 42);
        return sheet;
    }

    private static DialogButton LocalButton(SceneObject sheet, string text, Tone tone, float x)
    {
        // A null sound leaves the press feedback's sound empty. The click handler is set
        // afterwards because it needs the DialogButton, which needs the item's object.
        var item = sheet.Button($"{text}Button", text, tone, width: 180, sound: null).Px(x, -72);
        var button = item.Owner.Add(new DialogButton());
        item.onClick = _ => button.Tap();
        return button;
    }
}
