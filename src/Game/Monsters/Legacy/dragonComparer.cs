namespace Zarvok2.Monsters;

/// <summary>The older dragon's order of targets: it has no preference.</summary>
public sealed class dragonComparer : IComparer<Defender>
{
    public int Compare(Defender? x, Defender? y) => 0;
}
