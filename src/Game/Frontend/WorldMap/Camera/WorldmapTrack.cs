namespace Zarvok2.Frontend;

/// <summary>Keeps its object turned towards the camera, at a fixed height over the world map.</summary>
public sealed class WorldmapTrack : Component
{
    public enum Axis
    {
        up,
        down,
        left,
        right,
        forward,
        back,
    }

    private const float Height = 500;

    /// <summary>When not set, the main camera.</summary>
    public Camera? referenceCamera;
    public bool reverseFace;

    /// <summary>The camera's direction that is up for the object.</summary>
    public Axis axis;

    public static Vector3 GetAxis(Axis refAxis) =>
        refAxis switch
        {
            Axis.down => -Vector3.Up,
            Axis.left => -Vector3.Right,
            Axis.right => Vector3.Right,
            Axis.forward => Vector3.Forward,
            Axis.back => -Vector3.Forward,
            _ => Vector3.Up,
        };

    protected override void OnCreate() => referenceCamera ??= Camera.Main;

    protected override void OnUpdate()
    {
        var eye = referenceCamera!.Owner;
        var target = eye.Position + (reverseFace ? eye.Forward : -eye.Forward);
        Owner.Rotation = Quaternion.Look(target - Owner.Position, eye.Rotation * GetAxis(axis));
        Owner.Position = Owner.Position.WithY(Height);
    }
}
