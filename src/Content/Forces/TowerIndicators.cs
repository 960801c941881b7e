/*
 * Registers two factories under the prefab names by which the game asks for these signs. Both
 * follow the same path: Display makes a root with a raised child, the factory fills that child
 * with pictures, and Finish sets the drawing order and puts the controlling component on the root.
 * The component gets references to the parts it has to change, so it need not search for them.
 */
namespace Zarvok2.Content;

/// <summary>The small signs that float over a tower: the spawn dial and the queue indicator.</summary>
public static class TowerIndicators
{
    /// <summary>Under the rest of the HUD, past which they slide when the map is panned.</summary>
    private const int Order = -20;

    // Pixels.
    private const float RoofClearance = 36;
    private const float DialFace = 34;

    public static void Register()
    {
        Assets.Register("Prefab/GuildSpawnIndicator", SpawnDial);
        Assets.Register("Prefab/QueueIndicator", QueueIndicator);
    }

    private static SceneObject SpawnDial()
    {
        var display = Display("GuildSpawnIndicator");
        display.Picture("Dial", "spawn_dial");
        var fill = display
            .Child("Fill")
            .Add(new CircleSprite { SpriteName = "timer_disc", Tint = Color.Hex(0x9BF060) });
        // Scales the disc to the dial's face whatever the size of its picture: one 68 wide would
        // get 34 / 68 = 0.5.
        fill.Scale = Vector3.One * (DialFace / fill.Size.X);
        display.Picture("Hub", "spawn_dial_hub");
        return Finish(display, new GuildTimer { displayObj = display, fillSprite = fill });
    }

    private static SceneObject QueueIndicator()
    {
        var display = Display("QueueIndicator");
        display.Panel("Plate", 106, 30, Skin.Plate).Px(8, 0);
        var fill = display.Sliced("Fill", "queue_fill", 8, 14);
        // With its pivot on the left, the bar grows to the right only. From -22 its longest length
        // of 56 ends at 34, short of the place number at 44.
        fill.Pivot = Anchor.MiddleLeft;
        fill.Px(-22, 0);
        var medallion = display.Picture("Medallion", "queue_medallion").Owner.Px(-40, 0);
        // The order counts: queueTypeIcon holds the hammer at index 0 and the arrow at index 1.
        ClipPlayer[] icons = [MovingIcons.QueueHammer(medallion), MovingIcons.QueueArrow(medallion)];
        foreach (var icon in icons)
            icon.Owner.Scaled(0.56f);
        var place = display.Label("Place", "1", TextStyle.Number, 20, 24);
        place.Px(44, 1);
        return Finish(
            display,
            new QueueTimer
            {
                displayObj = display,
                fillSprite = fill,
                fillMinLength = 8,
                fillMaxLength = 56,
                m_levelTextMesh = place,
                queueTypeIcon = icons,
            }
        );
    }

    /// <summary>
    /// Returns the raised child, not the root. The root stays at the tower's own point and is
    /// reached again through Root in Finish.
    /// </summary>
    private static SceneObject Display(string name) =>
        new SceneObject(name) { Layer = GameLayers.Game2D }
            .Child("Display")
            .Px(0, RoofClearance);

    /// <summary>
    /// Call this last: it reaches only the graphics that are already under the display, and one
    /// added later would keep its own sorting order. It returns the root, since the factory must
    /// hand over the whole object.
    /// </summary>
    private static SceneObject Finish(SceneObject display, Component indicator)
    {
        foreach (var graphic in display.GetAllInChildren<Graphic>())
            graphic.SortingOrder = Order;
        return display.Root.With(indicator);
    }
}
