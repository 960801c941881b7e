namespace Zarvok2.BattleUi;

/// <summary>Scuttles and idles with equal odds.</summary>
public sealed class Crab : CrossFadingCritter;
