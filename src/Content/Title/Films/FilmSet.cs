namespace Zarvok2.Content;

/// <summary>The valley under one shot's sky, and everything that moves during the shot.</summary>
public sealed class FilmSet
{
    private Action<float> moves = _ => { };

    public FilmSet(SceneObject parent, FilmShot shot)
    {
        Root = parent.Child("Shot").Hidden();
        Canvas = Sky.AddTo(Root, shot.Time).Canvas;
        Ground = Valley.AddTo(Root);
        var camera = Valley.AddCamera(Root, shot.Time).Owner;
        During(share =>
        {
            camera.LocalPosition = Vector3.Lerp(shot.From, shot.To, Ease.SineOut(share, 0, 1, 1));
            camera.LookAt(shot.LookingAt);
        });
        shot.Direct(this);
    }

    public SceneObject Root { get; }
    public SceneObject Canvas { get; }
    public SceneObject Ground { get; }

    /// <summary>Adds a move, which is given the share of the shot that has passed.</summary>
    public void During(Action<float> move) => moves += move;

    public void Pose(float share) => moves(share);

    /// <summary>Stands a figure on the valley's floor; at 180 degrees it faces the viewer.</summary>
    public void Stand(SceneObject figure, Vector2 at, float heading = 180) =>
        Ground.Holding(figure.At(at.X, 0.06f, at.Y).Turned(0, heading, 0));

    public void Walk(SceneObject figure, Vector2 from, Vector2 stretch)
    {
        Stand(figure, from, MathF.Atan2(stretch.X, stretch.Y) * Maths.RadToDeg);
        var start = figure.LocalPosition;
        During(share => figure.LocalPosition = start + new Vector3(stretch.X, 0, stretch.Y) * share);
    }
}
