namespace Zarvok2.Inventory;

/// <summary>A shelf of three rows of boxes, which are cut off where they scroll past its two ends.</summary>
public sealed class Crafting : Component
{
    public const string BoxTemplate = "UI/CraftingInnerBox";

    private const int Rows = 3;
    private const int FewestBoxes = 15;

    /// <summary>Holds the boxes. Moving it sideways scrolls them.</summary>
    public SceneObject container = null!;
    public int boxCount;

    // In units.
    public float width,
        pitch;

    private readonly List<ClippedSprite> boxes = [];

    protected override void OnStart()
    {
        for (var i = 0; i < Math.Max(boxCount, FewestBoxes); i++)
        {
            var box = container.InstantiateAsChild(BoxTemplate);
            boxes.Add(box.At((i / Rows + 0.5f) * pitch - width / 2, (1 - i % Rows) * pitch).Require<ClippedSprite>());
        }
    }

    protected override void OnLateUpdate()
    {
        foreach (var box in boxes)
        {
            var (x, size) = (Owner.ToLocalPoint(box.Owner.Position).X, box.LocalBounds.Size.X);
            box.ClipBottomLeft = new Vector2(Maths.Clamp01((-width / 2 - x) / size + 0.5f), 0);
            box.ClipTopRight = new Vector2(Maths.Clamp01((width / 2 - x) / size + 0.5f), 1);
        }
    }
}
