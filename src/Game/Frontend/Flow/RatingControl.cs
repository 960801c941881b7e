namespace Zarvok2.Frontend;

/// <summary>A row of stars that shows a whole number.</summary>
public sealed class RatingControl : Component
{
    /// <summary>Each has the children "off" and "on".</summary>
    public SceneObject[] stars = [];

    private (SceneObject Off, SceneObject On)[] starStates = [];
    private int currentValue;

    public int Value
    {
        get => currentValue;
        set
        {
            currentValue = value;
            Refresh();
        }
    }

    protected override void OnStart()
    {
        starStates = Array.ConvertAll(stars, star => (star.FindChild("off")!, star.FindChild("on")!));
        Refresh();
    }

    private void Refresh()
    {
        for (var i = 0; i < starStates.Length; i++)
            (starStates[i].On.Active, starStates[i].Off.Active) = (i < currentValue, i >= currentValue);
    }
}
