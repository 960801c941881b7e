/*
 * Builds a pop-up with a cover behind it, a row of class boxes, a suggested item and three
 * buttons. AddTo makes the window and the notice, calls AddBox for each class that has a picture
 * and Suggestion for the item, and stores the controls in the notice's fields. Level and item
 * texts start blank and the stat pictures unshown, so the result is a frame to be filled through
 * those fields.
 */
namespace Zarvok2.Content;

/// <summary>The notice that shows the older calculators' verdicts: a box for each class, and a suggested item.</summary>
public static class OlderDifficultyNotice
{
    /// <summary>
    /// Sets the number of stat cells in a box and so the length of both picture arrays. In three
    /// columns, seven cells make rows of three, three and one.
    /// </summary>
    private const int MostStats = 7;

    /// <summary>It starts shrunk to nothing, and its transition brings it in. Every button puts it away.</summary>
    public static NewMapDiffNotification AddTo(SceneObject parent)
    {
        // The cover hangs beside the window, not inside it, so the window's zoom does not scale
        // it.
        var cover = parent.Overlay("NoticeCover").Unshown();
        var window = parent
            .Window("NewMapDiffNotification", "A harder battle is open", 980, 580)
            .Owner.Px(0, -12)
            .Scaled(0);
        // Full size is written out at both ends because the window itself stands at scale zero
        // here and cannot tell what size to reach.
        window.Add(
            new TransitionController
            {
                inTransition = TransitionType.ZOOM,
                outTransition = TransitionType.ZOOM,
                appearToLocalScale = Vector3.One,
                disappearFromLocalScale = Vector3.One,
                duration = 300,
            }
        );
        // The notice must exist before the buttons, which take its Remove as their action. Its
        // other fields are filled as the controls are made.
        var notice = window.Add(new NewMapDiffNotification { _blackscreen = cover });

        var boxes = window.Child("Classes").Px(0, 84);
        // A class added to defenderPic also needs an entry in defenderName, which AddBox looks up.
        foreach (var defender in UnitDisplay.defenderPic.Keys)
            AddBox(boxes, defender);
        // The boxes are 172 wide, so a step of 180 leaves 8 between them.
        boxes.AsRow(180);

        notice._suggestedItem = Suggestion(window.Panel("Suggestion", 520, 96, Skin.Inset).Px(0, -112).Owner);
        notice._noButton = window.Button("NoButton", "Not yet", Tone.Wood, notice.Remove).Px(-224, -210);
        notice._shopButton = window.Button("ShopButton", "Shop", Tone.Blue, notice.Remove).Px(0, -210);
        notice._yesButton = window.Button("YesButton", "Fight", Tone.Green, notice.Remove).Px(224, -210);
        return notice;
    }

    private static SuggestedItemBox Suggestion(SceneObject inset)
    {
        inset.Label("Caption", "Suggested", TextStyle.Note, pivot: Anchor.MiddleLeft).Px(-156, 18);
        return inset.Add(
            new SuggestedItemBox
            {
                _itemIcon = inset.ItemFrame("Frame", 78, quality: 6).Px(-208, 0).Owner.Picture("Item", "star", 66),
                _itemName = inset
                    .Label("Name", "", TextStyle.Strong.Sized(26), 310, pivot: Anchor.MiddleLeft)
                    .Px(-156, -10),
                _unitIcon = inset.Picture("Wearer", UnitDisplay.defenderPic[DefenderId.DEF_HERO], 72).Px(208, 0),
            }
        );
    }

    private static void AddBox(SceneObject parent, DefenderId defender)
    {
        var box = parent.Panel(UnitDisplay.defenderName[defender], 172, 270, Skin.Well).Owner;
        box.Picture("Portrait", UnitDisplay.defenderPic[defender], 76).Px(-34, 86);
        box.Label("Caption", "Level", TextStyle.Light.Sized(16)).Px(42, 102);
        var grid = box.Child("Stats").Px(0, -44);
        // The list is needed because the cells are walked twice below. Left as a lazy query, each
        // walk would run Child again and add seven more cells. Both arrays follow the order of
        // this list, so one index means the same cell in each.
        var cells = Enumerable.Range(0, MostStats).Select(row => grid.Child($"Stat{row}")).ToList();
        grid.AsGrid(3, 52, 54);

        box.Add(
            new MapNotificationUnitBox
            {
                _unitID = defender,
                _unitLevelText = box.Label("Level", "", TextStyle.Heading, 66).Px(42, 74),
                _redGlowSpriteAr = [.. cells.Select(cell => cell.Picture("Glow", "glow_merah").Unshown())],
                _statsIconSpriteAr = [.. cells.Select(cell => cell.Picture("Icon", "ATK_icon", 40).Unshown())],
                _grayscaleMaterial = Material.Greyscale,
                unitLocked = box.Picture("Locked", "lock", 84).Px(0, -40).Owner,
            }
        );
    }
}
