/*
 * Builds a tutorial dialog from a "dialog" node and supplies the texts that quote the game's
 * numbers. ParseNode calls ParseDialog, which copies a template, reads placement and animations
 * from the node's attributes and returns the copy, on which ParseNode then calls Init. The text is
 * settled in two steps: GetTutorialText looks up a fixed id, then AdjustDialog may overwrite it
 * with the class bonus of the shop's special weapon. An absent position, pin or dialogtext leaves
 * the template's own value standing.
 */
using System.Xml;

namespace Zarvok2.Tutorial;

// The "dialog" element, and the texts that depend on the game's numbers.
public sealed partial class TutorialManager
{
    /// <summary>
    /// The numbers are read from RelicTemple, so a text follows a change of balance without an edit
    /// here. An unknown id gives an empty string, which ParseDialog still writes over the
    /// template's text.
    /// </summary>
    public static string GetTutorialText(string id) =>
        id switch
        {
            "daily_relic" =>
                $"Claim ^C6A3DB5FF+{RelicTemple.DAILY_ALLOWANCE} Daily Time Relics^cffff by clicking this button. "
                    + $"Once collected, it will take ^CFFA94CFF{RelicTemple.DAILY_INTERVAL_HOUR} hours^cffff "
                    + $"to regenerate the Daily allowance.{Blanks(21)}",
            "distiller_relic" =>
                "The Time Relics ^C56E4FFFFdistillation^cffff will continuously processing ^CB8FF4CFFover time.^cffff\n"
                    + $"It takes ^C5D84FFFF{RelicTemple.distill_timeSpan.TotalHours} hours^cffff to produce a Time Relic.",
            "distiller_max" => "The ^CA8E9FFFFDistillation chamber^cffff can only holds up to "
                + $"^C2193FFFF{RelicTemple.DISTILL_MAX} Time Relics^cffff so make sure you claim it on time to "
                + "^CFF4F4FFFmaximize^cffff production Value.",
            _ => "",
        };

    /// <summary>Makes a dialog describe the shop's special weapon. The blanks leave room for the class's icon.</summary>
    public static void AdjustDialog(string value, TutorialDialogBox dialog)
    {
        // Splitting an empty value gives a single empty entry, so a dialog without "adjust" is
        // turned away by the next test with its text untouched.
        var request = value.Split(',');
        if (request[0] != "spc_wpn" || LessonShop is not { } shop || EquipmentData.isNull(shop.tutorialSpecialWeapon))
            return;

        var bonus = ClassBonus.Of(shop.tutorialSpecialWeapon);
        if (bonus is not null)
            dialog.Owner.FindChild("element")?.Get<SpriteBase>()?.SetSprite(bonus.Icon);
        // A weapon without a class bonus reads as +0, and its bonus name below comes out empty.
        var damage = bonus is null ? 0 : Maths.RoundToInt(shop.tutorialSpecialWeapon[bonus.Stat]);
        var opening = $"This weapon applies extra ^C4FCD3BFF+{damage}^cffff Dmg against";
        // The number of entries picks the text: "spc_wpn" alone takes the first,
        // "spc_wpn,holysword" the second, and any other second entry keeps what the dialog already
        // says.
        dialog.dialogText.Text = request switch
        {
            [_] => $"{opening}\n{Blanks(25)}{bonus?.Name} demons.",
            [_, "holysword", ..] => $"{opening}{Blanks(9)}^CC4E2E0FF{bonus?.Name}^cffff  demons.\n"
                + $"This will absolutely help figthing the hellflame boss in Marshland ( 1-3 ).{Blanks(16)}\n"
                + "Equip this and let Vorera fight it...",
            _ => dialog.dialogText.Text,
        };
    }

    /// <summary>The new dialog, not yet shown; null when there is no such template.</summary>
    public TutorialDialogBox? ParseDialog(XmlNode node)
    {
        var id = node.Attr("id");
        // A null result makes ParseNode throw, so the script stops at this node and does not move
        // on to the next one.
        if (DialogPrefabs.Find(prefab => prefab.Name == id) is not { } template)
        {
            Log.Error($"Cannot find dialog prefab : {id}!");
            return null;
        }

        var dialog = template.Instantiate(dialogParent).Require<TutorialDialogBox>();
        dialog.tutorialMgr = this;
        if (GetVector2(node, "position", out var position))
            dialog.position = position;
        else
            Log.Warning($"Dialog {node.Name} has no position!");
        if (Enum.TryParse<Anchor>(node.Attr("pin", ""), out var pin))
            dialog.pin = pin;
        // Each room is null unless its attribute holds exactly two names parted by a comma;
        // "a,b,c" counts as no room at all.
        dialog.between = RoomOf(node, "between", "floor");
        (dialog.tallRoom, dialog.tallFrom) = (RoomOf(node, "tallBetween", "tallFloor"), node.FloatAttr("tallFrom", 0));
        if (node.Attr("dialogtext", "") is { Length: > 0 } text)
            dialog.dialogText.Text = GetTutorialText(text);
        // Must follow the lookup above, because an adjusted text replaces whatever "dialogtext"
        // has put there.
        AdjustDialog(node.Attr("adjust", ""), dialog);
        dialog.inAnimation = AnimationOf(node, "inAnimation");
        dialog.outAnimation = AnimationOf(node, "outAnimation");
        return dialog;
    }

    private static string Blanks(int count) => new(' ', count);

    /// <summary>A room named by an attribute such as "between", with the height and edge in "floor" and "floorEdge".</summary>
    private static TutorialDialogBox.Room? RoomOf(XmlNode node, string between, string floor) =>
        node.Attr(between, "").Split(',') is [var left, var right]
            ? new(
                left,
                right,
                node.FloatAttr(floor),
                Enum.TryParse<Anchor>(node.Attr(floor + "Edge", ""), out var edge) ? edge : Anchor.LowerCenter
            )
            : null;

    /// <summary>
    /// The match is case-sensitive, so "Fade" gives NONE, just as a missing attribute does.
    /// </summary>
    private static TutorialDialogBox.AnimationType AnimationOf(XmlNode node, string attribute) =>
        node.Attr(attribute, "") switch
        {
            "fade" => TutorialDialogBox.AnimationType.FADE,
            "scale" => TutorialDialogBox.AnimationType.SCALE,
            "slide" => TutorialDialogBox.AnimationType.SLIDE,
            _ => TutorialDialogBox.AnimationType.NONE,
        };
}
