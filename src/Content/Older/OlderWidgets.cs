/*
 * Builds three separate widgets for the world map: a notice of a new unit, a pointing arrow with a
 * caption, and a level panel with two buttons. Each method hangs its objects under the given
 * parent and returns the behaviour that drives them.
 */
namespace Zarvok2.Content;

/// <summary>The world map's retired widgets, which no scene holds any longer.</summary>
public static class OlderWidgets
{
    /// <param name="unit">"knight" or "artillery".</param>
    public static WorldMapUnlockNotificationButton UnlockNotice(SceneObject parent, WorldMapUI map, string unit)
    {
        // The notice is created first because the badge, the button and the closing cross all call
        // its methods. It is attached to the badge inside the card, not to the card itself.
        var notice = new WorldMapUnlockNotificationButton { unlockUnit = unit, worldMapUI = map };
        var card = parent.Panel($"Unlocked_{unit}", 400, 150, Skin.Card).Owner;
        var badge = card.Picture("Badge", "build_button", 100).Px(-128, 0).Owner;
        badge.With(notice).Touchable(100, 100, notice.OnTap);
        card.Label("Text", $"The {unit} has joined you", TextStyle.Strong, 250).Px(56, 32);
        card.Button("ReadButton", "Read more", Tone.Blue, notice.OpenHallOfKnowledge, 200, 54).Px(56, -26);
        card.CloseButton(notice.CloseNotification, "DismissButton").Px(192, 68);
        return notice;
    }

    /// <summary>An arrow that blinks over its caption.</summary>
    public static InstructionInfo Hint(SceneObject parent, string text)
    {
        // The plate is a child of the arrow, so the caption moves along with it.
        var arrow = parent.Picture("Instruction", "arrow_up", 56).Owner;
        arrow.Panel("Plate", 260, 44, Skin.Plate).Px(0, -54).Owner.Label("Text", text, TextStyle.Number, 230);
        return arrow.Add(new InstructionInfo());
    }

    /// <summary>It hides itself, with its two buttons.</summary>
    public static ExpCheatParent LevelPanel(SceneObject parent)
    {
        // Counter hands back a part inside the panel, so the code climbs to the parent. The
        // buttons and the behaviour must sit on that parent to be shown and hidden as one.
        var panel = parent.Counter("ExpCheat", "exp_icon", "", 130).Owner.Parent!;
        panel.RoundButton("LowerLevel", "glyph_minus", size: 44).Px(-100, 0).Owner.Add(new ExpCheatLowerLevel());
        panel.RoundButton("RaiseLevel", "glyph_plus", size: 44).Px(100, 0).Owner.Add(new ExpCheatRaiseLevel());
        return panel.Add(new ExpCheatParent());
    }
}
