namespace Zarvok2.Battle;

/// <summary>Two variants of one move, of which a fighter plays either at random.</summary>
public readonly record struct ClipPair(string First, string Second)
{
    public string this[int index] => index == 0 ? First : Second;

    public static int PickIndex() => Rng.Range(0, 2);

    public string Pick() => this[PickIndex()];

    public bool BothIn(AnimationPlayer player) => player.HasClip(First) && player.HasClip(Second);

    public bool EitherIn(AnimationPlayer player) => player.HasClip(First) || player.HasClip(Second);
}
