namespace Zarvok2.BattleUi;

/// <summary>Stays where it is put: all its flight is in the clip that its model plays by itself.</summary>
public sealed class Butterfly : Component
{
    /// <summary>Perched, circling and hovering.</summary>
    public static IReadOnlyList<string> ClipNames { get; } = ["menclok", "terbang muter", "terbang ditempat"];

    /// <summary>Does nothing: the clip never changes.</summary>
    public void nextAnim() { }
}
