namespace Zarvok2.Ui;

/// <summary>The circle within a sprite's picture, cut into slices that appear or vanish clockwise from the top.</summary>
public sealed class CircleSprite : SpriteBase
{
    public int totalSlice = 60;
    public ANIM_MODE animMode;

    /// <summary>The smallest size, in pixels, to which reshaping may shrink the sprite.</summary>
    private const float LeastPixels = 0.1f;

    /// <summary>The vertex at which the sweep stands. It holds only as long as the sprite keeps the colour it had then.</summary>
    private (int Edge, Color Under)? sweep;

    public enum ANIM_MODE
    {
        FILL_IN,
        CUT_OUT,
    }

    /// <summary>Rim points counter-clockwise from the top, which comes twice, each followed by a copy of the centre.</summary>
    private int VertexCount => 2 * totalSlice + 2;

    /// <summary>Gives an object a whole sprite, not a circle.</summary>
    public static Sprite AddComponent(SceneObject go, string spriteName) =>
        go.Add(new Sprite { SpriteName = spriteName });

    /// <summary>The same for the sprite at that place in <see cref="Sprites.Names"/>.</summary>
    public static Sprite AddComponent(SceneObject go, int spriteId) =>
        AddComponent(go, Sprites.Names.ElementAt(spriteId));

    /// <summary>Registers a texture as a sprite, and shows it whole on a new object of the same name.</summary>
    public static Sprite CreateFromTexture(string name, Texture texture)
    {
        Sprites.Register(name, texture.Width, texture.Height, () => texture);
        return AddComponent(Scenes.Spawn(name), name);
    }

    public int GetCurrentVertexCount() => Geometry.Vertices.Count;

    /// <summary>Has the disc cut anew before it is next drawn: call it after changing <see cref="totalSlice"/>.</summary>
    public void Build() => UpdateColors();

    /// <inheritdoc cref="Build"/>
    public void ForceBuild() => Build();

    /// <inheritdoc cref="Build"/>
    public void UpdateGeometry() => Build();

    /// <summary>Has the disc placed anew, and keeps the sweep.</summary>
    public void UpdateVertices() => Invalidate();

    /// <summary>Ends the sweep: the whole disc shows in the sprite's colour.</summary>
    public void UpdateColors()
    {
        sweep = null;
        Invalidate();
    }

    public void UpdateMaterial() => Material = Material.Unlit;

    /// <summary>Sweeps a share of the way round, from 0 to 1. The slices that show are white, whatever the colour.</summary>
    public void SetOffset(float offset) =>
        Change(ref sweep, (Maths.RoundToInt(VertexCount * (1 - Maths.Clamp01(offset))), Color));

    /// <summary>Moves the lower and upper corners of the bounds by local offsets, through the scale and the position.</summary>
    public void ReshapeBounds(Vector3 dMin, Vector3 dMax)
    {
        var before = LocalBounds;
        var (scale, shift) = (Scale, Vector3.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var size = before.Size[axis];
            var wanted = size + dMax[axis] - dMin[axis];
            if (size == 0 || (wanted < size && wanted * Screen.PixelsPerUnit < LeastPixels))
                continue;
            scale[axis] *= wanted / size;
            shift[axis] = dMin[axis] + before.Min[axis] * (1 - wanted / size);
        }
        Owner.Position = Owner.ToWorldPoint(shift);
        Scale = scale;
    }

    protected override void BuildMesh(AtlasRegion region)
    {
        if (sweep?.Under != Color)
            sweep = null;
        var middle = new Vector2(0.5f);
        for (var vertex = 0; vertex < VertexCount; vertex += 2)
        {
            var degrees = vertex == 0 ? 0 : 360f / totalSlice * (vertex / 2 - 1);
            var spoke = Utility.RotateAroundPoint(new Vector2(0, 0.5f), Vector2.Zero, degrees);
            AddVertex(region, Size * middle + spoke * Size.Y, middle + spoke, ColorOf(vertex));
            AddVertex(region, Size * middle, middle, ColorOf(vertex + 1));
            Geometry.AddTriangle(vertex, vertex + 1, (vertex + 2) % VertexCount);
        }
    }

    private Color ColorOf(int vertex)
    {
        if (sweep is not var (edge, _))
            return Color;
        return (animMode == ANIM_MODE.FILL_IN ? vertex >= edge : vertex <= edge) ? Color.White : Color.Clear;
    }
}
