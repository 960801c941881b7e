namespace Zarvok2.Hall;

/// <summary>Lays portraits out in a grid, in which they give way to a finger and the one beneath it rises.</summary>
/// <param name="Origin">The first cell's place in the world.</param>
public readonly record struct IconMagnifier(Vector3 Origin, Vector2 Spacing, int Columns)
{
    /// <summary>A finger reaches no further down than this.</summary>
    public const int Rows = 6;

    private const float HalfCell = 0.25f;

    // The finger's effect on the icons around it: how far it reaches, pushes and shrinks them.
    private const float Reach = 1.5f;
    private const float Push = 0.1f;
    private const float Shrink = 0.0025f;
    private const float Swell = 0.05f;
    private const float Lift = 0.25f;

    /// <summary>Off the screen, for the name label while nothing is selected.</summary>
    public static readonly Vector3 LabelParking = new(10, 10, 0);

    /// <summary>Where the name of a raised icon goes.</summary>
    public static Vector3 Above(HallOfKnowledgeEnemyIcon icon) =>
        icon.GetPos() + Vector3.Up * icon.GetBounds().Extents.Y;

    public Vector3 CellPosition(int cell) =>
        Origin + new Vector3(Spacing * new Vector2(cell % Columns, cell / Columns), 0);

    /// <returns>The icon in the finger's cell, if there is one.</returns>
    public HallOfKnowledgeEnemyIcon? Magnify(HallOfKnowledgeEnemyIcon[] icons, Vector2 finger)
    {
        int column = (int)((finger.X - Origin.X + HalfCell) / Spacing.X);
        int row = Math.Abs((int)((finger.Y - Origin.Y - HalfCell) / -Spacing.Y));
        int selected = column < Columns && row < Rows ? column + Columns * row : -1;
        for (int cell = 0; cell < icons.Length; cell++)
        {
            var home = CellPosition(cell);
            icons[cell].SetSelected(cell == selected);
            if (cell == selected)
                Raise(icons[cell], home, home.XY - finger);
            else
                PushAside(icons[cell], home, home.XY - finger);
        }
        return icons.ElementAtOrDefault(selected);
    }

    public void Rest(HallOfKnowledgeEnemyIcon[] icons)
    {
        for (int cell = 0; cell < icons.Length; cell++)
            Place(icons[cell], CellPosition(cell), 1);
    }

    private static void Raise(HallOfKnowledgeEnemyIcon icon, Vector3 home, Vector2 fromFinger)
    {
        var (across, down) = (SizeAt(fromFinger.X), SizeAt(fromFinger.Y));
        float scale = across == 1 || down == 1 ? 1 : (across + down) / 2;
        Place(icon, home + Vector3.Up * (Lift * scale), scale);
    }

    private static void PushAside(HallOfKnowledgeEnemyIcon icon, Vector3 home, Vector2 fromFinger)
    {
        float distance = fromFinger.Length();
        float nearness = Ease.CubicOut(Reach - Math.Min(distance, Reach), 0, 1, Reach);
        var offset = distance > 1e-5f ? fromFinger / distance * (Push * nearness) : Vector2.Zero;
        Place(icon, home + offset.WithZ(0), 1 - Shrink * nearness);
    }

    private static void Place(HallOfKnowledgeEnemyIcon icon, Vector3 position, float scale)
    {
        icon.SetPos(position);
        icon.SetScale(new(scale, scale, 1));
    }

    private static float SizeAt(float offCentre) =>
        Ease.QuadOut(HalfCell - Math.Min(Math.Abs(offCentre), HalfCell), 1, Swell, HalfCell);
}
