/*
 * Turns a drawing function into a numbered series of SVG sprites and plays them as one clip.
 * Register stores the frames by name and AddTo refers to them by the same names, so both must
 * count from 1 to Frames, and a new book has to join the list in Register. Draw receives the
 * frame's progress, above 0 and up to 1.
 */
namespace Zarvok2.Content;

/// <summary>A short sprite animation whose frames are one drawing, laid down further and further.</summary>
public sealed record FlipBook(string Name, int Frames, float FramesPerSecond, Func<float, string> Draw)
{
    public static FlipBook Claw { get; } = new("lycan_claw", 6, 20, DrawClaw);
    public static FlipBook Crack { get; } = new("ground_crack", 8, 10, DrawCrack);
    public static FlipBook Whirl { get; } = new("sledge_whirl", 8, 16, DrawWhirl);

    /// <summary>
    /// The cast to float matters: whole-number division would give 0 for each frame but the last.
    /// With 8 frames the progress runs 0.125, 0.25 and on to 1.
    /// </summary>
    public static void Register()
    {
        foreach (var book in (FlipBook[])[Claw, Crack, Whirl])
        foreach (var frame in Enumerable.Range(1, book.Frames))
            Sprites.Register(book.FrameName(frame), () => book.Page((float)frame / book.Frames));
    }

    public SpriteAnimator AddTo(SceneObject holder)
    {
        holder.Add(new Sprite { SpriteName = FrameName(1) });
        var clip = new SpriteClip(Name, [.. Enumerable.Range(1, Frames).Select(FrameName)], FramesPerSecond);
        return holder.Add(new SpriteAnimator { clips = [clip] });
    }

    /// <summary>
    /// The clip rectangle grows from 45 high in frame 1 to 170 in frame 6, past the picture's 128.
    /// Opacity holds at 1 through frame 5 and drops to 0.5 in the last.
    /// </summary>
    private static string DrawClaw(float progress) =>
        FormattableString.Invariant(
            $"""
            <clipPath id="swept"><rect width="128" height="{20 + progress * 150}"/></clipPath>
            <g clip-path="url(#swept)" opacity="{MathF.Min(
                1,
                3.5f - 3 * progress
            )}" fill="#FFF0E8" stroke="#D01818" stroke-width="4" stroke-linejoin="round">
            <path d="M80 14Q66 66 16 92Q52 58 80 14ZM100 20Q86 82 28 112Q70 72 100 20ZM114 40Q102 94 54 118Q88 84 114 40Z"/>
            </g>
            """
        );

    private static string DrawCrack(float progress)
    {
        const string Fissure = "M0-8 16-5l7-7 13 6 9-5 17 5-17-1-9 6-12-4-3 4 8 12-14-8L0 8Z";
        (int Turn, int Percent)[] arms = [(8, 100), (75, 72), (128, 94), (196, 80), (245, 100), (312, 66)];
        // The percentages stay whole numbers with an exponent, 72e-2 for 0.72, so no culture's
        // decimal comma can get into the SVG.
        var fissures = string.Concat(
            arms.Select(one => $"""<path d="{Fissure}" transform="rotate({one.Turn}) scale({one.Percent}e-2)"/>""")
        );
        // The square root opens the crack fast and then slows it: scale 0.35 in frame 1, 0.5 in
        // frame 2, 1 in frame 8. The outlines are all drawn before the fills, so they do not cut
        // across the middle where the arms meet.
        return FormattableString.Invariant(
            $"""
            <radialGradient id="depths" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="48"><stop stop-color="#C8FFEA"/><stop offset=".4" stop-color="#2EC89A"/><stop offset="1" stop-color="#16302A"/></radialGradient>
            <g transform="translate(64 64) scale({MathF.Sqrt(progress)})">
            <g stroke="#24180E" stroke-width="5" stroke-linejoin="round">{fissures}</g>
            <g fill="url(#depths)">{fissures}</g>
            </g>
            """
        );
    }

    /// <summary>
    /// Each of the 8 frames turns 70 degrees further. The two streaks look the same after half a
    /// turn, so a step of 90 degrees or more would no longer read as a forward spin. Opacity is
    /// 0.85 through frame 5, then 0.8, 0.5 and 0.2.
    /// </summary>
    private static string DrawWhirl(float progress)
    {
        const string Streak = "M0-58A58 58 0 0 1 54 21A66 66 0 0 0 0-44Z";
        float opacity = MathF.Min(0.85f, 2.6f - 2.4f * progress);
        return FormattableString.Invariant(
            $"""
            <g transform="translate(64 64) rotate({progress
                * 560})" opacity="{opacity}" fill="#FFF4D8" stroke="#F0A030" stroke-width="2">
            <path d="{Streak}"/><path d="{Streak}" transform="rotate(180)"/>
            </g>
            """
        );
    }

    private string FrameName(int frame) => $"{Name}_{frame}";

    private string Page(float progress) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">{Draw(progress)}</svg>""";
}
