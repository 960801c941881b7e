/*
 * Edits the label's own text, which is the only store of the value. A static reference holds the
 * focused field, so giving focus to one takes it from another. OnUpdate first drops focus on a
 * touch elsewhere, then feeds typed characters to the field, then places the caret.
 */
namespace Zarvok2.Engine;

/// <summary>One line of text that can be typed into, from a click on it until enter or a touch elsewhere.</summary>
public sealed class TextField : UIControl
{
    private const float BlinkSeconds = 0.5f;

    private static TextField? focused;

    /// <summary>Shows the text. Its pivot is at the left.</summary>
    public TextMesh label = null!;

    /// <summary>A child of the label.</summary>
    public SceneObject caret = null!;
    public int maxLength = 16;

    public event Action<TextField>? Changed;

    public string Text
    {
        get => label.Text;
        set
        {
            if (label.Text == value)
                return;
            label.Text = value;
            Changed?.Invoke(this);
        }
    }

    public bool HasFocus => focused == this;

    protected override void OnItemClick(UIItem item) => Focus(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Only the holder may clear the focus; otherwise disabling one field would stop typing in
        // another.
        if (HasFocus)
            Focus(null);
    }

    protected override void OnUpdate()
    {
        if (HasFocus && Input.Touches is [{ Phase: TouchPhase.Began }] && !uiItem.IsPressed)
            Focus(null);
        foreach (var character in Input.TypedText)
        {
            // Tested for each character, because a newline drops the focus midway: "ab\ncd" adds
            // only "ab".
            if (HasFocus)
                Type(character);
        }

        caret.Active = HasFocus && Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds;
        caret.LocalPosition = caret.LocalPosition with { X = label.LocalBounds.Max.X };
    }

    private void Type(char character)
    {
        // Backspace on empty text assigns the same empty text, so Changed stays silent. The length
        // limit applies here, not to text set from code.
        if (character == '\n')
            Focus(null);
        else if (character == '\b')
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (!char.IsControl(character) && Text.Length < maxLength)
            Text += character;
    }

    private static void Focus(TextField? target) => (focused, Input.WantsText) = (target, target is not null);
}
