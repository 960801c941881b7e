namespace Zarvok2.Content;

/// <summary>A short sprite animation whose frames are one drawing, laid down further and further.</summary>
public sealed record FlipBook(string Name, int Frames, float FramesPerSecond, Func<float, string> Draw)
{
    public static FlipBook Claw { get; } = new("lycan_claw", 6, 20, DrawClaw);
    public static FlipBook Crack { get; } = new("ground_crack", 8, 10, DrawCrack);

    public static void Register()
    {
        foreach (var book in (FlipBook[])[Claw, Crack])
        foreach (var frame in Enumerable.Range(1, book.Frames))
            Sprites.Register(book.FrameName(frame), () => book.Page((float)frame / book.Frames));
    }

    public SpriteAnimator AddTo(SceneObject holder)
    {
        holder.Add(new Sprite { SpriteName = FrameName(1) });
        var clip = new SpriteClip(Name, [.. Enumerable.Range(1, Frames).Select(FrameName)], FramesPerSecond);
        return holder.Add(new SpriteAnimator { clips = [clip] });
    }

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
        const string Fissures =
            "M64 64l-8-16 6-12-8-14 3-14M64 64l16-10 4-14 14-6 6-12M64 64l18 6 12-6 12 8 14-2M64 64l8 18 12 6 2 14 10 10"
            + "M64 64l-10 16 4 14-12 10-2 14M64 64l-18 2-10 10-14-2-12 10M64 64 48 54 34 52 28 38 14 34";
        return FormattableString.Invariant(
            $"""
            <clipPath id="open"><circle cx="64" cy="64" r="{MathF.Sqrt(progress) * 64}"/></clipPath>
            <g clip-path="url(#open)" fill="none" stroke-linecap="round" stroke-linejoin="round">
            <circle cx="64" cy="64" r="{progress * 40}" fill="#24180E" opacity=".35"/>
            <path d="{Fissures}" stroke="#24180E" stroke-width="7"/>
            <circle cx="64" cy="64" r="{progress * 18}" fill="#24180E"/>
            <path d="{Fissures}" stroke="#6AF0C8" stroke-width="2.5"/>
            </g>
            """
        );
    }

    private string FrameName(int frame) => $"{Name}_{frame}";

    private string Page(float progress) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">{Draw(progress)}</svg>""";
}
