/*
 * Carries out the script's "timer", "blackscreen", "cursor" and "extra" nodes, which ParseNode
 * hands to the public Parse methods one at a time. Places are read either as plain "x,y" points or
 * from named scene objects, whose positions are converted to the view of the camera in "obj_cam".
 * The cursor and the copied objects try several such sources in turn and fall back to where they
 * already stand. Malformed points and flags throw, which ends the run of ParseNextTutorial at that
 * node.
 */
using System.Globalization;
using System.Xml;

namespace Zarvok2.Tutorial;

// The elements that drive the timer, the dimmer, the hand and the copies of scene objects.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Used when a "blackscreen" node gives no "time" of its own.
    /// </summary>
    private const float DimmingSeconds = 0.5f;

    /// <summary>Reads "x,y".</summary>
    public static bool GetVector2(XmlNode node, string attribute, out Vector2 point)
    {
        // Set first, so that a caller who ignores the result, as ParseCursor does for
        // "pointer_offset", works with a zero vector.
        point = Vector2.Zero;
        if (!node.HasAttr(attribute))
            return false;
        // Further parts are ignored, so "1.5,2,9" reads as (1.5, 2), while "1.5" alone throws. A
        // missing attribute is a plain false, but a malformed one is an error.
        if (node.Attr(attribute).Split(',') is not [var x, var y, ..])
            throw new FormatException($"\"{node.Attr(attribute)}\" is not a point.");
        point = new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
        return true;
    }

    /// <summary>Where a flat object stands in the view of the camera "obj_cam".</summary>
    public static bool GetObjectPos(XmlNode node, string attribute, out Vector2 point)
    {
        point = Vector2.Zero;
        if (ObjectNamedBy(node, attribute) is not { } target || ObjectNamedBy(node, "obj_cam") is not { } camera)
            return false;
        // Only the offset between the two counts: an object at (12, 5) under a camera at (10, 1)
        // stands at (2, 4) in the view. Both must be found, or the result is false.
        point = (target.Position - camera.Position).XY;
        return true;
    }

    /// <summary>Where the camera "obj_cam" sees what the camera "obj_cam3d" shows of an object in the world.</summary>
    public static bool Get3DObjectPos(XmlNode node, string attribute, out Vector2 point)
    {
        point = Vector2.Zero;
        if (
            ObjectNamedBy(node, attribute) is not { } target
            || ObjectNamedBy(node, "obj_cam3d") is not { } world
            || ObjectNamedBy(node, "obj_cam") is not { } overlay
        )
            return false;
        // Goes by way of the screen: the world camera tells which screen point shows the object,
        // and the overlay camera turns that point into its own space.
        point = overlay.Require<Camera>().ScreenToWorld(world.Require<Camera>().WorldToScreen(target.Position)).XY;
        return true;
    }

    public void ParseTimer(XmlNode node)
    {
        // The attribute is called "ticks" but is counted down as seconds. The script does not stop
        // here; it needs a "wait" for "timer_expired" to be held up. Zero, negative or unreadable
        // values add no timer, so no such event comes from this node.
        if (float.TryParse(node.Attr("ticks"), CultureInfo.InvariantCulture, out var seconds) && seconds > 0)
            Owner.Add<TutorialTimer>().Set(this, seconds);
    }

    public void ParseBlackscreen(XmlNode node)
    {
        var time = node.FloatAttr("time", DimmingSeconds);
        var opacity = node.FloatAttr("opacity", TutorialBlackscreen.UsualOpacity);
        // Any other action, or none, leaves the dimmer as it is.
        if (node.Attr("action", "") is var action and ("show" or "hide"))
            blackscreen.ShowBlackScreen(time, action == "show", opacity);
    }

    public void ParseCursor(XmlNode node)
    {
        var placed = GetVector2(node, "position", out var position);
        // Done before the action is looked at, so "position" moves the hand even when the node has
        // no action.
        if (placed)
            cursor.Owner.Position = position.WithZ(0);
        GetVector2(node, "pointer_offset", out var offset);
        // Read after the placement above, so the fallbacks below start from the new position where
        // one was given.
        var here = cursor.Owner.LocalPosition.XY;

        switch (node.Attr("action", ""))
        {
            case var hide and ("hide" or "instahide"):
                cursor.FadeOut(instant: hide == "instahide");
                break;
            case "show":
                cursor.FadeIn(position);
                break;
            // The guild is the one OnTutorialEvent kept from the last guild event. With any other
            // object name the guard fails and nothing happens.
            case "follow_obj" when node.Attr("object", "") == "lastGuild":
                cursor.SetFollowGuild(lastQueued, offset.WithZ(0));
                break;
            case "setpos":
                // A fixed point wins over an object, and only the object's place gets the pointer
                // offset: an object seen at (3, 2) with an offset of (0.5, -1) puts the hand at
                // (3.5, 1).
                Vector2? Target() => PointOf(node, "to") ?? PointOf(node, "position") ?? AtFlat("to_obj");
                cursor.FadeIn(Target() ?? here);
                // Hands over the function and not its result, so that the place can be worked out
                // anew if the object or camera moves.
                cursor.Track(Target);
                break;
            case "move":
                Vector2? Start() => PointOf(node, "from") ?? AtFlat("from_obj") ?? InWorld();
                Vector2? End() => PointOf(node, "to") ?? AtFlat("to_obj") ?? InWorld();
                cursor.Move(Start() ?? here, End() ?? here, Repeats(node), MoveSeconds(node));
                // Tracks the same two functions that gave the ends of the move, again without the
                // fallback to the present position.
                cursor.Track(Start, End);
                break;
        }

        Vector2? AtFlat(string attribute) => GetObjectPos(node, attribute, out var point) ? point + offset : null;
        Vector2? InWorld() => Get3DObjectPos(node, "to_obj3d", out var point) ? point + offset : null;
    }

    /// <summary>Lifts a lifeless copy of a scene object into the overlay, above the dimmer.</summary>
    public void ParseTutorialHelper(XmlNode node, SceneObject parentObject)
    {
        var name = node.Attr("src");
        if (Scenes.Find(name) is not { } source)
        {
            // Unlike a missing dialog, this does not throw, so ParseNode carries on with the next
            // node.
            Log.Error($"Cant find helper object = {name}!");
            return;
        }

        // Stripped before it enters the scene, so that none of the original's components wakes up in it.
        var copy = source.Clone().Named($"(TutorialItem){source.Name}").OnLayer(parentObject.Layer);
        var helper = copy.Add<TutorialObjectHelper>();
        helper.StripComponents();
        // The copy gets a new parent, so the source's world scale is taken over as its local one.
        // Position and rotation are set after it has entered, since entering comes with that
        // parent's own transform.
        copy.Enter(parentObject).LocalScale = source.WorldScale;
        (copy.Position, copy.Rotation) = (source.Position + tutorialCamera.Owner.Position, source.Rotation);
        if (node.Attr("srcAction", "") == "disable")
            source.Active = false;

        // Both ends fall back to where the copy now stands, so a move with only "to" sets off from
        // there. "from_above" overrules "from" and keeps the x of the target, which makes the copy
        // drop straight down.
        var here = copy.LocalPosition.XY;
        var to = PointOf(node, "to") ?? here;
        var from = FromAbove(node)
            ? to with
            {
                Y = Screen.Height / Screen.PixelsPerUnit,
            }
            : PointOf(node, "from") ?? here;
        if (node.Attr("action", "") == "move")
            helper.Move(from, to, Repeats(node), MoveSeconds(node));
        // Works on the copy alone, so the source in the scene keeps its colours.
        Recolour(copy, node.Attr("special", ""));
    }

    private static void Recolour(SceneObject banner, string special)
    {
        // Both specials grey the star frames; "map1_orangebanner" goes on to colour the banner
        // itself.
        if (special is not ("map1_setframecolor" or "map1_orangebanner"))
            return;
        foreach (var sprite in banner.GetAllInChildren<SpriteBase>())
        {
            if (sprite.Owner.Name.Contains("star_frame"))
                sprite.Color = new Color(0.5f, 0.5f, 0.5f, 1);
        }
        if (special == "map1_orangebanner")
            banner.Get<SpriteBase>()?.Color = Zarvok2.BannerColor_Orange;
    }

    private static SceneObject? ObjectNamedBy(XmlNode node, string attribute) =>
        node.HasAttr(attribute) ? FindObject(node.Attr(attribute)) : null;

    /// <summary>
    /// Names with "@" stand for objects that depend on the state of the game and are looked up at
    /// each call. Anything else is taken as the name of a scene object.
    /// </summary>
    private static SceneObject? FindObject(string reference) =>
        reference switch
        {
            "@lastDefeat" => Scenes.Find($"{LastVenue}_banner"),
            "@traineeSword" => Items.Find(IsTraineeSword)?.Owner,
            "@specialWp" => Items.Find(IsSpecial)?.Owner,
            _ => Scenes.Find(reference),
        };

    /// <summary>
    /// Turns the result into a nullable, so that sources can be chained with ??. Only a missing
    /// attribute passes on to the next source; a malformed one throws.
    /// </summary>
    private static Vector2? PointOf(XmlNode node, string attribute) =>
        GetVector2(node, attribute, out var point) ? point : null;

    /// <summary>
    /// Accepts "true" and "false" in any case. Other text, such as "1" or an empty value, throws.
    /// </summary>
    private static bool Repeats(XmlNode node) => bool.Parse(node.Attr("repeat", "false"));

    /// <summary>A start above the screen is only known once the screen's height is.</summary>
    private static bool FromAbove(XmlNode node) => bool.Parse(node.Attr("from_above", "false"));

    private static float MoveSeconds(XmlNode node) => node.FloatAttr("time", 1);
}
