using System.Xml.Linq;

namespace Zarvok2.Content;

/// <summary>
/// The words in which a lesson is written; they spell out its script and collect its remarks. A lesson takes every
/// touch from its first node on, and lets through only the one that a step asks for. Places are pixels.
/// </summary>
public sealed class Lesson(string id)
{
    private const string Finish = "finish";

    private readonly XElement script = new("Tutorial", new XAttribute("id", id), Command("enable_tutorial_input"));
    private int loops;

    public List<Remark> Remarks { get; } = [];

    public static string ToXml(IEnumerable<Lesson> lessons) =>
        new XElement("Tutorials", lessons.Select(lesson => lesson.script)).ToString();

    /// <summary>Attributes without a value are left out.</summary>
    public static XElement Node(string name, params (string Name, object? Value)[] attributes) =>
        new(
            name,
            attributes.Where(pair => pair.Value is not null).Select(pair => new XAttribute(pair.Name, pair.Value!))
        );

    public static XElement Command(string name, params (string, object?)[] attributes) =>
        Node("action", [("command", name), .. attributes]);

    public static string Point(Vector2 pixels) =>
        FormattableString.Invariant($"{pixels.X / Screen.PixelsPerUnit},{pixels.Y / Screen.PixelsPerUnit}");

    public Lesson Do(string command, string? param = null) => Add(Command(command, ("param", param)));

    public Lesson Set(string command, object value) => Add(Command(command, ("value", value)));

    /// <summary>Replaces what is on the screen, and goes straight on.</summary>
    public Lesson Show(Remark remark, RemarkPlace place, Aim? hand = null)
    {
        Remarks.Add(remark with { Id = $"{id}_{Remarks.Count + 1}", Size = place.Size, Medal = place.Medal });
        var dialog = Node(
            "dialog",
            ("id", Remarks[^1].Id),
            ("position", Point(place.Point)),
            ("pin", place.Edge == Anchor.MiddleCenter ? null : place.Edge),
            ("between", place.Room is { } room ? $"{room.Left},{room.Right}" : null),
            ("floor", place.Room?.Floor / Screen.PixelsPerUnit),
            ("floorEdge", place.Room?.Edge),
            ("tallBetween", place.Tall is { Room: var high } ? $"{high.Left},{high.Right}" : null),
            ("tallFloor", place.Tall?.Room.Floor / Screen.PixelsPerUnit),
            ("tallFloorEdge", place.Tall?.Room.Edge),
            ("tallFrom", place.Tall?.Extra),
            ("dialogtext", remark.Generated),
            ("adjust", remark.Weapon),
            ("inAnimation", "fade"),
            ("outAnimation", "fade")
        );
        return Do("cls").Add(dialog).PointAt(hand ?? Aim.Nowhere);
    }

    /// <summary>A step that the player only reads.</summary>
    public Lesson Say(Remark remark, RemarkPlace place, Aim? hand = null) =>
        Show(remark with { Prompts = true }, place, hand).AwaitReading();

    /// <summary>Not before the words are there, so that a double click cannot skip them.</summary>
    public Lesson AwaitReading() => Await("dialog_opened").Await("screen_tap");

    /// <summary>A step that goes on when the player clicks the control.</summary>
    public Lesson Click(string control, Remark remark, RemarkPlace place, Aim? hand = null) =>
        Show(remark, place, hand ?? Aim.At(control)).Do("set_tap", control).Await("ui_tapped");

    /// <summary>Lets clicks through to a control until one of them has the awaited effect.</summary>
    public Lesson ClickUntil(string control, string effect) =>
        Repeat(lesson => lesson.Do("set_tap", control), until: effect, againOn: "ui_tapped");

    /// <summary>Runs the steps and waits; an event whose name contains <paramref name="againOn"/> starts them over.</summary>
    public Lesson Repeat(Action<Lesson> steps, string until, string againOn)
    {
        var mark = $"loop{++loops}";
        steps(Add(Node("repeatpoint", ("id", mark))));
        return Add(Node("wait", ("event", until), ("repeatIf", againOn), ("repeatPoint", mark)));
    }

    /// <param name="events">Any of them will do.</param>
    /// <param name="givingUpOn">An event whose name contains this skips to the lesson's <see cref="Closing"/>.</param>
    public Lesson Await(string events, string? givingUpOn = null) =>
        Add(
            Node(
                "wait",
                ("event", events),
                ("repeatIf", givingUpOn),
                ("repeatPoint", givingUpOn is null ? null : Finish)
            )
        );

    public Lesson Closing() => Add(Node("repeatpoint", ("id", Finish)));

    public Lesson Timer(float seconds) => Add(Node("timer", ("ticks", seconds)));

    public Lesson Pause(float seconds) => Timer(seconds).Await("timer_expired");

    public Lesson PointAt(Aim hand) => Add(hand.Nodes);

    public Lesson Clear() => Do("cls").PointAt(Aim.Nowhere);

    /// <summary>For drags, which cannot be passed on: the scene itself takes the touches until <see cref="Hold"/>.</summary>
    public Lesson Release() => Do("disable_tutorial_input");

    public Lesson Hold() => Do("enable_tutorial_input");

    public Lesson Dim(bool dimmed) =>
        Add(Node("blackscreen", ("action", dimmed ? "show" : "hide"), ("time", 0.3f), ("opacity", 0.6f)));

    /// <summary>Slides a copy of an object in from above the screen, however tall the screen is by then.</summary>
    public Lesson Exhibit(string name, Vector2 place, string? special = null) =>
        Add(
            Node(
                "extra",
                ("src", name),
                ("special", special),
                ("action", "move"),
                ("from_above", true),
                ("to", Point(place)),
                ("time", 0.6f)
            )
        );

    public Lesson Unlock(string venue) => Add(Command("unlock_venue", ("venue", venue))).Await("venue_unlocked");

    /// <summary>It tidies up first, because the end of a lesson that repeats leaves the overlay as it is.</summary>
    public Lesson End() => Clear().Release().Add(Node("end"));

    private Lesson Add(params XElement[] nodes)
    {
        script.Add(nodes);
        return this;
    }
}
