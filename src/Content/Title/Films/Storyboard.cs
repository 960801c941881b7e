/*
 * Builds a film from a list of shots. Of adds up the shot lengths and hands back a builder; the
 * builder makes one FilmSet per shot and a shared frame under the holder, then returns the
 * function that draws any given moment. That function works out the shot afresh from the time
 * alone, so moments may be asked for in any order.
 */
namespace Zarvok2.Content;

/// <summary>Cuts shots together into a film: between black bars, through black, with a caption to each.</summary>
public static class Storyboard
{
    private const float DipSeconds = 0.45f;
    private const float BarHeight = 72;

    /// <summary>
    /// Needs at least one shot, and a last shot longer than zero, since the time is divided by its
    /// length.
    /// </summary>
    public static Film Of(FilmShot[] shots, bool skippable) =>
        new(
            shots.Sum(shot => shot.Seconds),
            holder =>
            {
                var sets = Array.ConvertAll(shots, shot => new FilmSet(holder, shot));
                var (caption, dip) = AddFrame(holder, skippable);
                return seconds =>
                {
                    // Takes off the length of each finished shot. With shots of 4 and 3 seconds,
                    // time 5 becomes second 1 of shot 1, posed at 1/3. A time past the end stays
                    // in the last shot.
                    var current = 0;
                    while (current < shots.Length - 1 && seconds >= shots[current].Seconds)
                        seconds -= shots[current++].Seconds;
                    for (var i = 0; i < sets.Length; i++)
                        sets[i].Root.Active = i == current;
                    sets[current].Pose(seconds / shots[current].Seconds);

                    // The last shot stays lit: its scene fades it out.
                    var left = current == shots.Length - 1 ? DipSeconds : shots[current].Seconds - seconds;
                    // The nearer end of the shot decides: 0.09 seconds from it gives 1 - 0.09 /
                    // 0.45 = 0.8.
                    dip.Alpha = 1 - Maths.Clamp01(MathF.Min(seconds, left) / DipSeconds);
                    caption.Text = shots[current].Caption;
                };
            }
        );

    private static (TextMesh Caption, Graphic Dip) AddFrame(SceneObject holder, bool skippable)
    {
        var frame = holder.FlatCamera("CaptionCamera", GameLayers.UI, depth: 1).Owner;
        var bottom = frame.Anchored("Bottom", Anchor.LowerCenter);
        // Height 76 centred at 34 spans -4 to 72, so no gap shows at the screen's edge.
        Bar(bottom, BarHeight + 4).Px(0, BarHeight / 2 - 2);
        Bar(frame.Anchored("Top", Anchor.UpperCenter), BarHeight / 2).Px(0, 2 - BarHeight / 4);
        var caption = bottom
            .Label("Caption", "", TextStyle.Light.Sized(28), 1040, BarHeight - 10)
            .Px(0, BarHeight / 2 + 2);
        var dip = frame.Cover("Dip", "black");
        if (skippable)
            frame
                .Pinned("TopRight", Anchor.UpperRight)
                .Label(
                    "Skip",
                    "Tap to skip",
                    TextStyle.Light.Sized(16).In(Color.Hex(0xA89878)),
                    pivot: Anchor.MiddleRight
                )
                .Px(550, 304);
        return (caption, dip);
    }

    /// <summary>A black bar across the whole width, a little past both sides.</summary>
    private static SlicedSprite Bar(SceneObject edge, float height)
    {
        var bar = edge.Sliced("Bar", "black", Screen.Width + 8, height);
        // The margin repeats the 8 added to the width above; change both together.
        bar.Owner.Add(new ScreenFill { FillsHeight = false, MarginPixels = new Vector2(8, 0) });
        return bar;
    }
}
