namespace Zarvok2.Workbench;

/// <summary>Lays figures out in labelled rows, and pictures them in the light and from the angle of a battle.</summary>
public sealed class ContactSheet(int columns, int cellPixels, float cellUnits, float pitch = 45)
{
    private const float FootLine = 0.27f;
    private const float LabelSize = 15;
    private const float PixelsPerUiUnit = 100;
    private static readonly Color Ground = Color.Hex(0x8FA66A);

    private readonly List<(SceneObject Figure, string Label)> cells = [];

    /// <summary>The yaw is how far the figure is turned from the viewer toward the right.</summary>
    public void Add(SceneObject figure, string label = "", float yaw = 30) =>
        cells.Add((figure.Turned(0, 180 - yaw, 0), label));

    /// <summary>A row of moments of one clip.</summary>
    public void AddStrip(Func<SceneObject> build, Clip clip)
    {
        for (int i = 0; i < columns; i++)
        {
            float share = i / (clip.Motion.Loops ? columns : columns - 1f);
            Add(Posed(build(), clip, share), i == 0 ? clip.Name : $"{share * clip.Motion.Frames:0}", yaw: 60);
        }
    }

    /// <summary>Holds a figure at a share of a clip's length.</summary>
    public static SceneObject Posed(SceneObject figure, Clip clip, float share = 0)
    {
        figure.Get<AnimationPlayer>()?.Enabled = false;
        figure.Require<Puppet>().Show(clip, share * clip.Length);
        return figure;
    }

    public Texture Picture(Play game)
    {
        int rows = (cells.Count + columns - 1) / columns;
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = rows * cellUnits / 2,
            Far = cellUnits * 8,
            Clear = ClearMode.Color,
            Background = Ground,
            Lighting = Lighting.Daylight,
        };
        game.Stage(scene =>
        {
            var eye = scene.Child("Camera").Turned(pitch, 0, 0).With(camera);
            foreach (var (index, (figure, label)) in cells.Index())
            {
                var foot = new Vector2(
                    index % columns + 0.5f - columns / 2f,
                    rows / 2f - index / columns - 1 + FootLine
                );
                var standing = eye.ToWorldPoint(foot.WithZ(4) * cellUnits);
                scene.Holding(figure.At(standing));
                // The rows stand at different heights, and a shadow lies at the height it is given.
                foreach (var shadow in figure.GetAllInChildren<GroundDecal>(includeInactive: true))
                    shadow.GroundHeight = standing.Y;
                // A line of text above the cell's bottom edge, so that its descenders stay in the cell.
                var line = foot.Y - FootLine + LabelSize * 0.8f / cellPixels;
                eye.Child("Label")
                    .At(new Vector3(foot.X, line, 1) * cellUnits)
                    .Scaled(PixelsPerUiUnit * cellUnits / cellPixels)
                    .Add(
                        new TextMesh
                        {
                            Text = label,
                            FontSize = LabelSize,
                            Color = Color.Black,
                            Pivot = Anchor.MiddleCenter,
                        }
                    );
            }
        });
        game.Step();
        game.Window.Draw();
        return Snapshot.Take(camera, columns * cellPixels, rows * cellPixels);
    }
}
