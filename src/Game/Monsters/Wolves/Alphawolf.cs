namespace Zarvok2.Monsters;

/// <summary>The leader of the pack. Its victims become common werewolves.</summary>
public sealed class Alphawolf() : Lycanthrope(UnitId.TR_ALPHAWOLF);
