namespace Zarvok2.Battle;

/// <summary>A number on the HUD, found by its tag and printed again only when it changes.</summary>
internal sealed class HudCounter(string tag)
{
    private int printedValue;
    private string printed = "0";

    public void Show(int value)
    {
        if (value != printedValue)
            (printedValue, printed) = (value, value.ToString());
        Scenes.FindTagged(tag)?.Get<TextMesh>()?.Text = printed;
    }
}
