namespace Zarvok2.Engine;

/// <summary>One colouring of a model: its three dyes, and the rank up to which it shows its optional parts.</summary>
public sealed record Look(Paint Hide, Paint Trim, Paint Aura, int Rank = 1) : IShared
{
    public static readonly Look Undyed = new(0xFFFFFF, 0xFFFFFF, 0xFFFFFF);
}
