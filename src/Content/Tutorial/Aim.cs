using System.Xml.Linq;

namespace Zarvok2.Content;

/// <summary>Where a lesson's hand points, as the nodes that put it there. Offsets are pixels.</summary>
public sealed record Aim(params XElement[] Nodes)
{
    private const float DragSeconds = 1.6f;
    private const float RestSeconds = 0.3f;

    public static Aim Nowhere => new(Cursor("instahide"));

    /// <summary>At the tower that was last built or ordered.</summary>
    public static Aim LastTower => new(Cursor("show"), Lesson.Command("cursor_follow_lastqueued"));

    /// <summary>At an object of a flat screen.</summary>
    public static Aim At(string name, float x = 0, float y = 0) =>
        new(Cursor("setpos", ("to_obj", name), Offset(x, y)));

    /// <summary>At an object in the field.</summary>
    public static Aim InField(string name) =>
        new(Cursor("show"), Cursor("move", [.. Field(name), Offset(), ("time", 0.1f)]));

    /// <summary>At an object where a camera of its own shows it, for a flat camera that sees more than the screen.</summary>
    public static Aim Through(string camera, string name, float x = 0, float y = 0) =>
        new(Cursor("show"), Cursor("move", [("to_obj3d", name), ("obj_cam3d", camera), Offset(x, y), ("time", 0.1f)]));

    /// <summary>Again and again from one flat object to another.</summary>
    public static Aim Dragging(string from, string to) => Drag(from, default, ("to_obj", to));

    /// <param name="grip">Where on the flat object the hand takes hold; the spot in the field is reached as offset.</param>
    public static Aim DraggingIntoField(string from, string to, Vector2 grip = default) => Drag(from, grip, Field(to));

    /// <summary>A move is fastest at its start, so the hand first rests on the thing that is to be dragged.</summary>
    private static Aim Drag(string from, Vector2 grip, params (string, object?)[] to) =>
        new([
            .. At(from, grip.X, grip.Y).Nodes,
            Lesson.Node("wait", ("event", "cursor_appeared")),
            Lesson.Node("timer", ("ticks", RestSeconds)),
            Lesson.Node("wait", ("event", "timer_expired")),
            Cursor(
                "move",
                [("from_obj", from), .. to, Offset(grip.X, grip.Y), ("repeat", true), ("time", DragSeconds)]
            ),
        ]);

    private static (string, object?)[] Field(string name) => [("to_obj3d", name), ("obj_cam3d", "Main Camera")];

    /// <summary>A script places the middle of the hand, and it is the fingertip that must touch.</summary>
    private static (string, object?) Offset(float x = 0, float y = 0) =>
        ("pointer_offset", Lesson.Point(new Vector2(x, y) - TutorialScene.Fingertip));

    // Every flat camera of the game stands on the origin, so the overlay's own serves for all that see the screen's
    // pixels; those that see more take Through.
    private static XElement Cursor(string action, params (string, object?)[] attributes) =>
        Lesson.Node("cursor", [("action", action), ("obj_cam", TutorialScene.CameraName), .. attributes]);
}
